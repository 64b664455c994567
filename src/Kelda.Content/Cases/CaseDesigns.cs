/*
 * Defines the ready-made cases, each from a body outline and a group of trim placed on its face.
 * Slab gives the rounded rectangle that three of them use as it is, and that Scalloped walks
 * around to make the wavy edge of the fourth. The designs are built once, as static fields, and
 * shared by all users.
 */
using Kelda.Content.Modelling;
using static Kelda.Content.Cases.CaseFace;
using static Kelda.Content.Cases.CaseTrim;

namespace Kelda.Content.Cases;

/// <summary>The plain cases that customers bring in.</summary>
public static class CaseDesigns
{
    public static readonly CaseDesign Classic = new("Classic case", Slab(0.2f), Shapes.Group(
        CameraIsland(Outline.RoundedRect(0.46f, 0.46f, 0.13f), Color.Rgb(0x4d4270), new(-0.24f, 0.69f), 0.07f,
            (-0.095f, 0.097f), (-0.095f, -0.097f), (0.098f, 0)),
        Flash(-0.135f, 0.83f),
        SideButtons(Palette.Violet)));

    public static readonly CaseDesign Kitty = new("Kitty case", Slab(0.22f), Shapes.Group(
        CameraIsland(Outline.RoundedRect(0.27f, 0.48f, 0.134f), Palette.Pink,
            new(-0.32f, 0.66f), 0.072f, (0, 0.105f), (0, -0.105f)),
        Ears(Outline.Polygon((-0.2f, -0.14f), (0.2f, -0.14f), (0, 0.24f)).Rounded(0.08f),
            CaseDesign.Plastic, Palette.Pink.Lighter(0.3f), 14),
        SideButtons(Palette.Pink)));

    /// <summary>
    /// The island's radius swings between 0.205 and 0.235. The absolute cosine repeats every 12 of
    /// the 72 steps, which gives 6 lobes.
    /// </summary>
    public static readonly CaseDesign Wavy = new("Wavy case", Scalloped(), Shapes.Group(
        CameraIsland(Outline.Polar(72, i => 0.205f + 0.03f * MathF.Abs(float.CosPi(i / 12f))), Palette.Gold.Lighter(0.25f),
            new(-0.22f, 0.67f), 0.105f, (0, 0))));

    public static readonly CaseDesign Bear = new("Bear case", Slab(0.29f), Shapes.Group(
        CameraIsland(Outline.RoundedRect(0.66f, 0.27f, 0.134f), Palette.Mint, new(0, 0.73f), 0.072f, (-0.19f, 0), (0.19f, 0)),
        Flash(0, 0.73f),
        Ears(Outline.Circle(0.17f), Color.Rgb(0xd9a06b), Color.Rgb(0xffdcc0), 20),
        SideButtons(Palette.Mint)));

    /// <summary>
    /// Must stay below the four designs: static fields are set in the order written, so further up
    /// it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<CaseDesign> All = [Classic, Kitty, Wavy, Bear];

    internal static Outline Slab(float cornerRadius) => Outline.RoundedRect(Width, Height, cornerRadius, steps: 8);

    /// <summary>A slab whose edge swings in and out in even waves.</summary>
    static Outline Scalloped()
    {
        const int Waves = 18, PointsPerWave = 8;
        const float Swing = 0.022f;
        var edge = Slab(0.24f).Loops[0];
        // The remainder makes the last point run back to the first, so the sides close the loop.
        var sides = edge.Select((start, i) => (Start: start, Run: edge[(i + 1) % edge.Count] - start)).ToList();
        var perimeter = sides.Sum(side => side.Run.Length());

        Vector2 Wave(int point)
        {
            // Points are spaced evenly along the perimeter, not per side. Point 8 of the 144 lies
            // 1/18 of the way round, and the loop uses up whole sides until the rest falls within
            // one.
            var (left, index) = (perimeter * point / (Waves * PointsPerWave), 0);
            // Stopping at the last side keeps the index valid when rounding leaves a little length
            // over.
            for (; index < sides.Count - 1 && left > sides[index].Run.Length(); index++)
                left -= sides[index].Run.Length();
            var (start, along) = (sides[index].Start, sides[index].Run.Normalized);
            // Moves the point at right angles to its side. Within a wave, point 2 is shifted by
            // the full 0.022, point 4 by nothing and point 6 by 0.022 the other way. A whole
            // number of waves lets the end meet the start smoothly.
            return start + along * left + along.Rotated(90) * Swing * float.SinPi(2f * point / PointsPerWave);
        }

        return new Outline([[.. Enumerable.Range(0, Waves * PointsPerWave).Select(Wave)]]);
    }
}
