/*
 * Interpolates a number over time with a cubic between neighbouring keys. The factories choose the
 * slopes at each key, the constructor sorts the keys by time and refuses an empty set, and
 * Evaluate finds the two keys around a time and has Between blend them.
 */
namespace Kelda.Engine.Tweens;

/// <summary>An immutable smooth function through keys, level before the first and after the last.</summary>
public sealed class AnimationCurve
{
    readonly CurveKey[] keys;

    public AnimationCurve(params IEnumerable<CurveKey> keys)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        ArgumentOutOfRangeException.ThrowIfZero(this.keys.Length, nameof(keys));
    }

    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>Flows through points given in time order without ever swinging past one.</summary>
    public static AnimationCurve Through(params (float Time, float Value)[] points)
    {
        return new(points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeAt(i), SlopeAt(i))));

        float SlopeAt(int i)
        {
            if (i == 0 || i == points.Length - 1)
                return 0;
            var before = SlopeFrom(i - 1);
            var after = SlopeFrom(i);
            // The harmonic mean leans towards the gentler side: slopes 1 and 3 give 1.5. A peak, a
            // dip or a level side gives 0, which also keeps zero out of the divisions.
            return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
        }

        float SlopeFrom(int i) => (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            // Strictly less, so the pair found spans more than zero even when two keys share a
            // time.
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // A smoothstep between the values plus slope terms that vanish at both keys; when both
        // slopes equal the chord's, the sum is a straight line.
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }
}
