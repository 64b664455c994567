/*
 * Checks how an Animator plays clips, moves between states and layers, and poses a transform. The
 * shared arm rests at (0, 1, 0) and a clip's Move adds to that, so x shows what the clips gave.
 * Tests set parameters or name a state, let the EngineRun pass time, then read the arm and
 * CurrentState.
 */
using Kelda.Engine.Animation;

namespace Kelda.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly EngineRun run = EngineRun.Empty();
    readonly Transform arm;

    public AnimatorTests()
    {
        arm = run.Add(new SceneObject("Arm")).Transform;
        arm.Position = Vector3.Up;
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0.25f, 3)]
    public void Plays_at_its_speed_and_counts_normalised_time_on_past_the_end(bool loops, float x, int events)
    {
        var raised = 0;
        var clip = new AnimationClip(2, loops).Move(arm, phase => Vector3.Right * phase).Event(0.1f, () => raised++);
        var animator = run.Add(new Animator("Slide", clip) { Speed = 0 });
        run.Advance(1);
        Assert.Equal(new AnimatorStateInfo("Slide", 0, loops), animator.CurrentState());

        // Clip time stood still until here, so 1.5 s at speed 3 makes 4.5 s, or 2.25 passes of the
        // 2 s clip. Without looping it holds phase 1 after one event; looping, it is at phase 0.25
        // and has passed 0.1 three times.
        animator.Speed = 3;
        run.Advance(1.5);

        Assert.Equal(2.25f, animator.CurrentState().NormalisedTime, 3);
        Near.Equal(new Vector3(x, 1, 0), arm.Position);
        Assert.Equal(events, raised);
    }

    [Fact]
    public void Follows_switches_uses_a_trigger_once_and_returns_when_the_clip_has_finished()
    {
        var animator = run.Add(new Animator(new AnimatorLayer()
            .State("Idle").State("Walk").State("Wave", new AnimationClip(0.5f))
            .Transition("Idle", "Walk", 0.1f, When.On("IsMoving"))
            .Transition("Walk", "Idle", 0.1f, When.Off("IsMoving"))
            .Transition("Idle", "Wave", 0.1f, When.Triggered("Wave"))
            .Transition("Wave", "Idle", 0.1f, When.Finished)));

        // Both ways out of Idle are open and the one added first wins. The trigger stays set until
        // Idle can use it for Wave.
        animator.SetBool("IsMoving", true);
        animator.SetTrigger("Wave");
        run.Advance(1);
        Assert.Equal("Walk", animator.CurrentState().Name);

        animator.SetBool("IsMoving", false);
        run.Advance(0.4);
        Assert.Equal("Wave", animator.CurrentState().Name);
        run.Advance(0.4);
        Assert.Equal("Idle", animator.CurrentState().Name);
    }

    [Fact]
    public void A_cross_fade_blends_poses_without_a_jump_even_when_interrupted_then_lets_go_of_what_is_not_driven()
    {
        var animator = run.Add(new Animator(new AnimatorLayer()
            .State("Raised", new AnimationClip(1).Turn(arm, (0, new Vector3(0, 0, 90))))
            .State("Out", Holding(x: 2))
            .State("Rest")));
        // Halfway through, whatever one side does not drive counts as resting there: 90 degrees
        // becomes 45, and x is half of 2.
        animator.CrossFade("Out", 1);
        run.Advance(0.5);
        Near.Equal(Quaternion.Euler(0, 0, 45), arm.Rotation);
        Near.Equal(new Vector3(1, 1, 0), arm.Position);

        animator.CrossFade("Rest", 1);
        run.Step();
        Near.Equal(new Vector3(1, 1, 0), arm.Position, tolerance: 0.06f);
        run.Advance(1.1);
        Assert.Equal((Vector3.Up, Quaternion.Identity), (arm.Position, arm.Rotation));

        // Rest drives nothing, so once the fade is over a position set from outside has to survive
        // the next step.
        arm.Position = Vector3.One;
        run.Step();
        Assert.Equal(Vector3.One, arm.Position);
    }

    [Fact]
    public void An_upper_layer_overrides_by_its_weight_and_only_what_it_drives()
    {
        var animator = run.Add(new Animator(
            new AnimatorLayer().State("Base", Holding(x: 2).Scale(arm, _ => 3f)),
            new AnimatorLayer { WeightParameter = "Hold" }.State("Holding", Holding(x: 6))));

        // x goes a quarter of the way from 2 to 6, which is 3. Advancing by 0 applies the pose
        // without letting time pass.
        animator.SetFloat("Hold", 0.25f);
        animator.Advance(0);

        Assert.Equal((3, 3), (arm.Position.X, arm.LocalScale.X));
    }

    [Fact]
    public void Rebinding_and_reactivating_start_over_from_the_same_resting_pose()
    {
        var animator = run.Add(new Animator(new AnimatorLayer().State("Rest").State("Out", Holding(x: 2))));
        animator.Play("Out");
        run.Step();
        animator.Rebind();
        Assert.Equal(Vector3.Up, arm.Position);

        animator.Play("Out");
        run.Step();
        Assert.Equal(2, arm.Position.X);
        // The arm stands at x = 2 here; taking that as its resting pose on reactivation would
        // leave it displaced.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        run.Step();
        Assert.Equal(("Rest", Vector3.Up), (animator.CurrentState().Name, arm.Position));
    }

    AnimationClip Holding(float x) => new AnimationClip(1).Move(arm, _ => Vector3.Right * x);
}
