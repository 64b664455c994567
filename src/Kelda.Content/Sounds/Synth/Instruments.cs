namespace Kelda.Content.Sounds.Synth;

/// <summary>The handful of timbres from which both the effects and the music are made.</summary>
static class Instruments
{
    const float HighestOvertone = 12000;

    public static Signal Marimba(float hertz) =>
        Ringing(hertz, 0.8f, 0.003f, new(1, 1, 0), new(4, 0.22f, 22), new(9.2f, 0.04f, 60));

    public static Signal Bell(float hertz) => Ringing(hertz, 1.2f, 0.002f, new(1, 1, 0), new(2, 0.25f, 3), new(5.4f, 0.07f, 14));

    public static Signal Keys(float hertz) => Ringing(hertz, 1.8f, 0.012f, new(1, 1, 0), new(2, 0.35f, 2), new(3, 0.1f, 5));

    /// <summary>Strong in overtones, so that small speakers still carry its line.</summary>
    public static Signal Bass(float hertz) => Ringing(hertz, 1.3f, 0.01f, new(1, 1, 0), new(2, 0.5f, 1.5f), new(3, 0.18f, 5));

    public static Signal Metal(float hertz) =>
        Ringing(hertz, 0.16f, 0.001f, new(1, 1, 0), new(1.51f, 0.6f, 8), new(2.37f, 0.35f, 20));

    public static Signal Wood(float hertz) => Ringing(hertz, 0.06f, 0.001f, new(1, 1, 0), new(2.6f, 0.35f, 90));

    /// <summary>A drop whose pitch jumps up as it bursts.</summary>
    public static Signal Bubble(float hertz, float seconds) =>
        Signal.Glide(seconds, time => hertz * (1 + 2.2f * time / seconds)).Struck(0.002f);

    public static Signal Thump(float hertz) => Signal.Glide(0.2f, time => hertz * (1 + MathF.Exp(-45 * time))).Struck();

    public static Signal Shaker(int seed) => Signal.Noise(0.1f, seed).BandPass(6000, 1.5f).LowPass(9000).Struck(0.018f);

    /// <summary>Air rushing past, from one pitch to another.</summary>
    public static Signal Whoosh(float seconds, float fromHertz, float toHertz) => Signal.Noise(seconds)
        .BandPass(time => fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds), 2)
        .LowPass(4500)
        .Swelled();

    static Signal Ringing(float hertz, float seconds, float attack, params Overtone[] overtones)
    {
        var audible = Array.FindAll(overtones, overtone => hertz * overtone.Ratio < HighestOvertone);
        return Signal.Of(seconds, time =>
        {
            var sum = 0f;
            foreach (var (ratio, level, damping) in audible)
                sum += level * MathF.Exp(-damping * time) * Signal.Sine(hertz * ratio, time);
            return sum;
        }).Struck(attack);
    }

    /// <param name="Damping">How much faster than the note itself it dies away, per second.</param>
    readonly record struct Overtone(float Ratio, float Level, float Damping);
}
