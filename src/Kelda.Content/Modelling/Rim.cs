namespace Kelda.Content.Modelling;

/// <summary>A point on the edge of a flat figure whose inside lies to the left.</summary>
/// <param name="Mitre">The outward step that moves both neighbouring edges by one unit.</param>
readonly record struct Rim(Vector2 Point, Vector2 Normal, Vector2 Mitre)
{
    const float CreaseCosine = 0.64f;
    const float ShortestMitreCosine = 0.35f;
    const int CornerSteps = 3;

    /// <summary>The line's points with their normals; a sharp corner comes twice, once for each side.</summary>
    public static List<Rim> Of(IReadOnlyList<Vector2> line, bool closed)
    {
        var points = WithoutRepeats(line);
        List<Rim> rim = [];
        for (var i = 0; i < points.Count; i++)
        {
            var (arriving, leaving) = EdgesAt(points, i, closed);
            var (before, after) = (Vector2.Normalize(RightOf(arriving)), Vector2.Normalize(RightOf(leaving)));
            var middle = before + after == Vector2.Zero ? before : Vector2.Normalize(before + after);
            var mitre = middle / MathF.Max(Vector2.Dot(middle, before), ShortestMitreCosine);
            if (Vector2.Dot(before, after) < CreaseCosine)
            {
                rim.Add(new Rim(points[i], before, mitre));
                rim.Add(new Rim(points[i], after, mitre));
            }
            else
            {
                // Weighting by length keeps a long flat side flat right up to its rounded corner.
                rim.Add(new Rim(points[i], Vector2.Normalize(RightOf(arriving + leaving)), mitre));
            }
        }
        return rim;
    }

    /// <summary>Replaces each corner by a curve that starts <paramref name="reach"/> before it, if the edge has room.</summary>
    public static List<Vector2> RoundCorners(IReadOnlyList<Vector2> line, float reach, bool closed)
    {
        var points = WithoutRepeats(line);
        List<Vector2> rounded = [];
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[i];
            var (arriving, leaving) = EdgesAt(points, i, closed);
            var turn = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(arriving), Vector2.Normalize(leaving)), -1, 1));
            var steps = (int)MathF.Ceiling(turn / (MathF.PI / 2) * CornerSteps - 0.3f);
            if (reach <= 0 || steps < 1)
            {
                rounded.Add(corner);
                continue;
            }

            var from = corner - arriving * MathF.Min(0.5f, reach / arriving.Length());
            var to = corner + leaving * MathF.Min(0.5f, reach / leaving.Length());
            for (var step = 0; step <= steps; step++)
            {
                var t = step / (float)steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        return WithoutRepeats(rounded);
    }

    public static List<Vector2> WithoutRepeats(IReadOnlyList<Vector2> line) =>
        [.. line.Where((point, i) => i == 0 || Vector2.Distance(point, line[i - 1]) > 1e-6f)];

    static (Vector2 Arriving, Vector2 Leaving) EdgesAt(List<Vector2> points, int i, bool closed)
    {
        var arriving = points[i] - points[(i + points.Count - 1) % points.Count];
        var leaving = points[(i + 1) % points.Count] - points[i];
        if (closed)
            return (arriving, leaving);
        return (i == 0 ? leaving : arriving, i == points.Count - 1 ? arriving : leaving);
    }

    static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);
}
