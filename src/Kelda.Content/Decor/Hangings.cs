/*
 * Models the bunting, fairy lights, neon figures and chandelier. Bunting and fairy lights share
 * one curve: Cord draws a tube through points from Swag, and the flags and bulbs are placed by the
 * same function with the same width and sag, which keeps them on the cord. Wall pieces stay at
 * negative Z, in front of the wall plane, and the chandelier hangs around its own Y axis.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Shop;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Decor;

/// <summary>What the interior upgrades hang on the walls, modelled against Z = 0, and from the ceiling.</summary>
static class Hangings
{
    static readonly Color Bulb = Color.Rgb(0xfff3b8);

    public static Shape Bunting(float width, int flags)
    {
        const float Sag = 0.26f;
        // The top edge of the flag lies on Y = 0, so the later tilt turns the flag about the point
        // where it meets the cord.
        var flag = Outline.Polygon((-0.115f, 0), (0.115f, 0), (0, -0.27f)).Rounded(0.03f).Flat();
        return Cord(width, Sag, Palette.Cream) + Repeat(flags, i =>
        {
            // Flags sit in the middle of equal slots: eight flags give t = -0.875, -0.625 and so
            // on up to 0.875. The half slot left at each end keeps the spacing even where two
            // garlands meet in a row.
            var t = (2 * i + 1f) / flags - 1;
            // The slope of the Swag parabola at t is 4 * Sag * t / width. With a width of 2.3 and
            // t = 0.875 that is about 0.396, a tilt of 21.6 degrees. A change to the curve in Swag
            // needs the same change here.
            var tilt = float.RadiansToDegrees(MathF.Atan(4 * Sag * t / width));
            return flag.Paint(Wares.Sweets[i % Wares.Sweets.Length].Lighter(0.1f)).Turn(z: tilt).Move(Swag(t, width, Sag));
        }).Finished(new Finish(0.1f, glow: 0.7f));
    }

    public static Shape FairyLights(float width, int bulbs)
    {
        const float Sag = 0.2f;
        // Only the half of each bulb that faces the room is kept. Its halo lies 0.05 behind it, at
        // -0.08 + 0.05 = -0.03, which is still in front of the wall.
        return Cord(width, Sag, Palette.Haze) + Repeat(bulbs, i =>
            (Sphere(0.048f, 8).Keep(p => p.Z < 0).Paint(Bulb).Glow() + Shade.Halo(0.14f, Color.Rgb(0xffd866, 0.75f)).Move(z: 0.05f))
                .Move(Swag((2 * i + 1f) / bulbs - 1, width, Sag) + Vector3.Down * 0.04f));
    }

    /// <summary>A glowing tube bent along a figure.</summary>
    public static Shape Neon(Outline figure, Color gas)
    {
        // The first point is repeated at the end to close the tube. Only the first loop of the
        // figure is followed, so holes in an outline are not drawn. At depth -0.06 a tube of
        // radius 0.04 clears the wall by 0.02.
        Vector3[] path = [.. figure.Loops[0].Append(figure.Loops[0][0]).Select(point => new Vector3(point, -0.06f))];
        // The thin inner tube is pushed forward to -0.1 and reaches -0.114, so it breaks through
        // the front of the coloured one and reads as the bright core.
        return Group(
            Shade.Halo((figure.Max.X - figure.Min.X) * 0.95f, gas.Lighter(0.3f).WithAlpha(0.6f)),
            Tube(_ => 0.04f, path, 4, 1).Paint(gas).Glow(),
            Tube(_ => 0.014f, path, 4, 1).Move(z: -0.04f).Glow());
    }

    /// <summary>It hangs from the ceiling down to about Y = -0.3.</summary>
    public static Shape Chandelier()
    {
        // One arm is modelled along positive X, and Around(6) below repeats it about the Y axis.
        var arm = Group(
            Tube(_ => 0.018f, [new(0, 0.05f, 0), new(0.25f, -0.1f, 0), new(0.5f, -0.04f, 0), new(0.56f, 0.12f, 0)], 5, 3).Gilded(),
            Cone(0.03f, 0.085f, 0.05f, 0, 8).Move(0.56f, 0.13f).Gilded(),
            Sphere(0.085f, 10).Move(0.56f, 0.23f).Paint(Bulb).Glow(),
            Ellipsoid(0.032f, 0.07f, 0.032f, 6).Move(0.45f, -0.18f).Paint(Palette.Sky).Glossy());
        // The rod starts at 0.4, inside the hub that ends at 0.48, so no gap shows between them.
        return Group(
            Capsule(0.014f, 3, 6).StandOn(0.4f).Gilded(),
            Lathe(Profile.Smooth((0, -0.12f), (0.11f, 0), (0.04f, 0.16f), (0.07f, 0.32f), (0.015f, 0.48f)), 12).Gilded(),
            arm.Around(6),
            Outline.Heart(0.2f).Puff(0.1f, 3).Move(y: -0.2f).Paint(Palette.Pink).Glossy());
    }

    /// <summary>
    /// Five points at t = -1, -0.5, 0, 0.5 and 1 shape the cord. Its ends are at height 0 and its
    /// middle hangs a full sag lower.
    /// </summary>
    static Shape Cord(float width, float sag, Color color) =>
        Tube(_ => 0.008f, [.. Enumerable.Range(-2, 5).Select(i => Swag(i / 2f, width, sag))], 4, 3).Paint(color);

    // A point of a hanging cord, from -1 at its left end to 1 at its right.
    static Vector3 Swag(float t, float width, float sag) => new(t * width / 2, sag * (t * t - 1), -0.08f);
}
