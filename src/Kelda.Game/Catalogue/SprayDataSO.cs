using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Catalogue;

/// <summary>A spray, an acrylic, a multicolour spray or a reveal picture; each kind fills in what its step reads.</summary>
public sealed class SprayDataSO : CatalogueItem
{
    /// <summary>The effect that paints the case.</summary>
    public Template<ParticleSystem>? brush { get; init; }

    /// <summary>The cloud seen at the nozzle.</summary>
    public Template<ParticleSystem>? spray { get; init; }

    public Texture2D? textureSprayCan { get; init; }
    public bool textureOnCase { get; init; }
    public Color textureColor { get; init; } = Color.White;

    /// <summary>The picture that spraying reveals; a sprite, so that it is not rasterised until it is picked.</summary>
    public Sprite? textureCase { get; init; }
}
