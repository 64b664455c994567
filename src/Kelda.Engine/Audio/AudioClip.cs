namespace Kelda.Engine.Audio;

/// <summary>A named sound of known length whose samples are made once, when they are first needed.</summary>
/// <param name="render">Makes interleaved stereo at <see cref="AudioMixer.SampleRate"/>; may run on any thread.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    /// <summary>What a kept sample of 1 stands for. A clip keeps 16 bits a sample, whose rounding lies 96 dB down.</summary>
    public const float FullScale = 32768;

    static long madeBytes;

    readonly Lock gate = new();
    Task<KeptSamples>? rendering;

    /// <summary>The bytes of the samples made so far by every clip in the process, which keeps them for good.</summary>
    public static long MadeBytes => Interlocked.Read(ref madeBytes);

    public string Name => name;

    /// <summary>Seconds at pitch 1. Reading it renders nothing.</summary>
    public float Length => length;

    /// <summary>A copy of the samples as they are kept, from -1 to 1, waiting for them if they are not made yet.</summary>
    public float[] Samples => Kept().GetAwaiter().GetResult().ToArray();

    /// <summary>Starts making the samples in the background.</summary>
    public Task Warm() => Kept();

    public override string ToString() => name;

    internal Task<KeptSamples> Kept()
    {
        lock (gate)
            return rendering ??= Task.Run(() =>
            {
                var made = render();
                var kept = Traits.IsOn(Trait.SixteenBitSound) ? new KeptSamples(Quantized(made), null) : new KeptSamples(null, made);
                Interlocked.Add(ref madeBytes, kept.Bytes);
                return kept;
            });
    }

    static short[] Quantized(float[] made)
    {
        var samples = new short[made.Length];
        for (var i = 0; i < made.Length; i++)
            samples[i] = (short)Math.Clamp(MathF.Round(made[i] * FullScale), short.MinValue, short.MaxValue);
        return samples;
    }

    /// <summary>A clip's samples in 16 bits, in units of 1 / <see cref="FullScale"/>, or as they were made.</summary>
    internal sealed record KeptSamples(short[]? Narrow, float[]? Wide)
    {
        public long Bytes => Narrow is not null ? Narrow.Length * sizeof(short) : Wide!.Length * sizeof(float);

        public float[] ToArray() => Wide?.ToArray() ?? [.. Narrow!.Select(sample => sample / FullScale)];
    }
}
