using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;

namespace Kelda.Game.Catalogue;

/// <summary>A glitter.</summary>
public sealed class GlitterDataSO : CatalogueItem
{
    /// <summary>The effect that scatters it on the case.</summary>
    public required Template<ParticleSystem> brush { get; init; }

    public Texture2D? textureGlitter { get; init; }
    public Color textureColor { get; init; } = Color.White;
    public BuyProperties BuyProperties { get; init; }
}
