namespace Kelda.Engine.Particles;

/// <summary>One live particle, in the space that its effect simulates in. Angles are in degrees.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Which way the effect itself had last moved at the particle's birth.</summary>
    public Vector3 Stroke;

    public Color Color;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Flutter;
    public float Age;
    public float Lifetime;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float LifeSpent => Lifetime > 0 ? Age / Lifetime : 0;
}
