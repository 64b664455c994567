using Kelda.Engine.UI;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;

namespace Kelda.Content.Screens;

/// <summary>The chain of step icons along the top of a level.</summary>
public static class StepRow
{
    const float IconSize = 116;
    const float Gap = 28;

    public static ProgressionStep Build()
    {
        var row = Row().Named("Steps").Spaced(Gap).Anchored(Alignment.Top, 0, -116);

        // The links of the chain: one bar behind the icons, from the middle of the first to the middle of the last.
        var links = Wash(Color.White).Named("Links").Floating();
        links.RaycastTarget = false;
        (links.RectTransform.AnchorMin, links.RectTransform.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        links.RectTransform.SizeDelta = new Vector2(-IconSize, 16);
        row.With(links, new Flourish((icons, _) => links.Enabled = icons.Children.Count > 2));

        return Sheet("Step row", row).Add(new ProgressionStep
        {
            steps = [.. Enum.GetValues<STEP>().Select(step => new ProgressionStepData(step, Artwork.Of(step)))],
            iconProgressionPrefab = Icon,
            iconsParent = row.Transform,
        });
    }

    static IconProgression Icon() => Picture(Skin.Circle, IconSize).Named("Step").SceneObject.With(
            Picture(Drawings.Load("Skin/step-marker"), IconSize + 24).As(out var marker),
            Picture(null, IconSize).As(out var picture))
        .Add(new IconProgression { _icon = picture, _selected = marker.SceneObject, sprDone = Icons.Done });
}
