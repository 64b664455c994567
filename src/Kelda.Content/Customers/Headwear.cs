/*
 * Builds hats, glasses and jewellery from simple solids in the space of the unit sphere, with -Z
 * as the front. Pieces in pairs are modelled on one side and mirrored, and flat trinkets go
 * through SetOnHead, which pushes them out along -Z and then turns them into place. Nothing is
 * kept between calls.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Customers;

/// <summary>Hats, glasses and trinkets, modelled around the same unit sphere as the hair.</summary>
static class Headwear
{
    /// <summary>Sets a trinket that faces -Z on the head, facing outward.</summary>
    public static Shape SetOnHead(this Shape trinket, float around, float up, float radius) =>
        trinket.Move(z: -radius).Turn(up, -around);

    public static Shape Bow(Color color) => Group(
        Outline.Heart(0.42f).Turn(-90).Move(0.2f).Puff(0.16f, 3).Paint(color).AndMirrored(),
        Sphere(0.09f, 10).Paint(color.Lighter(0.3f)).Move(z: -0.03f)).Finished(new Finish(0.5f, glow: 0.3f));

    public static Shape Flower(Color color) => Group(
        Ellipsoid(0.085f, 0.11f, 0.05f, 8).Move(y: 0.14f).Around(5, Vector3.UnitZ).Paint(color),
        Sphere(0.075f, 10).Paint(Palette.Gold).Move(z: -0.03f));

    /// <summary>
    /// Steps of 30 degrees from -90 to 90 make a half circle over the head. The stretch along Z
    /// comes before the tilt, so it widens the band itself and does not skew it.
    /// </summary>
    public static Shape Band(Color color) =>
        Tube(_ => 0.075f,
            [.. Enumerable.Range(-3, 7).Select(i => new Vector3(float.SinPi(i / 6f), float.CosPi(i / 6f), 0) * 1.1f)], 8, 3)
            .Scale(1, 1, 1.7f).Turn(x: -22).Paint(color).Glossy(0.6f);

    /// <summary>
    /// The peak is refined first so that it has vertices to bend, and warped after its turn, when Y
    /// is upright: at x = 0.78 the edge drops by about 0.13. The closing scale and turn carry the
    /// whole cap, star included.
    /// </summary>
    public static Shape BallCap(Color color, Color peak) => Group(
        Lathe(Profile.Smooth((1.02f, 0.36f), (1.04f, 0.55f), (0.86f, 0.95f), (0.45f, 1.2f), (0, 1.26f)))
            .Gradient(color.Darker(0.08f), color.Lighter(0.15f)),
        Torus(1.02f, 0.05f, 24, 6).Move(y: 0.39f).Paint(color),
        Outline.Ellipse(0.78f, 0.66f).Extrude(0.08f, 0.04f, 2).Refine(0.45f).Turn(x: 68)
            .Warp(p => p with { Y = p.Y - 0.22f * p.X * p.X })
            .Move(0, 0.56f, -0.92f).Paint(peak),
        Sphere(0.1f, 8).Move(y: 1.28f).Paint(peak),
        Outline.Star(0.19f).Dome(0.06f, 3).Paint(Palette.Cream).SetOnHead(0, 50, 1.27f)).Scale(1.07f, 1, 1.07f).Turn(8, -16)
            .Finished(new Finish(0.1f, glow: 0.25f));

    /// <summary>
    /// The bridge spans the middle, so it is added after the mirroring; before it, there would be
    /// two.
    /// </summary>
    public static Shape Glasses(Color color)
    {
        var lens = Torus(0.285f, 0.024f, 24, 6).Turn(90, -14).Move(0.4f, -0.12f, -0.99f);
        var arm = Tube(0.02f, new(0.68f, -0.08f, -0.92f), new(0.98f, -0.04f, -0.5f), new(1.04f, -0.04f, 0));
        return ((lens + arm).AndMirrored()
            + Tube(0.02f, new(-0.13f, -0.07f, -1.06f), new(0, -0.02f, -1.07f), new(0.13f, -0.07f, -1.06f)))
            .Paint(color).Glossy();
    }

    /// <summary>
    /// The tilt about Z comes before SetOnHead and so spins the star in its own plane. The lens
    /// moves to -Z, outward, to show in front of the frame.
    /// </summary>
    public static Shape StarShades() => Group(
        Outline.Star(0.38f, waist: 0.62f).Extrude(0.08f, 0.035f, 2).Gilded(),
        Outline.Star(0.28f, waist: 0.62f).Dome(0.04f, 3).Gradient(Palette.Sky, Palette.Violet).Glossy().Move(z: -0.045f))
        .Turn(z: -8).SetOnHead(19, 36, 1.34f).AndMirrored();

    /// <summary>
    /// Only the earcups are mirrored; the microphone and its arm stay on the +X side.
    /// </summary>
    public static Shape Headset(Color color) => Group(
        Group(Cylinder(0.3f, 0.26f, 0.11f, 16).Paint(color).Glossy(), Cylinder(0.2f, 0.1f, 0.04f, 16).Move(y: 0.13f).Gilded())
            .Turn(z: -90).Move(1.2f, -0.16f, -0.14f).AndMirrored(),
        Tube(0.022f, new(1.16f, -0.35f, -0.3f), new(0.92f, -0.62f, -0.68f), new(0.5f, -0.66f, -0.82f)).Gilded(),
        Sphere(0.075f, 10).Move(0.48f, -0.66f, -0.83f).Paint(Palette.Ink));

    public static Shape Crown(Color jewel)
    {
        const int Points = 5;
        const float Radius = 0.5f;
        // One fifth of the circumference, about 0.63, so that five plates wrapped to the radius
        // close the ring. Both sides of a plate are 0.26 high, which lets neighbours meet without
        // a step.
        const float Span = MathF.Tau * Radius / Points;
        var point = Outline.Polygon((-Span / 2, 0), (Span / 2, 0), (Span / 2, 0.26f), (0, 0.6f), (-Span / 2, 0.26f))
            .Extrude(0.06f, 0.02f, 1).Refine(0.24f);
        // Pearl and jewel join the plate before Wrap, so they follow its curve.
        return Group(
            Group(
                point.Gilded(),
                Sphere(0.075f, 8).Move(y: 0.62f).Paint(Palette.Cream).Glossy(),
                Ellipsoid(0.085f, 0.11f, 0.06f, 8).Move(0, 0.26f, -0.03f).Paint(jewel).Glossy()).Wrap(Radius)
                    .Around(Points).Taper(1, 1.25f),
            Torus(Radius + 0.02f, 0.07f, 20, 6).Move(y: 0.04f).Gilded());
    }

    public static Shape Earrings() => Sphere(0.07f, 8).Move(1.08f, -0.44f, -0.1f).AndMirrored().Gilded();
}
