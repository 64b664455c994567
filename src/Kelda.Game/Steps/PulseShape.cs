using Kelda.Engine.Tweens;

namespace Kelda.Game.Steps;

/// <summary>Builds the endless tween with which a Done button asks to be pressed.</summary>
public delegate Sequence PulseShape(Transform button, Vector3 baseScale);

public static class PulseShapes
{
    const float Swell = 1.12f;
    const float Seconds = 0.3f;

    /// <summary>One swell, played back and forth: the cans and the brush.</summary>
    public static PulseShape Breath { get; } = (button, baseScale) => Tween.Sequence(button)
        .Append(button.TweenScale(baseScale * Swell, Seconds).WithEase(Ease.InQuad))
        .Looping(LoopMode.Yoyo);

    /// <summary>Sharp at the top: straps and charms.</summary>
    public static PulseShape Beat { get; } = UpAndDown(Ease.InQuad, Ease.OutQuad);

    /// <summary>Round at the top: glitter.</summary>
    public static PulseShape Bounce { get; } = UpAndDown(Ease.OutQuad, Ease.InQuad);

    /// <summary>A springy pop, then a pause: stickers.</summary>
    public static PulseShape Pop(float scale, float duration, float interval) => (button, baseScale) => Tween.Sequence(button)
        .Append(button.TweenScale(baseScale * scale, duration).WithEase(Ease.OutBack))
        .Append(button.TweenScale(baseScale, duration * 0.8f).WithEase(Ease.InBack))
        .AppendInterval(interval)
        .Looping();

    static PulseShape UpAndDown(Ease up, Ease down) => (button, baseScale) => Tween.Sequence(button)
        .Append(button.TweenScale(baseScale * Swell, Seconds).WithEase(up))
        .Append(button.TweenScale(baseScale, Seconds).WithEase(down))
        .Looping();
}
