using Kelda.Content.Sounds.Synth;
using Kelda.Engine.Audio;
using static Kelda.Content.Sounds.Synth.Instruments;

namespace Kelda.Content.Sounds;

/// <summary>The work at the table. The loops last as long as a finger is down, so they are kept quiet and dull-edged.</summary>
public static class ToolSounds
{
    const float RatchetSeconds = 0.55f;

    public static AudioClip Spray { get; } = Track.Loop("Spray", 2, peak: 0.2f, track => track
        .Bed(noise => noise.BandPass(4200, 1.1f).LowPass(7000).Shaped(time => 1 + 0.08f * Signal.Sine(3, time)))
        .Bed(noise => noise.BandPass(1100, 1).LowPass(3000), level: 0.35f, seed: 2));

    /// <summary>Bristles going to and fro.</summary>
    public static AudioClip Brush { get; } = Track.Loop("Brush", 2, peak: 0.22f, track => track
        .Bed(noise => noise
            .BandPass(time => 1500 + 450 * Signal.Sine(1, time), 1.3f)
            .LowPass(3500)
            .Shaped(time => 0.62f + 0.38f * Signal.Sine(2, time))));

    public static AudioClip Drier { get; } = Track.Loop("Drier", 2, peak: 0.26f, track => track
        .Bed(noise => noise.BandPass(520, 0.6f).LowPass(1800))
        .Add(Signal.Of(track.Seconds, Motor), level: 0.05f));

    /// <summary>Thick, slow bubbles out of a tube.</summary>
    public static AudioClip Glue { get; } = Track.Loop("Glue", 2, peak: 0.24f, track => track
        .Scatter(19, pick => Bubble(float.Lerp(140, 300, pick), 0.14f))
        .Bed(noise => noise.BandPass(time => 650 + 250 * Signal.Sine(2.5f, time), 5).LowPass(1500), level: 0.9f));

    public static AudioClip Glitter { get; } = Track.Loop("Glitter", 2, peak: 0.2f, track =>
    {
        string[] twinkles = ["G6", "A6", "C7", "D7", "E7", "G7"];
        const int shakes = 12;
        for (var shake = 0; shake < shakes; shake++)
            track.Add(Shaker(shake), at: shake * track.Seconds / shakes, level: shake % 2 == 0 ? 1 : 0.6f);
        track.Scatter(15, pick => Bell(Note.Hertz(twinkles[(int)(pick * twinkles.Length)])), level: 0.13f).Room(0.4f);
    });

    /// <summary>Film coming off glass: a rising rasp full of tiny snaps.</summary>
    public static AudioClip Peel { get; } = Track.Once("Peel", 1.3f, peak: 0.28f, track => track
        .Add(Whoosh(track.Seconds, 900, 3600).Shaped(time => 0.7f + 0.3f * Signal.Sine(38 + 14 * time, time)))
        .Scatter(60, pick => Wood(float.Lerp(1600, 3400, pick)), level: 0.07f));

    /// <summary>A pick scraping along the seam while the clips let go; loops.</summary>
    public static AudioClip Pry { get; } = Track.Loop("Pry", 1.5f, peak: 0.26f, track => track
        .Bed(noise => noise.BandPass(2100, 4).LowPass(4000).Shaped(time => 0.7f + 0.3f * Signal.Sine(24, time)))
        .Scatter(7, pick => Wood(float.Lerp(520, 860, pick)), level: 0.7f));

    public static AudioClip Flip { get; } = Track.Once("Flip", 0.45f, peak: 0.3f, track => track
        .Add(Whoosh(0.32f, 400, 1900))
        .Add(Wood(330), at: 0.29f, level: 0.22f));

    /// <summary>A ratchet that runs lighter as the screw comes free.</summary>
    public static AudioClip Unscrew { get; } = Track.Once("Unscrew", 0.8f, peak: 0.28f, track =>
        Ratchet(track, fromHertz: 900, toHertz: 1600).Add(Metal(Note.Hertz("E7")), at: RatchetSeconds, level: 0.6f));

    /// <summary>A ratchet that runs heavier until the screw seats.</summary>
    public static AudioClip ScrewIn { get; } = Track.Once("Screw in", 0.8f, peak: 0.3f, track =>
        Ratchet(track, fromHertz: 1500, toHertz: 750).Add(Thump(190), at: RatchetSeconds));

    public static AudioClip KeyChain { get; } = Track.Once("Key chain", 0.7f, peak: 0.24f, track => track
        .Run(Metal, "A6 E7 C7 G7", gap: 0.035f)
        .Run(Metal, "D7 A6 E7", gap: 0.06f, at: 0.2f, level: 0.45f)
        .Room(0.25f));

    public static AudioClip[] All => [Spray, Brush, Drier, Glue, Glitter, Peel, Pry, Flip, Unscrew, ScrewIn, KeyChain];

    // Whole numbers of cycles in a loop, so the hum has no seam.
    static float Motor(float time) => Signal.Sine(131, time) + 0.6f * Signal.Sine(262, time) + 0.2f * Signal.Sine(786, time);

    static Track Ratchet(Track track, float fromHertz, float toHertz)
    {
        const int teeth = 11;
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var progress = (float)tooth / teeth;
            track.Add(Wood(float.Lerp(fromHertz, toHertz, progress)), progress * RatchetSeconds, tooth % 2 == 0 ? 0.8f : 0.5f);
        }
        return track.Add(Whoosh(RatchetSeconds, fromHertz, toHertz), level: 0.7f);
    }
}
