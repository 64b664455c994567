namespace Kelda.Engine.Tweens;

/// <summary>Turns even progress into eased progress.</summary>
public static class Easing
{
    /// <summary>Makes the Back eases swing a tenth of the way past their end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Exactly 0 at or before the start and exactly 1 at or after the end.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.OutSine => Mirrored(Ease.InSine, t, overshoot),
        Ease.OutQuad => Mirrored(Ease.InQuad, t, overshoot),
        Ease.OutCubic => Mirrored(Ease.InCubic, t, overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t, overshoot),
        Ease.InOutSine => BothEnds(Ease.InSine, t, overshoot),
        _ => t,
    };

    static float Mirrored(Ease easeIn, float t, float overshoot) => 1 - easeIn.Evaluate(1 - t, overshoot);

    static float BothEnds(Ease easeIn, float t, float overshoot) =>
        t < 0.5f ? easeIn.Evaluate(2 * t, overshoot) / 2 : 0.5f + Mirrored(easeIn, 2 * t - 1, overshoot) / 2;
}
