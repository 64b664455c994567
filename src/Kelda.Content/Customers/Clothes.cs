/*
 * Makes garments and trimmings as shapes that share one body space, so an outfit is put together
 * by grouping them. Round pieces are modelled as circles about the vertical axis and then
 * flattened from front to back. Flat motifs face -Z, and OnChest bends them to the chest's radius
 * and flattens them by the same Depth, so that they follow the cloth.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Customers;

/// <summary>Garments and their trimmings, from which outfits are put together.</summary>
static class Clothes
{
    /// <summary>
    /// Serves both as the torso's radius at height 0.82 and as the radius round which motifs are
    /// bent, so the two change together.
    /// </summary>
    const float Chest = 0.215f;
    const float Depth = 0.8f;
    /// <summary>
    /// Pairs of radius and height, from bottom to top. The radius is 0 at both ends, which closes
    /// the shape.
    /// </summary>
    static readonly Profile Torso =
        Profile.Smooth((0, 0.5f), (0.21f, 0.52f), (0.225f, 0.62f), (Chest, 0.82f), (0.2f, 0.96f), (0.13f, 1.035f), (0, 1.06f));

    public static Shape Top(Color color) => Worn(Lathe(Torso, 20)).Gradient(color.Darker(0.06f), color.Lighter(0.12f));

    /// <summary>
    /// Four bands, each 0.095 higher and slightly narrower than the last, to follow the torso: the
    /// first begins at radius 0.23 and height 0.6, the fourth at 0.218 and 0.885.
    /// </summary>
    public static Shape Stripes(Color color) =>
        Repeat(4, i => Worn(Lathe(Profile.Rounded(0, (0.23f - 0.004f * i, 0.6f), (0.228f - 0.005f * i, 0.645f)), 20))
            .Move(y: 0.095f * i)).Paint(color);

    /// <summary>
    /// The pleats scale X and Z but leave the height alone, so the hem stays level.
    /// </summary>
    public static Shape Skirt(Color color, float hem = 0.34f, float flare = 0.31f) =>
        Lathe(Profile.Smooth((0.1f, hem + 0.02f), (flare, hem), (flare * 0.92f, (hem + 0.62f) / 2), (0.21f, 0.66f)), 32)
            .Warp(p => p * new Vector3(Pleat(p), 1, Pleat(p) * 0.85f)).Gradient(color, color.Lighter(0.2f)).Matte();

    /// <summary>Lays a motif that faces -Z onto the chest.</summary>
    public static Shape OnChest(this Shape motif, float y, float x = 0) => motif.Move(x, y).Wrap(Chest).Scale(1, 1, Depth);

    public static Shape Neckband(Color color, float thickness = 0.022f) =>
        Worn(Torus(0.15f, thickness, 16, 6)).Turn(x: -14).Move(0, 1.025f, -0.022f).Paint(color);

    public static Shape FrillCollar(Color color) =>
        Sphere(0.04f, 8).Scale(1, 0.4f, 1.3f).Turn(x: -42).Move(0, 1.012f, -0.155f).Around(14).Scale(1, 1, 0.84f)
            .Paint(color).Matte();

    public static Shape Hood(Color color) => Group(
        Worn(Torus(0.15f, 0.058f, 16)).Turn(x: -18).Move(0, 1.035f, 0.01f).Paint(color),
        Ellipsoid(0.19f, 0.13f, 0.09f, 12).Move(0, 0.96f, 0.19f).Paint(color),
        (Capsule(0.008f, 0.13f, 6) + Sphere(0.016f, 8).Move(y: -0.065f)).OnChest(0.9f, 0.055f).Move(z: -0.008f).AndMirrored());

    /// <summary>
    /// Refine comes before OnChest, since a flat plate needs points along its surface to bend
    /// smoothly.
    /// </summary>
    public static Shape Bib(Color color) => Group(
        Outline.RoundedRect(0.25f, 0.3f, 0.04f, 2).Extrude(0.03f, 0.01f, 1).Refine(0.1f).Paint(color).OnChest(0.77f),
        Tube(0.02f, new(0.09f, 0.9f, -0.158f), new(0.115f, 0.99f, -0.115f), new(0.13f, 1.035f, 0), new(0.1f, 0.93f, 0.15f))
            .Paint(color).AndMirrored(),
        Sphere(0.02f, 8).Move(z: -0.028f).Gilded().OnChest(0.895f, 0.092f).AndMirrored());

    public static Shape Placket(Color color, float width) =>
        Outline.RoundedRect(width, 0.44f, 0.02f, 2).Extrude(0.02f, 0.008f, 1).Refine(0.1f).Paint(color).OnChest(0.76f);

    public static Shape Buttons(Color color) =>
        Sphere(0.016f, 8).InRow(3, Vector3.Up * 0.07f).Move(z: -0.012f).Paint(color).Glossy().OnChest(0.82f);

    /// <summary>
    /// Nine beads from -60 to 60 degrees in steps of 15. The squared term makes the string sag: the
    /// middle bead hangs at 0.935, the outer ones at 0.935 + 0.0045 * 16 = 1.007.
    /// </summary>
    public static Shape Pearls(Color color) =>
        Repeat(9, i => Sphere(0.019f, 8)
            .Move(Direction((i - 4) * 15, 0) * new Vector3(0.15f, 0, 0.172f) + Vector3.Up * (0.935f + 0.0045f * (i - 4) * (i - 4))))
            .Paint(color).Glossy();

    public static Shape Medal() => Group(
        Pearls(Palette.Gold).Gilded(),
        Outline.Star(0.075f).Dome(0.03f, 3).Gilded().Move(z: -0.016f).OnChest(0.865f));

    /// <summary>A cape with a fur collar.</summary>
    public static Shape Cape(Color color)
    {
        // Sweeps from 75 to 285 degrees, leaving a gap around 0, where Pearls has its middle. As v
        // goes from hem to neck, the radius shrinks from 0.44 to 0.2 and the height grows from
        // 0.25 to 1.03, while the four ripples fade to nothing.
        var cloth = Patch(16, 4, (u, v) =>
            Direction(75 + 210 * u, 0) * (0.44f - 0.24f * v * v + 0.02f * (1 - v) * float.CosPi(8 * u)) * new Vector3(1, 0, 0.75f)
            + Vector3.Up * (0.25f + 0.78f * v));
        var fur = Repeat(10,
            i => Sphere(0.068f, 8).Move(Direction(42 + 276f * i / 9, 0) * new Vector3(0.215f, 0, 0.17f) + Vector3.Up * 1.0f));
        // The cloth is a single sheet, so a darker copy turned inside out serves as its lining.
        return (cloth.Paint(color) + cloth.InsideOut().Paint(color.Darker(0.15f)) + fur.Paint(Palette.Cream)).Matte();
    }

    static Shape Worn(Shape round) => round.Scale(1, 1, Depth).Glossy(0.12f);

    /// <summary>
    /// Eight folds around the body, which vanish at the waist height of 0.66 and deepen downwards:
    /// at a hem of 0.34 the factor swings by 0.12 * 0.32, about 4 percent either way.
    /// </summary>
    static float Pleat(Vector3 p) => 1 + 0.12f * (0.66f - p.Y) * MathF.Cos(8 * MathF.Atan2(p.X, p.Z));
}
