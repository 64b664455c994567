using SkiaSharp;

namespace Kelda.Content.Modelling;

/// <summary>
/// A flat figure in the XY plane, possibly with holes or in several pieces.
/// <see cref="OutlineSolids"/> turns it into a shape that faces -Z.
/// </summary>
public sealed class Outline
{
    // Skia's path operations lose detail on figures as small as ours.
    const float PathScale = 1000;

    /// <summary>A loop inside another is a hole; the loops must not cross.</summary>
    public Outline(IEnumerable<IReadOnlyList<Vector2>> loops)
    {
        var all = loops.Select(Rim.WithoutRepeats).Where(loop => loop.Count > 2).ToList();
        foreach (var loop in all.Where(loop => Vector2.Distance(loop[0], loop[^1]) < 1e-6f))
            loop.RemoveAt(loop.Count - 1);
        foreach (var loop in all)
        {
            var isHole = all.Count(other => other != loop && Encloses(other, loop[0])) % 2 == 1;
            if (SignedArea(loop) > 0 == isHole)
                loop.Reverse();
        }
        Loops = all;
    }

    /// <summary>Each loop has the inside of the figure on its left.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Loops { get; }

    public Vector2 Min => Loops.SelectMany(loop => loop).Aggregate(Vector2.Min);

    public Vector2 Max => Loops.SelectMany(loop => loop).Aggregate(Vector2.Max);

    public float Area => Loops.Sum(SignedArea);

    public static Outline Polygon(params (float X, float Y)[] corners) => new([[.. corners.Select(c => new Vector2(c.X, c.Y))]]);

    public static Outline Circle(float radius, int sides = 24) => Polar(sides, _ => radius);

    public static Outline Ellipse(float radiusX, float radiusY, int sides = 24) => Circle(1, sides).Scale(radiusX, radiusY);

    /// <summary>A figure given by its radius at each of its points, clockwise from the top.</summary>
    public static Outline Polar(int points, Func<int, float> radius) =>
        new([[.. Enumerable.Range(0, points).Select(i => Clockwise(360f * i / points) * radius(i))]]);

    public static Outline RoundedRect(float width, float height, float radius, int steps = 5)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var core = new Vector2(width / 2 - radius, height / 2 - radius);
        return new([[..
            from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            select core * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1)
                + Clockwise(90 * (corner + step / (float)steps)) * radius]]);
    }

    public static Outline Heart(float width) =>
        Svg("M50 24C58 4 100 2 100 36C100 58 76 76 55 91Q50 94.5 45 91C24 76 0 58 0 36C0 2 42 4 50 24Z", width);

    /// <summary>A star with soft points; <paramref name="waist"/> is its inner radius as a share of the outer.</summary>
    public static Outline Star(float radius, int points = 5, float waist = 0.52f) =>
        Polar(2 * points, i => i % 2 == 0 ? radius * 1.08f : radius * waist).Rounded(radius * 0.16f);

    /// <summary>SVG path data (Y down), centred on the origin, upright and scaled to <paramref name="width"/>.</summary>
    public static Outline Svg(string pathData, float width)
    {
        var drawn = Svg(pathData);
        var centre = (drawn.Min + drawn.Max) / 2;
        return drawn.Move(-centre.X, -centre.Y).Scale(width / (drawn.Max.X - drawn.Min.X));
    }

    /// <summary>SVG path data in its own units, Y negated, so that several paths of one drawing stay in register.</summary>
    public static Outline Svg(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new ArgumentException($"Bad path data: {pathData}");
        return new Outline(PathFlattener.Loops(path)).Scale(1, -1);
    }

    public Outline Move(float x = 0, float y = 0) => Map(point => point + new Vector2(x, y));

    public Outline Scale(float factor) => Scale(factor, factor);

    public Outline Scale(float x, float y) => Map(point => point * new Vector2(x, y));

    /// <summary>Turns anticlockwise, as a shape's turn about Z does.</summary>
    public Outline Turn(float degrees) =>
        Map(point => Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))));

    public Outline Map(Func<Vector2, Vector2> move) => new(Loops.Select(loop => loop.Select(move).ToList()));

    public Outline Rounded(float reach) => new(Loops.Select(loop => Rim.RoundCorners(loop, reach, closed: true)));

    /// <summary>Cuts a hole or a notch.</summary>
    public Outline Minus(Outline other) => Combine(other, SKPathOp.Difference);

    public Outline Plus(Outline other) => Combine(other, SKPathOp.Union);

    public Outline Within(Outline other) => Combine(other, SKPathOp.Intersect);

    public bool Contains(Vector2 point) => Loops.Count(loop => Encloses(loop, point)) % 2 == 1;

    public float DistanceToEdge(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var loop in Loops)
        {
            for (int i = 0, previous = loop.Count - 1; i < loop.Count; previous = i++)
                nearest = MathF.Min(nearest, DistanceToSegment(point, loop[previous], loop[i]));
        }
        return nearest;
    }

    internal static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        var along = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + edge * along);
    }

    Outline Combine(Outline other, SKPathOp operation)
    {
        using var mine = ToPath();
        using var theirs = other.ToPath();
        using var result = mine.Op(theirs, operation);
        return new Outline(PathFlattener.Loops(result)).Scale(1 / PathScale);
    }

    SKPath ToPath()
    {
        using var path = new SKPathBuilder();
        foreach (var loop in Loops)
            path.AddPoly([.. loop.Select(point => new SKPoint(point.X * PathScale, point.Y * PathScale))], true);
        return path.Detach();
    }

    static Vector2 Clockwise(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    static float SignedArea(IReadOnlyList<Vector2> loop) =>
        loop.Select((point, i) => Vector2.Cross(point, loop[(i + 1) % loop.Count])).Sum() / 2;

    static bool Encloses(IReadOnlyList<Vector2> loop, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = loop.Count - 1; i < loop.Count; previous = i++)
        {
            var (a, b) = (loop[previous], loop[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }
}
