/*
 * Builds a domed mesh from a flat figure by solving for the sag of a loaded skin at scattered
 * points. The constructor places border and inner points and triangulates them into one shared
 * index space. Inflate then asks Sag for a value at each point and turns the values into heights
 * and normals.
 */
namespace Kelda.Content.Modelling;

/// <summary>A skin over an outline, pushed out by even pressure, so that wide parts swell more than narrow ones.</summary>
sealed class Membrane
{
    /// <summary>
    /// Sweeps are fixed in number with no test for convergence, so a finer mesh settles less in the
    /// same count.
    /// </summary>
    const int Relaxations = 120;

    // The skin is steepest at its border, so a ring of points hugs it, this many spacings in.
    const float RingInset = 0.25f;

    readonly List<Vector2> points;
    readonly List<(int A, int B, int C)> triangles;
    readonly int borderPoints;

    public Membrane(Outline outline, int detail)
    {
        // Area 4 and detail 6 give a spacing of 0.33, so border edges are cut to 0.5 or shorter.
        var spacing = MathF.Sqrt(outline.Area) / detail;
        var loops = outline.Loops.Select(loop => Subdivided(loop, 1.5f * spacing)).ToList();
        var inner = InnerPoints(outline, loops, spacing);
        // Border points must come first: the triangles index this list, and Sag holds every index
        // below borderPoints at zero.
        points = [.. loops.SelectMany(loop => loop), .. inner];
        borderPoints = points.Count - inner.Count;
        triangles = Triangulation.Fill(loops, inner);
    }

    // Height is the root of the sag, which turns a circle's paraboloid into a true dome.
    public Shape Inflate(float height)
    {
        var sag = Sag();
        var scale = height * height / MathF.Max(sag.Max(), float.Epsilon);
        var slopes = new Vector2[points.Count];
        var areas = new float[points.Count];
        foreach (var (a, b, c) in Corners())
        {
            // Turned a quarter, this is the sag's gradient times the double area, so dividing by
            // the summed areas gives a weighted mean.
            var rise = sag[a] * (points[c] - points[b]) + sag[b] * (points[a] - points[c]) + sag[c] * (points[b] - points[a]);
            slopes[a] += new Vector2(-rise.Y, rise.X);
            areas[a] += DoubleArea(a, b, c);
        }

        var dome = new ShapeBuilder();
        for (var i = 0; i < points.Count; i++)
        {
            // With height 2 and a greatest sag of 0.5 the scale is 8, so a sag of 0.125 rises to
            // 1.
            var z = MathF.Sqrt(MathF.Max(0, sag[i]) * scale);
            // Taken from the gradient of z squared, since z itself has no finite slope at the
            // border, where this normal points sideways.
            var normal = new Vector3(-scale * slopes[i] / MathF.Max(areas[i], float.Epsilon), -2 * z);
            dome.Add(new Vector3(points[i], -z), normal == Vector3.Zero ? -Vector3.UnitZ : normal);
        }
        foreach (var (a, b, c) in triangles)
            dome.Triangle(a, b, c);
        return dome.ToShape();
    }

    // Poisson's equation with cotangent weights, held at zero on the border.
    float[] Sag()
    {
        var load = new float[points.Count];
        var links = points.Select(_ => new List<(int To, float Weight)>()).ToArray();
        foreach (var (a, b, c) in Corners())
        {
            var area = MathF.Max(DoubleArea(a, b, c), 1e-12f);
            // The cotangent of the angle at a weights the edge opposite; an edge shared by two
            // triangles gets two entries, which add up.
            var weight = Vector2.Dot(points[b] - points[a], points[c] - points[a]) / area;
            links[b].Add((c, weight));
            links[c].Add((b, weight));
            // Double areas serve as they are, because Inflate divides by the greatest sag and a
            // constant factor cancels.
            load[a] += area;
        }

        var sag = new float[points.Count];
        for (var round = 0; round < Relaxations; round++)
        {
            for (var i = borderPoints; i < points.Count; i++)
            {
                var (pull, stiffness) = (load[i], float.Epsilon);
                foreach (var (to, weight) in links[i])
                    (pull, stiffness) = (pull + weight * sag[to], stiffness + weight);
                sag[i] = pull / stiffness;
            }
        }
        return sag;
    }

    IEnumerable<(int, int, int)> Corners() =>
        triangles.SelectMany(t => new[] { (t.A, t.B, t.C), (t.B, t.C, t.A), (t.C, t.A, t.B) });

    /// <summary>
    /// Positive when the corners run anticlockwise, which the clamps on area rely on.
    /// </summary>
    float DoubleArea(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);

    static List<Vector2> InnerPoints(Outline outline, List<IReadOnlyList<Vector2>> loops, float spacing)
    {
        List<Vector2> inner = [];
        void Offer(Vector2 point, float clearance)
        {
            if (outline.Contains(point) && outline.DistanceToEdge(point) > clearance
                && inner.All(p => Vector2.Distance(p, point) > clearance))
                inner.Add(point);
        }

        // The ring goes first, so grid points give way to it. A sharp corner comes twice with one
        // mitre, and its second offer fails at distance zero.
        foreach (var at in loops.SelectMany(loop => Rim.Of(loop, closed: true)))
            Offer(at.Point - at.Mitre * spacing * RingInset, spacing * RingInset * 0.6f);

        var centre = (outline.Min + outline.Max) / 2;
        var reach = (outline.Max - centre) / spacing;
        for (var row = -(int)reach.Y; row <= reach.Y; row++)
        {
            // Odd rows shift right by half a spacing, so columns start one early to cover the left
            // side.
            for (var column = -(int)reach.X - 1; column <= reach.X; column++)
                Offer(centre + new Vector2(column + (row & 1) * 0.5f, row) * spacing, spacing * 0.55f);
        }
        return inner;
    }

    static IReadOnlyList<Vector2> Subdivided(IReadOnlyList<Vector2> loop, float longest) =>
    [
        .. loop.SelectMany((from, i) =>
        {
            var to = loop[(i + 1) % loop.Count];
            // Length 1 with longest 0.3 gives four pieces, starting at 0, 0.25, 0.5 and 0.75; the
            // next edge adds the end point.
            var pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / longest);
            return Enumerable.Range(0, pieces).Select(piece => Vector2.Lerp(from, to, piece / (float)pieces));
        }),
    ];
}
