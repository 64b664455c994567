namespace Kelda.Engine.Particles;

/// <summary>How each particle gets its colour at birth; a plain <see cref="Color"/> converts to it.</summary>
public sealed class ParticleColor
{
    readonly Func<float, Color> pickAtTime;

    ParticleColor(Func<float, Color> pickAtTime) => this.pickAtTime = pickAtTime;

    public static implicit operator ParticleColor(Color color) => new(_ => color);

    public static ParticleColor Between(Color first, Color second) => new(_ => Color.Lerp(first, second, GameRandom.Value));

    public static ParticleColor OneOf(params Color[] palette) => new(_ => GameRandom.Pick(palette));

    /// <summary>
    /// Runs through the gradient again and again while the effect emits, carrying on from one play to the next.
    /// </summary>
    public static ParticleColor Cycling(Gradient gradient, float seconds) =>
        new(time => gradient.Evaluate(Scalar.Repeat(time / seconds, 1)));

    internal Color Pick(float secondsEmitted) => pickAtTime(secondsEmitted);
}
