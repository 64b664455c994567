using Kelda.Engine.UI;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Items;
using Kelda.Game.Steps.Painting;

namespace Kelda.Content.Steps;

/// <summary>The controls that steps put on the screen.</summary>
public static class StepPanels
{
    /// <summary>The middle of the flat case, from the middle of the canvas.</summary>
    public static readonly Vector2 CaseCentre = new(0, 116);

    /// <summary>The middle of the tray's first cell, from the middle of the canvas's bottom edge.</summary>
    public static readonly Vector2 FirstCell = new(-404, TrayTop - 148);

    public static SceneObject StepCanvas(params IEnumerable<SceneNode> children) => ScreenCanvas("Controls", 0, children);

    public static Button Done() => DoneButton(Next);

    /// <summary>A progress bar where other steps have their tray.</summary>
    public static SceneObject StepMeter(STEP step, Candy candy, out Image fill) =>
        Meter(out fill, candy, Artwork.Of(step)).Anchored(Alignment.Bottom, 40, TrayTop - 130);

    /// <summary>A hand that shows how to go over the case. It keeps to the upper half, clear of the resting tool.</summary>
    public static SceneObject CaseScrubHint() =>
        ScrubHint(width: 320, height: 190).Anchored(Alignment.Center, CaseCentre.X - 20, CaseCentre.Y + 210);

    /// <summary>The same hand, for a player who has not yet picked up the tool.</summary>
    public static SceneObject HintUntilDragged(CaseTool tool) => HintUntil(CaseScrubHint(), () => tool.IsDragging);

    /// <summary>Shows a hand to a hesitating player, until its gesture has been made.</summary>
    public static SceneObject HintUntil(SceneObject hand, Func<bool> gestureIsMade, Func<bool>? isDue = null) =>
        Sheet("Step hint", hand, new StepHint(hand, gestureIsMade, isDue));

    public static SprayPreview SprayCell()
    {
        var cell = TrayCell();
        return cell.Root.Add(
            new SprayPreview { icon = cell.Icon, btn = cell.Button, imgReward = cell.Badge, imgSelect = cell.Frame });
    }

    public static void Next() => StepFlow.instance.Next();
}
