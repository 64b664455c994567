namespace Kelda.Engine.Rendering;

/// <summary>
/// Triangles in local space. The front of a, b, c is the side that Cross(b - a, c - a) points to: clockwise on screen.
/// </summary>
public sealed class Mesh : GpuResource
{
    public Mesh(Vertex[] vertices, int[] indices) : this(vertices, new MeshIndices(indices, vertices.Length)) { }

    /// <summary>A mesh that shares another's triangles.</summary>
    public Mesh(Vertex[] vertices, MeshIndices indices)
    {
        Vertices = vertices;
        Indices = indices;
        Apply();
    }

    /// <summary>A square of side 1 in the XY plane, facing -Z, showing a whole texture upright.</summary>
    public static Mesh Quad { get; } = new(
        [
            new Vertex(new Vector3(-0.5f, -0.5f, 0), new Vector2(0, 0), Color32.White),
            new Vertex(new Vector3(-0.5f, 0.5f, 0), new Vector2(0, 1), Color32.White),
            new Vertex(new Vector3(0.5f, 0.5f, 0), new Vector2(1, 1), Color32.White),
            new Vertex(new Vector3(0.5f, -0.5f, 0), new Vector2(1, 0), Color32.White),
        ],
        [0, 1, 2, 0, 2, 3]);

    public Vertex[] Vertices { get; }
    public MeshIndices Indices { get; }
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that the device knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    /// <summary>One entry per vertex when the mesh follows bones, else none.</summary>
    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>The index of the named blend shape, or -1.</summary>
    public int IndexOfBlendShape(string name)
    {
        for (var i = 0; i < BlendShapes.Count; i++)
            if (BlendShapes[i].Name == name)
                return i;
        return -1;
    }

    /// <summary>Makes changes to <see cref="Vertices"/> count.</summary>
    public void Apply()
    {
        var bounds = Vertices.Length == 0 ? default : new Bounds(Vertices[0].Position, Vertices[0].Position);
        foreach (ref readonly var vertex in Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }
}
