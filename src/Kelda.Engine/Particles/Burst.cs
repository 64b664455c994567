namespace Kelda.Engine.Particles;

/// <summary>A number of particles born at once, at the start of each pass of an effect.</summary>
public readonly record struct Burst(int Count);
