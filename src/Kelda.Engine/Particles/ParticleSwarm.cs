/*
 * Keeps particles in order of birth: Add appends, and the removal in Advance preserves the order.
 * The effect advances its swarm before its emission, so a particle that the emission adds is first
 * aged in the next frame. Advance moves the particles, ends those that hit something, removes the
 * dead and only then reports the collisions.
 */
using System.Runtime.InteropServices;
using Kelda.Engine.Collision;

namespace Kelda.Engine.Particles;

/// <summary>The live particles of one effect, oldest first: their birth, flight and death.</summary>
sealed class ParticleSwarm(ParticleSystem effect)
{
    readonly List<Particle> particles = [];
    readonly List<ParticleCollision> collisions = [];

    /// <summary>
    /// A view straight into the list's storage; it must not be held across an Add, a Clear or an
    /// Advance.
    /// </summary>
    public ReadOnlySpan<Particle> Live => CollectionsMarshal.AsSpan(particles);

    public bool IsFull => particles.Count >= effect.MaxParticles;

    bool IsLocal => effect.Space == ParticleSpace.Local;

    public void Clear() => particles.Clear();

    /// <param name="headStart">
    /// Seconds that it has already flown in this frame, so that a stream does not come out in clumps.
    /// </param>
    public void Add(Vector3 worldOrigin, Vector3 worldStroke, float secondsEmitted, float headStart)
    {
        if (IsFull)
            return;
        var transform = effect.Transform;
        // World particles take the object's scale and turn once, at birth; local ones leave both
        // to ParticlesToWorld, which would otherwise apply them twice.
        var scale = IsLocal ? 1 : transform.WorldScale.X;
        var turn = IsLocal ? Quaternion.Identity : effect.FixedRotation ?? transform.Rotation;
        var (offset, direction) = effect.Shape.Pick();
        var velocity = turn * direction * (effect.Speed.Pick() * scale);
        // The head start shifts only the position: at speed 3, 0.01 seconds give 0.03 units, while
        // Age still starts at 0.
        particles.Add(new Particle
        {
            Position = (IsLocal ? Vector3.Zero : worldOrigin) + turn * offset * scale + velocity * headStart,
            Velocity = velocity,
            Stroke = IsLocal ? transform.InverseTransformDirection(worldStroke) : worldStroke,
            Color = effect.Color.Pick(secondsEmitted),
            Size = effect.Size.Pick() * scale,
            Rotation = effect.Rotation.Pick(),
            Spin = effect.Spin.Pick(),
            Flutter = effect.Flutter.Pick(),
            Lifetime = effect.Lifetime.Pick(),
        });
    }

    public void Advance(float seconds)
    {
        var gravity = IsLocal ? effect.Transform.InverseTransformDirection(effect.Gravity) : effect.Gravity;
        // Exponential decay makes the loss independent of the frame rate: with a drag of 2, one
        // step of 0.1 keeps 0.819 of the speed, as do two steps of 0.05.
        var keptSpeed = MathF.Exp(-effect.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var from = particle.Position;
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + gravity * seconds) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (effect.CollidesWith != LayerMask.None)
                Collide(ref particle, from);
        }
        // A lifetime of 0 passes this test at the first Advance after birth.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        // Only now, since a listener may clear the effect.
        foreach (var collision in collisions)
            effect.Report(collision);
        collisions.Clear();
    }

    void Collide(ref Particle particle, Vector3 from)
    {
        var toWorld = effect.ParticlesToWorld;
        var start = Vector3.Transform(from, toWorld);
        // Casting along the whole step, not just testing its end, catches thin colliders that a
        // fast particle would skip over.
        var step = Vector3.Transform(particle.Position, toWorld) - start;
        if (!Physics.Raycast(new Ray(start, step), out var hit, step.Length(), effect.CollidesWith, hitTriggers: false))
            return;

        collisions.Add(new ParticleCollision(hit.Collider, hit.Point, hit.Normal));
        // Marks the particle as dead for the removal in Advance, as the list must not shrink while
        // its span is being walked.
        particle.Age = particle.Lifetime;
    }
}
