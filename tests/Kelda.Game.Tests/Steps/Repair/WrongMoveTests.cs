/*
 * Drives the repair of one phone with gestures that are wrong in place, time, length or direction,
 * checks that the open step ignores them, and then makes the right move. xUnit builds a new
 * instance for each test, so the constructor gives every test a fresh game with the repair
 * started, and Dispose closes it. The steps follow a fixed order: peel the glass, take the screws
 * out, pry, remove the plug, then change the screen, which also covers closing and screwing in.
 * Driver calls such as PeelGlass and TakeScrewsOut play the earlier phases properly. Two tests
 * instead put a step built by hand into slot 1 of StepFlow and jump to it.
 */
using Kelda.Content.Menu;
using Kelda.Content.Repair;
using Kelda.Driver.Playing;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Repair;

namespace Kelda.Game.Tests.Steps.Repair;

/// <summary>Each test plays the four-screw phone up to one phase, blunders there, and gets past it all the same.</summary>
public sealed class WrongMoveTests : IDisposable
{
    static readonly Vector2 Middle = new(270, 480);

    readonly GameRun game = GameRun.Launch(new RunSetup { Scene = MenuScene.Name, Settings = SavedGames.Veteran() });

    public WrongMoveTests() => game.StartMode(GAMEMODE.FIX_PHONE_2);

    PhoneParts Phone => game.Case.Phone;

