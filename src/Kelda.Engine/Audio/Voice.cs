namespace Kelda.Engine.Audio;

/// <summary>The audible side of a playback: walks through a clip's samples as the output pulls them.</summary>
sealed class Voice(AudioClip clip)
{
    // Every change of level is a short ramp; a jump would be heard as a click.
    const float RisePerFrame = 1 / (0.003f * AudioMixer.SampleRate);
    const float FallPerFrame = 1 / (0.025f * AudioMixer.SampleRate);

    double cursor;
    float gain;
    float level;
    float pitch;
    bool loops;
    bool held;
    bool ranOut;

    public bool IsSilent => ranOut || gain == 0;

    public bool RanOut => ranOut;

    public void Steer(float level, float pitch, bool loops)
    {
        this.level = level;
        this.pitch = pitch;
        this.loops = loops;
        held = false;
    }

    /// <summary>Fades out and then stands still until steered again.</summary>
    public void Hold()
    {
        level = 0;
        held = true;
    }

    public void AddTo(Span<float> stereo)
    {
        if (clip.Kept() is not { IsCompletedSuccessfully: true, Result: var kept })
            return;
        if (kept.Narrow is { } narrow)
            Mix(narrow, 1 / AudioClip.FullScale, stereo);
        else
            Mix(kept.Wide!, 1, stereo);
    }

    // Each kind of sample has code of its own, which converts it as it reads it.
    void Mix<T>(T[] samples, float unit, Span<float> stereo) where T : INumberBase<T>
    {
        var frames = samples.Length / AudioMixer.Channels;
        for (var i = 0; i + 1 < stereo.Length && !(held && gain == 0); i += AudioMixer.Channels)
        {
            ranOut |= frames == 0 || (!loops && Math.Abs(cursor) >= frames);
            if (ranOut)
                return;

            // A negative pitch counts back from the clip's end.
            cursor %= frames;
            var position = cursor < 0 ? cursor + frames : cursor;
            var between = (float)(position - (int)position);
            var from = (int)position % frames * AudioMixer.Channels;
            var to = (from + AudioMixer.Channels) % samples.Length;

            gain = Math.Clamp(level, gain - FallPerFrame, gain + RisePerFrame);
            var scale = gain * unit;
            stereo[i] += scale * float.Lerp(float.CreateTruncating(samples[from]), float.CreateTruncating(samples[to]), between);
            stereo[i + 1] += scale
                * float.Lerp(float.CreateTruncating(samples[from + 1]), float.CreateTruncating(samples[to + 1]), between);
            cursor += pitch;
        }
    }
}
