using Kelda.Content.Modelling;
using Kelda.Content.Workshop;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps.Painting;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Tools;

/// <summary>A flat paint brush in the hand, with its tip on the spot that is painted, and the stroke that it leaves.</summary>
public sealed class PaintBrush
{
    const int Tufts = 9;
    const float FerruleTop = -0.29f;

    static readonly Material Dab = new(ShaderFiles.AcrylicDab);

    static readonly Outline Grip = Outline.Svg(
        "M-26 0H26V10C26 26 9 24 9 40C9 56 17 74 17 94A17 17 0 0 1 -17 94C-17 74 -9 56 -9 40C-9 24 -26 26 -26 10z", 0.26f)
        .Minus(Outline.Circle(0.03f, 14).Move(y: -0.19f));

    static readonly Mesh Body = Group(
        Bristles(from: 0.13f, girth: 1).Gradient(Color.Rgb(0xd9a566), Color.Rgb(0xffe9c2)).Matte(),
        Cylinder(0.145f, 0.14f, 0.02f).Scale(1, 1, 0.4f).Paint(Color.Rgb(0xc9c4e0)).Metal(0.4f).Move(y: FerruleTop - 0.06f),
        Torus(0.143f, 0.011f).Scale(1, 1, 0.44f).InRow(2, Vector3.Up * 0.085f).Gilded().Move(y: FerruleTop - 0.06f),
        Grip.Extrude(0.08f, 0.036f).Gradient(Palette.Violet.Darker(0.12f), Palette.Violet).Glossy(0.2f)
            .Move(y: FerruleTop - 0.39f),
        Outline.Heart(0.085f).Dome(0.014f).Paint(Palette.Cream).Glossy().Move(0, FerruleTop - 0.19f, -0.04f)).ToMesh();

    static readonly Mesh WetTip = Bristles(from: 0, girth: 1.2f).Glossy(0.9f).ToMesh();

    public PaintBrush() => Root = new SceneObject("Paint brush").At(0, CaseToolPainter.RestHeight, 0).With(
        new SceneObject("Wrist").At(0, 0.025f, 0).With(
            Workbench.Held(Body.ToObject("Brush").With(WetTip.ToObject("Paint", PaintMaterial)), Body.Bounds),
            new WristSwing()));

    public SceneObject Root { get; }

    /// <summary>Its colour is that of the paint on the bristles.</summary>
    public Material PaintMaterial { get; } = new(Material.Lit);

    /// <summary>An opaque, bristled stroke. Sizes are in texture units.</summary>
    public static ParticleSystem Stroke(Color paint) => new SceneObject("Acrylic").OnLayer(Layers.Brush).Add(new ParticleSystem
    {
        Looping = true,
        Lifetime = 0,
        RateOverDistance = 140,
        AlignToMotion = true,
        StrokeLag = 0.025f,
        Size = 0.1f,
        Aspect = 0.66f,
        Color = paint,
        Material = Dab,
    });

    /// <summary>A fan of tufts. Those that start at the very tip reach only as far as the paint has soaked in.</summary>
    static Shape Bristles(float from, float girth) => Repeat(Tufts, i =>
    {
        var side = i * 2f / (Tufts - 1) - 1;
        var start = from + 0.025f * side * side;
        var end = from > 0 ? -FerruleTop : 0.15f + i * 5 % 3 * 0.018f;
        return Tube(t => Girth(Scalar.Lerp(start, end, t)), [Along(start), Along((start + end) / 2), Along(end)], 8, 3)
            .Scale(1, 1, 1.5f);

        Vector3 Along(float back) => new(side * (0.135f - 0.1f * back), -back, 0);
        float Girth(float back) => girth * Scalar.Lerp(0.013f, 0.023f, back / 0.1f);
    });
}
