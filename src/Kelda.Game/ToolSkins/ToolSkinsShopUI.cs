/*
 * Runs the tool-skin shop: its tabs, its grid of cells, buying a random skin, claiming coins and
 * the popup's animations. Enabling it hooks up the controls, rebuilds the grid for the current tab
 * and may play the opening. Ownership and selection live in UserGameData and money in
 * UserInventory; the cells only mirror them, so a change is written there and then shown on the
 * cells. PlayShow and PlayHide share one sequence, and each kills the other's before starting.
 */
using _0.MarunLib.Scripts.Common;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Player;

namespace Kelda.Game.ToolSkins;

/// <summary>The popup in which skins for the glue, the dryer and the table are won at random and selected.</summary>
public sealed class ToolSkinsShopUI : Component
{
    const int ClaimCoins = 500;
    const float CellStartScale = 0.2f;
    const float CellGrowSeconds = 0.25f;
    const float DimInShare = 0.6f;
    const float FadeOutShare = 0.7f;
    const float SettleSeconds = 0.1f;

    readonly List<ShopItemCell> cells = [];
    /// <summary>
    /// Outlives disabling, so the shop reopens on the tab last shown.
    /// </summary>
    ToolCategory currentTab = ToolCategory.Glue;
    Sequence? running;

    public ToolShopConfig? config { get; init; }
    public int unlockPrice { get; init; } = 500;

    public required CanvasGroup root { get; init; }
    public required RectTransform panel { get; init; }
    public Image? dimBg { get; init; }
    public bool playOnEnable { get; init; } = true;
    public bool timeScaleIndependent { get; init; } = true;
    public float showDuration { get; init; } = 0.25f;
    public float hideDuration { get; init; } = 0.18f;
    public Ease showEase { get; init; } = Ease.OutBack;
    public Ease hideEase { get; init; } = Ease.InBack;
    public float startScale { get; init; } = 0.82f;
    public float overshootScale { get; init; } = 1.06f;

    public required Toggle tabGlue { get; init; }
    public required Toggle tabDryer { get; init; }
    public required Toggle tabTable { get; init; }
    public required RectTransform gridRoot { get; init; }
    public required GridLayout gridLayout { get; init; }
    public required Template<ShopItemCell> cellPrefab { get; init; }
    public float showStagger { get; init; } = 0.05f;
    public Ease spawnEase { get; init; } = Ease.OutBack;

    public required Button btnUnlockRandom { get; init; }
    public required Label txtUnlockPrice { get; init; }
    public required Button btnClaimX2 { get; init; }
    public required Label txtClaim { get; init; }

    CategoryDef? Category => config?.GetCategory(currentTab);

    public void SwitchTab(ToolCategory tab)
    {
        currentTab = tab;
        Rebuild();
    }

    public void Rebuild()
    {
        foreach (var cell in cells)
            cell.SceneObject.Inactive().Destroy();
        cells.Clear();

        // Without a config or an entry for this tab, the grid stays empty and the labels show
        // placeholders.
        if (Category is not { } category)
        {
            txtUnlockPrice.Text = "-";
            txtClaim.Text = "Claim x2";
            return;
        }

        txtUnlockPrice.Text = $"Unlock Random <sprite=0> {unlockPrice}";
        foreach (var skin in category.skins)
            Spawn(skin);
        // With nothing selected yet, the first owned skin in config order is chosen. This comes
        // after spawning, since the mark can only be put on cells that exist.
        if (string.IsNullOrEmpty(UserGameData.GetSelected(currentTab)) && category.skins.FirstOrDefault(IsOwned) is { } first)
            Select(first.id);
    }

    public void OnCellClicked(string skinId)
    {
        // An id that matches no cell gives null, and the click then does nothing.
        var cell = CellOf(skinId);
        if (cell is { IsOwned: true })
            Select(skinId);
        else
            cell?.PlayLockedNudge();
    }

    public void MarkSelection(string skinId)
    {
        foreach (var cell in cells)
            cell.SetSelected(cell.SkinId == skinId);
    }

    public void OnUnlockRandom()
    {
        if (Category is not { } category)
            return;

        // Only locked skins enter the draw, so a purchase never lands on an owned one. A complete
        // tab is reported before the balance is looked at, and a balance equal to the price is
        // enough: 500 buys at 500, 499 does not.
        var locked = category.skins.Where(skin => !IsOwned(skin)).ToList();
        if (locked.Count == 0)
            LogHelper.LogYellow("All items unlocked!");
        else if (UserInventory.GetCurrencyValue(CurrencyType.CASH) < unlockPrice)
            LogHelper.LogYellow("Not enough coins!");
        else
            Buy(GameRandom.Pick(locked));
    }

    public void OnClaimX2()
    {
        // Adds the same fixed sum whatever the unlock price is.
        if (Category is not null)
            UserInventory.ChangeCurrency(CurrencyType.CASH, ClaimCoins);
    }

