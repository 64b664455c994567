/*
 * Loops a bounce while enabled: up and larger, then back to rest. OnEnable takes the current
 * height as the rest, and OnDisable puts it back.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Game.Decor;

/// <summary>The bouncing badge that says an upgrade is affordable.</summary>
public sealed class UpgradeHintIcon : Component
{
    Sequence? loop;
    float restY;

    public float scaleAmount { get; init; } = 1.15f;
    public float scaleDuration { get; init; } = 0.6f;
    public float moveY { get; init; } = 6;
    public float moveDuration { get; init; } = 0.8f;

    RectTransform Rect => (RectTransform)Transform;

    protected override void OnEnable()
    {
        restY = Rect.AnchoredPosition.Y;
        loop = Tween.Sequence(this).Looping();
        Bounce(loop, scaleAmount, restY + moveY);
        Bounce(loop, 1, restY);
    }

    protected override void OnDisable()
    {
        // Without the reset below, a badge hidden in mid-bounce would take that height as its rest
        // when next shown.
        loop?.Kill();
        Rect.LocalScale = Vector3.One;
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = restY };
    }

    /// <summary>
    /// moveDuration covers the way up and down, so each takes half.
    /// </summary>
    void Bounce(Sequence sequence, float scale, float y) => sequence
        .Append(Rect.TweenScale(scale, scaleDuration).WithEase(Ease.InOutSine))
        .Join(Rect.TweenAnchoredY(y, moveDuration / 2).WithEase(Ease.InOutSine));
}
