using Kelda.Engine.Rendering;
using Kelda.Game.Cases;

namespace Kelda.Game.Steps.Glue;

/// <summary>Measures how much of a texture is glued, from a small copy and without making the frame wait for it.</summary>
public sealed class CoverageProbe
{
    // A case's face takes up half of its square texture, so half of the pixels are all there is to cover.
    const float FullShare = 0.5f;

    RenderTexture? _probeRT;
    float _lastProbeTime;
    ReadbackHandler? onPixels;

    public enum ProgressSource { Alpha, Luminance, MaxRGBA }

    /// <summary>Raised a few frames after a probe, with the coverage in 0..1.</summary>
    public event Action<float>? Measured;

    public float progressCheckInterval { get; init; } = 0.2f;
    public int probeSize { get; init; } = 128;
    public ProgressSource progressSource { get; init; } = ProgressSource.MaxRGBA;
    public float pixelOnThreshold { get; init; } = 0.08f;

    public void Reset() => _lastProbeTime = -999;

    /// <summary>Starts a measurement, unless the last one was too short a time ago.</summary>
    public bool TryProbe(RenderTexture source)
    {
        if (Time.RealNow - _lastProbeTime < progressCheckInterval)
            return false;
        _lastProbeTime = Time.RealNow;
        _probeRT ??= Rt.MakeColorRT(probeSize, probeSize, "GlueStep_ProbeRT");
        Graphics.Blit(source, _probeRT);
        Graphics.RequestReadback(_probeRT, onPixels ??= Count);
        return true;
    }

    public void Release()
    {
        _probeRT?.Destroy();
        _probeRT = null;
    }

    void Count(ReadOnlySpan<Color32> pixels)
    {
        if (pixels.IsEmpty)
            return;
        var glued = 0;
        foreach (var pixel in pixels)
            if (ValueOf(pixel) / 255 >= pixelOnThreshold)
                glued++;
        Measured?.Invoke(Scalar.Clamp01(glued / (pixels.Length * FullShare)));
    }

    float ValueOf(Color32 pixel) => progressSource switch
    {
        ProgressSource.Alpha => pixel.A,
        ProgressSource.Luminance => 0.2126f * pixel.R + 0.7152f * pixel.G + 0.0722f * pixel.B,
        _ => Math.Max(Math.Max(pixel.R, pixel.G), Math.Max(pixel.B, pixel.A)),
    };
}
