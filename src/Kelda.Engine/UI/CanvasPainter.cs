using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.UI;

/// <summary>Lets one graphic after another draw in its own space, with the tint, clip and squash of its surroundings.</summary>
sealed class CanvasPainter
{
    // A pulse or an overshoot up to this scale is drawn from the raster that it has at rest.
    const float ToleratedZoom = 1.2f;
    const float LargestZoom = 4;
    const float EdgeTolerance = 1e-4f;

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

    public void Quad(Texture texture, Rect area, Rect uv, Color color)
    {
        var tint = color * around.Tint;
        var bottomLeft = new Vertex(OnScreen(area.Min), uv.Min, tint);
        var topLeft = new Vertex(OnScreen(new Vector2(area.X, area.Top)), new Vector2(uv.X, uv.Top), tint);
        var topRight = new Vertex(OnScreen(area.Max), uv.Max, tint);
        var bottomRight = new Vertex(OnScreen(new Vector2(area.Right, area.Y)), new Vector2(uv.Right, uv.Y), tint);
        batch.Triangle(texture, bottomLeft, topLeft, topRight);
        batch.Triangle(texture, bottomLeft, topRight, bottomRight);
        if (toScreen.M12 == 0 && toScreen.M21 == 0)
            return;

        // The frame is not multisampled, so a slanted picture fades out over one pixel beyond its own edges.
        if (uv.X <= EdgeTolerance)
            Feather(texture, bottomLeft, topLeft, -toScreen[0]);
        if (uv.Right >= 1 - EdgeTolerance)
            Feather(texture, bottomRight, topRight, toScreen[0]);
        if (uv.Y <= EdgeTolerance)
            Feather(texture, bottomLeft, bottomRight, -toScreen[1]);
        if (uv.Top >= 1 - EdgeTolerance)
            Feather(texture, topLeft, topRight, toScreen[1]);
    }

    /// <summary>Draws a part of a texture that is laid over an area; the corners are texture coordinates.</summary>
    public void Triangle(Texture texture, Rect area, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Vertex At(Vector2 uv) => new(OnScreen(area.Min + area.Size * uv), uv, color * around.Tint);
        batch.Triangle(texture, At(a), At(b), At(c));
    }

    public void Particles(ParticleSystem effect, Color color) =>
        ParticleQuads.Draw(effect, batch, Quaternion.Identity, color * around.Tint);

    static float RasterScale(Matrix3x2 placement)
    {
        var atRest = Screen.Width / Canvas.ReferenceSize.X;
        var zoom = MathF.Max(placement[0].Length(), placement[1].Length()) / atRest;
        return zoom <= ToleratedZoom ? atRest : atRest * MathF.Min(LargestZoom, MathF.Ceiling(2 * zoom / ToleratedZoom) / 2);
    }

    void Feather(Texture texture, Vertex from, Vertex to, Vector2 outward)
    {
        var pixel = new Vector3(outward.Normalized / Screen.PixelScale, 0);
        Vertex Faded(Vertex edge) => new(edge.Position + pixel, edge.UV, edge.Color with { A = 0 });
        batch.Triangle(texture, from, to, Faded(to));
        batch.Triangle(texture, from, Faded(to), Faded(from));
    }

    Vector3 OnScreen(Vector2 point) => new(Vector2.Transform(point, toScreen), 0);
}
