/*
 * Counts seconds from its own construction with Stopwatch, so setting the system time does not
 * shift them.
 */
using System.Diagnostics;

namespace Kelda.Engine.Platform;

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IClock
{
    readonly long launch = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(launch).TotalSeconds;
    public DateTime LocalNow => DateTime.Now;
}
