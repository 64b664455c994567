/*
 * Follows one currency from Wake to OnDestroy, so it hears changes while disabled too. A gain
 * waits _delayUpdate seconds and then counts up, while a spend is written immediately.
 */
using System.Globalization;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Player;

namespace Kelda.Game.Coins;

/// <summary>A balance with its thousands grouped. It counts up to a gain, and shows a spend at once.</summary>
public sealed class CurrencyDisplay : Component
{
    public required Label valueText { private get; init; }
    public CurrencyType displayCurrency { private get; init; }
    public string textConvert { private get; init; } = "{value}";
    public float _delayUpdate { private get; init; }
    public float _runUpdate { private get; init; }

    protected override void Wake() => UserInventory.CurrencyChangedHandler += OnCurrencyChanged;

    protected override void Start() => Show(UserInventory.GetCurrencyValue(displayCurrency));

    protected override void OnDestroy() => UserInventory.CurrencyChangedHandler -= OnCurrencyChanged;

    void OnCurrencyChanged(CurrencyType type, int oldBalance, int change)
    {
        if (type != displayCurrency)
            return;
        // The delay and the count both have this component as target, so one call stops either
        // before a newer change takes over the label.
        this.KillTweens();
        if (change > 0)
            Tween.RealDelay(_delayUpdate, () => CountUp(oldBalance, change)).WithTarget(this);
        else
            Show(oldBalance + change);
    }

    /// <summary>
    /// Tweens the gain and adds it to the old balance: from 100 with a gain of 50, a counted value
    /// of 20.4 shows 120, and the end shows 150.
    /// </summary>
    void CountUp(int from, int gain) =>
        Tween.Value(0, gain, _runUpdate, counted => Show(from + (int)MathF.Round(counted)))
            .WithEase(Ease.OutCubic).WithTarget(this);

    void Show(int balance) => valueText.Text = textConvert.Replace("{value}", balance.ToString("n0", CultureInfo.CurrentCulture));
}
