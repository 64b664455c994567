using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>Lets touches through the transparent parts of its object's image.</summary>
public sealed class AlphaHit : Component
{
    const float FaintestHit = 0.1f;

    protected override void Wake() => Get<Image>()?.AlphaHitThreshold = FaintestHit;
}
