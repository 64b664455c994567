using Kelda.Engine.UI;
using Kelda.Game.Catalogue;

namespace Kelda.Game.Steps.Items;

/// <summary>One item in a step's list: its icon, a badge while it is locked, and a frame while it is chosen.</summary>
public abstract class CatalogueCell<TItem> : Component where TItem : CatalogueItem
{
    /// <summary>The cell's own image when none is given.</summary>
    public Image icon { get => field ??= Own<Image>(); init; }

    /// <summary>The cell's own button when none is given.</summary>
    public Button btn { get => field ??= Own<Button>(); init; }

    public required Image imgReward { get; init; }
    public Image? imgSelect { get; init; }

    public TItem Item
    {
        get => field ?? throw new InvalidOperationException("The cell has not been set up.");
        private set;
    }

    public bool IsUnlock { get; set; }

    /// <summary>Shows an item; a tap then calls this action, and none given earlier.</summary>
    public virtual void SetUp(TItem data, Action onClick)
    {
        Item = data;
        Name = data.Name;
        data.icon.Prepare();
        icon.Sprite = data.icon;
        btn.ClearListeners();
        btn.Clicked += onClick;
    }

    public void SetUpUnlock(bool isUnlock)
    {
        IsUnlock = isUnlock;
        imgReward.SceneObject.SetActive(!isUnlock);
    }

    public void Select(bool isSelect = true) => imgSelect?.SceneObject.SetActive(isSelect);

    public void Unselect() => Select(false);

    T Own<T>() where T : Component =>
        Get<T>() ?? throw new InvalidOperationException($"The cell '{Name}' has no {typeof(T).Name}.");
}
