namespace Kelda.Driver;

/// <summary>A stretch of the audio mix, as interleaved stereo samples.</summary>
public sealed record Recording(float[] Samples)
{
    public float Peak => Samples.Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>The root mean square.</summary>
    public float Loudness => MathF.Sqrt(Samples.Select(sample => sample * sample).DefaultIfEmpty().Average());
}
