namespace Kelda.Engine.Animation;

/// <summary>One playing, or one waiting, of an animation on a track. Without a clip it is the empty pose.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(string? name, AnimationClip? clip, bool loops, float mixSeconds) =>
        (Name, Clip, Loops, MixSeconds) = (name, clip, loops, mixSeconds);

    public string? Name { get; }

    public bool Loops { get; }

    /// <summary>How long it takes to replace what the track showed before.</summary>
    public float MixSeconds { get; set; }

    /// <summary>The seconds since it began.</summary>
    public float Time { get; internal set; }

    internal AnimationClip? Clip { get; }

    /// <summary>The time of the entry before it at which it begins.</summary>
    internal float StartsAt { get; init; }

    internal float Weight => Time >= MixSeconds ? 1 : Time / MixSeconds;

    internal float Phase => Loops ? Scalar.Repeat(Passes, 1) : MathF.Min(Passes, 1);

    /// <summary>The time at which the pass that is playing ends.</summary>
    internal float PassEnd => (Clip?.Length ?? 0) * (Loops ? MathF.Floor(Passes) + 1 : 1);

    float Passes => Clip is null ? 0 : Time / Clip.Length;
}
