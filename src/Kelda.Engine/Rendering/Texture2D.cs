using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelda.Engine.Rendering;

/// <summary>A texture whose pixels come from memory.</summary>
public sealed class Texture2D : Texture
{
    Color32[]? pixels;
    Action<SKCanvas>? painting;

    /// <param name="pixels">Premultiplied, bottom row first; transparent when not given.</param>
    public Texture2D(int width, int height, Color32[]? pixels = null) : base(width, height)
    {
        this.pixels = pixels ?? new Color32[Width * Height];
        if (Pixels.Length != Width * Height)
            throw new ArgumentException($"{Pixels.Length} pixels do not make a picture of {Width} x {Height}.");
    }

    /// <summary>Copies a Skia bitmap, so that it shows upright.</summary>
    public Texture2D(SKBitmap bitmap) : this(bitmap.Width, bitmap.Height) => CopyFrom(bitmap);

    /// <summary>Paints the picture with Skia, whose own origin is at the top left.</summary>
    /// <param name="paint">Runs now, and again should the pixels be asked for after the device has taken them.</param>
    public Texture2D(int width, int height, Action<SKCanvas> paint) : this(width, height) => Repaint(paint);

    public static Texture2D White { get; } = new(1, 1, [Color32.White]) { Name = "White" };

    /// <summary>Transparent black.</summary>
    public static Texture2D Empty { get; } = new(1, 1) { Name = "Empty" };

    public Color32[] Pixels
    {
        get
        {
            if (pixels is null)
                Paint(painting!);
            return pixels!;
        }
    }

    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The picture in a PNG or JPEG file's bytes; none when they are not one.</summary>
    public static Texture2D? Decode(byte[] file, TextureFilter filter = TextureFilter.Bilinear)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : new Texture2D(bitmap) { Filter = filter };
    }

    public Color32 GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    public Color32 GetPixel(Vector2 uv) => GetPixel((int)(uv.X * Width), (int)(uv.Y * Height));

    /// <summary>Makes changes to <see cref="Pixels"/> count.</summary>
    public void Apply()
    {
        pixels = Pixels;
        painting = null;
        Version++;
    }

    /// <summary>The device has its copy now, so a picture that can be painted again need not lie in memory twice.</summary>
    public void NoteUploaded()
    {
        if (painting is not null)
            pixels = null;
    }

    /// <summary>Replaces the whole picture with a new Skia painting.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        Paint(painting = paint);
        Version++;
    }

    public byte[] EncodePng()
    {
        using var bitmap = new SKBitmap(Layout);
        CopyFlipped(Pixels, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()));
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))
            ?? throw new InvalidOperationException("The picture could not be encoded.");
        return png.ToArray();
    }

    void Paint(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Layout);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        CopyFrom(bitmap);
    }

    void CopyFrom(SKBitmap bitmap)
    {
        if (bitmap.ColorType != SKColorType.Rgba8888 || bitmap.AlphaType == SKAlphaType.Unpremul)
        {
            using var converted = new SKBitmap(Layout);
            using var source = bitmap.PeekPixels();
            source.ReadPixels(Layout, converted.GetPixels(), converted.RowBytes);
            CopyFrom(converted);
            return;
        }
        CopyFlipped(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), pixels ??= new Color32[Width * Height]);
    }

    void CopyFlipped(ReadOnlySpan<Color32> from, Span<Color32> to)
    {
        for (var y = 0; y < Height; y++)
            from.Slice(y * Width, Width).CopyTo(to[((Height - 1 - y) * Width)..]);
    }
}
