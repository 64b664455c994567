/*
 * Builds the charm and strap steps, each with a tray, a Done button and hints that read the step's
 * current item. The canvas comes first because the step needs its list and button; the hints are
 * added last because they need the step. They must end up beneath the step's object, where
 * StepHint searches upwards for it.
 */
using Kelda.Engine.UI;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Charms;
using Kelda.Game.Steps.Straps;
using static Kelda.Content.Steps.StepPanels;

namespace Kelda.Content.Steps;

/// <summary>The steps that hang things on the case.</summary>
public static class TrinketSteps
{
    /// <summary>
    /// Measured from the origin of the charm's parent, not from where a drag began.
    /// </summary>
    const float MovedDistance = 0.1f;
    /// <summary>
    /// The sine of about 17 degrees, compared with the sideways part of the charm's forward
    /// direction, so a turn either way counts.
    /// </summary>
    const float TurnedSine = 0.3f;

    // A pendant that hangs lower would slip behind Done and the tray.
    const float CharmEdgeMargin = 0.1f;
    const float PendantClearance = 0.05f;

    public static CharmStep Charms()
    {
        var canvas = StepCanvas(ItemTray(out var list), Done().As(out var done));
        var step = new CharmStep
        {
            step = STEP.Sticker3D,
            _btnDone = done.Transform,
            spawnItem = list,
            charmPreviewPrefab = CharmCell,
            charmEdgeMargin = CharmEdgeMargin,
            pendantClearance = PendantClearance,
        };
        bool IsPicked() => step.current is not null;
        bool IsMoved() => step.current?.Transform.LocalPosition.Length() > MovedDistance;
        bool IsTurned() => step.current is { } charm && MathF.Abs(charm.Transform.Forward.X) > TurnedSine;

        // The hands follow one another: pick, then drag once a charm is picked, then swipe once it
        // has been moved. A gesture made early still counts, so a charm turned before it is moved
        // never brings up the swipe. With no charm picked, all three tests are false.
        canvas.With(
            HintUntil(PickHint(), IsPicked),
            HintUntil(DragHint(new Vector2(130, 230)).Anchored(Alignment.Center, 20, -130), IsMoved, IsPicked),
            HintUntil(SwipeHint(new Vector2(380, 0)).Anchored(Alignment.Center, -330, -190), IsTurned, IsMoved));
        return new SceneObject("Charm step").With(canvas).Add(step);
    }

    public static PhoneStrapStep Straps()
    {
        var canvas = StepCanvas(ItemTray(out var list), Done().As(out var done));
        var step = new PhoneStrapStep
        {
            step = STEP.PhoneStrap,
            _btnDone = done.Transform,
            spawnItem = list,
            phoneStrapPreviewPrefab = StrapCell,
        };
        canvas.With(HintUntil(PickHint(), () => step.currentPhoneStrap is not null));
        return new SceneObject("Strap step").With(canvas).Add(step);
    }

    /// <summary>
    /// FirstCell is measured from the middle of the bottom edge, so the hand must be anchored to
    /// Bottom. It sits 20 right of the cell's middle and 10 below.
    /// </summary>
    static SceneObject PickHint() => TapHint().Anchored(Alignment.Bottom, FirstCell.X + 20, FirstCell.Y - 10);

    static CharmPreview CharmCell()
    {
        var (root, button, icon, badge, frame) = TrayCell();
        return root.Add(new CharmPreview { icon = icon, btn = button, imgReward = badge, imgSelect = frame });
    }

    static PhoneStrapPreview StrapCell()
    {
        var (root, button, icon, badge, frame) = TrayCell();
        return root.Add(new PhoneStrapPreview { icon = icon, btn = button, imgReward = badge, imgSelect = frame });
    }
}
