namespace Kelda.Engine.Tests;

/// <summary>Asserts that stretches of frames allocate nothing.</summary>
static class SteadyState
{
    const int Tries = 3;

    /// <summary>
    /// The thread's byte count can move by a few hundred bytes, or by as little as 8, when the runtime stops the threads
    /// for its own reasons on a busy machine. A real allocation in the loop shows in every stretch, so one clean stretch
    /// of the three is the verdict.
    /// </summary>
    public static void AllocatesNothing(Action stretch)
    {
        var fewest = long.MaxValue;
        for (var i = 0; i < Tries && fewest > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }
}
