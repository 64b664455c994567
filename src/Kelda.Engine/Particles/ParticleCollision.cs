using Kelda.Engine.Collision;

namespace Kelda.Engine.Particles;

/// <summary>A particle meeting a collider, in world space.</summary>
public readonly record struct ParticleCollision(Collider Collider, Vector3 Point, Vector3 Normal);
