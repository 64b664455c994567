using System.Runtime.InteropServices;

namespace Kelda.Bench;

/// <summary>What GNU libc's allocator holds: in its heaps, in use and free, and in blocks mapped on their own.</summary>
static class CHeap
{
    public readonly record struct Usage(long InUse, long Free, long Mapped);

    /// <summary>Null where the C library has no such report.</summary>
    public static Usage? Read()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var info = mallinfo2();
            return new Usage((long)info.uordblks, (long)info.fordblks, (long)info.hblkhd);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

#pragma warning disable SYSLIB1054 // A plain struct comes back by value, which needs no marshalling to generate.
    [DllImport("libc")]
    static extern MallocInfo mallinfo2();
#pragma warning restore SYSLIB1054
}
