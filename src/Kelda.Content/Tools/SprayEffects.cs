using Kelda.Engine.Particles;
using Kelda.Engine.Tweens;

namespace Kelda.Content.Tools;

/// <summary>What comes out of a can: the mist that lands in the case's texture, and the cloud that the player sees.</summary>
public static class SprayEffects
{
    /// <summary>A soft mist with speckle around it. Sizes are in texture units.</summary>
    public static ParticleSystem Brush(ParticleColor color, float width = 0.23f) => new SceneObject("Spray brush")
        .With(new SceneObject("Speckle").With(new ParticleSystem
        {
            Looping = true,
            Lifetime = 0,
            RateOverTime = 260,
            RateOverDistance = 520,
            Shape = EmitterShape.Circle(width * 0.56f),
            FixedRotation = Quaternion.Identity,
            Size = (0.004f, 0.011f),
            Color = color,
        }))
        .OnLayer(Layers.Brush)
        .Add(new ParticleSystem
        {
            Looping = true,
            Lifetime = 0,
            RateOverTime = 60,
            RateOverDistance = 75,
            Size = (width * 0.85f, width * 1.1f),
            Color = color,
            ColorOverLife = Gradient.Evenly(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.3f)),
        });

    /// <summary>A cone of puffs and droplets along +Z.</summary>
    public static ParticleSystem Cloud(ParticleColor color) => new SceneObject("Spray cloud")
        .With(new SceneObject("Droplets").With(new ParticleSystem
        {
            Looping = true,
            RateOverTime = 200,
            Lifetime = (0.12f, 0.2f),
            Speed = (1.2f, 2),
            Shape = EmitterShape.Cone(42),
            Space = ParticleSpace.Local,
            Size = (0.014f, 0.03f),
            Color = color,
        }))
        .Add(new ParticleSystem
        {
            Looping = true,
            RateOverTime = 70,
            Lifetime = (0.16f, 0.22f),
            Speed = (0.9f, 1.2f),
            Shape = EmitterShape.Cone(20),
            Space = ParticleSpace.Local,
            Size = (0.26f, 0.36f),
            SizeOverLife = AnimationCurve.Linear(0, 0.15f, 1, 1),
            Color = color,
            ColorOverLife = Gradient.Evenly(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)),
        });
}
