namespace Kelda.Foundation.Haptics;

/// <summary>
/// Vibrates the device. Times are in milliseconds, amplitudes from 0 to 255; a negative one is the device's default.
/// </summary>
public static class VibrationManager
{
    const long ImpactMilliseconds = 20;
    const int DefaultAmplitude = -1;
    const int NoRepeat = -1;

    public enum HapticImpact
    {
        Light,
        Medium,
        Heavy,
    }

    /// <summary>The player's vibration switch, wherever the game keeps it. Until it is set, everything is allowed.</summary>
    public static Func<bool>? IsAllowed { get; set; }

    /// <summary>The device's motor, wherever the game finds it. Until it is set, nothing vibrates.</summary>
    public static IHapticMotor? Motor { get; set; }

    public static void Vibrate(long ms, int amplitude = DefaultAmplitude) =>
        Play([ms], [Math.Max(amplitude, DefaultAmplitude)], NoRepeat);

    /// <summary>The amplitudes count only when there is one for each timing.</summary>
    public static void Pattern(long[] timings, int[]? amplitudes = null, int repeat = NoRepeat) =>
        Play(timings, amplitudes?.Length == timings.Length ? amplitudes : null, repeat);

    public static void Impact(HapticImpact type) => Vibrate(ImpactMilliseconds, type switch
    {
        HapticImpact.Light => 40,
        HapticImpact.Medium => 120,
        _ => 200,
    });

    static void Play(long[] timings, int[]? amplitudes, int repeat)
    {
        if (IsAllowed?.Invoke() == false)
            return;

        try
        {
            Motor?.Vibrate(timings, amplitudes, repeat);
        }
        catch (Exception)
        {
            // Whatever goes wrong with the motor must not get in the way of play.
        }
    }
}
