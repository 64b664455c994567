/*
 * Builds the drier rig from meshes that are made once and shared between rigs. Build hangs the
 * body and two air emitters under a tool object, both held off at Mouth, with a looping clip that
 * turns the fan and rocks the body. It hands the moving parts to a new HairDrier, which the caller
 * receives separately from the scene root and which is not attached to the rig here.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Workshop;
using Kelda.Engine.Animation;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Game.Steps.Drier;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Tools;

/// <summary>The hair drier, its hot air and the warm spot that it makes on the case.</summary>
public static class DrierModel
{
    /// <summary>The step keeps the drier's origin on the case, so its mouth is held off from there.</summary>
    static readonly Vector3 Mouth = new(0.15f, 0.26f, -0.27f);

    /// <summary>
    /// Covers the barrel alone. The handle reaches x = 0.6, well outside, so it does not count in
    /// the extent that Workbench.Held is given.
    /// </summary>
    static readonly Bounds Barrel = new(new Vector3(-0.18f, -0.7f, -0.18f), new Vector3(0.18f, 0, 0.18f));
    static readonly Color Warm = Color.Rgb(0xffc266);

    static readonly Mesh Model = Group(
        Lathe(Profile.Smooth((0, -0.7f), (0.13f, -0.665f), (0.195f, -0.54f), (0.18f, -0.36f), (0.125f, -0.15f)), 28)
            .Gradient(Palette.Pink, Palette.Pink.Lighter(0.25f)).Glossy(),
        Torus(0.127f, 0.02f, 24, 6).Paint(Palette.Gold).Metal().Move(y: -0.155f),
        Cone(0.11f, 0.135f, 0.16f, 0.03f).Scale(1, 1, 0.75f).Paint(Palette.Violet).Glossy().Move(y: -0.08f),
        Tube(t => 0.078f - 0.014f * t, [new(0.1f, -0.47f, 0), new(0.36f, -0.52f, 0), new(0.6f, -0.62f, 0)], 14)
            .Paint(Palette.Violet).Glossy(),
        Box(0.11f, 0.055f, 0.04f, 0.02f, 2).Paint(Palette.Gold).Glossy().Turn(z: -14).Move(0.33f, -0.515f, -0.065f),
        Ellipsoid(0.115f, 0.115f, 0.04f, 20).Paint(Palette.Cream).Glossy().Move(0, -0.49f, -0.18f),
        Torus(0.112f, 0.014f, 24, 6).Turn(x: 90).Paint(Palette.Gold).Metal().Move(0, -0.49f, -0.19f)).ToMesh();

    static readonly Mesh Fan = Outline.Ellipse(0.026f, 0.045f, 12).Dome(0.012f, 3).Move(y: 0.05f).Around(5, Vector3.Forward)
        .Paint(Palette.Sky).Glossy().ToMesh();

    static readonly Material Glow = new(Material.Unlit(Icons.Glow.Texture)) { Color = Warm.WithAlpha(0.55f) };

    public static SceneObject Build(Camera worldCam, out HairDrier drier)
    {
        var body = Model.ToObject("Body").With(Fan.ToObject("Fan").At(0, -0.49f, -0.218f).As(out var fan));
        // Both turns end where they began, so the loop has no jump: in 0.6 s the fan makes two
        // whole turns (720 degrees), and the body rocks 4 degrees each way and returns to 0.
        var blowing = new AnimationClip(0.6f, loops: true)
            .Turn(fan.Transform, phase => new Vector3(0, 0, phase * 720))
            .Turn(body.Transform, phase => new Vector3(0, 0, 4 * float.SinPi(2 * phase)));
        var air = new SceneObject("Air").At(Mouth);
        // Turned before it has a parent, while local and world space agree, so that +Z runs from
        // Mouth to the tool's origin.
        air.Transform.LookAt(Vector3.Zero);

        var tool = new SceneObject("Drier").With(
            Workbench.Held(new SceneObject("Grip").At(Mouth).Scaled(0.85f).With(body), Barrel),
            air.With(
                new SceneObject("Streaks").With(Streaks().As(out var streaks)),
                new SceneObject("Puffs").With(Puffs().As(out var puffs))),
            new Animator("Drier", blowing).As(out var animator));
        var spot = Mesh.Quad.ToObject("Warm spot", Glow).Turned(90, 0, 0).Scaled(0.75f).Inactive();

        drier = new HairDrier
        {
            worldCam = worldCam,
            tool = tool.Transform,
            toolAnimator = animator,
            toolPar = streaks,
            toolPar2 = puffs,
            brushVisual = spot.Transform,
            offCaseDepthDefault = 3,
        };
        // The spot is a sibling of the tool, so moving or turning the tool does not carry it
        // along.
        return new SceneObject("Drier rig").With(tool, spot);
    }

    static ParticleSystem Streaks() => Air(rate: 60, size: (0.12f, 0.22f), aspect: 7, Color.White);

    static ParticleSystem Puffs() => Air(rate: 22, size: (0.25f, 0.4f), aspect: 1, Warm.Lighter(0.5f).WithAlpha(0.3f));

    /// <summary>
    /// Local space carries the particles along with the drier. They travel from 0.2 * 1.3 = 0.26 to
    /// 0.26 * 1.7 = 0.44, and the tool's origin is about 0.40 from Mouth, so the air dies out
    /// around the case.
    /// </summary>
    static ParticleSystem Air(float rate, FloatRange size, float aspect, Color color) => new()
    {
        Looping = true,
        RateOverTime = rate,
        Lifetime = (0.2f, 0.26f),
        Speed = (1.3f, 1.7f),
        Shape = EmitterShape.Cone(24, 0.09f),
        Space = ParticleSpace.Local,
        AlignToMotion = true,
        Size = size,
        Aspect = aspect,
        Color = color,
        ColorOverLife = Gradient.FadeInOut(0.2f, 0.6f),
    };
}
