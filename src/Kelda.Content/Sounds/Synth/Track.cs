using Kelda.Engine.Audio;

namespace Kelda.Content.Sounds.Synth;

/// <summary>A stereo timeline on which signals are laid out. On a loop, what runs off the end comes in at the start.</summary>
sealed class Track
{
    const int Ears = AudioMixer.Channels;
    const float BedOverlap = 0.25f;
    const float TailSeconds = 0.04f;
    const float RoomSeconds = 2;

    readonly float[] stereo;
    readonly bool loops;

    Track(float seconds, bool loops)
    {
        Seconds = seconds;
        stereo = new float[FramesIn(seconds) * Ears];
        this.loops = loops;
    }

    public float Seconds { get; }

    int Frames => stereo.Length / Ears;

    /// <summary>A clip that plays once and ends in silence, with its loudest sample at <paramref name="peak"/>.</summary>
    public static AudioClip Once(string name, float seconds, float peak, Action<Track> compose) =>
        new(name, seconds, () => new Track(seconds, loops: false).Render(compose, peak));

    /// <summary>A clip whose end runs seamlessly into its start.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Track> compose) =>
        new(name, seconds, () => new Track(seconds, loops: true).Render(compose, peak));

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(Signal signal, float at = 0, float level = 1, float pan = 0)
    {
        var left = level * MathF.Sqrt((1 - pan) / 2);
        var right = level * MathF.Sqrt((1 + pan) / 2);
        var samples = signal.Samples;
        var start = FramesIn(at);
        for (var i = 0; i < samples.Length && (loops || start + i < Frames); i++)
        {
            var index = (start + i) % Frames * Ears;
            stereo[index] += left * samples[i];
            stereo[index + 1] += right * samples[i];
        }
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another.</summary>
    public Track Run(Func<float, Signal> instrument, string notes, float gap, float at = 0, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(instrument(Note.Hertz(note)), at + index * gap, level);
        return this;
    }

    /// <summary>Spreads small sounds over the whole track, loosely in step; each is made from a random number in 0..1.</summary>
    public Track Scatter(int count, Func<float, Signal> grain, float level = 1)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var at = (i + 0.8f * random.NextSingle()) * Seconds / count;
            Add(grain(random.NextSingle()), at, level * float.Lerp(0.4f, 1, random.NextSingle()), random.NextSingle() - 0.5f);
        }
        return this;
    }

    /// <summary>Lays coloured noise under the whole of a loop, its end cross-faded into its start.</summary>
    public Track Bed(Func<Signal, Signal> colour, float level = 1, int seed = 1) =>
        Add(colour(Signal.Noise(Seconds + BedOverlap, seed)).Faded(BedOverlap, BedOverlap), level: level);

    /// <summary>Puts all that was added so far into a room.</summary>
    public Track Room(float amount)
    {
        for (var ear = 0; ear < Ears; ear++)
        {
            var reverb = new Reverb(ear);

            // A loop starts with its own ending still ringing.
            for (var frame = loops ? -FramesIn(RoomSeconds) : 0; frame < 0; frame++)
                reverb.Next(stereo[(frame % Frames + Frames) % Frames * Ears + ear]);
            for (var i = ear; i < stereo.Length; i += Ears)
                stereo[i] += amount * reverb.Next(stereo[i]);
        }
        return this;
    }

    static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Signal.Rate);

    float[] Render(Action<Track> compose, float peak)
    {
        compose(this);
        var scale = peak / MathF.Max(stereo.Max(), -stereo.Min());
        var tailFrames = (float)FramesIn(TailSeconds);
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] *= loops ? scale : scale * MathF.Min(1, (Frames - 1 - i / Ears) / tailFrames);
        return stereo;
    }
}
