/*
 * Builds the fittings of a case as painted shapes that already stand in the case's space, so a
 * caller only has to group them into a trim. Places are worked out from the width, height and
 * front plane in CaseFace; the face looks along -Z, so a smaller Z stands further out.
 * CameraIsland arranges its plates and lenses around the origin and moves them to their spot
 * together, which keeps lens offsets independent of that spot.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Cases.CaseFace;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Cases;

/// <summary>The fittings of a case, modelled where they sit on it.</summary>
public static class CaseTrim
{
    /// <summary>
    /// Counted from the face, not from the middle of the case: with SurfaceZ at -0.075, lenses and
    /// flash are centred at -0.109.
    /// </summary>
    const float IslandZ = -0.034f;

    static readonly Color Glass = Color.Rgb(0x171128);
    static readonly Color Steel = Color.Rgb(0xb7aed6);

    /// <summary>A raised camera plate with a white rim at a spot of the face, with lenses at offsets from that spot.</summary>
    public static Shape CameraIsland(
        Outline plate, Color color, Vector2 at, float lensRadius, params (float X, float Y)[] lenses) => Group(
        plate.Extrude(0.06f, 0.022f).Paint(Color.White).Glossy(),
        plate.Scale((plate.Max.X - 0.024f) / plate.Max.X, (plate.Max.Y - 0.024f) / plate.Max.Y)
            .Extrude(0.02f, 0.008f, steps: 1).Gradient(color.Darker(0.12f), color.Lighter(0.1f)).Glossy().Move(z: IslandZ + 0.01f),
        Group(lenses.Select(lens => Lens(lensRadius).Move(lens.X, lens.Y, IslandZ))))
        .Move(at.X, at.Y, SurfaceZ);

    public static Shape Flash(float x, float y) =>
        Ellipsoid(0.026f, 0.026f, 0.012f, 10).Paint(Color.Rgb(0xfff0b8)).Glow(0.6f).Move(x, y, SurfaceZ + IslandZ);

    public static Shape SideButtons(Color color) => Group(
        Box(0.05f, 0.26f, 0.06f, 0.024f, 2).Move(-Width / 2, 0.3f),
        Box(0.05f, 0.16f, 0.06f, 0.024f, 2).InRow(2, Vector3.Down * 0.21f).Move(Width / 2, 0.52f)).Paint(color).Glossy();

    /// <summary>A pair of soft ears on the top edge.</summary>
    public static Shape Ears(Outline ear, Color outside, Color inside, float lean) =>
        (ear.Puff(0.15f).Paint(outside) + ear.Scale(0.58f).Dome(0.035f).Paint(inside).Move(0, 0.02f, -0.052f))
        .Glossy(0.55f).Turn(z: -lean).Move(0.33f, Height / 2 + 0.02f, 0.012f).AndMirrored();

    /// <summary>
    /// Stacks its layers towards -Z in proportion to the radius: the glass bulges to 0.22 of it,
    /// the gradient disc lies at 0.23 and the glint at 0.26. Keep that order, or the glass hides
    /// the discs.
    /// </summary>
    static Shape Lens(float radius) => Group(
        Torus(radius, radius * 0.16f, 24, 6).Turn(x: 90).Paint(Steel).Metal(),
        Ellipsoid(radius, radius, radius * 0.22f, 20).Paint(Glass).Glossy(1),
        Outline.Circle(radius * 0.45f, 16).Flat().Gradient(Color.Rgb(0x4b3a9c), Glass).Glow().Move(z: -radius * 0.23f),
        Outline.Circle(radius * 0.19f, 10).Flat().Paint(Palette.Sky).Glow().Move(-radius * 0.33f, radius * 0.33f, -radius * 0.26f));
}
