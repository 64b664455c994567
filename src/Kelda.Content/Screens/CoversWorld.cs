using Kelda.Engine.Rendering;

namespace Kelda.Content.Screens;

/// <summary>Spares a camera its drawing while an opaque screen hides all that it would show.</summary>
public sealed class CoversWorld(Camera camera) : Component
{
    LayerMask usualMask;

    protected override void OnEnable() => (usualMask, camera.CullingMask) = (camera.CullingMask, LayerMask.None);

    protected override void OnDisable() => camera.CullingMask = usualMask;
}
