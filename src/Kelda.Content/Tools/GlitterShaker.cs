/*
 * Dresses a painter's tool as a glitter jar and animates it. Build adds two siblings to the tool's
 * existing object, a mouth that emits flakes and a wrist that carries the meshes, then a component
 * that refers to both. On each LateUpdate the component reads the painter's state, starts or stops
 * the flakes and shakes the wrist. Only the wrist moves, so the falling flakes do not jitter with
 * the jar.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Workshop;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps.Glitter;
using Kelda.Game.Steps.Painting;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Tools;

/// <summary>A jar of glitter in the hand. It rattles and lets flakes fall while its painter sprinkles.</summary>
public sealed class GlitterShaker : Component
{
    const float Radius = 0.165f, JarTop = -0.17f, JarHeight = 0.42f;
    const float ShakesPerSecond = 7, ShakeReach = 0.035f, ShakeDegrees = 4, EaseSeconds = 0.1f;

    static readonly Vector3 Mouth = new(0.14f, 0.08f, -0.23f);

    static readonly Mesh Fittings = Group(
        Lathe(Profile.Smooth((0.15f, -0.13f), (0.14f, -0.07f), (0.09f, -0.018f), (0, 0)), 24).Gilded(),
        Cylinder(Radius + 0.006f, 0.06f, 0.022f, 24).Gilded().Move(y: JarTop + 0.015f),
        Sphere(0.016f, 8).Paint(Color.Rgb(0x8a4a08)).Matte().Move(0, -0.036f, -0.1f).Around(10),
        Sphere(0.016f, 8).Paint(Color.Rgb(0x8a4a08)).Matte().Move(0, -0.08f, -0.133f).Around(12),
        Cylinder(Radius + 0.004f, 0.09f, 0.042f, 24).Paint(Color.Rgb(0xe4f3ff)).Glossy(1).Move(y: JarTop - JarHeight - 0.01f),
        Outline.Star(0.115f, points: 4, waist: 0.36f).Rounded(0.012f).Dome(0.02f).Paint(Color.White).Glow(0.6f)
            .Wrap(Radius + 0.003f).Move(y: JarTop - JarHeight / 2)).ToMesh();

    /// <summary>
    /// A bare wall from y = -0.59 (v = 0) up to -0.17 (v = 1). It is kept apart from the fittings
    /// because it wears the contents material that Build hands out.
    /// </summary>
    static readonly Mesh Jar =
        Patch(24, 1, (u, v) => Direction((u - 0.5f) * 360, 0) * Radius + Vector3.Up * (JarTop + (v - 1) * JarHeight))
            .Finished(new Finish(0.4f, glow: 0.3f)).ToMesh();

    /// <summary>
    /// Strength of the shake, from 0 at rest to 1 in full swing.
    /// </summary>
    float vigour;

    public required GlitterPainter Painter { get; init; }
    public required Transform Wrist { get; init; }
    public required ParticleSystem Flakes { get; init; }

    /// <summary>Gives the painter's tool its looks; the material's colour is that of the glitter in the jar.</summary>
    public static SceneObject Build(GlitterPainter painter, out Material contents)
    {
        contents = Material.Textured(GlitterFlakes.Heap);
        var mouth = new SceneObject("Mouth").At(Mouth)
            .With(GlitterFlakes.Falling().As(out var flakes), new SceneObject("Twinkles").With(GlitterFlakes.Twinkles()));
        mouth.Transform.LookAt(Vector3.Up * (Workbench.CaseTop - CaseToolPainter.RestHeight));
        var shaker = Fittings.ToObject("Shaker").Scaled(0.88f).With(Jar.ToObject("Glitter", contents));

        // Held flatter than the other tools, or its cap would be hidden behind the jar.
        var wrist = new SceneObject("Wrist").At(Mouth).With(Workbench.Held(shaker, Fittings.Bounds).Turned(96, -30, 0));
        return painter.Tool.SceneObject
            .With(mouth, wrist, new GlitterShaker { Painter = painter, Wrist = wrist.Transform, Flakes = flakes });
    }

    protected override void LateUpdate()
    {
        // The colour is copied on each frame, so a change of glitter shows at once. Without a
        // brush the flakes stop, but the jar still shakes, as the wrist follows IsSprinkling
        // alone.
        if (Painter is { IsSprinkling: true, brush: { } brush })
        {
            Flakes.Color = brush.Color;
            Flakes.Play();
        }
        else
        {
            Flakes.Stop();
        }

        vigour = Scalar.MoveTowards(vigour, Painter.IsSprinkling ? 1 : 0, Time.DeltaTime / EaseSeconds);
        // Sine and cosine are a quarter of a cycle apart, so the twist is widest as the slide
        // passes its middle.
        var (sin, cos) = float.SinCosPi(2 * ShakesPerSecond * Time.Now);
        Wrist.LocalPosition = Mouth + Mouth.Normalized * (sin * ShakeReach * vigour);
        // Position and angles are overwritten on each frame, so the resting pose of the jar has to
        // stay on the wrist's child, where Build puts it.
        Wrist.LocalEulerAngles = Vector3.Up * (cos * ShakeDegrees * vigour);
    }
}
