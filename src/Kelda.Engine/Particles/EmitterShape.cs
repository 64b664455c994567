namespace Kelda.Engine.Particles;

/// <summary>Where particles are born and which way they leave, in the effect's own space.</summary>
public sealed class EmitterShape
{
    readonly Func<(Vector3, Vector3)> pick;

    EmitterShape(Func<(Vector3 Position, Vector3 Direction)> pick) => this.pick = pick;

    /// <summary>From the origin, every way.</summary>
    public static EmitterShape Point { get; } = Sphere(0);

    /// <summary>From inside a ball, outward.</summary>
    public static EmitterShape Sphere(float radius) => new(() =>
    {
        var z = GameRandom.Range(-1f, 1f);
        var outward = AroundZ() * MathF.Sqrt(1 - z * z) + Vector3.Forward * z;
        return (outward * radius * MathF.Cbrt(GameRandom.Value), outward);
    });

    /// <summary>From a disc in the XY plane, outward. An inner radius makes it a ring.</summary>
    public static EmitterShape Circle(float radius, float innerRadius = 0) => new(() =>
    {
        var outward = AroundZ();
        return (outward * MathF.Sqrt(GameRandom.Range(innerRadius * innerRadius, radius * radius)), outward);
    });

    /// <summary>From a disc in the XY plane, along +Z, fanning out by up to <paramref name="degrees"/>.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(() =>
    {
        var outward = AroundZ();
        var fromMiddle = MathF.Sqrt(GameRandom.Value);
        var (sin, cos) = MathF.SinCos(degrees * fromMiddle * Scalar.DegreesToRadians);
        return (outward * radius * fromMiddle, outward * sin + Vector3.Forward * cos);
    });

    /// <summary>From inside a box, along +Z.</summary>
    public static EmitterShape Box(Vector3 size) => new(() =>
        (size * (new Vector3(GameRandom.Value, GameRandom.Value, GameRandom.Value) - new Vector3(0.5f)), Vector3.Forward));

    internal (Vector3 Position, Vector3 Direction) Pick() => pick();

    static Vector3 AroundZ() => new(Vector2.UnitX.Rotated(GameRandom.Range(0f, 360f)), 0);
}
