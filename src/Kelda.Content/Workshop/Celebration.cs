/*
 * Builds three one-shot bursts behind the showcase: stars and sparkles on child objects, and
 * confetti on the root. Build returns the confetti's system, through whose object the caller
 * reaches the rest. The shared motion is set in Burst, so a change there alters all three.
 */
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;

namespace Kelda.Content.Workshop;

/// <summary>The burst of stars and confetti behind a finished case.</summary>
public static class Celebration
{
    public static ParticleSystem Build() => new SceneObject("Celebration").At(Workbench.Showcase + Vector3.Forward * 0.8f)
        .With(new SceneObject("Stars").With(Burst(22, Icons.Star.Texture, Color.White, (0.16f, 0.32f))))
        .With(new SceneObject("Sparkles").With(Burst(30, Icons.Sparkle.Texture, Color.White, (0.14f, 0.34f))))
        .OnLayer(Layers.Workshop)
        .Add(Burst(110, Skin.Rounded.Texture,
            ParticleColor.OneOf(Palette.Pink, Palette.Sky, Palette.Gold, Palette.Green), (0.07f, 0.12f), 500));

    /// <summary>
    /// Flutter ranges from half the given value up to it: 500 gives the confetti 250 to 500, and
    /// the default 0 leaves stars and sparkles without any.
    /// </summary>
    static ParticleSystem Burst(int count, Texture picture, ParticleColor color, FloatRange size, float flutter = 0) => new()
    {
        Bursts = [new Burst(count)],
        Shape = EmitterShape.Circle(0.6f, 0.3f),
        Texture = picture,
        Color = color,
        Size = size,
        Lifetime = (1.1f, 1.5f),
        Speed = (1.2f, 5.5f),
        Drag = 2.2f,
        Gravity = Vector3.Down * 1.6f,
        Rotation = (0, 360),
        Spin = (-200, 200),
        Flutter = (flutter / 2, flutter),
        ColorOverLife = Gradient.FadeOut(0.7f),
    };
}
