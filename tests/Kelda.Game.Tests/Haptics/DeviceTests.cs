/*
 * Checks what the device services pass on: which vibration calls reach the motor and in what form,
 * and how long an install id lasts. The vibrator in the test setup records its calls, so the first
 * test compares that list as text.
 */
using Kelda.Foundation.Haptics;
using Kelda.Services;
using Kelda.Services.Device;

namespace Kelda.Game.Tests.Haptics;

public sealed class DeviceTests : IDisposable
{
    readonly GameRun game = GameRun.Empty();

    /// <summary>
    /// Looks the device up on each read, so after a restart the id comes from the services in place
    /// by then.
    /// </summary>
    static string InstallId => OutsideServices.Current.Device.InstallId;

    public void Dispose() => game.Dispose();

    [Fact]
    public void VibrationsReachTheMotorAndImpossibleOnesAreDropped()
    {
        // A negative amplitude arrives as -1, and a single amplitude for three timings is left out
        // while the pattern still plays. The negative duration adds no call, so four requests
        // leave three entries.
        VibrationManager.Impact(VibrationManager.HapticImpact.Medium);
        VibrationManager.Vibrate(30, amplitude: -5);
        VibrationManager.Pattern([0, 10, 20], amplitudes: [255], repeat: 1);
        VibrationManager.Vibrate(-1);

        var motor = (RecordingVibrator)OutsideServices.Current.Vibrator;
        Assert.Equal(
            ["20 at 120, -1", "30 at -1, -1", "0 10 20 at , 1"],
            motor.Calls.Select(
                call => $"{string.Join(' ', call.Timings)} at {string.Join(' ', call.Amplitudes ?? [])}, {call.Repeat}"));
    }

    [Fact]
    public void TheInstallIdLastsAndDiffersBetweenInstalls()
    {
        var first = InstallId;
        game.Restart();
        Assert.Equal(first, InstallId);
        Assert.NotEqual(first, new LocalDevice(game.Data.Cache).InstallId);
    }
}
