/*
 * Builds the choice of a pop-it case and the popping of its bubbles. Both pair their step with a
 * ShownUntilDone on the same object, where it looks the step up, so that the controls go once
 * input ends.
 */
using Kelda.Content.Hands;
using Kelda.Content.Workshop;
using Kelda.Engine.UI;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Popit;
using static Kelda.Content.Steps.StepPanels;

namespace Kelda.Content.Steps;

/// <summary>The two steps of the pop-it mode's own.</summary>
public static class PopitSteps
{
    public static StepChooseCasePopIt CaseChoice()
    {
        var controls = StepCanvas(ItemTray(out var list), Done().As(out var done));
        var step = new StepChooseCasePopIt
        {
            step = STEP.ChooseCase,
            _btnDone = done.Transform,
            spawnItem = list,
            popitCasePreviewPrefab = Cell,
        };
        return new SceneObject("Case choice step").With(controls, new ShownUntilDone(controls)).Add(step);
    }

    /// <summary>
    /// The hint's gesture never counts as made, so the hand comes back after each pause while the
    /// step awaits Done. It hangs on the Done button and disappears with the controls.
    /// </summary>
    public static PopitStep Bubbles()
    {
        var finger = PointingHand.Finger().At(0.5f, Workbench.CaseTop + 0.1f, -0.6f).Inactive();
        var controls = StepCanvas(Done().As(out var done));
        var step = new PopitStep { step = STEP.Popit, _btnDone = done.Transform, _finger = finger, _fingerMoveSpeed = 3 };
        done.Holding(HintUntil(TapHint().Anchored(Alignment.Center, -50, -34), () => false, () => step.AwaitsDone));
        return new SceneObject("Pop-it step").With(controls, finger, new ShownUntilDone(controls)).Add(step);
    }

    /// <summary>
    /// Passed as a method in place of a prefab, so each call makes a new cell. The tray cell's
    /// frame is not used.
    /// </summary>
    static PopitCasePreview Cell()
    {
        var (root, button, icon, badge, _) = TrayCell();
        return root.Add(new PopitCasePreview { icon = icon, btn = button, imgReward = badge });
    }
}