    /// <summary>
    /// Gives list positions in ascending order, so a test can compare them with a plain array
    /// whatever order the screws were taken in.
    /// </summary>
    int[] Removed => [.. Phone.ListScrewTarget.Index().Where(screw => screw.Item.removed).Select(screw => screw.Index)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGlassPeelsOnceHoweverOftenItIsTapped()
    {
        var step = (PeelGlassStep)game.WaitForStep(STEP.PeelGlass);
        var peels = 0;
        step.onAction += () => peels++;
        // WaitUntil returns the seconds it waited, so this also checks that the hint comes after
        // about 0.8 seconds.
        Assert.InRange(game.WaitUntil("the hint", () => step.tutorialVisible), 0.75, 0.85);

        // Twelve taps at 0.25 seconds apart last 3 seconds, well past the hint's delay of 0.8, so
        // a hint that wrongly came back would be seen.
        for (var tap = 0; tap < 12; tap++)
        {
            game.Tap(Middle);
            game.Advance(0.25);
            Assert.False(step.tutorialVisible);
        }

        game.WaitForStep(STEP.ScrewOut);
        Assert.Equal((1, false), (peels, Phone.GlassAnimator.SceneObject.ActiveSelf));
    }

    [Fact]
    public void OnlyTheShownScrewComesOutAndOnlyOneAtATime()
    {
        game.PeelGlass();
        var step = (StepUnscrew)game.WaitForStep(STEP.ScrewOut);
        game.Advance(1);

        // The hand points at screw 0, so a tap on screw 1 must only make the hand grow beyond its
        // resting scale.
        TapScrew(1);
        Assert.True(game.Hand!.Transform.LocalScale.X > game.Hand!.ComputeScale(), "The hand nudges.");
        game.Tap(Middle + new Vector2(0, 200));
        Assert.False(step.Driver.busy);

        // At the edge of a target of 44 pixels.
        game.Tap(game.ScreenPointOf(Phone.ListScrewTarget[0].Seat.Position) + new Vector2(22, 22));
        Assert.True(step.Driver.busy);
        // This tap comes while the tool is at work on screw 0, and the one further down comes
        // before the hand is back. Neither may be remembered or take screw 1 out, so Removed holds
        // only 0.
        TapScrew(1);
        game.WaitUntil("the tool to spin", () => step.toolAnim!.GetBool("Spin"));
        game.WaitUntil("the screw to come out", () => !step.Driver.busy);
        Assert.False(step.toolAnim!.GetBool("Spin"));
        TapScrew(1);
        game.WaitForHand();
        Assert.Equal([0], Removed);
        Assert.Same(Phone.ListScrewTarget[1].Seat, game.Hand!.target);

        game.TakeScrewsOut();
        Assert.Null(game.Hand);
    }

    [Fact]
    public void ThePryingWaitsForTheFingerAndOnlyALongSwipeToTheLeftOpens()
    {
        game.PeelGlass();
        game.TakeScrewsOut();
        var step = (ScreenOutStep)game.WaitForStep(STEP.ScreenOut);
        game.Press(Middle);
        // The finger is already down when the hint would come. The slide to the left counts as
        // holding here, because the opening swipe is taken only after the prying is done.
        game.Slide([Middle, Middle - new Vector2(200, 0)], seconds: 1);
        Assert.False(step.tut1Animator!.SceneObject.ActiveSelf, "A finger that came before the hint needs none.");
        game.Release(Middle);
        Assert.False(step.tut1Animator.SceneObject.ActiveSelf);
        // One second of holding brings the animation about halfway, and it must stand at the same
        // point after three seconds without a finger.
        var pried = step.toolAnimator!.CurrentState().NormalisedTime;
        game.Advance(3);
        Assert.InRange(pried, 0.4, 0.6);
        Assert.Equal(pried, step.toolAnimator.CurrentState().NormalisedTime);

        game.Press(Middle);
        // About one more second finishes it, which shows that the prying went on from where it
        // stopped instead of starting again.
        Assert.InRange(game.WaitUntil("the prying to end", () => step.nextStep), 0.8, 1.2);
        game.Release(Middle);
        Assert.False(step.tut1Animator!.SceneObject.ActiveSelf);

        // The first swipe is too short and the others point the wrong way. Together with the swipe
        // that works below, they place the least length between 1.4 and 1.52 cm, and the widest
        // slant from straight left between 20 and 30 degrees.
        foreach (var (cm, degrees) in new[] { (1.4f, 180), (2, 90), (2, 150), (2, 0) })
        {
            Swipe(cm, degrees);
            Assert.True(step.TakesInput && !game.Case.HingeBusy, $"{cm} cm at {degrees} degrees.");
        }
        // The control lies where the swipe starts. It is destroyed afterwards, or it would block
        // the good swipe too.
        var control = game.Add(Canvas.NewObject("Control").With(RectTransform.NewObject().Sized(100, 100).With(new Image())));
        Swipe(2, 180);
        Assert.True(step.TakesInput && !game.Case.HingeBusy, "A swipe that begins on a control opens nothing.");
        control.Destroy();
        Swipe(1.52f, 160);
        game.WaitForStep(STEP.RemoveScreen);
        Assert.True(game.Case.ScreenIsOpen && Phone.CableMesh.Enabled);
    }

    [Fact]
    public void ThePlugComesOutOnlyWhenPulledClearAndGoesInOnlyNearItsSocket()
    {
        OpenThePhone();
        var remove = (RemoveScreenStep)game.WaitForStep(STEP.RemoveScreen);
        var (plug, socket) = (Phone.TargetCable, Phone.Socket.Position);
        // This drag starts away from the plug, so it must not carry the plug along.
        game.Drag(Middle - new Vector2(0, 150), Middle + new Vector2(200, 0));
        AssertAt(socket, plug);
        // The two pulls lie on either side of detachRadius: 0.8 of it leaves the plug in, 1.2 of
        // it frees it.
        game.DragPlugTo(socket + Vector3.Right * remove.detachRadius * 0.8f);
        Assert.False(remove.done);
        Assert.Null(game.Hand);
        game.DragPlugTo(socket + Vector3.Right * remove.detachRadius * 1.2f);
        Assert.True(remove.done);

        var change = (ChangeScreenStep)game.WaitForStep(STEP.ChangeScreen);
        // The new screen's plug is not to be taken before the hand shows, so this drag, although
        // it ends exactly on the socket, leaves the plug at its outer place.
        game.DragPlugTo(socket);
        AssertAt(Phone.TargetOutCable.Position, plug);

        game.WaitForHand();
        // A release at 1.2 times snapRadius sends the plug back, and a tap on the socket does not
        // fetch it.
        game.DragPlugTo(socket + Vector3.Back * change.snapRadius * 1.2f);
        game.Tap(game.ScreenPointOf(socket));
        game.Advance(0.5);
        AssertAt(Phone.TargetOutCable.Position, plug);

        game.DragPlugTo(socket + Vector3.Back * change.snapRadius * 0.8f);
        // A press right after the release must not catch the plug on its way into the socket.
        game.Press(Middle);
        Assert.False(change.dragging);
        game.Advance(0.5);
        game.Release(Middle);
        AssertAt(socket, plug);
        Assert.True(change.nextStep);
    }

    [Fact]
    public void ThePlugCannotBePulledOutOfAScreenThatAnAdHasHeldInMidSwing()
    {
        OpenThePhone();
        // An ad lets real time, and so the hand-over, run on while the swing stands still.
        game.Pause();
        // Only the clock moves here, since the game is paused. That is why the next step opens
        // while the hinge is still busy.
        game.Clock.Advance(3);
        game.Resume();
        var step = (RemoveScreenStep)game.WaitForStep(STEP.RemoveScreen);
        Assert.True(game.Case.HingeBusy);

        // The pull is long enough to free the plug, so only the unfinished swing can be what stops
        // it.
        game.Press(game.ScreenPointOf(Phone.TargetCable.Position));
        game.MoveTo(Middle + new Vector2(200, 0));
        game.Release(Middle + new Vector2(200, 0));
        game.WaitUntil("the screen to lie open", () => game.Case.ScreenIsOpen);

        Assert.False(step.done);
        AssertAt(Phone.Socket.Position, Phone.TargetCable);
    }

    [Fact]
    public void OnlyASwipeToTheRightClosesAndTheScrewsGoBackInAnyOrderOneAtATime()
    {
        OpenThePhone();
        game.Unplug();
        game.PlugIn();
        var step = (ChangeScreenStep)game.OpenStep!;
        // One swipe is too short, one points left and one is vertical.
        foreach (var (cm, degrees) in new[] { (1.4f, 0), (2, 180), (2, -90) })
            Swipe(cm, degrees);
        Assert.False(game.Case.HingeBusy);
        // A flick, all of whose travel comes with its release.
        game.Press(Middle);
        // The finger goes from the middle to the end of the swipe in the release alone, with no
        // move before it, and that must still count as a swipe.
        game.Release(SwipeEnd(1.52f, -20));
        Assert.True(game.Case.HingeBusy);
        // A second swipe during the swing must not disturb the closing.
        Swipe(2, 0);
        game.WaitForHand();
        game.Advance(1);
        Assert.False(game.Case.ScreenIsOpen);

        TapScrew(2);
        // Screw 3 is tapped while the tool is busy with screw 2, so it stays out.
        TapScrew(3);
        game.WaitForHand();
        game.Advance(1);
        // Screw 2 is seated by now, so tapping it again must not start the tool.
        TapScrew(2);
        Assert.False(step.Driver.busy);
        Assert.Equal([0, 1, 3], Removed);

        game.PutScrewsBack();
        Assert.Empty(Removed);
        Assert.Null(game.Hand);
    }

    [Fact]
    public void TheStandAloneScrewInStepSeatsOnlyRemovedScrewsAndThenMovesOn()
    {
        game.WaitForStep(STEP.PeelGlass);
        var tool = RepairTools.Screwdriver(out _);
        var screws = Phone.ListScrewTarget;
        var step = game.Add(new SceneObject("Screw-in step").With(tool)).Add(new StepScrewIn
        {
            step = STEP.ScrewOut,
            Driver = new Screwdriver { tool = tool.Transform, screwMask = LayerMask.Of(Content.Layers.Screws), screws = screws },
        });
        // Only screw 3 is made ready to go in. The others are still seated, so a tap on screw 0
        // does nothing and seating screw 3 is enough to end the step.
        screws[3].PrepareForInsertion(0);
        // The step must be in its slot before JumpTo opens that slot. Slot 2 keeps its own step,
        // ScreenOut, which is how the end of this one is seen.
        StepFlow.instance.Steps[1] = step;
        StepFlow.instance.JumpTo(1);
        game.Advance(1);

        TapScrew(0);
        Assert.False(step.Driver.busy);
        TapScrew(3);
        game.WaitForStep(STEP.ScreenOut);
        Assert.Empty(Removed);
    }

    [Fact]
    public void WithoutAnimatorOrHandATweenSpinsTheToolAndALooseTipGoesAlong()
    {
        game.WaitForStep(STEP.PeelGlass);
        var (tool, tip, screw) = (RepairTools.Screwdriver(out _), new SceneObject("Tip"), Phone.ListScrewTarget[2]);
        // The tip is a sibling of the tool and not its child, so it moves only if the step carries
        // it through bitTip. No animator is set, which leaves the spinning to the tween.
        StepFlow.instance.Steps[1] = game.Add(new SceneObject("Bare step").With(tool, tip)).Add(new StepUnscrew
        {
            step = STEP.ScrewOut,
            Driver = new Screwdriver { tool = tool.Transform, screwMask = LayerMask.Of(Content.Layers.Screws) },
            bitTip = tip.Transform,
            enableTutorialOnStart = false,
        });
        StepFlow.instance.JumpTo(1);
        game.Advance(1);
        var (atRest, widest) = (tool.Transform.Rotation, 0f);
        // Quaternion.Angle is at most 180 degrees, so a full spin peaks there. The angle is
        // sampled once a step and can miss the peak, hence the range from 160.
        game.Stepped += () => widest = MathF.Max(widest, Quaternion.Angle(atRest, tool.Transform.Rotation));

        TapScrew(2);
        game.WaitUntil("the screw to come out", () => screw.removed);

        Assert.InRange(widest, 160, 180);
        AssertAt(screw.Seat.Position + Vector3.Back * 1.2f * screw.pullUp, tip.Transform);
    }

    /// <summary>
    /// Turns centimetres into pixels through inches, so a swipe has the same physical length at any
    /// density: 2 cm at 254 dots per inch is 200 pixels. An angle of 0 points right and 180 left.
    /// </summary>
    static Vector2 SwipeEnd(float cm, float degrees) => Middle + Vector2.UnitX.Rotated(degrees) * cm / 2.54f * Screen.Dpi;

    /// <summary>
    /// The distance is rounded to three decimals, so less than about half a thousandth of a unit
    /// passes.
    /// </summary>
    static void AssertAt(Vector3 place, Transform part) => Assert.Equal(0, Vector3.Distance(place, part.Position), 3);

    /// <summary>
    /// Aims at the mesh and not at the seat, because a screw that is out shows away from its hole.
    /// </summary>
    void TapScrew(int index) => game.Tap(game.ScreenPointOf(Phone.ListScrewTarget[index].screwMesh!.Position));

    void Swipe(float cm, float degrees) => game.Drag(Middle, SwipeEnd(cm, degrees), 0.2);

    void OpenThePhone()
    {
        game.PeelGlass();
        game.TakeScrewsOut();
        game.PryOpen();
    }
}
