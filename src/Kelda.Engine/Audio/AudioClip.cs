namespace Kelda.Engine.Audio;

/// <summary>A named sound of known length whose samples are made once, when they are first needed.</summary>
/// <param name="render">Makes interleaved stereo at <see cref="AudioMixer.SampleRate"/>; may run on any thread.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    static long madeBytes;

    readonly Lock gate = new();
    Task<float[]>? rendering;

    /// <summary>The bytes of the samples made so far by every clip in the process, which keeps them for good.</summary>
    public static long MadeBytes => Interlocked.Read(ref madeBytes);

    public string Name => name;

    /// <summary>Seconds at pitch 1. Reading it renders nothing.</summary>
    public float Length => length;

    /// <summary>The samples, waiting for them if they are not made yet.</summary>
    public float[] Samples => Warm().GetAwaiter().GetResult();

    /// <summary>Starts making the samples in the background.</summary>
    public Task<float[]> Warm()
    {
        lock (gate)
            return rendering ??= Task.Run(() =>
            {
                var samples = render();
                Interlocked.Add(ref madeBytes, samples.Length * sizeof(float));
                return samples;
            });
    }

    public override string ToString() => name;
}
