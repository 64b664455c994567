namespace Kelda.Foundation.Haptics;

/// <summary>
/// A vibration motor: stretches of time in milliseconds, each with a strength from 0 to 255 or none at all, and the stretch
/// to go back to at the end.
/// </summary>
public interface IHapticMotor
{
    /// <exception cref="ArgumentException">The motor cannot play it.</exception>
    void Vibrate(long[] timings, int[]? amplitudes, int repeat);
}
