/*
 * Counts the pressed bubbles of a case and disables the step once enough are down. Player taps
 * from Update and the finger's own taps from Demonstrate both go through Toggle, which adjusts
 * _totalPop and checks the goal. WatchForIdleness runs beside them and starts a demonstration
 * after a quiet spell. They share _lastInteractTime as the idle clock, and _tutorialPlaying, which
 * keeps player taps off the bubbles during a demonstration.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Storage;
using Kelda.Engine.UI;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cases;
using Kelda.Game.Hands;

namespace Kelda.Game.Steps.Popit;

/// <summary>Pressing the bubbles of a pop-it case. A finger shows how, at first and whenever the player is idle.</summary>
public sealed class PopitStep : StepBase
{
    /// <summary>
    /// Read only when _firstTimeOnly is set, and then it holds back just the opening demonstration;
    /// the idle one can still play.
    /// </summary>
    public const string PREF_TUTORIAL = "Popit_TutorialDone";

    const float TapMix = 0.15f;
    const float TapHold = 0.02f;
    const float TapLandsAfter = 0.12f;

    readonly FingerGrip tap = new(FingerRules.FirstTouchOnly | FingerRules.OverInterface);
    PhoneCase? _phone;
    Camera? _mainCam;
    List<PopItNode> _nodes = [];
    int _needToComplete;
    int _totalPop;
    float _lastInteractTime;

    public LayerMask _layerCase { private get; init; } = LayerMask.All;
    public float _rayMaxDistance { private get; init; } = 5;

    /// <summary>The share of the bubbles that must be pressed.</summary>
    public float _completePercent { private get; init; } = 1;

    public TutorialFinger? _finger { private get; init; }
    public float _fingerMoveSpeed { private get; init; } = 14;
    public Vector3 _fingerWorldOffset { private get; init; } = new(0, 0, 0.01f);
    public bool _enableTutorial { private get; init; } = true;
    public bool _firstTimeOnly { private get; init; } = true;
    public int _tutorialPops { private get; init; } = 3;
    public float _delayBefore { private get; init; } = 0.4f;
    public float _betweenTaps { private get; init; } = 0.35f;
    public bool _tutorialOnIdle { private get; init; } = true;
    public float _idleSeconds { private get; init; } = 5;
    public float _cooldownAfterTutorial { private get; init; } = 1.2f;
    public bool _countUITouchAsInteraction { private get; init; } = true;

    public bool _tutorialPlaying { get; private set; }

    /// <summary>Enough bubbles are pressed, and only Done is left to do.</summary>
    public bool AwaitsDone => TakesInput && !Enabled;

    /// <summary>
    /// Null when tutorials are off or the finger is gone, and then StartTutorialNow does nothing.
    /// </summary>
    TutorialFinger? Demonstrator => _enableTutorial ? _finger.OrNull() : null;

    public override void SetUp(PhoneCase phoneCase)
    {
        (_phone, _mainCam) = (phoneCase, Camera.Main);
        _nodes = _phone.GetAllInChildren<PopItNode>(includeInactive: true);
        foreach (var node in _nodes)
            node.EnableNode(true);
        // Bubbles that are already pressed count towards the goal.
        _totalPop = _nodes.Count(node => node.IsClicked);
        // Rounds up, with a floor of one: half of 15 bubbles is 7.5, so 8 are needed. Without the
        // floor a share of zero would be met by a count of zero.
        _needToComplete = Math.Max(1, (int)MathF.Ceiling(_completePercent * _nodes.Count));
        // Must come before the opening demonstration, because it stops every routine of this step.
        Listen();
        if (!_firstTimeOnly || StoredSettings.GetInt(PREF_TUTORIAL) == 0)
            StartTutorialNow();
    }

    public override void CompleteStep()
    {
        EndRoutines();
        if (_firstTimeOnly)
            StoredSettings.SetInt(PREF_TUTORIAL, 1);
        // Ends the tap handling and the idle watcher, and makes AwaitsDone true while the step
        // still takes input.
        Enabled = false;
    }

    /// <summary>Releases every bubble and starts over.</summary>
    public void OnReset()
    {
        foreach (var node in _nodes.Where(node => node.IsAlive()))
        {
            node.EnableNode(true);
            node.SwitchState(false);
        }
        _totalPop = 0;
        Listen();
    }

    public void StartTutorialNow()
    {
        if (Demonstrator is { } finger && !_tutorialPlaying)
            StartRoutine(Demonstrate(finger));
    }

    public void SkipTutorial()
    {
        if (!_tutorialPlaying)
            return;
        // This stops the idle watcher along with the demonstration, so the watcher has to be
        // started again.
        EndRoutines();
        StartRoutine(WatchForIdleness());
    }

    public void MarkInteraction() => _lastInteractTime = Time.Now;

    protected override void Update()
    {
        if (ReadFinger(tap) is not { Phase: FingerPhase.Began } touch)
            return;
        var overInterface = touch.IsOverInterface;
        // A touch on the interface may reset the idle clock, but it never reaches a bubble.
        if (_countUITouchAsInteraction || !overInterface)
            MarkInteraction();
        if (!_tutorialPlaying && !overInterface && BubbleAt(touch.Position) is { } bubble)
            Toggle(bubble);
    }

    void Listen()
    {
        EndRoutines();
        MarkInteraction();
        // Before the watcher starts: it would end at once on a step that an earlier level left disabled.
        Enabled = true;
        StartRoutine(WatchForIdleness());
    }

    void EndRoutines()
    {
        StopAllRoutines();
        EndDemonstration();
    }

    void EndDemonstration()
    {
        _tutorialPlaying = false;
        _finger.OrNull()?.Show(false);
    }

    PopItNode? BubbleAt(Vector2 screenPoint) =>
        _mainCam.IsAlive() && Physics.Raycast(_mainCam.ScreenPointToRay(screenPoint), out var hit, _rayMaxDistance, _layerCase)
            ? hit.Collider.GetInParents<PopItNode>()
            : null;

    void Toggle(PopItNode bubble)
    {
        var presses = !bubble.IsClicked;
        bubble.SwitchState(presses);
        AudioManager.Instance.PlayPop();
        // A second tap releases a bubble and takes it off the count. With a goal of 8, going 7, 6,
        // 7, 8 completes the step on the last press.
        _totalPop = Math.Max(0, _totalPop + (presses ? 1 : -1));
        if (_totalPop >= _needToComplete)
            CompleteStep();
    }

    IEnumerator<Wait> WatchForIdleness()
    {
        while (Enabled)
        {
            if (_tutorialOnIdle && !_tutorialPlaying && Time.Now - _lastInteractTime >= _idleSeconds)
            {
                // Restarting the clock first spaces out the attempts: if no demonstration can
                // start, the next try comes after another _idleSeconds and not on the next frame.
                MarkInteraction();
                StartTutorialNow();
            }
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Demonstrate(TutorialFinger finger)
    {
        MarkInteraction();
        // The list is fixed here, before any tap, so bubbles pressed along the way don't shift the
        // choice. It takes the first released ones in _nodes order.
        var picked = _nodes.Where(node => node.IsAlive() && !node.IsClicked).Take(_tutorialPops).ToList();
        if (picked.Count == 0)
            yield break;

        // Set only once there is something to show, so the early exit above leaves no flag to
        // clear.
        _tutorialPlaying = true;
        yield return Wait.Seconds(_delayBefore);
        finger.Show(true);
        finger.PlayIdle();
        foreach (var bubble in picked.Where(node => node.IsAlive()))
        {
            yield return Wait.For(finger.MoveToWorld(_mainCam, bubble.Centre + _fingerWorldOffset, _fingerMoveSpeed));
            finger.TapOnce(TapMix, TapHold);
            yield return Wait.Seconds(TapLandsAfter);
            // Checked again because time has passed since the choice; toggling a bubble that is
            // already pressed would release it.
            if (bubble.IsAlive() && !bubble.IsClicked)
                Toggle(bubble);
            yield return Wait.Seconds(_betweenTaps);
        }
        EndDemonstration();
        // Puts the clock ahead of now. With a cooldown of 1.2 and an idle time of 5, an untouched
        // screen gets its next demonstration 6.2 seconds after this one.
        _lastInteractTime = Time.Now + _cooldownAfterTutorial;
    }
}
