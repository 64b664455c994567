namespace Kelda.Engine.Collision;

/// <summary>Triangles sorted into nested boxes, so that a query tests only the few near it.</summary>
sealed class TriangleTree
{
    const int TrianglesPerLeaf = 6;

    // Keeps rounding from losing a ray that grazes a box, or meets one with no thickness.
    const float Padding = 1e-4f;

    readonly Triangle[] triangles;

    // Depth first: a node's children follow it directly, and Next is the first node that is not below it.
    readonly List<(Bounds Box, int First, int Count, int Next)> nodes = [];

    public TriangleTree(Triangle[] triangles)
    {
        this.triangles = triangles;
        if (triangles.Length > 0)
            Build(0, triangles.Length);
    }

    public static Bounds Padded(Bounds box) => Bounds.Around(box.Center, box.Size + new Vector3(Padding));

    public (Triangle Triangle, float Distance, Vector3 Weights)? Raycast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        (Triangle, float, Vector3)? nearest = null;
        for (var i = 0; i < nodes.Count;)
        {
            var isCrossed = BoxCrossing.Of(nodes[i].Box, origin, direction).LiesWithin(maxDistance);
            foreach (var triangle in Visit(ref i, isCrossed))
            {
                if (!triangle.Intersects(origin, direction, out var distance, out var weights) || distance > maxDistance)
                    continue;
                maxDistance = distance;
                nearest = (triangle, distance, weights);
            }
        }
        return nearest;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var closest = triangles.Length > 0 ? triangles[0].A : Vector3.Zero;
        for (var i = 0; i < nodes.Count;)
        {
            var onBox = Vector3.Clamp(point, nodes[i].Box.Min, nodes[i].Box.Max);
            var mayBeCloser = Vector3.DistanceSquared(point, onBox) < Vector3.DistanceSquared(point, closest);
            foreach (var triangle in Visit(ref i, mayBeCloser))
                closest = Triangle.Nearer(point, closest, triangle.ClosestPoint(point));
        }
        return closest;
    }

    /// <summary>Steps into or past a node, and gives the triangles to test there.</summary>
    ReadOnlySpan<Triangle> Visit(ref int index, bool enter)
    {
        var (_, first, count, next) = nodes[index];
        index = enter ? index + 1 : next;
        return enter && count <= TrianglesPerLeaf ? triangles.AsSpan(first, count) : default;
    }

    void Build(int first, int count)
    {
        var span = triangles.AsSpan(first, count);
        var box = span[0].Bounds;
        foreach (var triangle in span)
            box = box.Including(triangle.Bounds);

        var index = nodes.Count;
        nodes.Add(default);
        if (count > TrianglesPerLeaf)
        {
            var size = box.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            span.Sort((a, b) => a.Center[axis].CompareTo(b.Center[axis]));
            Build(first, count / 2);
            Build(first + count / 2, count - count / 2);
        }
        nodes[index] = (Padded(box), first, count, nodes.Count);
    }
}
