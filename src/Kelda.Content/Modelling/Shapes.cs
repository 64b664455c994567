using Kelda.Engine.Rendering;

namespace Kelda.Content.Modelling;

/// <summary>The solids that models start from, white and centred on the origin; round ones stand along Y.</summary>
public static class Shapes
{
    public static Shape Group(params Shape[] parts) => Group(parts.AsEnumerable());

    public static Shape Group(IEnumerable<Shape> parts)
    {
        List<Vertex> vertices = [];
        List<int> triangles = [];
        foreach (var part in parts)
        {
            var first = vertices.Count;
            triangles.AddRange(part.Triangles.Select(index => first + index));
            vertices.AddRange(part.Vertices);
        }
        return new Shape([.. vertices], [.. triangles]);
    }

    public static Shape Repeat(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>A box with every edge rounded by <paramref name="radius"/> in <paramref name="steps"/> steps.</summary>
    public static Shape Box(float width, float height, float depth, float radius, int steps = 3)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var perCorner = steps + 1;
        var (columns, rows) = (4 * perCorner + 1, 2 * perCorner + 2);

        // A sphere cut into octants and pulled apart; the first and last rows close the bottom and the top.
        return new ShapeBuilder().Grid(columns, rows, (column, row) =>
        {
            if (row == 0 || row == rows - 1)
                return row == 0 ? (-half.Y * Vector3.UnitY, -Vector3.UnitY) : (half.Y * Vector3.UnitY, Vector3.UnitY);
            var (quadrant, across) = Math.DivRem(column % (columns - 1), perCorner);
            var (upper, up) = Math.DivRem(row - 1, perCorner);
            var normal = Direction((quadrant + across / (float)steps) * 90, (upper - 1 + up / (float)steps) * 90);
            var octant = new Vector3(quadrant < 2 ? 1 : -1, upper * 2 - 1, quadrant is 0 or 3 ? -1 : 1);
            return (core * octant + normal * radius, normal);
        }).ToShape();
    }

    public static Shape Sphere(float radius, int sides = 16) => Capsule(radius, 2 * radius, sides);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 16) =>
        Sphere(1, sides).Scale(radiusX, radiusY, radiusZ);

    /// <summary>A pill whose <paramref name="height"/> includes its two round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 12)
    {
        var steps = Math.Max(2, sides / 4);
        var shaft = MathF.Max(0, height / 2 - radius);
        return new ShapeBuilder().Grid(sides + 1, 2 * (steps + 1), (column, row) =>
        {
            var (upper, up) = Math.DivRem(row, steps + 1);
            var normal = Direction(360f * column / sides, (upper - 1 + up / (float)steps) * 90);
            return (normal * radius + Vector3.UnitY * shaft * (upper * 2 - 1), normal);
        }).ToShape();
    }

    public static Shape Cylinder(float radius, float height, float bevel, int sides = 20) =>
        Cone(radius, radius, height, bevel, sides);

    public static Shape Cone(float bottomRadius, float topRadius, float height, float bevel, int sides = 20) =>
        Lathe(Profile.Rounded(bevel, (0, -height / 2), (bottomRadius, -height / 2), (topRadius, height / 2), (0, height / 2)),
            sides);

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 24, int tubeSides = 8) =>
        new ShapeBuilder().Grid(sides + 1, tubeSides + 1, (column, row) =>
        {
            var around = 360f * column / sides;
            var normal = Direction(around, 360f * row / tubeSides);
            return (Direction(around, 0) * radius + normal * thickness, normal);
        }).ToShape();

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up the outside, around Y.</summary>
    public static Shape Lathe(Profile profile, int sides = 24)
    {
        var rim = Rim.Of(profile.Points, closed: false);
        return new ShapeBuilder().Grid(sides + 1, rim.Count, (column, row) =>
        {
            var outward = Direction(360f * column / sides, 0);
            var (point, normal, _) = rim[row];
            if (point.X == 0 && MathF.Abs(normal.Y) > MathF.Abs(normal.X))
                normal.X = 0;
            return (outward * point.X + Vector3.UnitY * point.Y, outward * normal.X + Vector3.UnitY * normal.Y);
        }).ToShape();
    }

    /// <summary>A round-ended hose that runs smoothly through the points.</summary>
    public static Shape Tube(float radius, params Vector3[] through) => Tube(_ => radius, through);

    /// <summary>A hose whose radius is given along its length, from 0 at the first point to 1 at the last.</summary>
    public static Shape Tube(Func<float, float> radius, Vector3[] through, int sides = 8, int stepsPerSpan = 4) =>
        Sweep.Along(Spline.Through(through, through.Length == 2 ? Math.Max(1, stepsPerSpan / 2) : stepsPerSpan), radius, sides);

    /// <summary>A flat rectangle that faces -Z, with texture coordinates from its bottom left.</summary>
    public static Shape Sheet(float width, float height, int columns = 1, int rows = 1) =>
        Patch(columns, rows, (u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>Any surface, by its points for u and v from 0 to 1. Seen from its front, u runs right and v up.</summary>
    public static Shape Patch(int columns, int rows, Func<float, float, Vector3> point)
    {
        const float Step = 0.002f;
        return new ShapeBuilder().Grid(columns + 1, rows + 1, (column, row) =>
        {
            var (u, v) = (column / (float)columns, row / (float)rows);

            // Slopes are taken just inside the border, where a pole still has a direction.
            var (s, t) = (Math.Clamp(u, 2 * Step, 1 - 2 * Step), Math.Clamp(v, 2 * Step, 1 - 2 * Step));
            var normal = Vector3.Cross(point(s, t + Step) - point(s, t - Step), point(s + Step, t) - point(s - Step, t));
            return (point(u, v), normal == Vector3.Zero ? -Vector3.UnitZ : normal);
        }).ToShape();
    }

    /// <summary>The unit vector so many degrees around Y (0 is -Z, 90 is +X) and above the horizon.</summary>
    public static Vector3 Direction(float around, float up)
    {
        var (sinAround, cosAround) = float.SinCosPi(around / 180);
        var (sinUp, cosUp) = float.SinCosPi(up / 180);
        return new Vector3(sinAround * cosUp, sinUp, -cosAround * cosUp);
    }
}
