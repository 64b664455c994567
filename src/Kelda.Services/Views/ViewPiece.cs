using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Services.Views;

/// <summary>One picture of a <see cref="PaintedView"/>, painted once for each window size; a control when named.</summary>
/// <param name="area">In screen pixels from the view's top left.</param>
/// <param name="paint">Fills the rectangle it is given.</param>
public sealed class ViewPiece(SKRect area, Action<SKCanvas, SKRect> paint)
{
    Texture2D? texture;

    public string? Name { get; init; }
    public Action? OnTap { get; init; }
    public bool Visible { get; set; } = true;
    public float Scale { get; set; } = 1;
    public Vector2 Offset { get; set; }

    /// <summary>In radians, about its middle.</summary>
    public float Angle { get; set; }

    /// <summary>The share of its width that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Drops the picture, so that the next draw paints it anew.</summary>
    public void Repaint()
    {
        texture?.Destroy();
        texture = null;
    }

    internal Rect AreaIn(Rect view) => new(view.X + area.Left, view.Top - area.Bottom, area.Width, area.Height);

    internal void Draw(SpriteBatch batch, Rect view, float squash)
    {
        var place = AreaIn(view);
        var half = place.Size / 2;
        var right = float.Lerp(-half.X, half.X, Fill);
        var pose = Matrix3x2.CreateScale(Scale * squash) * Matrix3x2.CreateRotation(Angle)
            * Matrix3x2.CreateTranslation(place.Center + Offset);
        batch.Quad(Picture(), Corner(-half.X, -half.Y), Corner(-half.X, half.Y), Corner(right, half.Y), Corner(right, -half.Y),
            new Rect(0, 0, Fill, 1), Color32.White);

        Vector3 Corner(float x, float y) => new(Vector2.Transform(new Vector2(x, y), pose), 0);
    }

    Texture2D Picture()
    {
        var width = Math.Max(1, (int)MathF.Round(area.Width * Screen.PixelScale));
        var height = Math.Max(1, (int)MathF.Round(area.Height * Screen.PixelScale));
        return texture?.Width == width && texture.Height == height ? texture : Paint(width, height);
    }

    Texture2D Paint(int width, int height)
    {
        Repaint();
        return texture = new Texture2D(width, height, canvas =>
        {
            canvas.Scale(width / area.Width, height / area.Height);
            paint(canvas, SKRect.Create(area.Size));
        });
    }
}
