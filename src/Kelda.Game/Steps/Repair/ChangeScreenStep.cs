/*
 * Runs three stages in order, with Update choosing the stage from nextStep and nextStepCrew.
 * Callbacks link them: the end of the screen's slide offers the plug, the seated plug asks for the
 * swipe, the closing flip leads to NextScrewIn, and DoScrewIn advances the flow when no removed
 * screw is found. plugOutOfReach bars a drag from starting while a tween is moving the screen or
 * the plug.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;
using Kelda.Game.Hands;

namespace Kelda.Game.Steps.Repair;

/// <summary>Fits the new screen: plug it in, swipe it shut, and put the screws back.</summary>
public sealed class ChangeScreenStep : CableStep
{
    Vector3 screenBrokenPosIn;
    Vector3 startPosTool;
    Quaternion startRot;

    // While the screen slides in, and while the plug snaps home or returns.
    bool plugOutOfReach;

    public float snapRadius { get; init; } = 0.035f;
    public float attachDuration { get; init; } = 0.25f;
    public Vector3 rotOffsetEuler { get; init; }
    public bool returnIfMiss { get; init; } = true;
    public float returnDuration { get; init; } = 0.15f;
    public SwipeDetector Swipe { get; init; } = new();
    public required Screwdriver Driver { get; init; }
    public bool enableTutorialOnStart { get; init; } = true;

    /// <summary>The hand that shows the next screw.</summary>
    public required TutorialPointer pointer { get; init; }

    /// <summary>The hand that shows the plug.</summary>
    public required TutorialPointer pointer1 { get; init; }

    public required Animator tutRight { get; init; }

    public ScrewTarget? tutorialCurrent { get; private set; }

    /// <summary>The plug is seated.</summary>
    public bool nextStep { get; private set; }

    /// <summary>The screen is shut, and the screws are due.</summary>
    public bool nextStepCrew { get; private set; }

    public override void SetUp(PhoneCase phoneCase)
    {
        base.SetUp(phoneCase);
        (screenBrokenPosIn, Driver.screws) = (phoneCase.Phone.ScreenBrokenPosIn, phoneCase.Phone.ListScrewTarget);
        (startPosTool, startRot) = (target.Position, target.Rotation);
        (nextStep, nextStepCrew, plugOutOfReach) = (false, false, true);
        Swipe.Reset();
        phoneCase.ChangeScreen();
        // The plug can't be grabbed until this slide ends, as only OfferPlug clears the flag that
        // was raised above.
        screenBroken.TweenLocalMove(screenBrokenPosIn, SlideSeconds).OnComplete(OfferPlug);
    }

    /// <summary>
    /// Only stops Update from handling input; the move to the next step is asked for in DoScrewIn.
    /// </summary>
    public override void CompleteStep() => done = true;

    public void TryAttachOrReturn()
    {
        var seated = socket.Rotation * Quaternion.Euler(rotOffsetEuler);
        // With a radius of 0.035, a plug dropped at 0.03 snaps home and one at 0.05 goes back to
        // its starting pose. When returnIfMiss is off it stays where it was dropped and can be
        // grabbed again, because plugOutOfReach was not raised.
        if (DistanceToSocket <= snapRadius)
            MovePlug(socket.Position, seated, attachDuration, Ease.OutCubic, SeatPlug);
        else if (returnIfMiss)
            MovePlug(startPosTool, startRot, returnDuration, Ease.OutQuad, PlugWithinReach);
    }

    /// <summary>Asks for the swipe.</summary>
    public void Next()
    {
        nextStep = true;
        tutRight.ShowTutorialOnce();
    }

    /// <summary>Asks for the screws.</summary>
    public void NextScrewIn()
    {
        nextStepCrew = true;
        phoneCase.SetupScrewPos(null, false);
        Driver.SetUp(this);
        foreach (var screw in Driver.screws)
            screw.OrNull()?.SceneObject.SetActive(true);
        tutorialCurrent = null;
        if (enableTutorialOnStart)
            MovePointer();
        else
            pointer.Hide();
    }

    public void TryPick(Vector2 point)
    {
        if (Driver.RemovedScrewAt(point) is not { } screw)
            return;
        AudioManager.Instance.PlayPop();
        StartRoutine(DoScrewIn(screw));
    }

    public void MovePointer()
    {
        // With no removed screw to show, the pointer and tutorialCurrent stay as they are.
        if (Driver.FirstScrew(removed: true) is not { } screw)
            return;
        tutorialCurrent = screw;
        pointer.Show(screw.Transform);
    }

    protected override void Update()
    {
        if (!TakesInput || done)
            return;
        if (!nextStep)
            DragPlug();
        else if (!nextStepCrew && Swipe.Detect(Vector2.UnitX, tutRight, anyTouchHidesHint: true))
            phoneCase.FlipClose(true, true, NextScrewIn);
        else if (nextStepCrew && !Driver.busy && Pressed())
            TryPick(CurrentPos());
    }

    void OfferPlug()
    {
        PlugWithinReach();
        pointer1.Show(target);
    }

    void PlugWithinReach() => plugOutOfReach = false;

    void DragPlug()
    {
        if (!dragging)
        {
            // The && binds first, so a touch over the interface is refused only when
            // Swipe.ignoreUI is set.
            if (plugOutOfReach || !Pressed() || Swipe.ignoreUI && FirstFinger.IsOverInterface)
                return;
            pointer1.Hide();
            dragging = true;
        }
        // Also runs on the frame of release, so the drop is measured from the touch's last place.
        FollowFinger();
        if (!Released())
            return;
        dragging = false;
        TryAttachOrReturn();
    }

    void MovePlug(Vector3 position, Quaternion rotation, float seconds, Ease ease, Action arrived)
    {
        // Raised before the tweens so that no drag can fight them. A miss lowers it on arrival; a
        // seated plug leaves it up, since nextStep then ends dragging.
        plugOutOfReach = true;
        target.TweenMove(position, seconds).WithEase(ease);
        // Both tweens last equally long, and only this one carries the callback, so arrived runs
        // once.
        target.TweenRotate(rotation, seconds).WithEase(ease).OnComplete(arrived);
    }

    void SeatPlug()
    {
        AudioManager.Instance.PlayPop();
        // The callback belongs to the rotation tween, so the position is set outright and does not
        // depend on the move having landed.
        target.Position = socket.Position;
        Next();
    }

    IEnumerator<Wait> DoScrewIn(ScrewTarget screw)
    {
        pointer.Hide();
        yield return Wait.For(Driver.ScrewIn(screw, turnsTool: true));
        // While a removed screw is left the pointer moves on to it; when none is, the flow
        // advances.
        MovePointer();
        if (Driver.FirstScrew(removed: true) is null)
            StepFlow.instance.Next();
    }
}