    public void PlayShow(bool instant = false)
    {
        running?.Kill();
        root.Alpha = instant ? 1 : 0;
        // Touches stay off until the opening has finished, unless it is instant.
        root.TakeTouches(instant);
        dimBg?.Alpha = root.Alpha;
        panel.LocalScale = new Vector3(instant ? 1 : startScale);
        if (instant)
            return;

        running = Tween.Sequence(this).OnRealTime(timeScaleIndependent);
        if (dimBg is not null)
            running.Append(dimBg.TweenFade(1, DimInShare * showDuration));
        // These steps follow the dimming. With the default durations that is 0.15 seconds of
        // dimming, 0.25 of growing past full size and fading in, and 0.1 of settling: 0.5 in all,
        // or 0.35 without a background.
        running.Append(panel.TweenScale(overshootScale, showDuration).WithEase(showEase))
            .Join(root.TweenFade(1, showDuration))
            .Append(panel.TweenScale(1, SettleSeconds))
            .OnComplete(() => root.TakeTouches(true));
    }

    public void PlayHide(Action? onDone = null, bool deactivateOnDone = true)
    {
        running?.Kill();
        root.TakeTouches(false);
        // The fades take 0.7 of the shrink, about 0.126 of 0.18 seconds by default, so the popup
        // is invisible before it stops shrinking.
        running = Tween.Sequence(this).OnRealTime(timeScaleIndependent)
            .Append(panel.TweenScale(startScale, hideDuration).WithEase(hideEase))
            .Join(root.TweenFade(0, FadeOutShare * hideDuration));
        if (dimBg is not null)
            running.Join(dimBg.TweenFade(0, FadeOutShare * hideDuration));
        running.OnComplete(() =>
        {
            if (deactivateOnDone)
                SceneObject.SetActive(false);
            // Called after the deactivation, so the callback finds the popup already switched off
            // when that was asked for.
            onDone?.Invoke();
        });
    }

    protected override void OnEnable()
    {
        // Set silently, as a notification would rebuild the grid in addition to the call below.
        ToggleOf(currentTab).SetWithoutNotify(true);
        tabGlue.Changed += OnTabChanged;
        tabDryer.Changed += OnTabChanged;
        tabTable.Changed += OnTabChanged;
        btnUnlockRandom.Clicked += OnUnlockRandom;
        btnClaimX2.Clicked += OnClaimX2;
        Rebuild();
        if (playOnEnable)
            PlayShow();
    }

    /// <summary>
    /// Undoes each subscription of OnEnable; otherwise every reopening would add another, and one
    /// press of the unlock button could buy twice.
    /// </summary>
    protected override void OnDisable()
    {
        tabGlue.Changed -= OnTabChanged;
        tabDryer.Changed -= OnTabChanged;
        tabTable.Changed -= OnTabChanged;
        btnUnlockRandom.Clicked -= OnUnlockRandom;
        btnClaimX2.Clicked -= OnClaimX2;
        running?.Kill();
    }

    /// <summary>
    /// Any category other than glue and dryer falls to the table's toggle.
    /// </summary>
    Toggle ToggleOf(ToolCategory tab) =>
        tab switch { ToolCategory.Glue => tabGlue, ToolCategory.Dryer => tabDryer, _ => tabTable };

    ShopItemCell? CellOf(string skinId) => cells.Find(cell => cell.SkinId == skinId);

    bool IsOwned(ToolSkinDef skin) => UserGameData.IsUnlocked(currentTab, skin.id);

    void OnTabChanged(bool on)
    {
        // Changing tabs can notify for both the toggle going off and the one coming on; acting
        // only on the latter rebuilds once. The first toggle found on wins, so the previous one
        // must be off by then.
        if (on)
            SwitchTab(Enum.GetValues<ToolCategory>().First(tab => ToggleOf(tab).IsOn));
    }

    void Spawn(ToolSkinDef skin)
    {
        var cell = cellPrefab.Instantiate(gridRoot);
        var owned = IsOwned(skin);
        cell.Setup(skin.icon, owned, owned && UserGameData.GetSelected(currentTab) == skin.id, () => OnCellClicked(skin.id));
        cell.Transform.LocalScale = new Vector3(CellStartScale);
        // The count is read before this cell is added, so the delays run 0, 0.05, 0.1 seconds and
        // the cells appear in turn.
        cell.Transform.TweenScale(1, CellGrowSeconds).WithEase(spawnEase).WithDelay(showStagger * cells.Count);
        cells.Add(cell);
    }

    /// <summary>
    /// Expects a locked skin and a sufficient balance, both checked by OnUnlockRandom. The unlock
    /// effect scales the cell and the selection's punch scales its face, so the two can play
    /// together.
    /// </summary>
    void Buy(ToolSkinDef skin)
    {
        UserInventory.ChangeCurrency(CurrencyType.CASH, -unlockPrice);
        UserGameData.SetUnlocked(currentTab, skin.id, true);
        CellOf(skin.id)?.PlayUnlockFX();
        Select(skin.id);
    }

    void Select(string skinId)
    {
        // Recorded under the current tab, so each category keeps its own selection.
        UserGameData.SetSelected(currentTab, skinId);
        MarkSelection(skinId);
    }
}
