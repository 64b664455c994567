/*
 * Plays tween sequences on a hand-stepped run and checks when parts start and end, which values
 * they start from, how they loop and what ends them. xUnit builds the class anew for each test, so
 * the run and the box at the origin are not shared. A test builds a sequence, advances the run,
 * then reads the box or the recorded calls.
 */
using Kelda.Engine.Tweens;

namespace Kelda.Engine.Tests.Tweens;

public sealed class SequenceTests : IDisposable
{
    readonly EngineRun run = EngineRun.Empty();
    readonly Transform box;

    public SequenceTests() => box = run.Add(new SceneObject("Box")).Transform;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Frames last 1/60 second. The inserted part ends at 0.05 + 0.1 = 0.15, frame 9, and the
    /// appended one at 0.1 + 0.2 = 0.3, frame 18. The joined part starts with the appended one, so
    /// 0.1 + 0.1 + 0.3 = 0.5, frame 30.
    /// </summary>
    [Fact]
    public void Places_its_parts_on_one_timeline_and_one_clock()
    {
        var start = Time.FrameCount;
        var events = new List<(string, int)>();
        Action Mark(string name) => () => events.Add((name, Time.FrameCount - start));
        // With game time stopped, only the real-time clock can move the sequence.
        Time.Scale = 0;
        Tween.Sequence()
            .AppendInterval(0.1f)
            .Append(box.TweenMoveX(1, 0.2f).OnComplete(Mark("appended")))
            .Join(box.TweenScale(2, 0.3f).WithDelay(0.1f).OnComplete(Mark("joined")))
            .AppendCallback(Mark("callback"))
            .Insert(0.05f, box.TweenMoveY(1, 0.1f).OnComplete(Mark("inserted")))
            .OnRealTime()
            .OnComplete(Mark("done"));

        run.Advance(1);

        Assert.Equal([("inserted", 9), ("appended", 18), ("joined", 30), ("callback", 30), ("done", 30)], events);
    }

    [Fact]
    public void A_part_starts_from_what_earlier_parts_and_callbacks_left_even_within_one_frame()
    {
        Tween.Sequence()
            .Append(box.TweenMoveX(1, 0.01f))
            .AppendCallback(() => box.Position *= 10)
            .Append(Slide(20, 0.18f));

        // This one frame spans all three parts: X reaches 1, the callback makes it 10, and 0.09 of
        // the slide's 0.18 second leads halfway to 20.
        run.StepBy(0.1);

        Assert.Equal(15, box.Position.X, 2);
    }

    /// <summary>
    /// A pass lasts one second. Yoyo at 1.25 seconds is on its way back at 0.75 of the pass,
    /// halfway between 1 and 3, and the callback has run only on the way out.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 1.25, 0.5f, 2)]
    [InlineData(LoopMode.Restart, 2.75, 2, 3)]
    [InlineData(LoopMode.Yoyo, 1.25, 2, 1)]
    [InlineData(LoopMode.Yoyo, 1.75, 0.5f, 1)]
    [InlineData(LoopMode.Yoyo, 2.75, 2, 2)]
    public void Loops_from_the_first_start_values_and_calls_back_on_forward_passes(LoopMode mode, double time, float x, int calls)
    {
        var called = 0;
        Tween.Sequence().AppendCallback(() => called++).Append(Slide(1, 0.5f)).Append(Slide(3, 0.5f)).Looping(mode);

        run.Advance(time);

        Assert.Equal(x, box.Position.X, 3);
        Assert.Equal(calls, called);
    }

    [Fact]
    public void Killing_by_target_reaches_a_sequence_only_when_it_is_all_about_that_target()
    {
        var other = run.Add(new SceneObject()).Transform;
        var own = Tween.Sequence().Append(Slide(1, 1)).AppendInterval(1).Append(Slide(2, 1));
        var shared = Tween.Sequence().Append(box.TweenScale(2, 1)).Join(other.TweenScale(2, 1)).Looping();
        var waiting = Tween.Sequence().AppendInterval(1);

        // Completing the box's own sequence runs it to the end of its last slide, X = 2. The
        // shared one also moves another target, and the waiting one has no target.
        box.KillTweens(complete: true);
        Assert.Equal((false, true, true, 2), (own.IsActive, shared.IsActive, waiting.IsActive, box.Position.X));

        box.Destroy();
        other.Destroy();
        run.Step(2);
        Assert.False(shared.IsActive);
    }

    [Fact]
    public void A_callback_that_kills_the_sequence_stops_all_that_follows()
    {
        var sequence = Tween.Sequence();
        // The slide is shorter than a frame, so X would be 1 after the step if the sequence went
        // on past the kill.
        sequence.AppendCallback(() => sequence.Kill()).Append(Slide(1, 0.01f)).OnComplete(() => Assert.Fail("completed"));

        run.Step();

        Assert.Equal(0, box.Position.X);
    }

    Tween Slide(float x, float duration) => box.TweenMoveX(x, duration).WithEase(Ease.Linear);
}
