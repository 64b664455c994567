using Kelda.Engine.Platform;

namespace Kelda.Driver;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    double seconds;

    public double Seconds => Volatile.Read(ref seconds);

    public DateTime LocalNow => start.AddSeconds(Seconds);

    public void Advance(double elapsed) => Volatile.Write(ref seconds, seconds + elapsed);
}
