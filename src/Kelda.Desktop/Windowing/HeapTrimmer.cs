using System.Runtime.InteropServices;

namespace Kelda.Desktop.Windowing;

/// <summary>
/// Hands the C heap's free pages back to the system now and then. The driver and Skia free large blocks that GNU libc would
/// otherwise keep for good. Elsewhere it does nothing.
/// </summary>
sealed partial class HeapTrimmer : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    readonly Timer? timer;

    public HeapTrimmer()
    {
        if (OperatingSystem.IsLinux())
            timer = new Timer(_ => Trim(), null, Interval, Interval);
    }

    public void Dispose() => timer?.Dispose();

    // Another C library may lack it, and then the timer stops.
    void Trim()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            timer!.Change(Timeout.Infinite, Timeout.Infinite);
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
