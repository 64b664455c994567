using Kelda.Engine.UI;
using Kelda.Game.Steps;

namespace Kelda.Content.Steps;

/// <summary>Shows a hand to a player who hesitates at the start of a step, until they have made its gesture.</summary>
/// <param name="isDue">Holds the hand back for as long as the gesture cannot be made yet.</param>
public sealed class StepHint(SceneObject hand, Func<bool> gestureIsMade, Func<bool>? isDue = null) : Component
{
    const float PatienceSeconds = 0.8f;

    StepBase? step;
    float waited;
    bool understood;

    protected override void OnEnable()
    {
        (step, waited, understood) = (GetInParents<StepBase>(), 0, false);
        hand.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (step is not { TakesInput: true })
            return;
        understood = understood || gestureIsMade();
        waited = !Pointers.IsTouched && isDue?.Invoke() != false ? waited + Time.RealDeltaTime : 0;
        hand.SetActive(!understood && waited >= PatienceSeconds);
    }
}
