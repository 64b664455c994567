namespace Kelda.Engine.Maths;

/// <summary>A half-line with a direction of length 1, or of zero when it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets a plane ahead of its origin, and how far along.</summary>
    public bool HitsPlane(Vector3 planePoint, Vector3 planeNormal, out float distance)
    {
        var approach = Vector3.Dot(planeNormal, Direction);
        distance = MathF.Abs(approach) < 8 * float.Epsilon ? 0 : Vector3.Dot(planeNormal, planePoint - Origin) / approach;
        return distance > 0;
    }
}
