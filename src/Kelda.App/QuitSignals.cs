using System.Runtime.InteropServices;

namespace Kelda.App;

/// <summary>Turns the system's requests to end into a flag, so that the game can save and leave between two frames.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
    ];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void OnSignal(PosixSignalContext signal)
    {
        // A second Ctrl+C means that the game is stuck. Other signals often come twice, to the process and to its group.
        signal.Cancel = !(received && signal.Signal == PosixSignal.SIGINT);
        received = true;
    }
}
