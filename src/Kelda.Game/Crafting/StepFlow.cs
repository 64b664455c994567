using Kelda.Ads.Facade;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Tweens;
using Kelda.Foundation.Singletons;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cases;
using Kelda.Game.Player;
using Kelda.Game.Steps;

namespace Kelda.Game.Crafting;

/// <summary>Runs a level's steps one at a time on the case.</summary>
public sealed class StepFlow : SceneSingleton<StepFlow>
{
    const float SetUpDelay = 0.15f;
    const float HandOverDelay = 2;

    List<StepBase> steps = [];
    PhoneCase? phoneCase;

    public event Action<int, StepBase>? onStepStarted;
    public event Action<int, StepBase>? onStepCompleted;
    public event Action? onAllStepsCompleted;

    public required EmojiEndStep emojiEndStep { private get; init; }
    public bool deactivateInactiveSteps { private get; init; } = true;

    /// <summary>Every step of the scene: the pool that levels are built from.</summary>
    public IReadOnlyList<StepBase> allsteps { private get; set; } = [];

    public IReadOnlyList<StepBase> AllSteps { get => allsteps; set => allsteps = value; }

    /// <summary>The current level's steps, in order.</summary>
    public List<StepBase> Steps { get => steps; set => steps = value; }

    public PhoneCase? PhoneCase { get => phoneCase; set => phoneCase = value; }

    /// <summary>Stays on a completed step until the next one starts.</summary>
    public int CurrentIndex { get; set; } = -1;

    public StepBase? Current => CurrentIndex >= 0 && CurrentIndex < Steps.Count ? Steps[CurrentIndex].OrNull() : null;

    public void AddStep(StepBase step) => Steps.Add(step);

    public void JumpTo(int index)
    {
        if (index < 0 || index >= Steps.Count)
        {
            Log.Warning("[StepFlow] Index không hợp lệ.");
            return;
        }
        var step = Steps[index];
        ProgressionStep.instance.SetIndex(index, false);
        Log.Info($"{index} - {step}");
        Current?.TakesInput = false;
        ShowOnly(step);
        CurrentIndex = index;
        Tween.RealDelay(SetUpDelay, () => SetUp(step)).WithTarget(this);
        onStepStarted?.Invoke(index, step);
    }

    /// <summary>Completes the current step and moves on; ignored unless that step is set up and still open.</summary>
    public void Next()
    {
        if (Current is not { TakesInput: true } step)
            return;
        step.TakesInput = false;
        step.CompleteStep();
        UserTracking.LevelStepCleared();
        AudioManager.Instance.PlayCompleteStep();
        onStepCompleted?.Invoke(CurrentIndex, step);

        var next = CurrentIndex + 1;
        var wasLast = next >= Steps.Count;
        if (wasLast)
        {
            Log.Info("load ad");
            CallAdsManager.InitONA("end_level");
        }
        CallAdsManager.ShowInter("complete_step");
        if (wasLast)
        {
            ShowOnly(null);
            onAllStepsCompleted?.Invoke();
            return;
        }
        emojiEndStep.SceneObject.SetActive(true);
        emojiEndStep.ShowEmojiHappy();
        Tween.RealDelay(HandOverDelay, () => JumpTo(next)).WithTarget(this);
    }

    protected override void Init()
    {
        base.Init();
        ShowOnly(null);
    }

    protected override void Start()
    {
        if (Steps.Count == 0)
            Log.Warning("[StepFlow] Chưa có step nào.");
    }

    void SetUp(StepBase step)
    {
        if (step != Current)
            return;
        step.TakesInput = true;
        // Only the case choice, which brings its own case, ever starts without one.
        step.SetUp(PhoneCase!);
    }

    // By object rather than by position, since a level may list one step twice.
    void ShowOnly(StepBase? shown)
    {
        if (!deactivateInactiveSteps)
            return;
        foreach (var step in Steps)
            step.OrNull()?.SceneObject.SetActive(step == shown);
    }
}
