using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Engine.UI;

/// <summary>A picture with a size in canvas units. A drawn one is rasterised when first shown, as large as it is shown.</summary>
public sealed class Sprite : EngineObject
{
    const int LargestSide = 2048;
    const int OwnTextureSide = 512;
    const int HitMapSide = 128;

    // Near sizes share a raster, so a growing rectangle does not make one on every frame.
    const int SizesPerDoubling = 4;

    static readonly Vector2 Middle = new(0.5f);

    readonly Lazy<SKPicture>? picture;
    readonly Dictionary<(int Width, int Height), Texture2D> rasters = [];
    Texture? texture;
    Texture2D? hitMap;

    Sprite(string name, Func<SKPicture>? record, Insets border)
    {
        Name = name;
        Border = border;
        picture = record is null ? null : new Lazy<SKPicture>(record);
    }

    /// <summary>The sides that keep their shape when an image stretches the sprite.</summary>
    public Insets Border { get; }

    /// <summary>The point, in 0..1 of the picture, that a <see cref="SpriteRenderer"/> puts at its object's origin.</summary>
    public Vector2 Pivot { get; private init; } = Middle;

    /// <summary>Its native size.</summary>
    public Vector2 Size => picture?.Value.CullRect is { } bounds ? new(bounds.Width, bounds.Height) : Texture.Size;

    /// <summary>A texture that holds this sprite alone, in its proportions, for use by materials.</summary>
    public Texture Texture => picture is null
        ? texture.OrNull() ?? Texture2D.Empty
        : texture = texture.OrNull() ?? Rasterize(Size * OwnTextureScale, TextureFilter.Mipmapped);

    float OwnTextureScale => MathF.Max(1, OwnTextureSide / MathF.Max(Size.X, Size.Y));

    /// <summary>The text is not asked for until the sprite is first used.</summary>
    public static Sprite FromSvg(string name, Func<string> svgText, Insets border = default) =>
        new(name, () => SvgPictures.Read(svgText()), border);

    /// <summary>The callback draws from (0, 0) at the top left to the size at the bottom right.</summary>
    public static Sprite FromDrawing(string name, Vector2 size, Action<SKCanvas> draw) =>
        new(name, () => Record(size, draw), default);

    public static Sprite FromTexture(Texture texture, Vector2? pivot = null) =>
        new(texture.Name, null, default) { texture = texture, Pivot = pivot ?? Middle };

    /// <summary>Makes the drawing now, rather than in the middle of the frame that first shows it.</summary>
    public void Prepare() => _ = picture?.Value;

    /// <summary>
    /// Draws it as large as fits in the middle of an area. A sprite made from a texture has no drawing to give.
    /// </summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        if (picture is not null)
            Stretch(picture.Value, canvas, area.AspectFit(picture.Value.CullRect.Size));
    }

    internal Texture TextureFor(Vector2 pixels)
    {
        if (picture is null)
            return Texture;

        var size = (Width: RasterSide(pixels.X, Size.X), Height: RasterSide(pixels.Y, Size.Y));
        if (!rasters.TryGetValue(size, out var raster))
            rasters[size] = raster = Rasterize(new Vector2(size.Width, size.Height));

        return raster;
    }

    internal float AlphaAt(Vector2 uv)
    {
        hitMap ??= picture is null ? Texture as Texture2D ?? Texture2D.White : Rasterize(new Vector2(HitMapSide));
        return hitMap.GetPixel(uv).A / 255f;
    }

    static int RasterSide(float wanted, float native)
    {
        const float Tolerance = 0.05f;
        var steps = MathF.Ceiling(MathF.Log2(MathF.Max(1, wanted) / native) * SizesPerDoubling - Tolerance);
        return Math.Clamp(Scalar.RoundToInt(native * MathF.Pow(2, steps / SizesPerDoubling)), 1, LargestSide);
    }

    static SKPicture Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    }

    static void Stretch(SKPicture drawing, SKCanvas canvas, SKRect area)
    {
        var bounds = drawing.CullRect;
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / bounds.Width, area.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    Texture2D Rasterize(Vector2 pixels, TextureFilter filter = TextureFilter.Bilinear)
    {
        var (width, height) = (Scalar.RoundToInt(pixels.X), Scalar.RoundToInt(pixels.Y));
        return new Texture2D(width, height, canvas => Stretch(picture!.Value, canvas, SKRect.Create(width, height)))
        {
            Name = Name,
            Filter = filter,
        };
    }
}
