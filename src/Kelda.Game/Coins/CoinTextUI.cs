/*
 * Reads the CASH balance afresh from UserInventory on enabling and after each CASH change, rather
 * than adding up the reported amounts. Changes missed while disabled are therefore made good by
 * the read in OnEnable.
 */
using Kelda.Engine.UI;
using Kelda.Game.Player;

namespace Kelda.Game.Coins;

/// <summary>The balance as a plain number, always up to date.</summary>
public sealed class CoinTextUI : Component
{
    public required Label coinText { private get; init; }

    protected override void OnEnable()
    {
        ShowBalance();
        UserInventory.CurrencyChangedHandler += OnCurrencyChanged;
    }

    protected override void OnDisable() => UserInventory.CurrencyChangedHandler -= OnCurrencyChanged;

    void OnCurrencyChanged(CurrencyType type, int oldBalance, int change)
    {
        if (type == CurrencyType.CASH)
            ShowBalance();
    }

    void ShowBalance() => coinText.Text = $"{UserInventory.GetCurrencyValue(CurrencyType.CASH)}";
}
