/*
 * Lets the player drag the cable plug, and ends the step when it is dropped far enough from the
 * socket. Update starts a drag only from the handle and follows the finger; LetGo then measures
 * the distance. CompleteStep parks the plug, slides the broken screen away and advances the flow
 * when the slide ends.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Tweens;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;
using Kelda.Game.Hands;

namespace Kelda.Game.Steps.Repair;

/// <summary>Pulling the plug out of its socket frees the broken screen, which slides away.</summary>
public sealed class RemoveScreenStep : CableStep
{
    Transform? targetOut;
    Transform? screenBrokenPos;

    public float detachRadius { get; init; } = 0.03f;
    public required TutorialPointer tutorialPointer { get; init; }

    public override void SetUp(PhoneCase phoneCase)
    {
        base.SetUp(phoneCase);
        (targetOut, screenBrokenPos) = (phoneCase.Phone.TargetOutCable, phoneCase.Phone.ScreenBrokenPosOut);
        tutorialPointer.Show(target);
    }

    public override void CompleteStep()
    {
        Log.Info("Remove");
        // A second run would start another slide and advance the flow twice.
        if (done || targetOut is null || screenBrokenPos is null)
            return;
        done = true;
        tutorialPointer.Hide();
        target.Position = targetOut.Position;
        screenBroken.TweenMove(screenBrokenPos.Position, SlideSeconds).OnComplete(StepFlow.instance.Next);
    }

    public bool HitHandle() => Reach.IsOn(handle, cam, CurrentPos());

    protected override void Update()
    {
        // An ad after the step before holds the opening swing, but not the hand-over to this one.
        if (!TakesInput || done || phoneCase.HingeBusy)
            return;
        if (!dragging && Pressed() && HitHandle())
        {
            tutorialPointer.Hide();
            dragging = true;
        }
        if (!dragging)
            return;
        if (Released())
            LetGo();
        else
            FollowFinger();
    }

    void LetGo()
    {
        dragging = false;
        // With a radius of 0.03, a drop at 0.05 completes the step, while one at 0.02 leaves the
        // plug there to be grabbed again.
        if (DistanceToSocket > detachRadius)
            CompleteStep();
    }
}
