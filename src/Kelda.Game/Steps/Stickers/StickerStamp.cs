using Kelda.Engine.Rendering;

namespace Kelda.Game.Steps.Stickers;

/// <summary>Lays a picture over a part of a render texture, at any size and angle.</summary>
public sealed class StickerStamp(Shader shader)
{
    readonly Material stampMat = new(shader);

    /// <param name="centre">In texture coordinates, as the size is.</param>
    /// <param name="radians">Clockwise.</param>
    public void Stamp(RenderTexture target, Texture picture, Vector2 centre, Vector2 size, float radians)
    {
        stampMat.SetTexture("_Stamp", picture)
            .SetVector("_Center", new Vector4(centre, 0, 0))
            .SetVector("_Scale", new Vector4(size, 0, 0))
            .SetFloat("_Rot", radians)
            .SetColor("_Tint", Color.White);

        // Every sticker is stamped again in each frame of a drag, so it is blended in place, over no more than it can cover.
        var turned = Rect.Around(Vector2.Zero, size).Transformed(Matrix3x2.CreateRotation(radians));
        var area = Rect.Around(centre * target.Size, turned.Size * target.Size).Inflated(1);
        Graphics.Blit(picture, target, stampMat, area);
    }

    public void Destroy() => stampMat.Destroy();
}
