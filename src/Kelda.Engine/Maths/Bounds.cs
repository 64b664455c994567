/*
 * Describes a box by two opposite corners, from which centre and size are worked out on each call;
 * nothing checks that Min lies below Max.
 */
namespace Kelda.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>The smallest box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var extents = Extents;
        // Taking absolute values keeps opposite signs from cancelling. A quarter turn about Z
        // makes half sizes (2, 1, 1) into (1, 2, 1). Translation enters only through the centre.
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * extents.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * extents.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * extents.Z;
        return Around(Vector3.Transform(Center, m), reach * 2);
    }
}
