namespace Kelda.Engine.Rendering;

/// <summary>Draws a mesh once with each of its materials; with none given, the shared lit one.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer
{
    Material? ownMaterial;

    public Mesh Mesh { get; set; } = mesh;

    public Material[] Materials { get; set; } = materials.Length > 0 ? [.. materials] : [Material.Lit];

    /// <summary>The first material, which may be shared with other renderers.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>The first material, replaced on first use by a copy that is this renderer's alone.</summary>
    public Material OwnMaterial => Material == ownMaterial ? ownMaterial : Material = ownMaterial = new Material(Material);

    public override Bounds? WorldBounds => CurrentMesh().Bounds.Transformed(Transform.LocalToWorld);

    protected internal override bool IsTransparent => Material.Blend != BlendMode.Opaque;

    /// <summary>The mesh in the shape that it has now.</summary>
    public virtual Mesh CurrentMesh() => Mesh;

    protected internal override void Draw(in DrawContext context)
    {
        var shape = CurrentMesh();
        foreach (var material in Materials)
            context.DrawMesh(shape, material, Transform.LocalToWorld);
    }
}
