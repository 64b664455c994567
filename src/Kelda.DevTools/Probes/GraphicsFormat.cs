namespace Kelda.DevTools.Probes;

/// <summary>The pixel formats whose memory can be estimated.</summary>
public enum GraphicsFormat
{
    R8_UNorm,
    R8G8_UNorm,
    R8G8B8_UNorm,
    R8G8B8A8_UNorm,
    R8G8B8A8_SRGB,
    R16_UNorm,
    R16G16_SFloat,
    R16G16B16A16_UNorm,
    R16G16B16A16_SFloat,
    R32G32B32A32_SFloat,
}
