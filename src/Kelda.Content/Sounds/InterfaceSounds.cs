/*
 * Composes the interface and shop sounds from synthesised instruments. Each property runs its
 * recipe once, when the class is first used, and keeps the clip, so later reads share it. A recipe
 * layers notes and noises on a track of fixed length: a run's gap spaces its notes, at delays a
 * layer and level balances it against the others.
 */
using Kelda.Content.Sounds.Synth;
using Kelda.Engine.Audio;
using static Kelda.Content.Sounds.Synth.Instruments;

namespace Kelda.Content.Sounds;

/// <summary>Buttons, rewards and the shop: short and tuned, so that they sit well over the music.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The second knock follows after 22 milliseconds, close enough to be heard as one click, while
    /// the low C4 gives it body.
    /// </summary>
    public static AudioClip Click { get; } = Track.Once("Click", 0.12f, peak: 0.32f, track => track
        .Add(Wood(Note.Hertz("G5")))
        .Add(Wood(Note.Hertz("C6")), at: 0.022f, level: 0.6f)
        .Add(Wood(Note.Hertz("C4")), level: 0.5f));

    /// <summary>
    /// Both layers fall, to suggest going back. The glide drops from 520 to 312 over its 0.16
    /// seconds; a longer one would need a gentler slope to stay above zero.
    /// </summary>
    public static AudioClip Back { get; } = Track.Once("Back", 0.2f, peak: 0.32f, track => track
        .Run(Wood, "E5 G4", gap: 0.07f)
        .Add(Signal.Glide(0.16f, time => 520 - 1300 * time).Struck(), level: 0.4f));

    public static AudioClip Pop { get; } = Track.Once("Pop", 0.16f, peak: 0.45f, track => track
        .Add(Bubble(380, 0.1f))
        .Add(Thump(130), level: 0.3f));

    /// <summary>
    /// The eight notes start within 0.28 seconds, leaving about a second for them to ring out.
    /// </summary>
    public static AudioClip Sparkle { get; } = Track.Once("Sparkle", 1.3f, peak: 0.3f, track => track
        .Run(Bell, "G5 A5 C6 D6 E6 G6 A6 C7", gap: 0.04f)
        .Add(Whoosh(0.5f, 1200, 5000), level: 1.5f)
        .Room(0.6f));

    /// <summary>
    /// The bell enters at 0.255, three gaps of 0.085 after the start, so it lands as the fourth
    /// note of the run.
    /// </summary>
    public static AudioClip StepDone { get; } = Track.Once("Step done", 1.2f, peak: 0.42f, track => track
        .Run(Marimba, "C5 E5 G5", gap: 0.085f)
        .Run(Bell, "C6", gap: 0, at: 0.255f)
        .Room(0.4f));

    /// <summary>
    /// Three phrases: a climb from 0, a lift at 0.44, and the closing C chord at 0.72, where keys,
    /// bass and bell enter together. Moving one phrase means moving every layer with the same
    /// start.
    /// </summary>
    public static AudioClip LevelDone { get; } = Track.Once("Level done", 2.4f, peak: 0.55f, track => track
        .Run(Marimba, "G4 C5 E5 G5", gap: 0.09f)
        .Run(Marimba, "A5 B5", gap: 0.13f, at: 0.44f)
        .Run(Keys, "F4 A4 C5", gap: 0.01f, at: 0.44f, level: 0.2f)
        .Run(Keys, "C4 G4 C5 E5", gap: 0.012f, at: 0.72f, level: 0.4f)
        .Run(Bass, "C3", gap: 0, at: 0.72f, level: 0.5f)
        .Run(Bell, "C6", gap: 0, at: 0.72f)
        .Run(Bell, "E6 G6 C7 E7", gap: 0.08f, at: 0.9f, level: 0.25f)
        .Room(0.5f));

    /// <summary>
    /// The bells wait until 0.15, after the last metal note at 0.08, and follow so closely that
    /// they sound as a chord.
    /// </summary>
    public static AudioClip Purchase { get; } = Track.Once("Purchase", 1.3f, peak: 0.42f, track => track
        .Add(Thump(150), level: 0.8f)
        .Run(Metal, "E7 C7 G7", gap: 0.04f, level: 0.35f)
        .Run(Bell, "G5 C6 E6", gap: 0.015f, at: 0.15f, level: 0.7f)
        .Room(0.35f));

    public static AudioClip Coin { get; } = Track.Once("Coin", 0.45f, peak: 0.28f, track => track
        .Run(Metal, "C7 G6 E7", gap: 0.055f)
        .Room(0.3f));

    /// <summary>
    /// Two low, falling notes, unlike the bright metal of Coin.
    /// </summary>
    public static AudioClip NoMoney { get; } = Track.Once("No money", 0.8f, peak: 0.38f, track => track
        .Run(Marimba, "D4 A3", gap: 0.16f));

    public static AudioClip DoorChime { get; } = Track.Once("Door chime", 1.7f, peak: 0.3f, track => track
        .Add(Wood(240), level: 0.5f)
        .Add(Whoosh(0.6f, 300, 700), level: 1.2f)
        .Run(Bell, "E6 C6", gap: 0.3f, at: 0.06f)
        .Room(0.5f));

    /// <summary>A customer's wordless chatter; loops.</summary>
    public static AudioClip Chatter { get; } = Track.Loop("Chatter", 1.6f, peak: 0.18f, track => track
        .Scatter(11, pick => Signal.Glide(0.11f, time => float.Lerp(330, 560, pick) * (1 + 1.6f * time)).Swelled()));

    /// <summary>
    /// Makes a new array on each read, but with the same clips. A new sound has to be added here by
    /// hand.
    /// </summary>
    public static AudioClip[] All => [Click, Back, Pop, Sparkle, StepDone, LevelDone, Purchase, Coin, NoMoney, DoorChime, Chatter];
}
