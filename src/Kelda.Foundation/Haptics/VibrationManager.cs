using Kelda.Services;
using Kelda.Services.Device;

namespace Kelda.Foundation.Haptics;

/// <summary>
/// Vibrates the device. Times are in milliseconds, amplitudes from 0 to 255; a negative one is the device's default.
/// </summary>
public static class VibrationManager
{
    const long ImpactMilliseconds = 20;

    public enum HapticImpact
    {
        Light,
        Medium,
        Heavy,
    }

    /// <summary>The player's vibration switch, wherever the game keeps it. Until it is set, everything is allowed.</summary>
    public static Func<bool>? IsAllowed { get; set; }

    public static void Vibrate(long ms, int amplitude = Vibration.DefaultAmplitude) =>
        Play(Vibration.OneShot(ms, Math.Max(amplitude, Vibration.DefaultAmplitude)));

    /// <summary>The amplitudes count only when there is one for each timing.</summary>
    public static void Pattern(long[] timings, int[]? amplitudes = null, int repeat = Vibration.NoRepeat) =>
        Play(new Vibration(timings, amplitudes?.Length == timings.Length ? amplitudes : null, repeat));

    public static void Impact(HapticImpact type) => Vibrate(ImpactMilliseconds, type switch
    {
        HapticImpact.Light => 40,
        HapticImpact.Medium => 120,
        _ => 200,
    });

    static void Play(Vibration vibration)
    {
        if (IsAllowed?.Invoke() == false)
            return;

        try
        {
            OutsideServices.Current.Vibrator.Vibrate(vibration);
        }
        catch (Exception)
        {
            // Whatever goes wrong with the motor must not get in the way of play.
        }
    }
}
