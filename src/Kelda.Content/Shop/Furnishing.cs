using Kelda.Content.Modelling;

namespace Kelda.Content.Shop;

/// <summary>A piece of the room as meshes: its solid parts, and its painted shadows and halos, which are see-through.</summary>
sealed class Furnishing(string name, Shape shape)
{
    readonly Mesh solid = shape.Where(v => v.Color.A == byte.MaxValue).ToMesh();
    readonly Mesh veil = shape.Where(v => v.Color.A < byte.MaxValue).ToMesh();

    public SceneObject Build()
    {
        var piece = solid.ToObject(name);
        return veil.Indices.Length == 0 ? piece : piece.With(veil.ToObject("Shade", Material.LitTransparent));
    }
}
