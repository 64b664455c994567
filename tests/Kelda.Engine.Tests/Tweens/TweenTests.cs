/*
 * Checks single tweens: their timing, easing, clocks, loops, ways of ending, and the turns,
 * punches, shakes and jumps built on them, along with ease functions and curves. Most tests start
 * a tween on the box, advance the run by frames or seconds, and compare the box with a value
 * worked out by hand. Frames last 1/60 second unless a test passes its own length. The default
 * ease is at 0.75 when half the time has gone, which several expected values rest on.
 */
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;

namespace Kelda.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly EngineRun run = EngineRun.Empty();
    readonly Transform box;

    public TweenTests() => box = run.Add(new SceneObject("Box")).Transform;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The delay takes 15 frames and the move 30. At frame 30 the move is half done, so X is 1 + 4
    /// * 0.75 = 4, counted from the position set during the delay. Frame 44 is one short of the
    /// end.
    /// </summary>
    [Fact]
    public void Eases_out_from_the_value_at_the_end_of_its_delay_and_completes_on_the_exact_frame()
    {
        var completions = 0;
        var tween = box.TweenMoveX(5, 0.5f).WithDelay(0.25f).OnComplete(() => completions++);
        run.Step(5);
        box.Position = new Vector3(1, 2, 0);

        run.Step(25);
        Near.Equal(new Vector3(4, 2, 0), box.Position);
        run.Step(14);
        Assert.Equal(0, completions);
        run.Step();
        Assert.Equal((5, 1, false), (box.Position.X, completions, tween.IsActive));
    }

    [Fact]
    public void A_replayed_tween_plays_each_time_as_a_new_one_would()
    {
        float replayedValue = 0, freshValue = 0;
        var replayed = new ReplayedTween(null, () => replayedValue, value => replayedValue = value);
        Tween? fresh = null;
        // A replayed tween that has not been played yet is inactive and writes no value.
        run.Step(2);
        Assert.Equal((0, false), (replayedValue, replayed.IsActive));

        // Played again in mid-flight, after it has completed, and after it was killed.
        List<float> seen = [], expected = [];
        // A play of 0.1 second takes six frames, so 3 or 4 frames leave it unfinished and 20 let
        // it end. That is why exactly 0.4 must turn up among the values seen.
        foreach (var (to, frames, kill) in new[] { (1f, 3, false), (0.4f, 20, false), (2f, 4, true), (-1f, 3, false) })
        {
            if (kill)
                replayed.Kill();
            replayed.Play(to, 0.1f).WithEase(Ease.OutCubic);
            // The earlier tween has to go first, or it would keep writing to the same value as the
            // new one.
            fresh?.Kill();
            fresh = Tween.To(null, () => freshValue, value => freshValue = value, to, 0.1f).WithEase(Ease.OutCubic);
            for (var i = 0; i < frames; i++)
            {
                run.Step();
                seen.Add(replayedValue);
                expected.Add(freshValue);
            }
        }
        Assert.Equal(expected, seen);
        Assert.Contains(0.4f, seen);
    }

    [Fact]
    public void Only_game_time_follows_the_time_scale()
    {
        var calls = new List<string>();
        Time.Scale = 0;
        Tween.Delay(0.5f, () => calls.Add("game"));
        Tween.RealDelay(2, () => calls.Add("real"));

        // The wait gives back the seconds it took. The game-time delay stands still at scale 0,
        // then needs 0.5 / 0.5 = 1 second at half speed.
        Assert.Equal(2, run.WaitUntil("the real-time call", () => calls.Count == 1), 3);
        Time.Scale = 0.5f;
        Assert.Equal(1, run.WaitUntil("the game-time call", () => calls.Count == 2), 3);
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void A_stall_counts_for_a_running_real_time_tween_but_not_for_one_made_after_it()
    {
        var running = Tween.RealDelay(2, null);
        run.Step();
        Tween? fresh = null;
        box.StartRoutine(TweenInNextFrame());

        // The routine resumes inside this five-second frame and makes its tween there. Counting
        // the whole stall would finish that two-second tween at scale 2; the range allows only a
        // small first step.
        run.StepBy(5);

        Assert.False(running.IsActive);
        Assert.InRange(box.LocalScale.X, 1.01f, 1.2f);
        Assert.True(fresh!.IsActive);

        IEnumerator<Wait> TweenInNextFrame()
        {
            yield return Wait.Frame;
            fresh = box.TweenScale(2, 2).OnRealTime();
        }
    }

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done: 0.25 when it restarts, 0.75 when it runs
    /// back. Two passes end at 2 seconds, on 1 or back on 0.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0)]
    public void Loops(LoopMode mode, float inSecondPass, float atEnd)
    {
        box.TweenMoveX(1, 1).WithEase(Ease.Linear).Looping(mode, passes: 2);

        run.Advance(1.25);
        Assert.Equal(inSecondPass, box.Position.X, 3);
        run.Advance(2);
        Assert.Equal(atEnd, box.Position.X);
    }

    /// <summary>
    /// A plain kill leaves the box where it was at half time, 0.75, and calls nothing. A completing
    /// kill moves it to 1 and calls back.
    /// </summary>
    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 1)]
    public void Killing_by_target_spares_other_targets(bool complete, float expected)
    {
        var other = run.Add(new SceneObject()).Transform;
        var completed = false;
        box.TweenMoveX(1, 1).OnComplete(() => completed = true);
        other.TweenMoveX(1, 1);
        run.Advance(0.5);

        box.KillTweens(complete);
        run.Advance(1);

        Assert.Equal(expected, box.Position.X, 3);
        Assert.Equal((complete, 1), (completed, other.Position.X));
    }

    [Fact]
    public void Survives_deactivation_and_a_faulty_neighbour_but_ends_quietly_with_its_target()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        var tween = box.TweenMoveX(1, 1).OnComplete(() => Assert.Fail("completed"));
        box.SceneObject.SetActive(false);
        run.Advance(0.5);
        Assert.Equal(0.75f, box.Position.X, 3);
        // The throwing tween ran beside the box's for 30 frames, yet only one error is logged and
        // the box has kept moving.
        Assert.Single(run.Log.TakeErrors());

        // Destroying the target ends the tween without its completion call, which would fail the
        // test.
        box.Destroy();
        run.Advance(1);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// At a pitch of 90 or -90 degrees, yaw and roll turn about the same axis, so angles read back
    /// from a rotation are ambiguous; the check compares rotations instead. In the last row, 350 to
    /// 10 is a turn of 20 degrees through 0, not 340 the other way.
    /// </summary>
    [Theory]
    [InlineData(-90, 0, 90, 45)]
    [InlineData(-90, 0, -90, -45)]
    [InlineData(90, 30, 120, 75)]
    [InlineData(0, 350, 10, 0)]
    public void Turns_the_short_way_even_at_gimbal_lock(float pitch, float fromYaw, float toYaw, float halfwayYaw)
    {
        box.EulerAngles = new Vector3(pitch, fromYaw, 0);
        box.TweenLocalRotate(new Vector3(pitch, toYaw, 0), 1).WithEase(Ease.Linear);

        run.Advance(0.5);

        Near.Equal(Quaternion.Euler(pitch, halfwayYaw, 0), box.Rotation);
    }

    [Fact]
    public void An_added_turn_stays_unwrapped_about_the_objects_own_axis()
    {
        var flat = box.Rotation = Quaternion.Euler(90, 0, 0);
        // Six whole turns in one second make 432 degrees after 12 frames, and end on the starting
        // rotation. Multiplying on the right of flat turns about the object's own axis.
        box.TweenRotate(new Vector3(0, 2160, 0), 1, RotationMode.AddLocal).WithEase(Ease.Linear);

        run.Step(12);
        Near.Equal(flat * Quaternion.Euler(0, 432, 0), box.Rotation);
        run.Advance(1);
        Near.Equal(flat, box.Rotation);
    }

    [Fact]
    public void Punch_shake_and_jump_reach_their_strength_and_end_exactly()
    {
        var jumper = run.Add(new SceneObject()).Transform;
        var reach = Vector3.Zero;
        box.TweenPunchScale(0.15f, 0.2f, vibrato: 1, elasticity: 0.5f);
        box.TweenShake(0.2f, new Vector3(10, 0, 0), vibrato: 30);
        jumper.TweenJump(Vector3.Right, height: 3, jumps: 1, 0.5f);
        // Keeps the largest value of each component over the frames, as the peaks are gone by the
        // end. The shake may swing either way, hence the absolute value.
        run.Stepped += () =>
            reach = Vector3.Max(reach, new Vector3(box.LocalScale.X, MathF.Abs(box.Position.X), jumper.Position.Y));

        run.Advance(1);

        Near.Equal(new Vector3(1.15f, 10, 3), reach);
        Assert.Equal((Vector3.One, Vector3.Zero, Vector3.Right), (box.LocalScale, box.Position, jumper.Position));
    }

    [Fact]
    public void Every_ease_runs_without_a_jump_from_0_to_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 0.001 apart, so a difference below 0.02 allows a slope of
            // up to 20 but no visible jump.
            for (var step = 0; step < 1000; step++)
                Assert.True(MathF.Abs(ease.Evaluate((step + 1) / 1000f) - ease.Evaluate(step / 1000f)) < 0.02f,
                    $"{ease} at {step}");
        }
    }

    [Fact]
    public void A_curve_through_points_meets_them_and_never_swings_past_one()
    {
        // The steep rise to 0.9 followed by a nearly flat stretch is where a smooth curve would
        // tend to overshoot 1.
        var curve = AnimationCurve.Through((0, 0), (0.1f, 0.9f), (0.5f, 1), (0.7f, 1), (1, 0));

        Assert.Equal(0.9f, curve.Evaluate(0.1f), 4);
        // Samples run from -0.1 to 1.09, so the curve is also checked beyond both of its ends.
        Assert.All(Enumerable.Range(-10, 120), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 1.00001f));
    }
}
