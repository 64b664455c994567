namespace Kelda.Engine.Particles;

/// <summary>One live particle, in the space that its effect simulates in. Angles are in degrees.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Which way the effect itself was moving at the particle's birth.</summary>
    public Vector3 Stroke;

    public Color Color;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Flutter;
    public float Age;
    public float Lifetime;
    public int Frame;
}
