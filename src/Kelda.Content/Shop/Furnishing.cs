using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;

namespace Kelda.Content.Shop;

/// <summary>A piece of the room as meshes: its solid parts, and its painted shadows and halos, which are see-through.</summary>
sealed class Furnishing(string name, Shape shape)
{
    static readonly Material Wash = Material.Unlit(Texture2D.White);

    readonly Mesh solid = shape.Where(v => v.Color.A == byte.MaxValue).ToMesh();
    readonly Mesh veil = shape.Where(v => v.Color.A < byte.MaxValue).ToMesh();

    /// <summary>Mostly hidden behind other things, so drawn after them.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>Faces of the solid parts that hide what lies behind them.</summary>
    public Func<Occluder[]>? Faces { get; init; }

    public SceneObject Build()
    {
        var piece = new SceneObject(name).With(new MeshRenderer(solid) { SortingOrder = IsBackdrop ? 1 : 0 });
        foreach (var face in Faces?.Invoke() ?? [])
            piece.Add(face);
        return veil.Indices.Length == 0 ? piece : piece.With(veil.ToObject("Shade", Wash));
    }
}
