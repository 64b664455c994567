using System.Diagnostics;

namespace Kelda.Desktop.Windowing;

/// <summary>Holds the loop to a frame rate, whether or not the display's refresh already does.</summary>
public sealed class FrameLimiter
{
    long due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = Stopwatch.GetTimestamp();
        // Counting from the last due time keeps oversleeping from adding up; a late frame is not made up for.
        due = Math.Max(due + Stopwatch.Frequency / framesPerSecond, now);
        if (due > now)
            SDL.SDL3.SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
    }
}
