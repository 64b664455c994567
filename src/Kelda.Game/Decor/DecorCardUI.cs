/*
 * Draws one decor kind's level, price and button from DecorManager and the coin balance. Refresh
 * recomputes everything, and runs when the card is enabled, when its kind changes level and when
 * the coins change. A click goes to TryUpgrade, and the card listens for events only while
 * enabled.
 */
using Kelda.Engine.UI;
using Kelda.Game.Player;

namespace Kelda.Game.Decor;

/// <summary>One upgrade card: the kind's level, and its next price in coins or as an ad.</summary>
public sealed class DecorCardUI : Component
{
    public required DecorType type { get; init; }
    public required Label levelText { get; init; }
    public required Label costText { get; init; }
    public required Button upgradeBtn { get; init; }
    public required UpgradeHintIcon upgradeHintIcon { get; init; }
    public required Sprite adsSprite { get; init; }
    public required Sprite cashSprite { get; init; }
    public SceneObject? groupCash { get; init; }
    public SceneObject? groupAd { get; init; }
    public Label? titleText { get; init; }

    public void Refresh()
    {
        if (DecorManager.Instance is not { } decor)
            return;
        var cost = decor.GetNextCost(type);
        // GetNextCost gives -1 when no price is listed, while 0 is a valid price for a free step.
        var forSale = !decor.IsAtLastLevel(type) && cost >= 0;
        var affordable = forSale && UserInventory.GetCurrencyValue(CurrencyType.CASH) >= cost;

        levelText.Text = $"Level {decor.GetLevel(type) + 1}";
        costText.Text = forSale ? $"<sprite=0> {cost}" : "MAX";
        upgradeBtn.Interactable = forSale;
        upgradeBtn.SceneObject.SetActive(forSale);
        // With 50 coins and a price of 100 the step stays for sale, but the face and group switch
        // to the ad, as TryUpgrade will ask for one.
        if (upgradeBtn.Get<Image>() is { } face)
            face.Sprite = affordable ? cashSprite : adsSprite;
        upgradeHintIcon.SceneObject.SetActive(affordable);
        groupCash?.SetActive(affordable);
        groupAd?.SetActive(forSale && !affordable);
    }

    public void OnClickUpgrade()
    {
        // False can also mean that an ad was asked for; the level event refreshes the card if it
        // pays.
        if (DecorManager.Instance?.TryUpgrade(type) == true)
            Refresh();
    }

    protected override void OnEnable()
    {
        Refresh();
        DecorManager.Instance?.OnLevelChanged += OnLevelChanged;
        UserInventory.CurrencyChangedHandler += OnCurrencyChanged;
    }

    protected override void OnDisable()
    {
        DecorManager.Instance?.OnLevelChanged -= OnLevelChanged;
        UserInventory.CurrencyChangedHandler -= OnCurrencyChanged;
    }

    void OnLevelChanged(DecorType changed, int level)
    {
        if (changed == type)
            Refresh();
    }

    void OnCurrencyChanged(CurrencyType currency, int oldBalance, int change)
    {
        if (currency == CurrencyType.CASH)
            Refresh();
    }
}
