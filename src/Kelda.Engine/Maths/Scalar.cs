namespace Kelda.Engine.Maths;

/// <summary>Everyday arithmetic on single numbers.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates without clamping <paramref name="t"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0 : MathF.Max(wrapped, 0);
    }

    /// <summary>The shortest turn in degrees from one angle to another, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>Rounds to the nearest integer, halves to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>One step of a critically damped spring that reaches the target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
