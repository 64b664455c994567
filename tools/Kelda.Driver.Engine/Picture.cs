using System.Runtime.InteropServices;
using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Driver;

/// <summary>Pixels read back from the graphics device, premultiplied, with the origin at the bottom left.</summary>
public sealed class Picture
{
    Picture(int width, int height, Color32[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bottom row first.</summary>
    public Color32[] Pixels { get; }

    public Color32 this[int x, int y] => Pixels[y * Width + x];

    public Color32 this[Vector2 pixel] => this[(int)pixel.X, (int)pixel.Y];

    public static Picture Of(RenderTexture texture) => new(texture.Width, texture.Height, [.. Graphics.ReadPixels(texture).Pixels]);

    /// <summary>What the device holds of a texture, drawn whole into a target of its size.</summary>
    public static Picture Drawn(Texture texture)
    {
        var target = new RenderTexture(texture.Width, texture.Height);
        try
        {
            Graphics.Blit(texture, target);
            return Of(target);
        }
        finally
        {
            target.Destroy();
        }
    }

    public Color32 AtUV(Vector2 uv) => this[Math.Min((int)(uv.X * Width), Width - 1), Math.Min((int)(uv.Y * Height), Height - 1)];

    /// <summary>Writes a PNG file, making its folder when needed.</summary>
    public void Save(string path)
    {
        var topRowFirst = Pixels.Chunk(Width).Reverse().SelectMany(row => row).ToArray();
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(topRowFirst.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
