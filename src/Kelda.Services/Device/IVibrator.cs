namespace Kelda.Services.Device;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    /// <exception cref="ArgumentException">The motor cannot play it.</exception>
    void Vibrate(Vibration vibration);
}
