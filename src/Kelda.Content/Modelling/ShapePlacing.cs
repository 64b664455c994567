namespace Kelda.Content.Modelling;

/// <summary>Moves and deforms shapes, always about the origin and with their normals kept true.</summary>
public static class ShapePlacing
{
    public static Shape Move(this Shape shape, float x = 0, float y = 0, float z = 0) => shape.Move(new Vector3(x, y, z));

    public static Shape Move(this Shape shape, Vector3 offset) => shape.Map(v => v with { Position = v.Position + offset });

    /// <summary>Moves the shape up or down until its lowest point is at <paramref name="y"/>.</summary>
    public static Shape StandOn(this Shape shape, float y = 0) => shape.Move(y: y - shape.Min.Y);

    /// <summary>Euler degrees, as on a transform: about Z, then X, then Y.</summary>
    public static Shape Turn(this Shape shape, float x = 0, float y = 0, float z = 0) => shape.Turn(Quaternion.Euler(x, y, z));

    public static Shape Turn(this Shape shape, Quaternion rotation) =>
        shape.Map(v =>
            v with { Position = Vector3.Transform(v.Position, rotation), Normal = Vector3.Transform(v.Normal, rotation) });

    public static Shape Scale(this Shape shape, float factor) => shape.Scale(factor, factor, factor);

    public static Shape Scale(this Shape shape, float x, float y, float z)
    {
        var factors = new Vector3(x, y, z);
        var scaled = shape.Map(v => v with { Position = v.Position * factors, Normal = Vector3.Normalize(v.Normal / factors) });
        return x * y * z < 0 ? scaled.Rewound() : scaled;
    }

    /// <summary>The mirror image along an axis, X unless given.</summary>
    public static Shape Mirror(this Shape shape, Vector3? axis = null)
    {
        var factors = Vector3.One - 2 * Vector3.Abs(axis ?? Vector3.UnitX);
        return shape.Scale(factors.X, factors.Y, factors.Z);
    }

    /// <summary>The shape and its mirror image: two ears from one.</summary>
    public static Shape AndMirrored(this Shape shape, Vector3? axis = null) => shape + shape.Mirror(axis);

    /// <summary>Copies spread evenly around an axis, Y unless given: petals, spokes, ribs.</summary>
    public static Shape Around(this Shape shape, int count, Vector3? axis = null) =>
        Shapes.Repeat(count, i => shape.Turn(Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count)));

    /// <summary>Copies a step apart, centred on the shape's own place.</summary>
    public static Shape InRow(this Shape shape, int count, Vector3 step) =>
        Shapes.Repeat(count, i => shape.Move(step * (i - (count - 1) / 2f)));

    /// <summary>Curls the Y axis towards +Z along a circle; a negative radius curls it towards -Z.</summary>
    public static Shape Bend(this Shape shape, float radius) => shape.Warp(p =>
    {
        var (sin, cos) = MathF.SinCos(p.Y / radius);
        return new Vector3(p.X, (radius - p.Z) * sin, radius - (radius - p.Z) * cos);
    });

    /// <summary>Wraps a shape that faces -Z around an upright cylinder at the origin: a label onto a can.</summary>
    public static Shape Wrap(this Shape shape, float radius) => shape.Warp(p =>
    {
        var (sin, cos) = MathF.SinCos(p.X / radius);
        return new Vector3((radius - p.Z) * sin, p.Y, -(radius - p.Z) * cos);
    });

    /// <summary>Scales X and Z by a factor that runs from the shape's bottom to its top.</summary>
    public static Shape Taper(this Shape shape, float bottom, float top)
    {
        var (low, high) = (shape.Min.Y, shape.Max.Y);
        return shape.Warp(p =>
        {
            var factor = float.Lerp(bottom, top, (p.Y - low) / (high - low));
            return new Vector3(p.X * factor, p.Y, p.Z * factor);
        });
    }

    /// <summary>Any smooth deformation that does not mirror. Long flat faces need <see cref="Shape.Refine"/> first.</summary>
    public static Shape Warp(this Shape shape, Func<Vector3, Vector3> move)
    {
        var step = Vector3.Distance(shape.Min, shape.Max) * 0.002f;
        return shape.Map(v =>
        {
            var across = Sweep.Across(v.Normal);
            var moved = move(v.Position);
            var normal = Vector3.Cross(move(v.Position + across * step) - moved,
                move(v.Position + Vector3.Cross(v.Normal, across) * step) - moved);
            return v with { Position = moved, Normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : v.Normal };
        });
    }
}
