using System.Runtime.InteropServices;
using Kelda.Engine.Platform;

namespace Kelda.Desktop.Memory;

/// <summary>
/// Hands the C heap's free pages back to the system: at once for large blocks, and now and then for the rest, soon after
/// much was freed. The driver and Skia free large blocks that GNU libc would otherwise keep for good. Elsewhere it does
/// nothing.
/// </summary>
public sealed partial class HeapTrimmer : INativeHeap, IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    // Long enough for the driver's raster threads to have finished with what was just deleted.
    static readonly TimeSpan Soon = TimeSpan.FromMilliseconds(100);

    // GNU libc maps a block of this size or more on its own, and unmaps it when it is freed. Left to itself, it raises that
    // size to the largest block freed so far, so that a freed target's pixels stay in its heap.
    const int MmapThreshold = -3;
    const int OwnMappingBytes = 1 << 20;

    // Setting that size stops GNU libc from raising this one with it, and at its small default the heap's top would be
    // handed back and asked for again many times a frame. What lies free at the top goes back at the next trim instead.
    const int TrimThreshold = -1;
    const int KeptTopBytes = 16 << 20;

    readonly Timer? timer;

    public HeapTrimmer()
    {
        if (!OperatingSystem.IsLinux() || !Call(() => mallopt(MmapThreshold, OwnMappingBytes) & mallopt(TrimThreshold, KeptTopBytes)))
            return;
        timer = new Timer(_ =>
        {
            if (!Call(() => malloc_trim(0)))
                timer!.Change(Timeout.Infinite, Timeout.Infinite);
        }, null, Interval, Interval);
    }

    public void Dispose() => timer?.Dispose();

    /// <summary>Trims in a moment and then as before.</summary>
    public void TrimSoon() => timer?.Change(Soon, Interval);

    // Another C library may lack them.
    static bool Call(Func<int> function)
    {
        try
        {
            _ = function();
            return true;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
