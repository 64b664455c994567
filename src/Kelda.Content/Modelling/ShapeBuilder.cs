using Kelda.Engine.Rendering;

namespace Kelda.Content.Modelling;

/// <summary>
/// Collects vertices and triangles. It winds each triangle to agree with its normals and drops those with no area.
/// </summary>
public sealed class ShapeBuilder
{
    const float NoArea = 1e-20f;

    readonly List<Vertex> vertices = [];
    readonly List<int> triangles = [];

    public Vertex this[int index] => vertices[index];

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Add(new Vertex(position, Vector3.Normalize(normal), uv, Color.White, ShapePainting.Satin));

    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (face.LengthSquared() < NoArea)
            return;
        triangles.AddRange(Vector3.Dot(face, p.Normal + q.Normal + r.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>A sheet of columns by rows points, joined into quads. Texture coordinates run 0 to 1 across it.</summary>
    public ShapeBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = point(column, row);
                var corner = Add(position, normal, new Vector2(column / (columns - 1f), row / (rows - 1f)));
                if (row == 0 || column == 0)
                    continue;
                Triangle(corner - columns - 1, corner - 1, corner);
                Triangle(corner - columns - 1, corner, corner - columns);
            }
        }
        return this;
    }

    public Shape ToShape() => new([.. vertices], [.. triangles]);
}
