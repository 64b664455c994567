using Kelda.Engine.Animation;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;

namespace Kelda.Engine.Particles;

/// <summary>
/// An effect of many small pictures. Playing and stopping reach the effects on the objects below it too. Every particle is
/// drawn in the frame of its birth however short its life, so with a lifetime of 0 an effect is a brush that stamps once.
/// </summary>
public sealed class ParticleSystem : Renderer, IAnimated
{
    readonly ParticleSwarm swarm;
    readonly Emission emission;

    public ParticleSystem()
    {
        swarm = new ParticleSwarm(this);
        emission = new Emission(this, swarm);
    }

    /// <summary>Raised for each particle that ends on a collider on the layers of <see cref="CollidesWith"/>.</summary>
    public event Action<ParticleCollision>? Collided;

    public bool PlayOnEnable { get; set; }
    public bool Looping { get; set; }
    public bool UsesRealTime { get; set; }

    /// <summary>The seconds that one pass emits for.</summary>
    public float Duration { get; set; } = 1;

    public float StartDelay { get; set; }
    public int MaxParticles { get; set; } = 2000;

    /// <summary>While off, a playing effect gives birth to nothing.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public float RateOverTime { get; set; }

    /// <summary>Particles for each world unit that the effect moves, evenly spaced along its way.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>A move longer than this within one frame is a jump, and leaves no trail.</summary>
    public float TeleportDistance { get; set; } = 50;

    public Burst[] Bursts { get; set; } = [];
    public EmitterShape Shape { get; set; } = EmitterShape.Point;
    public ParticleSpace Space { get; set; }

    /// <summary>In world space, aims the shape this way however the object is turned.</summary>
    public Quaternion? FixedRotation { get; set; }

    public FloatRange Lifetime { get; set; } = 1;
    public FloatRange Speed { get; set; }

    /// <summary>The width of a particle. Like the shape and the speed, it grows with the object's scale.</summary>
    public FloatRange Size { get; set; } = 0.1f;

    /// <summary>Degrees counter-clockwise, as seen.</summary>
    public FloatRange Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Degrees a second at which a particle tumbles end over end, as confetti does.</summary>
    public FloatRange Flutter { get; set; }

    public ParticleColor Color { get; set; } = Maths.Color.White;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public AnimationCurve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>An acceleration along the world's axes.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplied by each particle's colour; with none, a soft white dot.</summary>
    public Texture? Texture { get; set; }

    /// <summary>For another blend mode or shader than a plain see-through picture.</summary>
    public Material? Material { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Lays each picture's width along its flight or, when it has no speed, along the stroke that left it.</summary>
    public bool AlignToMotion { get; set; }

    /// <summary>
    /// The distance over which a stroke's direction follows a turn, so that a slow hand's jitter is evened out.
    /// </summary>
    public float StrokeLag { get; set; }

    public LayerMask CollidesWith { get; set; }

    /// <summary>True from a play until it is stopped or runs out, whatever the emission switch says.</summary>
    public bool IsEmitting => emission.IsRunning;

    /// <summary>Whether this effect or one below it is emitting. Particles may live on after that.</summary>
    public bool IsPlaying => AnyBelow(Transform, static effect => effect.IsEmitting);

    public ReadOnlySpan<Particle> Particles => swarm.Live;

    public override Bounds? WorldBounds => HiddenFromCameras ? null : ParticleQuads.WorldBoundsOf(this);

    internal bool HiddenFromCameras { get; set; }

    protected internal override bool IsTransparent => true;

    internal Matrix4x4 ParticlesToWorld => Space == ParticleSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Starts from the beginning and keeps the live particles; a loop that is already running just runs on.</summary>
    public void Play() => ForEachBelow(Transform, static effect =>
    {
        if (!effect.Looping || !effect.IsEmitting)
            effect.emission.Start();
    });

    public void Stop(ParticleStop mode = ParticleStop.LetFinish)
    {
        ForEachBelow(Transform, static effect => effect.emission.Stop());
        if (mode == ParticleStop.Clear)
            Clear();
    }

    public void Clear() => ForEachBelow(Transform, static effect => effect.swarm.Clear());

    void IAnimated.Animate()
    {
        var seconds = UsesRealTime ? GameLoop.Current.Clock.SteadyRealStep : Time.DeltaTime;
        swarm.Advance(seconds);
        emission.Advance(seconds);
    }

    internal void Report(ParticleCollision collision) => Log.Guard(Collided, collision);

    protected internal override void Draw(in DrawContext context) =>
        ParticleQuads.Draw(this, context.Batch, context.Camera.Transform.Rotation, Maths.Color.White);

    protected override void OnEnable()
    {
        base.OnEnable();
        GameLoop.Current.Particles.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameLoop.Current.Particles.Remove(this);
        emission.BreakStroke();
        swarm.Clear();
        if (!SceneObject.ActiveInHierarchy)
            emission.Stop();
    }

    static void ForEachBelow(Transform root, Action<ParticleSystem> action)
    {
        if (root.Get<ParticleSystem>() is { } effect)
            action(effect);
        for (var i = 0; i < root.Children.Count; i++)
            ForEachBelow(root.Children[i], action);
    }

    static bool AnyBelow(Transform root, Func<ParticleSystem, bool> test)
    {
        var found = root.Get<ParticleSystem>() is { } effect && test(effect);
        for (var i = 0; !found && i < root.Children.Count; i++)
            found = root.Children[i].SceneObject.ActiveSelf && AnyBelow(root.Children[i], test);
        return found;
    }
}
