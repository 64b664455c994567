/*
 * Runs the coroutines of DelayCallMaster on an otherwise empty engine run and checks when their
 * callbacks fire, by the clock or by the frame count. xUnit builds the class anew for each case,
 * so each gets its own run, which Dispose ends.
 */
using Olvex_Library.Common;

namespace Kelda.Foundation.Tests.Timing;

public sealed class DelayCallMasterTests : IDisposable
{
    readonly EngineRun game = EngineRun.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACountedRepeatCallsAtOnceAndEndsOneWaitAfterItsLastCall()
    {
        List<int> calls = [];
        var routine = DDOL.Instance.StartRoutine(DelayCallMaster.RepeatCall(1, 3, calls.Add));
        Assert.Equal([0], calls);
        // The calls fall at 0, 1 and 2 seconds and one more wait follows the last, so the routine
        // stops at 3.
        Assert.Equal(3, game.WaitUntil("the end", () => !routine.IsRunning), 0.06f);
        Assert.Equal([0, 1, 2], calls);
    }

    [Fact]
    public void OnlyRealTimeWaitsPassWhileGameTimeStandsStill()
    {
        List<string> calls = [];
        Time.Scale = 0;
        DDOL.Instance.StartRoutine(DelayCallMaster.WaitAndDoIE(0.5f, () => calls.Add("game")));
        DDOL.Instance.StartRoutine(DelayCallMaster.WaitAndDoIE(0.5f, () => calls.Add("real"), isUsingUnscaleTime: true));
        game.Advance(1);
        Assert.Equal(["real"], calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void FramesAreCountedFromTheOneItStartedIn(int frames)
    {
        var (start, calledIn) = (Time.FrameCount, -1);
        DDOL.Instance.StartRoutine(DelayCallMaster.WaitForFrame(() => calledIn = Time.FrameCount, frames));
        // Four steps go past the longest wait of two frames, so a late or second call would
        // overwrite calledIn and fail the check.
        game.Step(4);
        Assert.Equal(start + frames, calledIn);
    }
}
