namespace Kelda.Engine.Collision;

/// <summary>One face of a mesh, with the place of its first corner in the mesh's index list.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, int FirstIndex)
{
    // Faces overlap by a hair, so that no ray slips through the seam between two.
    const float SeamOverlap = 1e-5f;

    public Vector3 Center => (A + B + C) / 3;

    public Vector3 Normal => Vector3.Cross(B - A, C - A);

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    /// <summary>Meets a ray from either side; the weights are those of the three corners at the point met.</summary>
    public bool Intersects(Vector3 origin, Vector3 direction, out float distance, out Vector3 weights)
    {
        var (toB, toC, fromA) = (B - A, C - A, origin - A);
        var across = Vector3.Cross(direction, toC);
        var along = Vector3.Cross(fromA, toB);
        var volume = Vector3.Dot(toB, across);
        var (b, c) = (Vector3.Dot(fromA, across) / volume, Vector3.Dot(direction, along) / volume);
        distance = Vector3.Dot(toC, along) / volume;
        weights = new Vector3(1 - b - c, b, c);
        return volume != 0 && distance >= 0 && Vector3.GreaterThanOrEqualAll(weights, new Vector3(-SeamOverlap));
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var towardFace = Normal * (Vector3.Dot(Normal, A - point) < 0 ? -1 : 1);
        if (Intersects(point, towardFace, out var distance, out _))
            return point + towardFace * distance;
        return Nearer(point, OnEdge(A, B, point), Nearer(point, OnEdge(B, C, point), OnEdge(C, A, point)));
    }

    public static Vector3 Nearer(Vector3 point, Vector3 first, Vector3 second) =>
        Vector3.DistanceSquared(point, second) < Vector3.DistanceSquared(point, first) ? second : first;

    static Vector3 OnEdge(Vector3 from, Vector3 to, Vector3 point) => from == to
        ? from
        : Vector3.Lerp(from, to, Scalar.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared()));
}
