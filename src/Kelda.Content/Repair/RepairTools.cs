/*
 * Models the two hand tools and gives each its movement. A mesh is built once and reused by every
 * object made from it, while the objects, clips and animators are new on each call. In both tools
 * an inner object carries the animation and the outer one the placing, so that a step can move the
 * tool without disturbing its clip. The prying clip combines Lever and Progress, which share the
 * count of levers and must stay in step.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Workshop;
using Kelda.Engine.Animation;
using Kelda.Engine.Collision;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Repair;

/// <summary>The screwdriver and the prying tool, both modelled with the tip at the origin and the handle up.</summary>
public static class RepairTools
{
    const float PrySeconds = 2;
    /// <summary>
    /// One lever takes a quarter of the clip, so half a second.
    /// </summary>
    const int Levers = 4;
    const float PryRun = 1.2f;

    /// <summary>
    /// The warp thins the blade towards its tip. It runs before the move, with Y from -0.065 to
    /// 0.065, so the depth is scaled from about 0.45 at the tip to 1.36 at the shaft.
    /// </summary>
    static readonly Mesh DriverMesh = Group(
        Box(0.056f, 0.13f, 0.03f, 0.008f, 2).Warp(p => p with { Z = p.Z * (0.9f + p.Y * 7) }).Paint(Circuits.Steel).Metal()
            .Move(y: 0.052f),
        Cylinder(0.02f, 0.3f, 0.005f, 12).Paint(Circuits.Steel).Metal().Move(y: 0.24f),
        Cone(0.032f, 0.056f, 0.08f, 0.012f, 16).Paint(Circuits.Brass).Metal().Move(y: 0.37f),
        Lathe(Profile.Smooth((0, 0.39f), (0.07f, 0.41f), (0.056f, 0.5f), (0.078f, 0.62f), (0.078f, 0.78f), (0, 0.85f)))
            .Paint(Palette.Gold).Glossy(),
        Capsule(0.02f, 0.24f, 8).Paint(Palette.Pink).Glossy().Move(0.07f, 0.68f).Around(6),
        Ellipsoid(0.06f, 0.04f, 0.06f).Paint(Palette.Cream).Glossy().Move(y: 0.84f)).ToMesh();

    static readonly Mesh PryMesh = Group(
        Outline.Polygon((0, -0.07f), (0.13f, 0.12f), (0.035f, 0.23f), (0.035f, 0.34f), (-0.035f, 0.34f), (-0.035f, 0.23f),
            (-0.13f, 0.12f))
            .Rounded(0.05f).Extrude(0.018f, 0.007f, steps: 2).Gradient(Circuits.Steel, Palette.Haze).Glossy(0.5f),
        Box(0.13f, 0.07f, 0.08f, 0.03f).Paint(Circuits.Brass).Metal().Move(y: 0.31f),
        Box(0.16f, 0.5f, 0.1f, 0.048f).Taper(0.85f, 1.15f).Gradient(Palette.Violet, Palette.Violet.Lighter(0.25f)).Glossy()
            .Move(y: 0.57f),
        Box(0.1f, 0.022f, 0.02f, 0.009f, 1).Paint(Palette.Cream).InRow(3, Vector3.Up * 0.05f).Move(0, 0.46f, -0.046f),
        Outline.Heart(0.1f).Dome(0.016f, 3).Paint(Palette.Pink).Glossy().Move(0, 0.69f, -0.054f)).ToMesh();

    /// <summary>It points along +Z at the bottom edge of a flat phone, and comes in from the lower right.</summary>
    public static SceneObject Screwdriver(out Animator spinner)
    {
        var model = DriverMesh.ToObject("Model");
        // One loop is one full turn in the time a screw takes for one, about 0.27 seconds, so tool
        // and screw keep the same pace. It turns about Y, the long axis of the mesh.
        var spin = new AnimationClip(Screws.TurnSeconds, loops: true).Turn(model.Transform, phase => Vector3.Up * 360 * phase);
        // It begins in Still and goes to Spin and back as the Spin parameter is switched, with no
        // blending between them.
        spinner = new Animator(new AnimatorLayer()
            .State("Still").State("Spin", spin)
            .Transition("Still", "Spin", 0, When.On("Spin"))
            .Transition("Spin", "Still", 0, When.Off("Spin")));
        // This position is also the one to which ReturnsHome puts the tool back when it is hidden.
        return new SceneObject("Screwdriver").At(0.7f, RepairViews.ScrewHeight + 0.1f, -2.3f).Turned(-90, 0, 0)
            .With(model, spinner, Workbench.ShadowOf(DriverMesh.Bounds), new ReturnsHome())
            .Inactive();
    }

    /// <summary>It levers its way up the seam on the right of a flat phone.</summary>
    public static Animator PryingTool(out Collider grip)
    {
        var blade = PryMesh.ToObject("Blade").Turned(90, 0, 0).With(Workbench.ShadowOf(PryMesh.Bounds));
        // The box is 0.1 larger than the mesh on every side, which makes the thin tool easier to
        // hit with a finger.
        grip = blade.Add(new BoxCollider { Center = PryMesh.Bounds.Center, Size = PryMesh.Bounds.Size + new Vector3(0.2f) });
        var wrist = new SceneObject("Wrist").Turned(-14, 163, 0).With(blade, Chips());
        // The height of the seam follows from the mat, the case and the rim, so the blade stays on
        // it if those measures change.
        var seam = Workbench.MatTop + Cases.CaseFace.Thickness / 2 - PhoneMeasures.RimZ + 0.012f;
        // The blade starts 0.05 off to the side and slides in during the first 6% of the clip,
        // 0.12 seconds. The sideways swing of 9 degrees is zero whenever a lever is at its peak.
        var pry = new AnimationClip(PrySeconds)
            .Move(wrist.Transform, phase =>
                new Vector3(0.05f * (1 - Scalar.SmoothStep(0, 0.06f, phase)), 0, PryRun * Progress(phase)))
            .Turn(wrist.Transform, phase =>
                new Vector3(Lever(phase) * 13, 0, 0) + Vector3.Up * 9 * float.SinPi(2 * Levers * phase));
        return new SceneObject("Prying tool").At(PhoneMeasures.Width / 2 - 0.01f, seam, -PryRun / 2 + 0.15f)
            .With(wrist).Inactive().Add(new Animator("screentool", pry));
    }

    /// <summary>
    /// Chips are emitted by distance travelled, about 36 over the run of 1.2, so they dry up while
    /// the tool stands still to lever.
    /// </summary>
    static ParticleSystem Chips() => new()
    {
        PlayOnEnable = true,
        Looping = true,
        RateOverDistance = 30,
        Shape = EmitterShape.Sphere(0.03f),
        Texture = Icons.Sparkle.Texture,
        Size = (0.06f, 0.14f),
        Lifetime = (0.3f, 0.5f),
        Speed = (0.2f, 0.6f),
        ColorOverLife = Gradient.FadeOut(0.5f),
    };

    /// <summary>
    /// Squaring keeps it between 0 and 1 and doubles the beat: it is 0 at phase 0, 1 at 0.125 and 0
    /// again at 0.25. At 0.125 the slope of Progress is 1 + cos(pi), which is 0, so the tool rests
    /// just as it levers hardest.
    /// </summary>
    static float Lever(float phase) => float.Pow(float.SinPi(Levers * phase), 2);

    // It slides between two levers and stands still during one.
    static float Progress(float phase) => phase + float.SinPi(2 * Levers * phase) / (MathF.Tau * Levers);
}
