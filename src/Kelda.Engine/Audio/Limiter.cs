namespace Kelda.Engine.Audio;

/// <summary>Turns the mix down for a moment when sounds pile up, so that it never clips.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float RecoverySeconds = 0.25f;
    const float RecoveryPerFrame = 1 / (RecoverySeconds * AudioMixer.SampleRate);

    float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += AudioMixer.Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            gain += (1 - gain) * RecoveryPerFrame;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
