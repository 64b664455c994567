/*
 * Plays the peeling animation once, at the first touch or on CompleteStep, and advances the flow
 * when it is over. SetUp takes the animator from the phone and rearms the step; fired then lets
 * PlayOut through a single time. FinishWhenPeeled follows the animator's state, hides the glass
 * and moves on. Until the peel starts, Update brings up the hint after a quiet spell.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cameras;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;

namespace Kelda.Game.Steps.Repair;

/// <summary>A touch anywhere peels the cracked glass off the phone.</summary>
public sealed class PeelGlassStep : StepBase
{
    Animator? glassAnimator;
    float lastInteractTime;
    readonly FingerGrip touch = new(FingerRules.OverInterface);
    bool fired;

    // A finger is down.
    bool isClick;

    /// <summary>Raised as the peel starts.</summary>
    public event Action? onAction;

    public string triggerName { get; init; } = "GlassOut";
    public string outStateName { get; init; } = "Out";
    public float completeDelay { get; init; } = 0.05f;
    public Animator? tutorialAnimator { get; init; }
    public float tutorialShowDelay { get; init; } = 0.8f;

    public bool tutorialVisible => tutorialAnimator is { SceneObject.ActiveSelf: true };

    public override void SetUp(PhoneCase phoneCase)
    {
        glassAnimator = phoneCase.Phone.GlassAnimator;
        CameraController.instance.MoveCamera(CAMERA_POINT.ONTABLE, true);
        touch.LetGo();
        (isClick, fired, Enabled, lastInteractTime) = (false, false, true, Time.RealNow);
        tutorialAnimator.HideTutorial();
    }

    public override void CompleteStep() => PlayOut();

    public void PlayOut()
    {
        if (fired)
            return;
        // Set before the event is raised, so a handler that calls back into PlayOut returns at
        // once.
        fired = true;
        tutorialAnimator.HideTutorial();
        onAction?.Invoke();
        if (!glassAnimator.IsAlive())
            return;
        AudioManager.Instance.PlayPeel();
        glassAnimator.ResetTrigger(triggerName);
        glassAnimator.SetTrigger(triggerName);
        StartRoutine(FinishWhenPeeled(glassAnimator));
    }

    protected override void Update()
    {
        var finger = ReadFinger(touch);
        if (!TakesInput)
            return;
        if (finger.Phase == FingerPhase.Began)
        {
            isClick = true;
            PlayOut();
            Touched();
        }
        else if (finger.IsOver)
        {
            isClick = false;
            Touched();
        }
        // With a delay of 0.8, a step set up at 10.0 shows its hint from 10.8 on. Once fired is
        // set, the hint stays hidden until the next SetUp.
        if (isClick || fired || Time.RealNow - lastInteractTime < tutorialShowDelay)
            tutorialAnimator.HideTutorial();
        else
            tutorialAnimator.ShowTutorialOnce();
    }

    void Touched()
    {
        lastInteractTime = Time.RealNow;
        tutorialAnimator.HideTutorial();
    }

    IEnumerator<Wait> FinishWhenPeeled(Animator glass)
    {
        // The trigger need not change the state at once. Without this wait the loop below could
        // see the old state's name and end before the peel began.
        while (glass.CurrentState().Name != outStateName)
            yield return Wait.Frame;
        // Ends when the clip has played through or when the animator has left the state, whichever
        // comes first.
        while (glass.CurrentState() is { NormalisedTime: < 1 } state && state.Name == outStateName)
            yield return Wait.Frame;
        if (completeDelay > 0)
            yield return Wait.Seconds(completeDelay);
        AudioManager.Instance.StopPeel();
        glass.SceneObject.SetActive(false);
        StepFlow.instance.Next();
    }
}
