using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kelda.Engine.Storage;
using SkiaSharp;

namespace Kelda.Engine.Rendering;

/// <summary>A texture whose pixels come from memory, or from a painting.</summary>
public sealed class Texture2D : Texture
{
    // The pictures whose paintings wait for the device, with the round of letting go in which each was made; weakly, so that a
    // picture that is never drawn is still collected.
    static readonly ConditionalWeakTable<Texture2D, StrongBox<int>> waiting = new();
    static int round;

    readonly Action<SKCanvas>? paint;
    SKBitmap? awaitingUpload;
    Color32[]? pixels;

    /// <param name="pixels">Premultiplied, bottom row first; transparent when not given.</param>
    public Texture2D(int width, int height, Color32[]? pixels = null) : base(width, height)
    {
        this.pixels = pixels ?? new Color32[Width * Height];
        if (Pixels.Length != Width * Height)
            throw new ArgumentException($"{Pixels.Length} pixels do not make a picture of {Width} x {Height}.");
    }

    /// <summary>Copies a Skia bitmap, so that it shows upright.</summary>
    public Texture2D(SKBitmap bitmap) : base(bitmap.Width, bitmap.Height)
    {
        using var converted = new SKBitmap(Layout);
        using var source = bitmap.PeekPixels();
        source.ReadPixels(Layout, converted.GetPixels(), converted.RowBytes);
        pixels = PixelsOf(Flipped(converted)).ToArray();
    }

    /// <summary>Paints the picture with Skia, whose own origin is at the top left. Once drawn, only the device keeps it.</summary>
    /// <param name="paint">Runs now, and again if <see cref="Pixels"/> is asked for after that.</param>
    public Texture2D(int width, int height, Action<SKCanvas> paint) : base(width, height)
    {
        this.paint = paint;
        awaitingUpload = Paint();
        waiting.AddOrUpdate(this, new StrongBox<int>(round));
    }

    public static Texture2D White { get; } = new(1, 1, [Color32.White]) { Name = "White" };

    /// <summary>Transparent black.</summary>
    public static Texture2D Empty { get; } = new(1, 1) { Name = "Empty" };

    public Color32[] Pixels
    {
        get
        {
            if (pixels is not null)
                return pixels;
            using var painting = TakePainting();
            return pixels = PixelsOf(painting).ToArray();
        }
    }

    /// <summary>Whether it is painted, and so can be painted again once it has let go of all it holds.</summary>
    public bool IsPainted => paint is not null;

    /// <summary>Whether it can be drawn now without painting it first.</summary>
    public bool IsReady => paint is null || DeviceCopy is not null || awaitingUpload is not null;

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

    /// <summary>Lends the pixels to the device, for its copy.</summary>
    public void Upload(Action<ReadOnlySpan<Color32>> copy)
    {
        using var painting = pixels is null ? TakePainting() : null;
        copy(painting is null ? pixels : PixelsOf(painting));
    }

    /// <summary>
    /// For any thread: paints a painted picture that the device lacks, so that the frame which uploads it need not.
    /// </summary>
    /// <param name="stillWanted">Asked once the painting is done, since the picture may have been let go meanwhile.</param>
    public void Prepare(Func<bool>? stillWanted = null)
    {
        if (IsReady)
            return;
        var painting = Paint();
        if (Interlocked.CompareExchange(ref awaitingUpload, painting, null) is not null)
            painting.Dispose();
        else if (stillWanted?.Invoke() == false && Interlocked.CompareExchange(ref awaitingUpload, null, painting) == painting)
            painting.Dispose();
        else
            waiting.AddOrUpdate(this, new StrongBox<int>(Volatile.Read(ref round)));
    }

    /// <summary>
    /// Frees all that is kept of a painted picture, the device's copy included, until it is used or prepared again. A picture
    /// of given pixels has nothing else to make them from, so it keeps them.
    /// </summary>
    public void LetGo()
    {
        if (paint is null)
            return;
        DeviceCopy?.Dispose();
        DeviceCopy = null;
        pixels = null;
        DropPainting();
        Version++;
    }

    /// <summary>
    /// Lets go of the paintings that have waited for a first drawing since before the last call: what was painted ahead for
    /// a use that has not come is painted again when it comes. Call it on the drawing thread.
    /// </summary>
    public static void LetGoOfUndrawnPaintings()
    {
        var now = Interlocked.Increment(ref round);
        foreach (var (texture, made) in waiting)
        {
            if (made.Value < now - 1)
                texture.DropPainting();
        }
    }

    void DropPainting()
    {
        waiting.Remove(this);
        Interlocked.Exchange(ref awaitingUpload, null)?.Dispose();
    }

    public byte[] EncodePng()
    {
        using var png = Png();
        return png.ToArray();
    }

    /// <summary>Writes the picture to a PNG file whole or not at all, with no copy of its bytes in managed memory.</summary>
    public void WritePng(string path)
    {
        using var png = Png();
        AtomicFile.Write(path, png.AsSpan());
    }

    SKData Png()
    {
        using var bitmap = new SKBitmap(Layout);
        Pixels.CopyTo(PixelsOf(bitmap));
        using var upright = Flipped(bitmap).PeekPixels();
        return upright.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))
            ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    static Span<Color32> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());

    SKBitmap TakePainting()
    {
        waiting.Remove(this);
        return Interlocked.Exchange(ref awaitingUpload, null) ?? Paint();
    }

    SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Layout);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint!(canvas);
        }
        return Flipped(bitmap);
    }

    SKBitmap Flipped(SKBitmap bitmap)
    {
        var all = PixelsOf(bitmap);
        var held = ArrayPool<Color32>.Shared.Rent(Width);
        for (var y = 0; y < Height / 2; y++)
        {
            var low = all.Slice(y * Width, Width);
            var high = all.Slice((Height - 1 - y) * Width, Width);
            low.CopyTo(held);
            high.CopyTo(low);
            held.AsSpan(0, Width).CopyTo(high);
        }
        ArrayPool<Color32>.Shared.Return(held);
        return bitmap;
    }
}
