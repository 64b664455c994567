namespace Kelda.Services.Device;

/// <summary>
/// Stretches of time in milliseconds, each with a strength from 0 to 255; without strengths they alternate off and on.
/// <paramref name="Repeat"/> is the stretch to go back to at the end.
/// </summary>
public sealed record Vibration(
    IReadOnlyList<long> Timings, IReadOnlyList<int>? Amplitudes = null, int Repeat = Vibration.NoRepeat)
{
    public const int NoRepeat = -1;
    public const int DefaultAmplitude = -1;
    public const int StrongestAmplitude = 255;

    /// <summary>The device's plain buzz, for when the length does not matter.</summary>
    public static Vibration Buzz => OneShot(milliseconds: 400);

    public bool IsPlayable =>
        Timings.All(time => time >= 0) && Timings.Any(time => time > 0) && Repeat >= NoRepeat && Repeat < Timings.Count &&
        (Amplitudes is null || (Amplitudes.Count == Timings.Count && Amplitudes.All(IsInRange)));

    public static Vibration OneShot(long milliseconds, int amplitude = DefaultAmplitude) => new([milliseconds], [amplitude]);

    static bool IsInRange(int amplitude) => amplitude is >= DefaultAmplitude and <= StrongestAmplitude;
}
