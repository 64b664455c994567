using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>What is there only to delight: rays, confetti and small motions.</summary>
public static class Decorations
{
    const float RayDegreesPerSecond = 9;
    const float PopSeconds = 0.3f;
    const float PulseSeconds = 1.2f;

    /// <summary>The violet backdrop with turning rays, behind anything that celebrates. It stops touches.</summary>
    public static Image PartyBackdrop() => GradientBackdrop(Color.Rgb(0x9d7dff), Color.Rgb(0x5b3fc4))
        .Holding(SunRays(2300, Color.White.WithAlpha(0.24f)).Anchored(Alignment.Center, 0, 140));

    public static Image SunRays(float size, Color color) => Picture(Icons.SunRays, size).Tinted(color)
        .Holding(new Flourish(static (rays, seconds) => rays.LocalEulerAngles = new Vector3(0, 0, -seconds * RayDegreesPerSecond)));

    /// <summary>Paper that bursts over the screen each time it appears, and then keeps falling.</summary>
    public static SceneObject Confetti() => Sheet("Confetti", new ConfettiShower());

    extension<T>(T node) where T : SceneNode
    {
        /// <summary>Springs to full size each time it appears. It owns the scale, so nothing else may tween that.</summary>
        public T PoppingIn() => node.Holding(new Flourish(static (transform, seconds) =>
            transform.LocalScale = new Vector3(Scalar.Lerp(0.6f, 1, Ease.OutBack.Evaluate(seconds / PopSeconds)))));

        /// <summary>Swells and shrinks to draw the eye. It owns the scale, so nothing else may tween that.</summary>
        public T Pulsing(float amount = 0.04f) => node.Holding(new Flourish((transform, seconds) =>
            transform.LocalScale = new Vector3(1 + amount * MathF.Sin(seconds / PulseSeconds * MathF.Tau))));
    }
}
