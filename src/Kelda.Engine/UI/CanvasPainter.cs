namespace Kelda.Engine.UI;

/// <summary>Lets one graphic after another draw in its own space, with the tint, clip and squash of its surroundings.</summary>
sealed class CanvasPainter
{
    // A pulse or an overshoot up to this scale is drawn from the raster that it has at rest.
    const float ToleratedZoom = 1.2f;
    const float LargestZoom = 4;

    SpriteBatch batch = null!;
    Surroundings around;
    Matrix3x2 toScreen;

    /// <summary>The real pixels for each unit that the graphic's pictures should have.</summary>
    public float PixelsPerUnit { get; private set; }

    public void Paint(SpriteBatch target, Graphic graphic, Surroundings surroundings)
    {
        if (surroundings.Tint.A * graphic.Alpha <= 0 || surroundings.Clip.IsEmpty)
            return;

        (batch, around) = (target, surroundings);
        var placement = graphic.RectTransform.LocalToScreen;
        toScreen = placement * around.Squash;
        PixelsPerUnit = RasterScale(placement) * Screen.PixelScale;
        batch.Clip = around.Clip == Screen.Bounds ? null : around.Clip;
        graphic.Draw(this);
    }

    public bool Shows(Rect area) => area.Transformed(toScreen).Overlaps(around.Clip);

    /// <summary>The nearest point that lies on a corner of the real pixels, where a raster is not blurred.</summary>
    public Vector2 SnapToPixel(Vector2 point)
    {
        var toPixels = toScreen * Matrix3x2.CreateScale(Screen.PixelScale);
        var showsPixelForPixel = MathF.Abs(toPixels.M11 - PixelsPerUnit) < 1e-5f && toPixels.M12 == 0;
        return showsPixelForPixel && Matrix3x2.Invert(toPixels, out var fromPixels)
            ? Vector2.Transform(Vector2.Round(Vector2.Transform(point, toPixels)), fromPixels)
            : point;
    }

    public void Quad(Texture texture, Rect area, Rect uv, Color color) => batch.Quad(texture,
        OnScreen(area.Min), OnScreen(new Vector2(area.X, area.Top)), OnScreen(area.Max), OnScreen(new Vector2(area.Right, area.Y)),
        uv, color * around.Tint);

    /// <summary>Draws a part of a texture that is laid over an area; the corners are texture coordinates.</summary>
    public void Triangle(Texture texture, Rect area, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Vertex At(Vector2 uv) => new(OnScreen(area.Min + area.Size * uv), uv, color * around.Tint);
        batch.Triangle(texture, At(a), At(b), At(c));
    }

    static float RasterScale(Matrix3x2 placement)
    {
        var atRest = Screen.Width / Canvas.ReferenceSize.X;
        var zoom = MathF.Max(placement[0].Length(), placement[1].Length()) / atRest;
        return zoom <= ToleratedZoom ? atRest : atRest * MathF.Min(LargestZoom, MathF.Ceiling(2 * zoom / ToleratedZoom) / 2);
    }

    Vector3 OnScreen(Vector2 point) => new(Vector2.Transform(point, toScreen), 0);
}
