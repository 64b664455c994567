/*
 * Answers rays and nearest-point queries through a triangle tree built from the mesh. Colliders of
 * the same mesh share one tree, held in a weak table so that it does not keep the mesh alive, and
 * rebuilt on the next use after the mesh's version changes.
 */
using System.Runtime.CompilerServices;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Collision;

/// <summary>
/// The surface of a mesh. Rays hit it from either side and get the mesh's own normal and texture coordinate there.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    static readonly ConditionalWeakTable<Mesh, CachedTree> Trees = [];

    public Mesh Mesh { get; } = mesh;

    private protected override Bounds LocalBounds => Mesh.Bounds;

    TriangleTree Tree
    {
        get
        {
            if (!Trees.TryGetValue(Mesh, out var cached) || cached.Version != Mesh.Version)
                Trees.AddOrUpdate(Mesh, cached = new CachedTree(BuildTree(), Mesh.Version));
            return cached.Tree;
        }
    }

    // Built on waking, so that the first touch of a surface does not build it in its frame.
    protected override void Wake() => _ = Tree;

    private protected override SurfaceHit? Intersect(Vector3 origin, Vector3 direction, float maxDistance)
    {
        // Padded like the tree's own boxes, so a flat mesh is not lost to rounding; a ray that
        // misses this box never asks for the tree.
        var isNear = BoxCrossing.Of(TriangleTree.Padded(Mesh.Bounds), origin, direction).LiesWithin(maxDistance);
        if (!isNear || Tree.Raycast(origin, direction, maxDistance) is not var (triangle, distance, weights))
            return null;

        var (a, b, c) = CornersFrom(triangle.FirstIndex);
        var normal = a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z;
        var uv = a.UV * weights.X + b.UV * weights.Y + c.UV * weights.Z;
        // Corner normals that cancel out would leave nothing to normalise in Collider.Raycast, so
        // the face's own normal stands in.
        return new SurfaceHit(distance, normal == Vector3.Zero ? triangle.Normal : normal, uv);
    }

    private protected override Vector3 ClosestLocalPoint(Vector3 point) => Tree.ClosestPoint(point);

    (Vertex, Vertex, Vertex) CornersFrom(int index) =>
        (Mesh.Vertices[Mesh.Indices[index]], Mesh.Vertices[Mesh.Indices[index + 1]], Mesh.Vertices[Mesh.Indices[index + 2]]);

    TriangleTree BuildTree()
    {
        var triangles = new Triangle[Mesh.Indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c) = CornersFrom(3 * i);
            // The tree reorders the triangles, so each carries the index of its first corner, 6
            // for the third, to find its vertices again.
            triangles[i] = new Triangle(a.Position, b.Position, c.Position, 3 * i);
        }
        return new TriangleTree(triangles);
    }

    sealed record CachedTree(TriangleTree Tree, int Version);
}
