namespace Kelda.Engine.Audio;

/// <summary>
/// Mixes all that plays into one stereo stream. <see cref="Read"/> is for any thread, the rest for the main one.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly Lock gate = new();
    readonly List<Playback> playbacks = [];
    readonly Dictionary<string, AudioMixerGroup> parameters = [];
    readonly Limiter limiter = new();
    double now;

    internal AudioMixer(double realSeconds) => now = realSeconds;

    public static AudioMixer Current => GameLoop.Current.Audio;

    /// <summary>The group of every source that names no other.</summary>
    public AudioMixerGroup Effects { get; } = new();

    public AudioMixerGroup Music { get; } = new();

    internal bool IsPaused { get; private set; }

    /// <summary>Makes a group's level, in decibels, reachable by name.</summary>
    public void Expose(string parameter, AudioMixerGroup group) => parameters[parameter] = group;

    /// <summary>Sets an exposed level; false when there is none of that name.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (!parameters.TryGetValue(parameter, out var group))
            return false;
        group.Decibels = decibels;
        return true;
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples. A clip still being made joins in late.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var playback in playbacks)
                playback.Voice.AddTo(stereo);
            limiter.Apply(stereo);
        }
    }

    /// <summary>Waits until all that plays has its samples, for a reader that runs ahead of real time.</summary>
    public void WaitForClips()
    {
        foreach (var playback in playbacks)
            playback.Clip.Warm().Wait();
    }

    /// <summary>Moves every playback on to this real time. Time spent paused does not count.</summary>
    internal void AdvanceTo(double realSeconds)
    {
        var elapsed = IsPaused ? 0 : (float)(realSeconds - now);
        now = realSeconds;
        foreach (var playback in playbacks)
            playback.Advance(elapsed);
    }

    /// <summary>Hands what the frame changed to the output's thread.</summary>
    internal void Publish(bool gameIsPaused)
    {
        IsPaused = gameIsPaused;
        lock (gate)
        {
            foreach (var playback in playbacks)
                playback.SteerVoice(this);
            playbacks.RemoveAll(static playback => playback.IsSpent);
        }
    }

    internal void Start(Playback playback)
    {
        playback.SteerVoice(this);
        lock (gate)
            playbacks.Add(playback);
    }
}
