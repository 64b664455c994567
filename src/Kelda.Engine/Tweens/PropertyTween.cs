namespace Kelda.Engine.Tweens;

/// <summary>
/// Captures a start value when it begins and hands it, with the eased progress, to whatever writes the property.
/// </summary>
sealed class PropertyTween<T>(object? target, float duration, Func<T> capture, Action<T, float> apply)
    : Tween(target, duration, Ease.OutQuad)
{
    T start = default!;

    private protected override void Begin() => start = capture();

    private protected override void Show(float progress) => apply(start, progress);
}
