namespace Kelda.Engine.Animation;

/// <summary>Named animations that play on numbered tracks, each track over those below it.</summary>
public sealed class AnimationTracks(IReadOnlyDictionary<string, AnimationClip> animations)
{
    readonly List<Track> tracks = [];
    readonly Pose pose = new();

    /// <summary>The seconds over which a new animation replaces the one before, unless its entry says otherwise.</summary>
    public float DefaultMix { get; set; }

    public TrackEntry? Current(int track) => TrackAt(track).Playing is [.., var last] ? last : null;

    /// <summary>Starts an animation now, and forgets those that were waiting on its track.</summary>
    public TrackEntry Play(int track, string animation, bool loop)
    {
        var entry = new TrackEntry(animation, Find(animation), loop, DefaultMix);
        TrackAt(track).Waiting.Clear();
        TrackAt(track).Playing.Add(entry);
        return entry;
    }

    /// <param name="delay">Seconds from the start of the animation before; if not positive, from its end.</param>
    public TrackEntry Queue(int track, string animation, bool loop, float delay) =>
        Enqueue(TrackAt(track), animation, loop, DefaultMix, delay);

    /// <summary>Queues a fade to the empty pose, which lets the tracks below show again.</summary>
    public TrackEntry QueueEmpty(int track, float mixSeconds, float delay) =>
        Enqueue(TrackAt(track), null, false, mixSeconds, delay);

    /// <summary>Moves on and poses the bones; zero just shows the current pose.</summary>
    public void Advance(float seconds)
    {
        pose.Begin();
        foreach (var track in tracks)
        {
            track.Advance(seconds);
            foreach (var entry in track.Playing)
                pose.Mix(entry.Clip, entry.Phase, entry.Weight);
            pose.EndLayer(1);
        }
        pose.Write();
    }

    TrackEntry Enqueue(Track track, string? animation, bool loop, float mixSeconds, float delay)
    {
        var before = track.Waiting.LastOrDefault() ?? track.Playing.LastOrDefault();
        var entry = new TrackEntry(animation, animation is null ? null : Find(animation), loop, mixSeconds)
        {
            StartsAt = delay > 0 ? delay : MathF.Max(0, (before?.PassEnd ?? 0) - mixSeconds + delay),
        };
        (before is null ? track.Playing : track.Waiting).Add(entry);
        return entry;
    }

    AnimationClip Find(string animation) =>
        animations.GetValueOrDefault(animation)
            ?? throw new ArgumentException($"There is no animation '{animation}'.", nameof(animation));

    Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track());
        return tracks[index];
    }

    sealed class Track
    {
        /// <summary>The current entry comes last, after those that it is still mixing in over.</summary>
        public List<TrackEntry> Playing { get; } = [];

        public List<TrackEntry> Waiting { get; } = [];

        public void Advance(float seconds)
        {
            foreach (var entry in Playing)
                entry.Time += seconds;
            while (Waiting is [var next, ..] && Playing[^1].Time >= next.StartsAt)
            {
                next.Time = Playing[^1].Time - next.StartsAt;
                Playing.Add(next);
                Waiting.RemoveAt(0);
            }
            Playing.RemoveRange(0, Math.Max(0, Playing.FindLastIndex(static entry => entry.Weight >= 1)));
        }
    }
}
