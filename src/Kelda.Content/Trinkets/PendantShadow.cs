/*
 * Keeps a soft glow quad behind a pendant as it swings. Of builds the quad and shares its material
 * with the component; Wake sizes it from the pendant's body, and LateUpdate then moves and
 * recolours it. The position is worked out in the charm's space, so the object has to be a child
 * of the charm.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps.Charms;

namespace Kelda.Content.Trinkets;

/// <summary>The soft spot that a pendant casts on the case behind it. It fades where the pendant hangs over the edge.</summary>
sealed class PendantShadow(Transform pendant, Bounds body, DraggableOnSurface charm, Material material) : Component
{
    const float Opacity = 0.5f;
    const float Spread = 1.55f;
    const float Lift = -0.004f;
    const float FadeWidth = 0.22f;

    static readonly Vector2 Drift = new(0.035f, -0.05f);

    public static SceneObject Of(Transform pendant, Bounds body, DraggableOnSurface charm)
    {
        var material = Material.Unlit(Icons.Glow.Texture);
        return Mesh.Quad.ToObject("Shadow", material).With(new PendantShadow(pendant, body, charm, material));
    }

    protected override void Wake() => Transform.LocalScale = new Vector3(body.Size.XY * Spread, 1);

    protected override void LateUpdate()
    {
        var centre = charm.Transform.InverseTransformPoint(pendant.TransformPoint(body.Center));
        Transform.LocalPosition = new Vector3(centre.XY + Drift, Lift);
        // DistanceInside reads the position set just above. Alpha is 0 up to 0.11 inside the edge,
        // half of Opacity at 0.22 and full from 0.33.
        material.Color = Palette.Dusk.WithAlpha(Opacity * Scalar.Clamp01(DistanceInside() / FadeWidth - 0.5f));
    }

    float DistanceInside()
    {
        // With no surface, 0 ends as a clamped -0.5, which hides the shadow.
        if (charm.backSurface is not { } surface)
            return 0;
        var back = surface.Mesh.Bounds;
        var room = back.Extents - Vector3.Abs(surface.Transform.InverseTransformPoint(Transform.Position) - back.Center);
        return MathF.Min(room.X, room.Y);
    }
}
