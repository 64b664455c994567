/*
 * Draws each live particle as one quad spanned by the viewer's right and up axes, so it faces the
 * viewer however the effect is turned. Positions stay in the space that the effect simulates in
 * until ParticlesToWorld takes them to the world. Drawing and bounds both measure a particle
 * through HalfSizeOf, so a change to size or flutter reaches both.
 */
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Particles;

/// <summary>Turns an effect's particles into quads that face the viewer.</summary>
static class ParticleQuads
{
    const int DotPixels = 64;

    // Edge on, a tumbling flake would blink out.
    const float ThinnestFlutter = 0.15f;

    /// <summary>The picture of effects that name none: white, and fading from the middle outward.</summary>
    static readonly Texture2D SoftDot = PaintSoftDot();

    /// <summary>Draws the effect, oldest particle first, for a viewer turned by <paramref name="facing"/>.</summary>
    public static void Draw(ParticleSystem effect, SpriteBatch batch, Quaternion facing, Color tint)
    {
        var toWorld = effect.ParticlesToWorld;
        // In local space this is the object's scale along X; in world space the matrix is the
        // identity and gives 1, since the swarm already scaled the size at birth.
        var scale = toWorld[0].AsVector3().Length();
        var (right, up) = (facing * Vector3.Right, facing * Vector3.Up);

        batch.Material = effect.Material;
        foreach (ref readonly var particle in effect.Particles)
        {
            var degrees = particle.Rotation + (effect.AlignToMotion ? HeadingOf(particle, toWorld, right, up) : 0);
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
            var half = HalfSizeOf(effect, particle) * scale;
            var across = (right * cos + up * sin) * half.X;
            var upward = (up * cos - right * sin) * half.Y;
            var middle = Vector3.Transform(particle.Position, toWorld);
            var color = tint * particle.Color * (effect.ColorOverLife?.Evaluate(particle.LifeSpent) ?? Color.White);
            batch.Quad(effect.Texture ?? SoftDot,
                middle - across - upward, middle - across + upward, middle + across + upward, middle + across - upward,
                Rect.Unit, color);
        }
        batch.Material = null;
    }

    public static Bounds? WorldBoundsOf(ParticleSystem effect)
    {
        Bounds? bounds = null;
        foreach (ref readonly var particle in effect.Particles)
        {
            // Half the diagonal is the furthest that a corner gets from the middle, so the box
            // holds the quad at any rotation or facing.
            var own = Bounds.Around(particle.Position, new Vector3(2 * HalfSizeOf(effect, particle).Length()));
            bounds = bounds?.Including(own) ?? own;
        }
        return bounds?.Transformed(effect.ParticlesToWorld);
    }

    static Vector2 HalfSizeOf(ParticleSystem effect, in Particle particle)
    {
        var half = particle.Size * (effect.SizeOverLife?.Evaluate(particle.LifeSpent) ?? 1) / 2;
        var shown = MathF.Abs(MathF.Cos(particle.Flutter * particle.Age * Scalar.DegreesToRadians));
        // With no curve, size 0.2 and aspect 2 give halves of 0.1 and 0.05; a flutter of 90 at age
        // 1 is edge on, so the height drops to 0.15 of that, 0.0075.
        return new Vector2(half, half / effect.Aspect * MathF.Max(ThinnestFlutter, shown));
    }

    static float HeadingOf(in Particle particle, in Matrix4x4 toWorld, Vector3 right, Vector3 up)
    {
        // When velocity and stroke are both zero, Atan2(0, 0) gives 0 and the particle keeps its
        // own rotation.
        var motion = Vector3.TransformNormal(particle.Velocity == Vector3.Zero ? particle.Stroke : particle.Velocity, toWorld);
        return MathF.Atan2(Vector3.Dot(motion, up), Vector3.Dot(motion, right)) * Scalar.RadiansToDegrees;
    }

    static Texture2D PaintSoftDot()
    {
        var pixels = new Color32[DotPixels * DotPixels];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Maps columns and rows 0..63 onto -1..1, which puts the middle between pixels 31 and
            // 32.
            var fromMiddle = new Vector2(i % DotPixels, i / DotPixels) * 2 / (DotPixels - 1) - Vector2.One;
            var cover = Scalar.SmoothStep(1, 0, fromMiddle.Length());
            pixels[i] = new Color(cover, cover, cover, cover);
        }
        return new Texture2D(DotPixels, DotPixels, pixels) { Name = nameof(SoftDot) };
    }
}
