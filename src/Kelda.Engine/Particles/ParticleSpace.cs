namespace Kelda.Engine.Particles;

/// <summary>Whether live particles stay behind when their effect moves.</summary>
public enum ParticleSpace
{
    World,
    Local,
}
