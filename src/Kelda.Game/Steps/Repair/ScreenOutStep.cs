/*
 * Plays the prying animation while a finger holds, then waits for a swipe to the left. The
 * progress is kept in the animator: Pry only switches its speed between 0 and playSpeed, so a new
 * hold carries on where the last one stopped. At the end of the clip AskForSwipe sets nextStep,
 * which turns Update from prying to the swipe, and OpenScreen opens the phone and advances the
 * flow. Update does nothing until SetUp has found a tool.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cameras;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;

namespace Kelda.Game.Steps.Repair;

/// <summary>A held finger works the prying tool along the phone; then a swipe to the left opens the screen.</summary>
public sealed class ScreenOutStep : StepBase
{
    const string HoldHintState = "tut";
    const float HoldHintDelay = 0.2f;

    readonly FingerGrip firstTouch = new(FingerRules.FirstTouchOnly | FingerRules.OverInterface);
    PhoneCase? phoneCase;
    bool initialized;

    public Animator? toolAnimator { get; init; }
    public Camera? worldCam { get; init; }
    public Collider? toolCollider { get; init; }
    public string stateName { get; init; } = "screentool";
    public float playSpeed { get; init; } = 1;
    public bool pressOnToolOnly { get; init; }
    public SwipeDetector Swipe { get; init; } = new();

    /// <summary>The hint to hold.</summary>
    public Animator? tut1Animator { get; init; }

    /// <summary>The hint to swipe.</summary>
    public Animator? tut2Animator { get; init; }

    /// <summary>The prying is done, and the swipe is awaited.</summary>
    public bool nextStep { get; private set; }

    public override void SetUp(PhoneCase phoneCase)
    {
        this.phoneCase = phoneCase;
        phoneCase.SetupHorizonPos(null, false);
        CameraController.instance.MoveCamera(CAMERA_POINT.ONTABLE, true);
        Tween.RealDelay(HoldHintDelay, AskForHold).WithTarget(this);
        if (toolAnimator is null)
        {
            Enabled = false;
            return;
        }
        nextStep = false;
        Swipe.Reset();
        toolAnimator.SceneObject.SetActive(true);
        // Selects the clip, while the zero speed set next keeps it still until the first hold.
        toolAnimator.Play(stateName);
        (toolAnimator.UsesRealTime, toolAnimator.Speed) = (false, 0);
        initialized = true;
    }

    public override void CompleteStep() => toolAnimator?.SceneObject.SetActive(false);

    Finger FirstFinger => ReadFinger(firstTouch);

    public bool PressedThisFrame() => FirstFinger.Phase == FingerPhase.Began;

    public bool ReleasedThisFrame() => FirstFinger.IsOver;

    public bool IsPointerOverUI() => FirstFinger.IsOverInterface;

    /// <summary>Zero without a touch.</summary>
    public Vector2 CurrentPointerPos() => FirstFinger.Position;

    protected override void Update()
    {
        if (!TakesInput || !initialized || toolAnimator is null)
            return;
        if (!nextStep)
            Pry(toolAnimator);
        else if (Swipe.Detect(-Vector2.UnitX, tut2Animator))
            OpenScreen();
    }

    static void Rest(Animator tool)
    {
        AudioManager.Instance.StopScreenOut();
        tool.Speed = 0;
    }

    void AskForHold()
    {
        // The delay may run out after the player has begun to hold, or has finished prying, and
        // the hint would then be late.
        if (!nextStep && toolAnimator is not { Speed: > 0 })
            tut1Animator.ShowTutorialOnce(HoldHintState);
    }

    void Pry(Animator tool)
    {
        if (PressedThisFrame())
        {
            // A refused press leaves the speed at 0, and holding on does not help, because the
            // speed is raised only on the frame in which a touch begins.
            if (Swipe.ignoreUI && IsPointerOverUI() || pressOnToolOnly && !Reach.IsOn(toolCollider, worldCam, CurrentPointerPos()))
                return;
            tut1Animator.HideTutorial();
            AudioManager.Instance.PlayScreenOut();
            tool.Speed = playSpeed;
        }
        if (ReleasedThisFrame())
            Rest(tool);
        // A looping state is left out because it has no end to reach. If the finger lifts on the
        // very frame the clip ends, the speed is already 0, and the next press finishes the stage.
        if (tool.Speed > 0 && tool.CurrentState() is { Loops: false, NormalisedTime: >= 1 } state && state.Name == stateName)
            AskForSwipe(tool);
    }

    void AskForSwipe(Animator tool)
    {
        // Silences the prying sound too, which would otherwise play on, since the release is no
        // longer read in the swipe stage.
        Rest(tool);
        tool.SceneObject.SetActive(false);
        nextStep = true;
        tut2Animator.ShowTutorialOnce();
        Swipe.Reset();
    }

    void OpenScreen()
    {
        if (phoneCase.IsAlive())
        {
            // The flow advances right after this call and not from its callback, so the hinge may
            // still be moving; RemoveScreenStep ignores input while HingeBusy is true.
            phoneCase.FlipOpen(true, null, CompleteStep);
            CameraController.instance.MoveCamera(CAMERA_POINT.SCREEN_OPEN, true);
        }
        StepFlow.instance.Next();
    }
}
