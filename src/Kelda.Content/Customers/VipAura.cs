/*
 * Builds the aura as one object: a slowly turning quad of rays and six stars that share one mesh.
 * A single looping clip drives them all through functions of t, which runs from 0 to 1 over the
 * clip, and a small component holds the aura's direction.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;

namespace Kelda.Content.Customers;

/// <summary>The golden rays and twinkling stars around a VIP.</summary>
static class VipAura
{
    const float Seconds = 32;
    /// <summary>
    /// Must stay a whole number, or the stars would jump when the clip loops. Eight in 32 seconds
    /// make one bob every 4 seconds; the size pulses twice as fast.
    /// </summary>
    const float Bobs = 8;
    static readonly Color Glory = Color.Rgb(0xffd84d);

    static readonly Mesh Star = Outline.Star(0.06f).Puff(0.04f, 3).Gradient(Palette.Gold, Color.Rgb(0xfff08a)).Glow(0.7f).ToMesh();

    static readonly Vector3[] Places =
    [
        new(0.56f, 1.78f, 0.1f), new(-0.6f, 1.62f, 0.1f), new(0.66f, 1.3f, 0.15f),
        new(-0.4f, 1.92f, 0), new(-0.62f, 1.06f, 0.2f), new(0.5f, 0.98f, 0.25f),
    ];

    public static SceneObject Build()
    {
        var aura = new SceneObject("VIP aura");
        var twinkle = new AnimationClip(Seconds, loops: true);
        var rays = Mesh.Quad.ToObject("Rays", Material.Unlit(Icons.SunRays.Texture).SetColor("_Color", Glory));
        rays.Placed(new Vector3(0, 1.4f, -0.45f), new Vector3(0, 180, 0)).Transform.LocalScale = new Vector3(2.3f);
        aura.With(rays);
        twinkle.Turn(rays.Transform, t => Vector3.Forward * 360 * t);
        foreach (var (i, place) in Places.Index())
        {
            var star = Star.ToObject("Star").Placed(place);
            // Shifts each star by a sixth of a cycle, so they do not move in step.
            var lead = i / (float)Places.Length;
            aura.With(star);
            twinkle.Scale(star.Transform, t => 0.85f + 0.4f * float.SinPi(4 * Bobs * t + 2 * lead))
                .Move(star.Transform, t => Vector3.Up * 0.04f * float.SinPi(2 * (Bobs * t + lead)))
                .Turn(star.Transform, t => new Vector3(0, 30, 18) * float.CosPi(2 * (Bobs * t + lead)));
        }
        return aura.With(new Animator("Twinkle", twinkle), new FacesTheCounter());
    }

    // The aura is flat, so it must not turn with a customer who walks.
    sealed class FacesTheCounter : Component
    {
        /// <summary>
        /// Sets the world rotation anew each frame, which cancels whatever turn the parent passes
        /// down.
        /// </summary>
        protected override void LateUpdate() => Transform.Rotation = Quaternion.Euler(0, 180, 0);
    }
}
