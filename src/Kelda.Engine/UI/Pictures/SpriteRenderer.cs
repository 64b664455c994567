using Kelda.Engine.Rendering;

namespace Kelda.Engine.UI;

/// <summary>Shows a sprite in the world, unlit, in its object's XY plane and upright when seen along +Z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the sprite's size makes one world unit.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    public override Bounds? WorldBounds => Sprite is null ? null : Mesh.Quad.Bounds.Transformed(Placement(Sprite));

    protected internal override bool IsTransparent => true;

    protected internal override void Draw(in DrawContext context)
    {
        var placement = Placement(Sprite!);
        Vector3 Corner(float x, float y) => Vector3.Transform(new Vector3(x, y, 0) / 2, placement);
        context.Batch.Material = null;
        context.Batch.Quad(Sprite!.Texture, Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1), Rect.Unit, Color);
    }

    Matrix4x4 Placement(Sprite sprite) =>
        Matrix4x4.CreateTranslation(0.5f - sprite.Pivot.X, 0.5f - sprite.Pivot.Y, 0)
        * Matrix4x4.CreateScale(new Vector3(sprite.Size / PixelsPerUnit, 1))
        * Transform.LocalToWorld;
}
