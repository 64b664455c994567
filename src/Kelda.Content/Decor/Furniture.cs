/*
 * Models the rug, balloons, sofa, phone case carousel, teddy, presents and trophy out of simple
 * solids and outlines. The methods share no state; each composes and returns a new Shape that
 * InteriorLevels scales and places. Symmetric parts are modelled once at positive X and doubled
 * with AndMirrored. Transforms apply in the order written: Turn before Move spins a part about its
 * own middle, while Move before Turn carries it around the origin, which is how the carousel
 * spreads 6, 5 and 4 cases over its tiers.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Shop;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Decor;

/// <summary>What the interior upgrades stand on the floor, each on Y = 0 and facing -Z.</summary>
static class Furniture
{
    /// <summary>
    /// The rug is drawn upright as flat layers and then turned 90 degrees about X, which makes a
    /// layer's negative Z its height above the floor.
    /// </summary>
    public static Shape Rug()
    {
        Color[] rings =
            [Palette.Cream, Palette.Pink.Lighter(0.35f), Wares.Gold.Lighter(0.45f), Palette.Mint.Lighter(0.3f), Palette.Lilac];
        // The border has 120 points and a bump every 5, so it shows 24 scallops with radii from
        // 1.12 to about 1.19. The layers need distinct depths or they would flicker into each
        // other: the rings lie at 0.001 to 0.005, the heart at 0.007, and the final 0.003 lifts
        // the border itself off the floor.
        return Group(
            Outline.Polar(120, i => 1.12f + 0.07f * MathF.Abs(float.SinPi(i / 5f))).Flat().Paint(Palette.Violet.Lighter(0.25f)),
            Repeat(rings.Length, i => Outline.Circle(1.06f - 0.13f * i, 40).Flat().Move(z: -0.001f * (i + 1)).Paint(rings[i])),
            Outline.Heart(0.6f).Flat().Move(z: -0.007f).Paint(Palette.Pink)).Turn(x: 90).Move(y: 0.003f).Glow(0.6f);
    }

    public static Shape Balloons()
    {
        // Each place is both the centre of a balloon and the end of its string, so moving one
        // moves the other. The index also picks the colour, so Wares.Sweets must have at least as
        // many entries as this array.
        Vector3[] places = [new(0, 1.95f, 0), new(-0.2f, 1.62f, -0.1f), new(0.21f, 1.68f, -0.06f), new(0.02f, 1.38f, -0.16f)];
        var round = Sphere(0.17f, 12).Scale(1, 1.18f, 1).Taper(0.8f, 1.12f);
        // Only the first balloon is a heart. The strings leave one point above the gift and pass a
        // bend that is pulled towards the middle: the balloon at (-0.2, 1.62, -0.1) bends its
        // string at (-0.07, 0.891, -0.035), so the strings rise as a bunch before they fan out.
        return Group(
            Shade.Under(0.3f, 0.3f),
            Wares.Gift(0.26f, Palette.Sky, Palette.Cream),
            Repeat(places.Length, i => Group(
                (i == 0 ? Outline.Heart(0.44f).Puff(0.22f, 4) : round).Paint(Wares.Sweets[i]).Glossy().Move(places[i]),
                Tube(_ => 0.005f, [Vector3.Up * 0.25f, places[i] * new Vector3(0.35f, 0.55f, 0.35f), places[i]], 3, 2))));
    }

    /// <summary>
    /// The back cushions are at positive Z and the seat is open towards negative Z, the side that
    /// faces the room.
    /// </summary>
    public static Shape Sofa()
    {
        var velvet = Color.Rgb(0x63d3c3);
        // One leg mirrored across X and then across Z gives all four. The back is a fan of five
        // capsules: their lengths run 0.78, 0.885, 0.92, 0.885, 0.78 and their tilts 10, 5, 0, -5,
        // -10 degrees. They stand on 0.16 before they are tilted and shifted, so each leans from
        // its foot and the feet stay hidden in the seat, which spans 0.14 to 0.34.
        return Group(
            Shade.Under(1.6f, 0.75f),
            Cone(0.025f, 0.04f, 0.16f, 0, 8).Move(0.62f, 0.08f, 0.24f).AndMirrored().AndMirrored(Vector3.UnitZ).Gilded(),
            Group(
                Box(1.45f, 0.2f, 0.66f, 0.08f, 2).Move(y: 0.24f).Paint(velvet),
                Box(0.6f, 0.16f, 0.58f, 0.08f, 2).Move(0.3f, 0.4f, -0.06f).AndMirrored().Paint(velvet.Lighter(0.3f)),
                Repeat(5, i => Capsule(0.16f, 0.92f - 0.035f * (i - 2) * (i - 2)).Scale(1, 1, 0.7f).StandOn(0.16f)
                    .Turn(z: (2 - i) * 5).Move((i - 2) * 0.23f, 0, 0.25f))
                    .Gradient(velvet, velvet.Lighter(0.25f)),
                Box(0.22f, 0.46f, 0.7f, 0.11f).Move(0.7f, 0.39f).AndMirrored().Paint(velvet),
                Outline.Heart(0.38f).Puff(0.16f, 4).Turn(16, 0, 10).Move(-0.34f, 0.64f, 0.02f).Paint(Palette.Pink),
                Outline.Star(0.22f).Puff(0.15f, 4).Turn(16, 0, -12).Move(0.34f, 0.66f, 0.02f).Paint(Wares.Gold)).Glossy(0.12f));
    }

    /// <summary>Three tiers of cases on a turntable.</summary>
    public static Shape Carousel() => Group(
        Shade.Under(0.8f, 0.8f),
        Capsule(0.03f, 1.7f, 8).StandOn().Gilded(),
        Cone(0.36f, 0.2f, 0.24f, 0.04f, 16).StandOn().Paint(Palette.Pink).Glossy(),
        Repeat(3, tier => Group(
            Cylinder(0.44f - 0.08f * tier, 0.04f, 0.015f, 16).Paint(Palette.Cream),
            Repeat(6 - tier, i => Wares.PhoneCase(3 * tier + i).Scale(0.9f).Turn(x: 8).Move(0, 0.02f, 0.08f * tier - 0.34f)
                .Turn(y: 360f * i / (6 - tier))))
            .Move(y: 0.4f + 0.42f * tier)),
        Outline.Star(0.16f).Puff(0.1f, 3).Move(y: 1.8f).Gilded());

    /// <summary>A giant teddy that hugs a heart.</summary>
    public static Shape Teddy()
    {
        var (fur, pale) = (Color.Rgb(0xe2a468), Color.Rgb(0xffe6c4));
        // The pink inner ear reaches forward to 0.055 + 0.04 = 0.095, just past the fur at 0.08,
        // so it shows only in front.
        var ear = Ellipsoid(0.14f, 0.14f, 0.08f, 10).Paint(fur)
            + Ellipsoid(0.08f, 0.08f, 0.04f, 8).Move(z: -0.055f).Paint(Palette.Blush);
        var nose = Ellipsoid(0.055f, 0.04f, 0.03f, 8).Move(0, 1.04f, -0.375f);
        var eyes = Sphere(0.04f, 8).Move(0.15f, 1.15f, -0.285f).AndMirrored();
        // The leg is built upright with its pale sole at the lower end. The 90 degree turn about X
        // below swings that end to negative Z, so the seated teddy shows its soles to the viewer.
        var leg = Capsule(0.16f, 0.55f).Paint(fur) + Ellipsoid(0.1f, 0.04f, 0.11f, 8).Move(y: -0.25f).Paint(pale);
        // The nose, eyes and heart stand outside the matte group because they get a glossy finish.
        // Their Z values are matched to the surface behind them, so a change to the head or the
        // muzzle must move them too, or they sink in or float.
        return Group(
            Shade.Under(0.95f, 0.85f),
            Group(
                Ellipsoid(0.4f, 0.44f, 0.35f).Move(y: 0.42f).Paint(fur),
                Ellipsoid(0.4f, 0.34f, 0.33f).Move(y: 1.08f).Paint(fur),
                Ellipsoid(0.16f, 0.12f, 0.1f, 12).Move(0, 1, -0.28f).Paint(pale),
                ear.Move(0.29f, 1.37f).AndMirrored(),
                leg.Turn(90, -24).Move(0.3f, 0.16f, -0.3f).AndMirrored(),
                Tube(0.115f, new(0.32f, 0.7f, -0.05f), new(0.38f, 0.58f, -0.28f), new(0.24f, 0.55f, -0.42f)).Paint(fur)
                    .AndMirrored()).Matte(),
            (nose + eyes).Paint(Palette.Ink).Glossy(),
            Outline.Heart(0.46f).Puff(0.2f, 4).Move(0, 0.54f, -0.38f).Paint(Palette.Pink).Glossy(0.5f));
    }

    /// <summary>
    /// Each gift is turned before it is moved, so it spins in place and its position stays as
    /// written.
    /// </summary>
    public static Shape Presents() => Group(
        Shade.Under(0.75f, 0.42f),
        Wares.Gift(0.38f, Palette.Violet, Wares.Gold).Turn(y: 20).Move(-0.17f),
        Wares.Gift(0.26f, Palette.Pink, Palette.Cream).Turn(y: -16).Move(0.23f, 0, -0.1f));

    /// <summary>The gold cup of the best shop in town.</summary>
    public static Shape Trophy() => Group(
        Shade.Under(0.16f, 0.16f, 0.04f),
        Box(0.14f, 0.05f, 0.14f, 0.015f, 2).StandOn().Paint(Palette.Ink).Glossy(),
        Group(
            Lathe(Profile.Smooth((0.05f, 0.05f), (0.016f, 0.08f), (0.02f, 0.12f), (0.07f, 0.17f), (0.082f, 0.26f),
                (0.066f, 0.25f), (0, 0.2f)), 16),
            Torus(0.036f, 0.009f, 12, 5).Turn(x: 90).Move(0.092f, 0.205f).AndMirrored()).Gilded(),
        Outline.Heart(0.06f).Dome(0.012f, 2).Wrap(0.078f).Move(y: 0.205f).Paint(Palette.Pink).Glossy());
}
