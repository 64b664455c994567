/*
 * Builds the pendant figures out of simple solids and outlines. A method models its parts round a
 * handy centre, and a last Move lowers the whole so that its top comes near the origin; IceCream
 * instead places its parts below the origin one by one. Calls in a chain apply in the order
 * written, so a Turn after a Move also swings the part round the origin. The front faces -Z, which
 * is why bows and other details sit at negative Z.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Trinkets.Ornaments;

namespace Kelda.Content.Trinkets;

/// <summary>The figures that hang from a charm's chain. Each hangs from the origin and is about half a unit across.</summary>
static class Pendants
{
    /// <summary>
    /// The larger, flatter heart shows as a gold rim round the puffed one.
    /// </summary>
    public static Shape Heart() => Group(
            Outline.Heart(0.54f).Extrude(0.05f, 0.024f).Gilded(),
            Outline.Heart(0.47f).Puff(0.22f, 9).Gradient(Color.Rgb(0xff2f7d), Color.Rgb(0xff86b9)).Glossy(1))
        .Wearing(Outline.Star(0.05f, 4, 0.36f).Puff(0.03f, 3).Glow(), 0.11f, 0.08f)
        .Move(y: -0.18f);

    /// <summary>
    /// Ten corners alternate between the radii 0.35 and 0.185, which makes five tips. The count has
    /// to stay even, or two long corners would meet where the outline closes.
    /// </summary>
    public static Shape Star() => Outline.Polar(10, i => i % 2 == 0 ? 0.35f : 0.185f).Rounded(0.085f).Puff(0.21f, 10)
        .Gradient(Color.Rgb(0xffb62e), Color.Rgb(0xffe766)).Glossy()
        .WithFace(0.01f, 0.15f)
        .Move(y: -0.28f);

    public static Shape Teddy()
    {
        var (fur, cream) = (Color.Rgb(0xd9955a), Color.Rgb(0xffe9cf));
        var ear = Ellipsoid(0.07f, 0.07f, 0.045f, 12).Paint(fur)
            + Ellipsoid(0.04f, 0.04f, 0.02f, 10).Paint(Rose).Move(z: -0.032f);
        var muzzle = Ellipsoid(0.062f, 0.046f, 0.03f, 12).Paint(cream)
            .Wearing(Ellipsoid(0.022f, 0.015f, 0.012f, 8).Paint(Palette.Ink), 0, 0.014f)
            .Wearing(Smile(0.04f), 0, -0.018f);
        var head = Ellipsoid(0.19f, 0.16f, 0.12f, 20).Paint(fur).Glossy(0.65f).WithEyes(0.01f, 0.16f).Wearing(muzzle, 0, -0.045f);
        var foot = Ellipsoid(0.058f, 0.064f, 0.055f, 12).Paint(fur)
            .Wearing(Ellipsoid(0.033f, 0.037f, 0.012f, 10).Paint(cream), 0, 0);
        // Ear, arm and foot are modelled for one side and doubled by AndMirrored, so a change to
        // one changes both.
        return Group(
            head,
            ear.Move(0.145f, 0.125f).AndMirrored(),
            Ellipsoid(0.125f, 0.135f, 0.095f).Paint(fur).Glossy(0.65f).Move(y: -0.24f),
            Ellipsoid(0.075f, 0.075f, 0.03f, 12).Paint(cream).Move(0, -0.27f, -0.073f),
            Capsule(0.043f, 0.16f).Paint(fur).Glossy(0.65f).Turn(z: 55).Move(0.135f, -0.21f).AndMirrored(),
            foot.Move(0.095f, -0.355f, -0.04f).AndMirrored(),
            Bow(0.17f, Aqua).Move(0, -0.165f, -0.095f)).Move(y: -0.17f);
    }

    public static Shape Strawberry()
    {
        (float X, float Y)[] seeds = [(0.165f, 0.07f), (0.07f, 0.1f), (0.115f, -0.1f), (0.04f, -0.115f), (0.045f, -0.185f)];
        var seed = Ellipsoid(0.011f, 0.018f, 0.008f, 6).Paint(Color.Rgb(0xfff2b0)).Glow(0.4f);
        // The berry is flattened before the seeds go on, so that they keep their own thickness.
        var berry = Lathe(Profile.Smooth(
                (0, -0.26f), (0.09f, -0.215f), (0.19f, -0.06f), (0.222f, 0.08f), (0.15f, 0.18f), (0, 0.195f)))
            .Scale(1, 1, 0.55f).Gradient(Color.Rgb(0xf0234a), Color.Rgb(0xff6272)).Glossy(0.95f)
            .WithFace(0.01f, 0.15f);
        // The leaf is pushed out along Z before Around copies it, so the seven copies form a star
        // instead of piling up at the centre.
        var leaves = Ellipsoid(0.048f, 0.022f, 0.105f, 10).Move(z: -0.09f).Turn(x: -24).Around(7).Scale(1.15f, 1.1f, 0.8f);
        // Aggregate starts from the bare berry and hands the growing shape from seed to seed, so
        // the five entries end as five pairs.
        return Group(
            seeds.Aggregate(berry, (sown, at) => sown.WearingPair(seed, at.X, at.Y)),
            leaves.Paint(Leaf).Glossy().Move(y: 0.235f)).Move(y: -0.235f);
    }

    public static Shape RainbowClouds()
    {
        // Indices into Rainbow, which therefore needs at least five colours. The radii of the
        // bands shrink by 0.052: 0.245, 0.193, 0.141 and 0.089.
        int[] bands = [0, 2, 3, 4];
        var arch = Repeat(bands.Length, i => Torus(0.245f - i * 0.052f, 0.032f, 28).Turn(x: 90).Scale(1, 1.12f, 1.7f)
            .Keep(p => p.Y > 0).Paint(Rainbow[bands[i]]).Glossy());
        var cloud = Group(
            Ellipsoid(0.1f, 0.09f, 0.095f),
            Sphere(0.064f, 12).Move(0.088f, -0.022f).AndMirrored()).Glossy(0.6f).WithFace(0, 0.085f);
        // The clouds sit 0.165 to either side, near the middle of the arch's feet (0.089 to
        // 0.245), and so cover the ends that Keep cut off.
        return Group(arch, cloud.Move(0.165f, -0.03f), cloud.Move(-0.165f, -0.03f)).Move(y: -0.305f);
    }

    public static Shape IceCream()
    {
        static Shape Scoop(float radius, Color color) => Group(
            Ellipsoid(radius, radius * 0.86f, radius * 0.72f, 20),
            Sphere(radius * 0.27f, 8).Move(0, -radius * 0.52f, -radius * 0.86f).Around(10).Scale(1, 1, 0.72f))
            .Paint(color).Glossy(0.8f);

        // Five points wind down the cone: i = 0 lies at 0 degrees, radius 0.128 and height 0.13, i
        // = 4 at 128 degrees, radius 0.032 and height -0.11. The mirrored grooves cross the first
        // six and give the waffle pattern.
        var spiral = Enumerable.Range(0, 5)
            .Select(i => Direction(i * 32, 0) * (0.128f - i * 0.024f) + Vector3.Up * (0.13f - i * 0.06f));
        var groove = Tube(_ => 0.007f, [.. spiral], 5, 2);
        var cone = Group(
            Cone(0.016f, 0.135f, 0.3f, 0.015f).Paint(Color.Rgb(0xf7c377)),
            groove.Around(6).AndMirrored().Paint(Color.Rgb(0xd68f42))).Scale(1, 1, 0.72f);
        return Group(
            cone.Move(y: -0.52f),
            Scoop(0.165f, Color.Rgb(0x86ecc9)).WithFace(0, 0.12f).Move(y: -0.31f),
            Scoop(0.13f, Rose).Move(y: -0.145f),
            Sphere(0.043f, 12).Paint(Palette.Red).Glossy(1).Move(0, -0.04f, -0.03f));
    }

    public static Shape Kitty()
    {
        var point = Outline.Polygon((-0.09f, 0), (0, 0.18f), (0.09f, 0)).Rounded(0.04f);
        var (fur, stripes) = (Color.Rgb(0xffb45e), Color.Rgb(0xe07a2e));
        var stripe = Ellipsoid(0.015f, 0.04f, 0.014f, 8).Paint(stripes).Turn(x: 32);
        var ear = point.Puff(0.09f, 4).Paint(fur) + point.Scale(0.58f).Dome(0.02f, 3).Paint(Rose).Move(0, 0.028f, -0.035f);
        // A whisker is moved along its length first, so the turn swings it about its root. The
        // turns are -78 and -102 degrees, 12 above and 12 below level.
        var whiskers = Repeat(2, i => Capsule(0.006f, 0.1f, 6).Move(y: 0.07f).Turn(z: -78 - i * 24)).Paint(Palette.Haze);
        var head = Ellipsoid(0.255f, 0.2f, 0.125f, 24).Glossy(0.7f)
            .Tint(fur, p => (p.Y + 0.03f) * 14 + MathF.Abs(p.X) * 5)
            .Wearing(stripe, 0, 0.125f).WearingPair(stripe, 0.055f, 0.12f)
            .WithEyes(-0.01f, 0.2f)
            .Wearing(Ellipsoid(0.02f, 0.014f, 0.012f, 8).Paint(Palette.Pink), 0, -0.045f)
            .WearingPair(Smile(0.045f), 0.022f, -0.078f);
        return Group(
            head,
            ear.Turn(z: -24).Move(0.135f, 0.1f).AndMirrored(),
            whiskers.Move(0.175f, -0.04f, -0.075f).AndMirrored(),
            Sphere(0.042f, 12).Gilded().Move(0, -0.215f, -0.04f)).Move(y: -0.2f);
    }

    public static Shape Bell()
    {
        var holly = Outline.Svg("M0 0Q14 -2 16 -16Q28 -8 38 -17Q44 -4 62 0Q44 4 38 17Q28 8 16 16Q14 2 0 0Z")
            .Scale(0.0036f).Puff(0.05f, 4);
        var body = Lathe(Profile.Smooth(
            (0, -0.17f), (0.2f, -0.18f), (0.225f, -0.15f), (0.165f, -0.06f), (0.135f, 0.1f), (0.08f, 0.18f), (0, 0.2f)));
        // The cream band follows the bell's wall, which is about 0.19 wide at y = -0.1; its depth
        // scale of 0.56 against 0.55 keeps it just proud of the gold.
        return Group(
            body.Gilded().Scale(1, 1, 0.55f),
            Torus(0.19f, 0.017f).Paint(Palette.Cream).Glossy().Scale(1, 1, 0.56f).Move(y: -0.1f),
            Sphere(0.055f, 12).Gilded().Move(y: -0.205f),
            holly.Paint(Palette.Green).Glossy().Turn(z: 22).Move(0.02f, 0.16f, -0.04f).AndMirrored(),
            Bow(0.3f, Palette.Red).Move(0, 0.125f, -0.085f)).Move(y: -0.21f);
    }
}
