using Kelda.Engine.Rendering;

namespace Kelda.Content.Modelling;

/// <summary>
/// A piece of a model. Every operation returns a new shape, so a part can be reused freely. Start from
/// <see cref="Shapes"/> or an <see cref="Outline"/>, place it with <see cref="ShapePlacing"/>, colour it with
/// <see cref="ShapePainting"/> and join the parts with <see cref="Shapes.Group(Shape[])"/> or <c>+</c>.
/// </summary>
/// <example><code>
/// static readonly Mesh Lolly = Group(
///     Capsule(0.02f, 0.6f).Paint(Palette.Cream),
///     Outline.Heart(0.4f).Puff(0.15f).Gradient(Palette.Pink, Palette.Gold).Glossy().Move(y: 0.35f)).ToMesh();
/// </code></example>
public sealed class Shape(Vertex[] vertices, int[] triangles)
{
    public static readonly Shape Empty = new([], []);

    public IReadOnlyList<Vertex> Vertices => vertices;

    /// <summary>Three indices a triangle, clockwise seen from outside.</summary>
    public IReadOnlyList<int> Triangles => triangles;

    public int TriangleCount => triangles.Length / 3;

    public Vector3 Min => vertices.Aggregate(new Vector3(float.MaxValue), (min, v) => Vector3.Min(min, v.Position));

    public Vector3 Max => vertices.Aggregate(new Vector3(float.MinValue), (max, v) => Vector3.Max(max, v.Position));

    public static Shape operator +(Shape a, Shape b) => Shapes.Group(a, b);

    public Shape Map(Func<Vertex, Vertex> change) => new([.. vertices.Select(change)], triangles);

    /// <summary>The same surface facing the other way: the inside of a bowl from its outside.</summary>
    public Shape InsideOut() => Map(v => v with { Normal = -v.Normal }).Rewound();

    /// <summary>Only the triangles whose centres pass the test; drops what is buried or never seen.</summary>
    public Shape Keep(Func<Vector3, bool> test) => KeepTriangles((a, b, c) => test((a.Position + b.Position + c.Position) / 3));

    /// <summary>Only the triangles whose corners all pass the test.</summary>
    public Shape Where(Func<Vertex, bool> test) => KeepTriangles((a, b, c) => test(a) && test(b) && test(c));

    /// <summary>Splits every edge longer than <paramref name="maxEdge"/>, so that flat faces can bend or carry a pattern.</summary>
    public Shape Refine(float maxEdge)
    {
        var fine = new ShapeBuilder();
        var middles = new Dictionary<(int, int), int>();
        foreach (var vertex in vertices)
            fine.Add(vertex);
        foreach (var t in triangles.Chunk(3))
            Split(t[0], t[1], t[2]);
        return fine.ToShape();

        float Length(int a, int b) => Vector3.Distance(fine[a].Position, fine[b].Position);

        void Split(int a, int b, int c)
        {
            while (Length(a, b) < Length(b, c) || Length(a, b) < Length(c, a))
                (a, b, c) = (b, c, a);
            if (Length(a, b) <= maxEdge)
            {
                fine.Triangle(a, b, c);
                return;
            }

            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (!middles.TryGetValue(edge, out var middle))
                middles[edge] = middle = fine.Add(Between(fine[a], fine[b]));
            Split(a, middle, c);
            Split(middle, b, c);
        }
    }

    /// <summary>Meshes are worth keeping: build each once, in a static field.</summary>
    public Mesh ToMesh() => new(vertices, triangles);

    internal Shape Rewound() => new(vertices, [.. triangles.Chunk(3).SelectMany(t => new[] { t[0], t[2], t[1] })]);

    Shape KeepTriangles(Func<Vertex, Vertex, Vertex, bool> test)
    {
        var kept = new ShapeBuilder();
        var copies = new int?[vertices.Length];
        int Copy(int index) => copies[index] ??= kept.Add(vertices[index]);

        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (test(vertices[a], vertices[b], vertices[c]))
                kept.Triangle(Copy(a), Copy(b), Copy(c));
        }
        return kept.ToShape();
    }

    static Vertex Between(Vertex a, Vertex b) => a with
    {
        Position = (a.Position + b.Position) / 2,
        Normal = Vector3.Normalize(a.Normal + b.Normal),
        UV = (a.UV + b.UV) / 2,
        Color = Color.Lerp(a.Color, b.Color, 0.5f),
    };
}
