namespace Kelda.Engine.Tweens;

/// <summary>Turns even progress into eased progress.</summary>
public static class Easing
{
    /// <summary>Makes the Back eases swing a tenth of the way past their end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    const float ElasticPeriod = 0.3f;
    const float BounceStiffness = 2.75f;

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
        Ease.InOutQuad => BothEnds(Ease.InQuad, t, overshoot),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t, overshoot),
        Ease.InOutBack => BothEnds(Ease.InBack, t, overshoot),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        Ease.OutBounce => Bounce(t * BounceStiffness),
        _ => t,
    };

    static float Mirrored(Ease easeIn, float t, float overshoot) => 1 - easeIn.Evaluate(1 - t, overshoot);

    static float BothEnds(Ease easeIn, float t, float overshoot) =>
        t < 0.5f ? easeIn.Evaluate(2 * t, overshoot) / 2 : 0.5f + Mirrored(easeIn, 2 * t - 1, overshoot) / 2;

    // A fall, then three hops that each last half as long as the one before.
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Hop(x, middle: 1.5f, halfLength: 0.5f),
        < 2.5f => Hop(x, middle: 2.25f, halfLength: 0.25f),
        _ => Hop(x, middle: 2.625f, halfLength: 0.125f),
    };

    static float Hop(float x, float middle, float halfLength) => 1 - halfLength * halfLength + (x - middle) * (x - middle);
}
