using Kelda.Engine.Rendering;

namespace Kelda.Engine.UI;

/// <summary>Shows a sprite, sliced when it has a border, or a plain rectangle of its colour when there is none.</summary>
public sealed class Image : Graphic
{
    const int Octants = 8;

    Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (value == sprite)
                return;
            sprite = value;
            ShowsAnew();
        }
    }

    /// <summary>Shows the whole sprite in its own proportions, centred and never sliced.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the sliced border, and with it the radius of rounded corners.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>Above 0, touches pass through the parts of the sprite that are more transparent than this.</summary>
    public float AlphaHitThreshold { get; set; }

    Rect Area
    {
        get
        {
            var rect = RectTransform.Rect;
            if (!PreserveAspect || Sprite is null)
                return rect;

            var fit = rect.Size / Sprite.Size;
            return Rect.Around(rect.Center, Sprite.Size * MathF.Min(fit.X, fit.Y));
        }
    }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.Size;
    }

    internal override bool Covers(Vector2 localPoint)
    {
        if (AlphaHitThreshold <= 0 || Sprite is null)
            return base.Covers(localPoint);

        return Area.Contains(localPoint) && Sprite.AlphaAt(Slices(Area).UvAt(localPoint)) >= AlphaHitThreshold;
    }

    internal override void Draw(CanvasPainter painter)
    {
        var area = Area;
        if (area.IsEmpty || FillAmount <= 0 || !painter.Shows(area))
            return;

        var slices = Slices(area);
        var texture = Sprite?.TextureFor(slices.SpriteSize * painter.PixelsPerUnit) ?? Texture2D.White;
        if (Fill == ImageFill.Radial && FillAmount < 1)
            DrawSweep(painter, texture, area);
        else
            slices.Draw(painter, texture, FilledPart(area), Color);
    }

    NineSlice Slices(Rect area) => Sprite is null || PreserveAspect || Sprite.Border == default
        ? NineSlice.Whole(area)
        : NineSlice.Of(area, Sprite.Size, Sprite.Border, BorderScale);

    Rect FilledPart(Rect area) => new(area.Min, area.Size * new Vector2(FillAmount, 1));

    void DrawSweep(CanvasPainter painter, Texture texture, Rect area)
    {
        var end = FillAmount * Octants;
        for (var octant = 0; octant < end; octant++)
            painter.Triangle(texture, area, new Vector2(0.5f), EdgeAt(octant), EdgeAt(MathF.Min(octant + 1, end)), Color);
    }

    static Vector2 EdgeAt(float octant)
    {
        var (sin, cos) = MathF.SinCos(octant / Octants * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
