namespace Kelda.Content.Modelling;

/// <summary>Smooth curves through given points.</summary>
public static class Spline
{
    public static Vector3[] Through(Vector3[] points, int stepsPerSpan)
    {
        var steps = (points.Length - 1) * stepsPerSpan;
        return [.. Enumerable.Range(0, steps + 1).Select(step => At(points, step / (float)steps))];
    }

    /// <summary>The curve's point at <paramref name="t"/>, from 0 at the first point to 1 at the last.</summary>
    public static Vector3 At(Vector3[] points, float t)
    {
        var last = points.Length - 1;
        var span = Math.Min((int)(t * last), last - 1);
        var s = t * last - span;
        var (from, to) = (points[span], points[span + 1]);
        var leaving = span == 0 ? to - from : (to - points[span - 1]) / 2;
        var arriving = span + 1 == last ? to - from : (points[span + 2] - from) / 2;
        return Vector3.Lerp(from, to, s * s * (3 - 2 * s)) + s * (1 - s) * ((1 - s) * leaving - s * arriving);
    }

    /// <summary>A smooth run of numbers, such as the radii along a tube.</summary>
    public static Func<float, float> Of(params float[] values)
    {
        var points = values.Select(value => new Vector3(value)).ToArray();
        return t => At(points, t).X;
    }
}
