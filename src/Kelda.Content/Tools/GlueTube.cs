/*
 * Describes glue tubes by name, colours, emblem and finish, and turns each into a tool or an
 * offer. The constructor makes the mesh at once, and each call of Build wraps that same mesh in a
 * new GlueTool with its own nozzle and drips. Offer makes the icon straight away but passes Build
 * as a delegate, so the tool itself is made only when the order's Tool is called.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Workshop;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Game.Orders;
using Kelda.Game.Steps.Glue;
using Kelda.Game.Steps.Painting;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Tools;

/// <summary>A squeeze tube of glue in its own colours, with an emblem on its belly.</summary>
public sealed class GlueTube(string name, Color body, Color trim, Outline emblem, Finish finish)
{
    /// <summary>
    /// Must stay above Everyday: static initialisers run in textual order, and Everyday's
    /// constructor domes this outline straight into its mesh.
    /// </summary>
    static readonly Outline Drop = Outline.Svg("M0 -30C8 -16 20 -4 20 9A20 20 0 0 1 -20 9C-20 -4 -8 -16 0 -30z", 0.12f);

    /// <summary>
    /// The nozzle's tip is at the origin and the tube hangs down to the crimp at y = -0.84. The
    /// emblem shares the white oval's tilt and height but sits 0.024 further towards -Z, so it
    /// shows in front.
    /// </summary>
    readonly Mesh model = Group(
        Lathe(Profile.Smooth((0.055f, -0.17f), (0.04f, -0.11f), (0.02f, -0.03f), (0, 0)), 14).Paint(Palette.Cream).Glossy(),
        Cylinder(0.075f, 0.08f, 0.02f, 16).Paint(trim).Glossy().Move(y: -0.2f),
        Belly().Gradient(body.Lighter(0.25f), body).Finished(finish),
        Box(0.37f, 0.07f, 0.035f, 0.016f, 2).Paint(trim).Glossy().Move(y: -0.84f),
        Outline.Ellipse(0.095f, 0.125f).Dome(0.03f).Paint(Color.White).Turn(x: -7).Move(0, -0.48f, -0.088f),
        emblem.Dome(0.02f).Paint(trim).Glossy().Turn(x: -7).Move(0, -0.48f, -0.112f)).ToMesh();

    public static GlueTube Everyday { get; } = new("Glue tube", Palette.Sky, Color.Rgb(0x3f8df0), Drop, new Finish(0.75f));

    /// <summary>The finer tubes that customers offer.</summary>
    public static IReadOnlyList<CustomerOrderSO> Offers { get; } =
    [
        new GlueTube("Golden glue", Color.Rgb(0xffcf4d), Color.Rgb(0xf08a1c), Outline.Star(0.075f), new Finish(0.9f, 0.7f)).Offer(),
        new GlueTube("Sweetheart glue", Palette.Pink.Lighter(0.25f), Palette.Red, Outline.Heart(0.13f), new Finish(0.85f)).Offer(),
        new GlueTube("Galaxy glue", Palette.Violet, Palette.Mint, Outline.Star(0.085f, 4, 0.4f), new Finish(0.9f, 0.4f)).Offer(),
    ];

    /// <summary>The first child is the nozzle.</summary>
    public GlueTool Build() => new SceneObject(name).At(0, CaseToolPainter.RestHeight, 0).With(
        Workbench.Nozzle().With(Drips()),
        Workbench.Held(model.ToObject("Tube").At(0.01f, -0.11f, -0.02f), model.Bounds))
        .Add(new GlueTool());

    CustomerOrderSO Offer() => new() { Name = name, Sprite = ToolIcons.GlueTube(name, body, trim), Tool = Build };

    // Round at the shoulder, and pressed flat towards the crimp.
    static Shape Belly() => Patch(20, 10, (u, v) =>
    {
        // Stays 1 up to v = 0.8, then rounds in to the square root of 0.2, about 0.45, at v = 1.
        var shoulder = MathF.Sqrt(1 - 0.8f * MathF.Pow(Scalar.InverseLerp(0.8f, 1, v), 2));
        // At v = 0 the half-sizes are 0.18 by 0.012, a flat strip that meets the 0.37 wide crimp.
        // At v = 1 they are about 0.058 by 0.060, nearly round for the neck.
        var girth = new Vector3(Scalar.Lerp(0.18f, 0.13f, v), 0, Scalar.Lerp(0.012f, 0.135f, float.SinPi(v / 2))) * shoulder;
        return Direction((u - 0.5f) * 360, 0) * girth + Vector3.Up * Scalar.Lerp(-0.83f, -0.23f, v);
    });

    static ParticleSystem Drips() => new()
    {
        Looping = true,
        RateOverTime = 16,
        Lifetime = (0.25f, 0.45f),
        Speed = (0.2f, 0.3f),
        Shape = EmitterShape.Cone(50, 0.1f),
        Size = (0.05f, 0.11f),
        SizeOverLife = AnimationCurve.Through((0, 0), (0.4f, 1), (1, 0)),
        Texture = Icons.Sparkle.Texture,
    };
}
