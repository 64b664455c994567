using Kelda.Engine.Audio;

namespace Kelda.Content.Sounds.Synth;

/// <summary>A mono sound under construction. Every function it takes is a function of the time in seconds.</summary>
sealed class Signal(float[] samples)
{
    public const int Rate = AudioMixer.SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    float Seconds => (float)samples.Length / Rate;

    public static Signal Of(float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)MathF.Round(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave((float)i / Rate);
        return new Signal(samples);
    }

    public static float Sine(float hertz, float time) => (float)Math.Sin(Math.Tau * hertz * time);

    /// <summary>A sine wave whose pitch moves.</summary>
    public static Signal Glide(float seconds, Func<float, float> hertz)
    {
        var phase = 0.0;
        return Of(seconds, time => (float)Math.Sin(phase += Math.Tau * hertz(time) / Rate));
    }

    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Of(seconds, _ => random.NextSingle() * 2 - 1);
    }

    public Signal Shaped(Func<float, float> level) => Map((sample, time) => sample * level(time));

    /// <summary>Rises over the attack and dies away to nothing by the end, like something struck.</summary>
    public Signal Struck(float attack = 0.003f) =>
        Shaped(time => MathF.Exp(-5 * time / Seconds)).Faded(attack, Seconds / 4);

    /// <summary>Equal-power fades, so that overlapping noises keep their loudness.</summary>
    public Signal Faded(float fadeIn, float fadeOut) =>
        Shaped(time => Ramp(time / fadeIn) * Ramp((Seconds - time) / fadeOut));

    /// <summary>Grows to its middle and shrinks again.</summary>
    public Signal Swelled() => Shaped(time => MathF.Pow(MathF.Sin(MathF.PI * time / Seconds), 2));

    public Signal LowPass(float hertz) => Filter(_ => hertz, resonance: 0.707f, keepBand: false);

    public Signal BandPass(float hertz, float resonance) => BandPass(_ => hertz, resonance);

    public Signal BandPass(Func<float, float> hertz, float resonance) => Filter(hertz, resonance, keepBand: true);

    static float Ramp(float progress) => progress >= 1 ? 1 : MathF.Sin(progress * MathF.PI / 2);

    // A state-variable filter, which stays stable while its frequency moves.
    Signal Filter(Func<float, float> hertz, float resonance, bool keepBand)
    {
        var bandState = 0f;
        var lowState = 0f;
        return Map((sample, time) =>
        {
            var step = MathF.Tan(MathF.PI * hertz(time) / Rate);
            var band = (bandState + step * (sample - lowState)) / (1 + step * (step + 1 / resonance));
            var low = lowState + step * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return keepBand ? band / resonance : low;
        });
    }

    Signal Map(Func<float, float, float> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (float)i / Rate);
        return new Signal(changed);
    }
}
