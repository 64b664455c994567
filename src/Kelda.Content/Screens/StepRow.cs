using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;

namespace Kelda.Content.Screens;

/// <summary>The chain of step icons along the top of a level.</summary>
public static class StepRow
{
    const float IconSize = 116;
    const float Gap = 28;
    const float FadeSeconds = 0.3f;

    public static ProgressionStep Build()
    {
        var row = Row().Named("Steps").Spaced(Gap).Anchored(Alignment.Top, 0, -116).With(new CanvasGroup());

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

    /// <summary>
    /// Fades the row out as the finished case is shown off: it has no more to tell, and would hang over the room's bunting.
    /// The next level's row shows again.
    /// </summary>
    public static void FadeOut(ProgressionStep progression)
    {
        var row = progression.IconsParent;
        if (row.Get<CanvasGroup>() is not { } group)
            return;
        group.TweenFade(0, FadeSeconds).OnComplete(() =>
        {
            row.SceneObject.SetActive(false);
            group.Alpha = 1;
        });
    }

    static IconProgression Icon() => Picture(Skin.Circle, IconSize).Named("Step").SceneObject.With(
            Picture(Drawings.Load("Skin/step-marker"), IconSize + 24).As(out var marker),
            Picture(null, IconSize).As(out var picture))
        .Add(new IconProgression { _icon = picture, _selected = marker.SceneObject, sprDone = Icons.Done });
}
