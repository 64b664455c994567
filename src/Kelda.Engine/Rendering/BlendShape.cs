namespace Kelda.Engine.Rendering;

/// <summary>A named deformation: how far some of a mesh's vertices move at full weight.</summary>
public sealed class BlendShape
{
    readonly (int Vertex, Vector3 Position, Vector3 Normal)[] offsets;

    /// <summary>Takes the shape from the same vertices in two poses.</summary>
    public BlendShape(string name, IReadOnlyList<Vertex> rest, IReadOnlyList<Vertex> shaped)
    {
        if (rest.Count != shaped.Count)
            throw new ArgumentException($"The blend shape '{name}' has {shaped.Count} vertices, its mesh {rest.Count}.");
        Name = name;
        offsets =
        [
            .. rest.Select((vertex, i) => (i, shaped[i].Position - vertex.Position, shaped[i].Normal - vertex.Normal))
                .Where(offset => offset.Item2 != Vector3.Zero || offset.Item3 != Vector3.Zero),
        ];
    }

    public string Name { get; }

    internal void AddTo(Span<Vertex> vertices, float amount)
    {
        foreach (var (index, position, normal) in offsets)
        {
            vertices[index].Position += position * amount;
            vertices[index].Normal += normal * amount;
        }
    }
}
