/*
 * Walks the render textures from the largest pixel area to the smallest, logs a line for each and
 * adds its estimate to a closing total. The figures are worked out from size, format, mipmaps and
 * sample count, not measured.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;

namespace Kelda.DevTools.Probes;

/// <summary>Logs every render texture with an estimate of its memory, the largest first.</summary>
public static class RTInspector
{
    // The engine draws into no other.
    const GraphicsFormat Format = GraphicsFormat.R8G8B8A8_UNorm;
    /// <summary>
    /// A full mipmap chain adds 1/4 + 1/16 + ..., about a third. At 1024x1024 and 4 bytes a pixel,
    /// 4,194,304 bytes become 5,578,424, logged as 5.3 MB.
    /// </summary>
    const int PercentWithMipmaps = 133;
    const float BytesPerMegabyte = 1 << 20;

    public static void Dump()
    {
        long total = 0;
        foreach (var texture in RenderTexture.All.OrderByDescending(Area))
        {
            var bytes = EstimateBytes(texture);
            total += bytes;
            Log.Info($"{texture.Name}  {texture.Width}x{texture.Height}  {Format}  MSAA:{texture.Samples}  "
                + $"Mip:{HasMipmaps(texture)}  ~{bytes / BytesPerMegabyte:0.0} MB");
        }

        Log.Info($"TOTAL ~{total / BytesPerMegabyte:0.0} MB");
    }

    public static long EstimateBytes(RenderTexture texture)
    {
        var bytes = Area(texture) * Bpp(Format);
        return (HasMipmaps(texture) ? bytes * PercentWithMipmaps / 100 : bytes) * texture.Samples;
    }

    /// <summary>
    /// Bytes per pixel. The default arm covers the four-byte formats and also counts R8G8B8_UNorm
    /// as 4.
    /// </summary>
    public static int Bpp(GraphicsFormat format) => format switch
    {
        GraphicsFormat.R8_UNorm => 1,
        GraphicsFormat.R8G8_UNorm or GraphicsFormat.R16_UNorm => 2,
        GraphicsFormat.R16G16B16A16_UNorm or GraphicsFormat.R16G16B16A16_SFloat => 8,
        GraphicsFormat.R32G32B32A32_SFloat => 16,
        _ => 4,
    };

    /// <summary>
    /// The cast comes before the product, so large sizes can't overflow an int.
    /// </summary>
    static long Area(RenderTexture texture) => (long)texture.Width * texture.Height;

    static bool HasMipmaps(RenderTexture texture) => texture.Filter == TextureFilter.Mipmapped;
}
