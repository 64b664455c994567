using Kelda.Game.Steps;

namespace Kelda.Content.Steps;

/// <summary>Takes away the controls of a step that stays active after Done, so that nothing dead is left to tap.</summary>
sealed class ShownUntilDone(SceneObject controls) : Component
{
    StepBase? step;
    bool wasOpen;

    protected override void OnEnable()
    {
        (step, wasOpen) = (Get<StepBase>(), false);
        controls.SetActive(true);
    }

    protected override void LateUpdate()
    {
        var isOpen = step is { TakesInput: true };
        if (wasOpen && !isOpen)
            controls.SetActive(false);
        wasOpen = isOpen;
    }
}
