using Kelda.Foundation.Haptics;
using Kelda.Services;
using Kelda.Services.Device;

namespace Kelda.App;

/// <summary>Plays the foundation's vibrations on the motor of the outside services that are installed at the time.</summary>
sealed class ServiceMotor : IHapticMotor
{
    public void Vibrate(long[] timings, int[]? amplitudes, int repeat) =>
        OutsideServices.Current.Vibrator.Vibrate(new Vibration(timings, amplitudes, repeat));
}
