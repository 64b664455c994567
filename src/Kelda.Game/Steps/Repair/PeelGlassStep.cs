using Kelda.Engine.Animation;
using Kelda.Engine.Inputs;
using Kelda.Engine.Routines;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cameras;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;

namespace Kelda.Game.Steps.Repair;

/// <summary>A touch anywhere peels the cracked glass off the phone.</summary>
public sealed class PeelGlassStep : StepBase
{
    const int NoFinger = int.MinValue;

    Animator? glassAnimator;
    float lastInteractTime;
    int activePointer = NoFinger;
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
        (activePointer, isClick, fired, Enabled, lastInteractTime) = (NoFinger, false, false, true, Time.RealNow);
        tutorialAnimator.HideTutorial();
    }

    public override void CompleteStep() => PlayOut();

    public void PlayOut()
    {
        if (fired)
            return;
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
        if (!TakesInput)
            return;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && activePointer == NoFinger)
            {
                (activePointer, isClick) = (touch.FingerId, true);
                PlayOut();
                Touched();
            }
            else if (touch.FingerId == activePointer && touch.IsOver)
            {
                (activePointer, isClick) = (NoFinger, false);
                Touched();
            }
        }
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
        while (glass.CurrentState().Name != outStateName)
            yield return Wait.Frame;
        while (glass.CurrentState() is { NormalisedTime: < 1 } state && state.Name == outStateName)
            yield return Wait.Frame;
        if (completeDelay > 0)
            yield return Wait.Seconds(completeDelay);
        AudioManager.Instance.StopPeel();
        glass.SceneObject.SetActive(false);
        StepFlow.instance.Next();
    }
}
