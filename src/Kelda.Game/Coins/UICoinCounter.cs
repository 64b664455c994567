using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Player;

namespace Kelda.Game.Coins;

/// <summary>The balance as a plain number that counts to each new value, with a bounce.</summary>
public sealed class UICoinCounter : Component
{
    int current;
    Tween? count;
    Tween? punch;

    public Label? coinText { private get; set; }
    public RectTransform? targetAnchor { private get; set; }
    public float countDuration { private get; init; } = 0.5f;
    public Ease countEase { private get; init; } = Ease.OutCubic;

    public RectTransform? Target => targetAnchor;

    static int Balance => UserInventory.GetCurrencyValue(CurrencyType.CASH);

    protected override void Wake()
    {
        coinText ??= GetInChildren<Label>();
        targetAnchor ??= Transform as RectTransform;
    }

    protected override void OnEnable()
    {
        Show(current = Balance);
        UserInventory.CurrencyChangedHandler += OnCurrencyChanged;
    }

    protected override void OnDisable()
    {
        UserInventory.CurrencyChangedHandler -= OnCurrencyChanged;
        count?.Kill();
    }

    void OnCurrencyChanged(CurrencyType type, int oldBalance, int change)
    {
        if (type != CurrencyType.CASH)
            return;
        var from = current;
        current = Balance;
        count?.Kill();
        count = Tween.Value(0, current - from, countDuration, counted => Show(from + (int)MathF.Round(counted)))
            .WithEase(countEase).WithTarget(this);

        // A punch that began in the middle of another would take the swollen size for the resting one.
        punch?.Kill(complete: true);
        punch = Transform.TweenPunchScale(0.12f, 0.2f, vibrato: 8, elasticity: 0.9f);
    }

    void Show(int balance) => coinText?.Text = $"{balance}";
}
