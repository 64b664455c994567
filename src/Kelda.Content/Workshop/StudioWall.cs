/*
 * Models the wall with its arch, bunting, shelves and pots as a single mesh, which Build places on
 * the Workshop layer. The helpers model their pieces round their own origin; Model sets them out
 * at world heights, many from TableTop, and pushes the whole back to Z last. Within it, a more
 * negative Z is nearer the viewer.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Tools;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Workshop.Workbench;

namespace Kelda.Content.Workshop;

/// <summary>The wall behind the table, against which an upright case is shown.</summary>
public static class StudioWall
{
    public static readonly Color Paper = Color.Rgb(0xcdbcf7);

    const float Z = 3.4f;

    static readonly Color[] Paints = [Palette.Pink, Palette.Sky, Palette.Gold, Palette.Green, Palette.Violet, Palette.Mint];

    /// <summary>
    /// Has to stay below Paper and Paints: the helpers read both while this field is being set, and
    /// static fields are set in the order written.
    /// </summary>
    static readonly Mesh Model = Group(
        Wallpaper(),
        Arch().Move(0, TableTop, -0.02f),
        Box(2 * HalfWidth, 0.34f, 0.12f, 0.04f, 2).Paint(Palette.Cream).Glow(0.6f).Move(y: TableTop + 0.15f),
        Bunting().Move(0, 12.3f, -0.1f),
        Repeat(4, i => Shelf(i).Move(i % 2 == 0 ? -2.2f : 2.2f, 8.35f + i / 2 * 1.55f + i % 2 * 0.35f, -0.25f)),
        BrushPot().Move(-1.35f, TableTop, -0.75f),
        Repeat(3, i => PaintPot(Paints[i]).Move(1.05f + i * 0.36f, TableTop, -0.7f - i % 2 * 0.35f)))
        .Move(z: Z).ToMesh();

    public static SceneObject Build() => Model.ToObject("Studio wall").OnLayer(Layers.Workshop);

    /// <summary>
    /// Stripes 0 to 20 are centred from -4 to 4, so they reach 0.2 past HalfWidth on both sides.
    /// Their lower edge lies 0.1 below the table top, which leaves no gap.
    /// </summary>
    static Shape Wallpaper() => Repeat(21, stripe => Sheet(0.4f, 8)
        .Gradient(Paper.Lighter(0.3f + stripe % 2 * 0.12f), Paper.Lighter(stripe % 2 * 0.14f)).Glow()
        .Move((stripe - 10) * 0.4f, TableTop + 3.9f));

    static Shape Arch()
    {
        const float Height = 4.95f;
        // The rectangle is twice as high as needed and centred on 0; the polygon keeps the upper
        // half, which gives a round top on straight sides. The polygon has to stay larger than the
        // opening, here 1.69 by 5.02 at most.
        static Outline Opening(float halfWidth, float height) =>
            Outline.RoundedRect(2 * halfWidth, 2 * height, halfWidth - 0.01f, 12)
                .Within(Outline.Polygon((-2, 0), (2, 0), (2, 6), (-2, 6)));
        // The pane's half width of 1.62 falls between the frame's 1.57 and 1.69, so the frame
        // hides its edge. The cutter is lowered a little to cut clean through the foot.
        return Opening(1.62f, Height).Flat().Gradient(Palette.Pink.Lighter(0.62f), Palette.Violet.Lighter(0.15f)).Glow()
            + Opening(1.69f, Height + 0.07f).Minus(Opening(1.57f, Height - 0.05f).Move(y: -0.01f))
                .Extrude(0.06f, 0.028f, steps: 2).Paint(Palette.Cream).Glow(0.45f);
    }

    static Shape Bunting()
    {
        // The turn of a flag follows this curve's slope of 0.15 * x: one step of 0.46 adds 0.069,
        // or about 3.9 degrees.
        static Vector3 Cord(float x) => new(x, 0.075f * x * x, 0);
        var flag = Outline.Polygon((-0.19f, 0), (0, -0.42f), (0.19f, 0)).Rounded(0.04f).Extrude(0.03f, 0.012f, steps: 1);
        return Tube(0.014f, [.. Enumerable.Range(-3, 7).Select(i => Cord(i))]).Paint(Palette.Cream)
            + Repeat(11, i => flag.Paint(Paints[i % Paints.Length]).Turn(z: (i - 5) * 3.9f).Move(Cord((i - 5) * 0.46f)));
    }

    /// <summary>
    /// The start moves on two paints per shelf and wraps: shelf 0 shows paints 0, 1, 2 and shelf 2
    /// shows 4, 5, 0.
    /// </summary>
    static Shape Shelf(int number) =>
        Box(1.1f, 0.09f, 0.5f, 0.04f, 2).Paint(Palette.Wood)
        + Repeat(3, i => SprayCan.Plain(Paints[(number * 2 + i) % Paints.Length])
            .Scale(0.85f).StandOn(0.045f).Move((i - 1) * 0.32f));

    /// <summary>
    /// The four brushes lean at -15, -5, 5 and 15 degrees, turned about their feet.
    /// </summary>
    static Shape BrushPot() => Cone(0.2f, 0.25f, 0.5f, 0.05f, 14).Paint(Palette.Mint).Glossy().StandOn() + Repeat(4, i => Group(
        Capsule(0.025f, 0.85f, 6).Paint(Palette.Wood).StandOn(),
        Ellipsoid(0.055f, 0.12f, 0.055f, 8).Paint(Paints[i]).Move(y: 0.9f)).Turn(z: (i - 1.5f) * 10));

    static Shape PaintPot(Color paint) => Group(
        Cylinder(0.16f, 0.26f, 0.04f, 14).Paint(paint).StandOn(),
        Cylinder(0.17f, 0.08f, 0.025f, 14).Paint(Palette.Cream).StandOn(0.25f)).Glossy();
}
