/*
 * Models the small goods and shares their palette with the fittings. Each method builds its piece
 * around the origin, so callers place it with a move alone. Phone cases are assembled from shared
 * parts, with the design number choosing colours and motif, while the other pieces are built
 * afresh on each call.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Shop;

/// <summary>The small things that stand about the shop, each on Y = 0 and facing -Z.</summary>
static class Wares
{
    /// <summary>
    /// Has to stay above Sweets: static fields are set in the order they are written, and Sweets
    /// copies this value.
    /// </summary>
    public static readonly Color Gold = Color.Rgb(0xffc83d);
    public static readonly Color Leaf = Color.Rgb(0x8fe36f);

    /// <summary>
    /// Fittings.Rainbow counts on there being six, and Counter picks one by index, so the order and
    /// the number both matter.
    /// </summary>
    public static readonly Color[] Sweets =
        [Palette.Pink, Color.Rgb(0x58b8ff), Gold, Color.Rgb(0x9d7dff), Color.Rgb(0x54d6a8), Color.Rgb(0xff8a6b)];

    /// <summary>
    /// Centred on the origin with its front at Z = -0.0175. The camera and the motifs are set at
    /// -0.02 and beyond to show in front of it.
    /// </summary>
    static readonly Shape CaseBody = Outline.RoundedRect(0.2f, 0.36f, 0.045f, 3).Extrude(0.035f, 0.014f, 1);

    static readonly Shape CaseCamera = Group(
        Outline.RoundedRect(0.07f, 0.07f, 0.02f, 2).Flat().Paint(Palette.Ink),
        Outline.Circle(0.015f, 8).Flat().Paint(Palette.Sky).Move(z: -0.003f)).Move(-0.042f, 0.122f, -0.02f);

    /// <summary>
    /// Five motifs against six colours, which share no factor, so the pairs repeat only after 30
    /// designs.
    /// </summary>
    static readonly Shape[] Motifs =
    [
        Outline.Heart(0.115f).Flat(),
        Outline.Star(0.065f).Flat(),
        Outline.Circle(0.022f, 8).Flat().Move(y: 0.038f).Around(5, Vector3.UnitZ),
        Windows.CloudOutline.Scale(0.14f).Flat(),
        Outline.Polygon((0.02f, 0.08f), (-0.045f, -0.012f), (-0.005f, -0.012f), (-0.02f, -0.08f), (0.045f, 0.016f),
            (0.005f, 0.016f)).Flat(),
    ];

    /// <summary>A finished case; every number gives another mix of colours and motif.</summary>
    public static Shape PhoneCase(int design)
    {
        // Design 7 takes colour 1, fades to a lighter colour 3 because it is odd, and gets motif
        // 2. An even design such as 10 fades to a lighter tone of its own colour 4. A negative
        // number would index outside the arrays.
        var color = Sweets[design % Sweets.Length];
        var fade = design % 2 == 0 ? color.Lighter(0.45f) : Sweets[(design + 2) % Sweets.Length].Lighter(0.3f);
        // Stood up last, as the parts are centred on the origin. The case then reaches from 0 to
        // 0.36, which is why callers lower it by 0.18 to centre it.
        return Group(CaseBody.Gradient(color, fade).Glossy(0.5f), CaseCamera,
            Motifs[design % Motifs.Length].Move(0, -0.04f, -0.021f).Glow(0.6f)).StandOn();
    }

    /// <summary>
    /// The heart is wrapped at a radius of 0.047, just outside the can's 0.046, so that it isn't
    /// buried in the paint.
    /// </summary>
    public static Shape SprayCan(Color paint) => Group(
        Shade.Under(0.1f, 0.1f, 0.04f),
        Cylinder(0.046f, 0.17f, 0.008f, 16).Move(y: 0.095f).Gradient(paint, paint.Lighter(0.2f)).Glossy(),
        Lathe(Profile.Smooth((0.048f, 0.178f), (0.04f, 0.2f), (0.016f, 0.218f)), 16).Paint(Palette.Lilac).Metal(),
        Torus(0.043f, 0.007f, 16, 4).Move(y: 0.01f).Paint(Palette.Lilac).Metal(),
        Cylinder(0.015f, 0.032f, 0.006f, 8).Move(y: 0.23f),
        Outline.Heart(0.052f).Dome(0.005f, 2).Wrap(0.047f).Move(y: 0.1f));

    /// <summary>
    /// The dome starts at 0.02, the top of the base, and the knob sinks 0.002 into it so that no
    /// gap shows.
    /// </summary>
    public static Shape Bell() => Group(
        Shade.Under(0.15f, 0.15f, 0.04f),
        Cylinder(0.075f, 0.02f, 0.008f, 16).Move(y: 0.01f).Paint(Palette.Violet).Glossy(),
        Lathe(Profile.Smooth((0.064f, 0.02f), (0.056f, 0.055f), (0.03f, 0.08f), (0, 0.085f)), 16).Gilded(),
        Sphere(0.014f, 8).Move(y: 0.097f).Gilded());

    /// <summary>A leafy plant about 1 tall.</summary>
    public static Shape Plant(Color pot)
    {
        // Turning each leaf this much further than the last keeps the eight from lining up above
        // one another.
        const float GoldenAngle = 137.5f;
        // Stood on its base so that the later scaling, bending and tilting all pivot at the root.
        var leaf = Ellipsoid(0.11f, 0.33f, 0.022f, 12).Taper(0.7f, 1.15f).StandOn()
            .Gradient(Palette.Green.Darker(0.12f), Leaf).Glossy(0.45f);
        // Later leaves are smaller, straighter and lean out more, from 2 to 33.5 degrees. They are
        // rooted at 0.3, under the soil at 0.33, which hides their ends.
        return Group(
            Shade.Under(0.42f, 0.42f, 0.12f),
            Lathe(Profile.Rounded(0.025f, (0.15f, 0), (0.2f, 0.27f), (0.235f, 0.27f), (0.24f, 0.36f), (0.19f, 0.36f),
                (0.19f, 0.32f)), 16)
                .Gradient(pot, pot.Lighter(0.3f)).Glossy(0.6f),
            Outline.Circle(0.2f, 12).Flat().Turn(x: 90).Move(y: 0.33f).Paint(Color.Rgb(0x8a5a40)).Matte(),
            Outline.Heart(0.13f).Dome(0.02f, 2).Wrap(0.176f).Move(y: 0.15f),
            Repeat(8, i => leaf.Scale(1.08f - 0.04f * i).Bend(1.3f - 0.1f * i).Turn(2 + 4.5f * i, GoldenAngle * i).Move(y: 0.3f)));
    }

    /// <summary>
    /// The display repeats the turn and move of the panel behind it, so the two must change
    /// together. It is first pushed out by 0.028, just past the panel's half depth of 0.025.
    /// </summary>
    public static Shape Till() => Group(
        Shade.Under(0.36f, 0.3f, 0.06f),
        Box(0.34f, 0.11f, 0.28f, 0.035f, 2).Move(y: 0.055f).Paint(Palette.Mint).Glossy(0.6f),
        Box(0.3f, 0.22f, 0.05f, 0.025f, 2).Turn(x: 18).Move(0, 0.22f, 0.07f).Paint(Palette.Cream),
        (Outline.RoundedRect(0.24f, 0.15f, 0.02f, 2).Flat().Paint(Palette.Violet) + Outline.Heart(0.09f).Flat().Move(z: -0.003f))
            .Move(z: -0.028f).Turn(x: 18).Move(0, 0.22f, 0.07f).Glow(0.7f),
        Sphere(0.022f, 8).InRow(4, Vector3.Right * 0.065f).Move(0, 0.108f, -0.07f).Paint(Palette.Pink));

    /// <summary>
    /// Modelled with a side of 1 and scaled at the end, so all proportions hold at any size. The
    /// ribbon is 1.11 deep to stand out beyond the lid's 1.08.
    /// </summary>
    public static Shape Gift(float size, Color paper, Color ribbon) => Group(
        Box(1, 0.9f, 1, 0.06f, 1).Move(y: 0.45f).Paint(paper),
        Box(1.08f, 0.24f, 1.08f, 0.06f, 1).Move(y: 0.86f).Paint(paper.Lighter(0.2f)),
        Box(0.2f, 1, 1.11f, 0.04f, 1).Move(y: 0.5f).Around(4).Paint(ribbon),
        Torus(0.16f, 0.06f, 10, 5).Scale(1.3f, 1.5f, 1).Turn(x: 90).Turn(z: 25).Move(0.2f, 1.14f).AndMirrored().Paint(ribbon))
            .Scale(size);
}
