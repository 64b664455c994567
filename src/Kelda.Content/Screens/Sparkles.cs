using Kelda.Engine.Particles;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Foundation.Pools;
using Kelda.Game.Widgets;

namespace Kelda.Content.Screens;

/// <summary>Bursts of twinkles on a canvas.</summary>
public static class Sparkles
{
    static readonly Color[] Colours = [Color.White, Candy.Gold.Top, Candy.Pink.Top, Palette.Sky];

    /// <summary>Twinkles that fly out about as far as <paramref name="reach"/> each time the effect is played.</summary>
    public static ParticleSystem Burst(int count, float reach, float size, float seconds)
    {
        const float Drag = 5;
        return Group("Sparkles", new CanvasParticles()).Add(new ParticleSystem
        {
            Texture = Icons.Sparkle.Texture,
            Space = ParticleSpace.Local,
            UsesRealTime = true,
            Duration = 0.1f,
            Bursts = [new Burst(count)],
            MaxParticles = 2 * count,
            Shape = EmitterShape.Circle(reach * 0.25f, reach * 0.15f),
            Speed = (reach * Drag * 0.45f, reach * Drag * 0.9f),
            Drag = Drag,
            Lifetime = (seconds * 0.7f, seconds),
            Size = (size * 0.5f, size),
            Spin = (-120, 120),
            SizeOverLife = AnimationCurve.Through((0, 0.4f), (0.25f, 1), (1, 0)),
            Color = ParticleColor.OneOf(Colours),
        });
    }

    /// <summary>A twinkle under every touch, on a canvas of its own.</summary>
    public static SceneObject OnTouch(int sortingOrder)
    {
        var pool = Group("Idle sparkles").Add(new FxPool { template = () => Burst(7, 90, 58, 0.5f).SceneObject });
        var canvas = ScreenCanvas("Touch sparkles", sortingOrder, pool, Sheet("Sparkles").As(out var sheet));
        return canvas.With(new UIClickParticle { fxRoot = sheet.RectTransform, pool = pool });
    }
}
