using Kelda.Ads.Facade;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;

namespace Kelda.Game.Steps.Items;

/// <summary>A step's cells. A tap chooses an unlocked item; a locked one is won by watching an ad.</summary>
/// <param name="choose">What choosing an unlocked item does.</param>
/// <param name="reward">What winning a locked item does, once it has been unlocked.</param>
public sealed class ItemList<TCell, TItem>(StepBase step, ItemFamily family, Action<TCell> choose, Action<TCell> reward)
    where TCell : CatalogueCell<TItem>
    where TItem : CatalogueItem
{
    readonly List<TCell> cells = [];

    /// <summary>Raised first at every tap, on a locked cell too.</summary>
    public event Action<TCell>? Tapped;

    /// <summary>In catalogue order.</summary>
    public IReadOnlyList<TCell> Cells => cells;

    /// <summary>Whether a won item is reported to analytics.</summary>
    public bool ReportsPicks { get; init; } = true;

    /// <summary>Makes a cell for each item, in place of those of an earlier build.</summary>
    public void Build(IReadOnlyList<TItem> items, Template<TCell> cellTemplate, Transform parent)
    {
        foreach (var old in cells)
            old.SceneObject.Destroy();
        cells.Clear();
        family.RecordFreeItems(items);
        foreach (var item in items)
        {
            var cell = cellTemplate.Instantiate(parent);
            cell.SetUp(item, () => TapByPlayer(cell));
            cell.SetUpUnlock(family.IsUnlocked(item.id));
            cells.Add(cell);
        }
    }

    public void Tap(TCell cell)
    {
        Tapped?.Invoke(cell);
        if (cell.IsUnlock)
            choose(cell);
        else
            CallAdsManager.ShowRewardVideo("reward", () => Grant(cell));
    }

    public void TapFirst()
    {
        if (cells.Count > 0)
            Tap(cells[0]);
    }

    /// <summary>Frames one cell, or none.</summary>
    public void Frame(TCell? chosen)
    {
        foreach (var cell in cells)
            cell.Select(cell == chosen);
    }

    /// <summary>Scrolls back to the head of the list, which an earlier level may have left out of sight.</summary>
    public void Rewind()
    {
        if (cells.FirstOrDefault()?.GetInParents<ScrollView>() is not { } scroll)
            return;
        scroll.StopMovement();
        scroll.HorizontalPosition = 0;
    }

    void TapByPlayer(TCell cell)
    {
        if (step.TakesInput)
            Tap(cell);
    }

    void Grant(TCell cell)
    {
        if (ReportsPicks)
            UserTracking.ItemPick(step.step.ToString(), cell.Item.id);
        family.Unlock(cell.Item.id);
        cell.OrNull()?.SetUpUnlock(true);
        // The item is the player's in any case, but a step that is over must not change the case any more.
        if (step.TakesInput && cell.IsAlive())
            reward(cell);
    }
}
