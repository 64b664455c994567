namespace Kelda.Engine.Tweens;

/// <summary>A tween that only lets time pass, so that its completion can be a delayed call.</summary>
sealed class Interval(float seconds) : Tween(null, seconds, Ease.Linear)
{
    private protected override void Show(float progress)
    {
    }
}
