using Kelda.Engine.UI;
using Kelda.Game.Coins;

namespace Kelda.Content.Screens;

/// <summary>The coin pill in the top right corner of a screen, following the balance.</summary>
public static class Wallets
{
    public static SceneObject Wallet() => Wallet(out _);

    public static SceneObject Wallet(out Image coin) =>
        CoinPill(out var amount, out coin).With(new CurrencyDisplay { valueText = amount, _delayUpdate = 0, _runUpdate = 0.3f });
}
