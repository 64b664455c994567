/*
 * Walks a path verb by verb, starting a loop at each move and appending to the last one after
 * that. Curves go through Trace, which halves them until each piece lies close to its chord. Loops
 * are left implicitly closed, so a close verb adds nothing.
 */
using SkiaSharp;

namespace Kelda.Content.Modelling;

/// <summary>Turns a Skia path into loops of points, as few as keep its curves looking round.</summary>
static class PathFlattener
{
    /// <summary>
    /// A share of the figure's larger side, so scaling a path does not change its point count; a
    /// side of 100 allows 0.4.
    /// </summary>
    const float ToleranceShare = 0.004f;
    /// <summary>
    /// Caps a curve at 64 pieces.
    /// </summary>
    const int DeepestSplit = 6;

    public static List<List<Vector2>> Loops(SKPath path)
    {
        var tolerance = MathF.Max(path.Bounds.Width, path.Bounds.Height) * ToleranceShare;
        List<List<Vector2>> loops = [];
        var points = new SKPoint[4];
        using var verbs = path.CreateRawIterator();
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            var p = Array.ConvertAll(points, point => new Vector2(point.X, point.Y));
            switch (verb)
            {
                case SKPathVerb.Move:
                    loops.Add([p[0]]);
                    break;
                case SKPathVerb.Line:
                    loops[^1].Add(p[1]);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    // Weight 1 makes the conic's divisor 1, which leaves a plain quadratic.
                    var weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1;
                    Trace(t => Conic(p, weight, t), 0, 1, 0);
                    break;
                case SKPathVerb.Cubic:
                    Trace(t => Cubic(p, t), 0, 1, 0);
                    break;
            }
        }
        return loops;

        void Trace(Func<float, Vector2> curve, float from, float to, int depth)
        {
            // Tested at both thirds because an S-shaped curve can cross its chord at the middle
            // and pass for straight.
            float Stray(float share) => Outline.DistanceToSegment(curve(float.Lerp(from, to, share)), curve(from), curve(to));

            if (depth == DeepestSplit || MathF.Max(Stray(1 / 3f), Stray(2 / 3f)) < tolerance)
            {
                // Only the end is added, as the start is already in the loop; tracing the first
                // half first keeps the points in order.
                loops[^1].Add(curve(to));
                return;
            }
            Trace(curve, from, (from + to) / 2, depth + 1);
            Trace(curve, (from + to) / 2, to, depth + 1);
        }
    }

    static Vector2 Conic(Vector2[] p, float weight, float t)
    {
        var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        // The division makes circular arcs exact: from (1, 0) by (1, 1) to (0, 1) with weight
        // 0.7071, t = 0.5 gives (0.7071, 0.7071).
        return (a * p[0] + b * p[1] + c * p[2]) / (a + b + c);
    }

    static Vector2 Cubic(Vector2[] p, float t)
    {
        var s = 1 - t;
        return s * s * s * p[0] + 3 * s * s * t * p[1] + 3 * s * t * t * p[2] + t * t * t * p[3];
    }
}
