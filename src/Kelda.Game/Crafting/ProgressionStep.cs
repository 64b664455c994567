/*
 * Keeps one icon for each step of a level, in step order, and moves the mark along as StepFlow
 * reports its index. The row is filled by AddStep, whose pictures come from the steps table, so
 * that table must be set first. ClearIcons empties the row and resets the index, also when the
 * component is disabled.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Foundation.Singletons;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Kelda.Game.Steps;

namespace Kelda.Game.Crafting;

/// <summary>The row of icons that shows how far a level has come.</summary>
public sealed class ProgressionStep : SceneSingleton<ProgressionStep>
{
    readonly List<IconProgression> icons = [];
    int currentIndex;

    public required IReadOnlyList<ProgressionStepData> steps { get; set; }
    public required Template<IconProgression> iconProgressionPrefab { private get; init; }
    public required Transform iconsParent { private get; init; }

    public Transform IconsParent => iconsParent;

    public void ClearIcons()
    {
        foreach (var icon in icons)
            icon.SceneObject.Destroy();
        icons.Clear();
        currentIndex = 0;
    }

    public void AddStep(STEP step)
    {
        var icon = iconProgressionPrefab.Instantiate(iconsParent);
        icon.Step = step;
        // First throws if the table has no entry for this kind of step.
        icon.SetIcon(steps.First(entry => entry.Step == step).sprStep);
        icons.Add(icon);
    }

    public void SetIndex(int index, bool instant)
    {
        if (icons.Count == 0)
            return;
        currentIndex = Math.Clamp(index, 0, icons.Count - 1);
        for (var i = 0; i < icons.Count; i++)
        {
            if (i == currentIndex)
                icons[i].Selected();
            else
                icons[i].UnSelected();
        }
        // Set after the loop, so the tick appears only when the mark moves on. Going from index 0
        // to 1 of three icons ticks icon 0, marks icon 1 and leaves icon 2 plain.
        icons[currentIndex].IsDone = true;
    }

    public void Next()
    {
        if (currentIndex + 1 < icons.Count)
            SetIndex(currentIndex + 1, false);
        else
            ClearIcons();
    }

    public void Build(List<ProgressionStepData>? data)
    {
        steps = data ?? [];
        SetIndex(0, true);
    }

    public void SpawnStep(GameModeSO mode)
    {
        ClearIcons();
        foreach (var step in mode.listSteps.Where(UserGameData.IsToolUnlocked))
        {
            Log.Info(step);
            AddStep(step);
        }
    }

    protected override void OnDisable() => ClearIcons();
}
