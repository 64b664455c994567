namespace Kelda.Engine.UI;

/// <summary>Shows a texture as it is, such as what a camera has drawn.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    internal override void Draw(CanvasPainter painter)
    {
        if (Texture.IsAlive())
            painter.Quad(Texture, RectTransform.Rect, UvRect, Color);
    }
}
