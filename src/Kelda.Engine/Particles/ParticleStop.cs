namespace Kelda.Engine.Particles;

/// <summary>What stopping an effect does to its live particles.</summary>
public enum ParticleStop
{
    LetFinish,
    Clear,
}
