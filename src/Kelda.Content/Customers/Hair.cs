/*
 * Sculpts hair around a unit sphere that faces -Z; Skull.Fit scales such a shape to the head. A
 * style hands its parts to Dyed, which turns their grey shading into the hair colour and adds the
 * shared finish. Lock makes one tapered strand along a path of points, and the fringe, curtain and
 * sidelock helpers arrange such strands over Cap. Puff, Bun and Tail start from the origin
 * instead, ready to be moved into place.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Customers;

/// <summary>Hairstyles, sculpted from fat locks around a unit sphere.</summary>
static class Hair
{
    static readonly Finish Sheen = new(0.42f, glow: 0.15f);

    public static Shape Bob(Color color) => Dyed(color, Cap(), SweptFringe(), Curtain(1.2f, 0.95f, -0.92f));

    public static Shape Long(Color color) => Dyed(color, Cap(), PartedFringe(), Curtain(1.18f, 1.02f, -1.75f),
        Lock(0.2f, 0.15f, At(62, 35, 1.05f), At(72, -5, 1.15f), new(0.98f, -0.75f, -0.35f), new(0.92f, -1.2f, -0.4f),
            new(0.68f, -1.6f, -0.5f)).AndMirrored());

    /// <summary>Combed back from a straight fringe, for tails and buns to sit on.</summary>
    public static Shape Bangs(Color color) => Dyed(color, Cap(), Sidelocks(), Repeat(5, i =>
    {
        // Gives -44, -22, 0, 22 and 44 degrees. The outer tips end lower, at 17 - 44 / 9, about 12
        // degrees up, so the fringe curves down at the sides.
        var around = (i - 2) * 22f;
        return Lock(0.25f, 0.11f, At(around * 0.5f, 84, 1.04f), At(around * 0.9f, 60, 1.1f), At(around, 38, 1.1f),
            At(around, 17 - MathF.Abs(around) / 9, 1.03f));
    }));

    public static Shape Parted(Color color) => Dyed(color, Cap(), PartedFringe(), Sidelocks());

    /// <summary>
    /// Tip radii of 1.4 to 1.55 lift four of the locks off the head. The last path gets from -150
    /// to 130 degrees over the back, because the spline joins points in space, not angles.
    /// </summary>
    public static Shape Quiff(Color color) => Dyed(color, Cap(), Sideburns(),
        Lock(0.3f, 0.2f, At(-50, 30, 0.98f), At(-28, 46, 1.14f), At(18, 54, 1.26f), At(58, 52, 1.5f)),
        Lock(0.24f, 0.17f, At(-30, 27, 0.98f), At(-4, 36, 1.14f), At(32, 38, 1.2f), At(60, 34, 1.4f)),
        Lock(0.3f, 0.2f, At(-72, 35, 1), At(-60, 60, 1.14f), At(0, 76, 1.28f), At(55, 70, 1.55f)),
        Lock(0.26f, 0.15f, At(-48, 52, 1.04f), At(-66, 34, 1.14f), At(-80, 14, 1.16f)),
        Lock(0.26f, 0.15f, At(50, 48, 1.04f), At(66, 30, 1.14f), At(80, 12, 1.16f)),
        Lock(0.3f, 0.18f, At(-120, 40, 1), At(-150, 64, 1.16f), At(130, 70, 1.4f)));

    /// <summary>Tufts that stick out from under a hat.</summary>
    public static Shape Tousled(Color color) => Dyed(color, Cap(), Sideburns(), Repeat(6, i =>
    {
        var around = (i - 2.5f) * 27;
        return Lock(0.2f, 0.1f, At(around - 8, 44, 0.9f), At(around - 4, 28, 1), At(around + 9, 15 - MathF.Abs(around) / 6, 1.07f));
    }));

    public static Shape Curls(Color color) => Dyed(color, Cap(), Repeat(11, i =>
    {
        var sweep = (i - 5) * 19f;
        // X and Y draw an arch, and Z then puts each curl on the unit sphere, on the face side.
        // The factors keep the squared length below 0.88, so the root stays real.
        var place = new Vector3(float.SinPi(sweep / 180) * 0.93f, float.CosPi(sweep / 180) * 0.6f + 0.08f, 0);
        return Sphere(0.2f, 10).Move(place with { Z = -MathF.Sqrt(1 - place.LengthSquared()) });
    }));

    /// <summary>A round cloud of curls, centred on the origin.</summary>
    public static Shape Puff(Color color)
    {
        const int Curls = 20;
        // Turning by this angle keeps neighbours from lining up. The sines of the heights climb
        // evenly from -0.95 to 0.95, which gives each curl an equal share of the sphere.
        const float GoldenAngle = 137.5f;
        return Dyed(color, Sphere(0.42f, 10), Repeat(Curls, i =>
            Sphere(0.21f, 8).Move(At(i * GoldenAngle, float.RadiansToDegrees(MathF.Asin((2 * i + 1f) / Curls - 1)), 0.31f))));
    }

    /// <summary>A wound bun, centred on the origin.</summary>
    public static Shape Bun(Color color) => Dyed(color, Sphere(0.36f, 12),
        Lock(0.19f, 0.12f, At(0, -50, 0.3f), At(20, -5, 0.36f), At(45, 45, 0.35f), At(90, 82, 0.3f)).Around(6));

    /// <summary>A bouncy tail that springs towards +X from the origin and falls.</summary>
    public static Shape Tail(Color color) => Dyed(color,
        Tube(Spline.Of(0.1f, 0.26f, 0.3f, 0.19f, 0.02f),
            [new(0, 0, 0), new(0.32f, 0.04f, 0), new(0.48f, -0.5f, 0), new(0.36f, -1.05f, 0), new(0.56f, -1.42f, 0)], 10),
        Tube(Spline.Of(0.06f, 0.15f, 0.15f, 0.02f),
            [new(0, 0, 0), new(0.26f, -0.14f, -0.14f), new(0.3f, -0.62f, -0.16f), new(0.12f, -1.1f, -0.1f)]));

    public static Shape Moustache(Color color) => Dyed(color,
        Tube(Spline.Of(0.045f, 0.08f, 0.05f, 0.012f),
            [new(0.03f, -0.39f, -0.94f), new(0.17f, -0.43f, -0.92f), new(0.32f, -0.42f, -0.88f), new(0.41f, -0.32f, -0.88f)])
            .AndMirrored());

    /// <summary>A place on the head, in degrees from the nose.</summary>
    public static Vector3 At(float around, float up, float radius) => Direction(around, up) * radius;

    /// <summary>
    /// Needs parts in white or grey: only the red channel is read, as the mix from deep (0) to the
    /// full colour (255). A part painted in its own colour would lose it here.
    /// </summary>
    static Shape Dyed(Color color, params Shape[] parts)
    {
        // The parts come shaded in grey, dark in the partings and light on the crests.
        var deep = Color.Lerp(color.Darker(0.25f), color * color, 0.6f);
        return Group(parts).Map(v => v with { Color = Color.Lerp(deep, color, v.Color.R / 255f) }).Finished(Sheen);
    }

    static Shape Cap()
    {
        var hairline = Spline.Of(36, 30, 8, -22, -42, -48);
        var cap = Patch(24, 7, (u, v) =>
        {
            // The power of 1.5 crowds the rows towards the hairline: v = 0.5 is only 0.35 of the
            // way to the crown. The first row lies at 0.98, inside the unit sphere, so the cap's
            // edge is sunk into the head.
            var around = 360 * u - 180;
            return At(around, float.Lerp(hairline(MathF.Abs(around) / 180), 90, v * MathF.Sqrt(v)), v == 0 ? 0.98f : 1.08f);
        });
        var nape = Lock(0.42f, 0.13f, At(0, 62, 1), At(0, 8, 1.1f), At(0, -46, 1.1f));
        // Turns of 120, 160, 200 and 240 degrees centre the four locks on the back, at 180.
        return cap.Paint(Color.White.Darker(0.3f)) + Repeat(4, i => nape.Turn(y: 120 + 40 * i));
    }

    static Shape SweptFringe() => Group(
        Lock(0.3f, 0.14f, At(30, 66, 1.02f), At(2, 46, 1.11f), At(-36, 26, 1.11f), At(-70, 0, 1.08f)),
        Lock(0.2f, 0.11f, At(26, 58, 1.02f), At(14, 42, 1.1f), At(-4, 27, 1.08f), At(-26, 16, 1.03f)),
        Lock(0.32f, 0.15f, At(40, 74, 1.02f), At(-22, 64, 1.14f), At(-58, 38, 1.16f), At(-78, 4, 1.14f)),
        Lock(0.26f, 0.14f, At(20, 66, 1.02f), At(42, 46, 1.12f), At(58, 22, 1.11f), At(70, -6, 1.08f)));

    /// <summary>
    /// The roots lie at -4 and -10 degrees, past the middle, so the mirrored halves overlap at the
    /// parting.
    /// </summary>
    static Shape PartedFringe() => Group(
        Lock(0.26f, 0.14f, At(-4, 58, 1), At(20, 44, 1.12f), At(48, 24, 1.11f), At(76, 0, 1.08f)),
        Lock(0.3f, 0.15f, At(-10, 74, 1), At(38, 62, 1.14f), At(68, 38, 1.15f), At(90, 4, 1.08f))).AndMirrored();

    static Shape Sidelocks() =>
        Lock(0.15f, 0.1f, At(66, 60, 1.04f), At(66, 24, 1.12f), At(68, -10, 1.12f), At(60, -38, 1.12f)).AndMirrored();

    static Shape Sideburns() => Lock(0.14f, 0.07f, At(76, 40, 1.02f), At(76, 12, 1.06f), At(72, -16, 1.06f)).AndMirrored();

    // Locks that fall from the crown around the sides and the back.
    static Shape Curtain(float fullness, float hemRadius, float hem) => Repeat(9, i =>
    {
        // Runs from 80 to 280 degrees, which leaves 160 degrees open for the face.
        var around = 80 + 25f * i;
        return Lock(0.36f, 0.17f, At(around, 86, 1.02f), At(around, 48, 1.1f), At(around, 5, fullness - 0.05f),
            At(around, 0, fullness - 0.03f) + Vector3.Up * hem * 0.62f, At(around, 0, hemRadius - 0.2f) + Vector3.Up * hem * 1.08f);
    });

    // A leaf-shaped lock that lies flat against the head along a path.
    static Shape Lock(float halfWidth, float halfThickness, params Vector3[] path)
    {
        const float Step = 0.01f;
        return Patch(8, 3 * path.Length, (u, v) =>
        {
            // The mean of v and a cosine ease packs the rows near both ends, where the outline
            // changes fastest: v = 0.25 gives about 0.2.
            var t = (1 - float.CosPi(v)) / 4 + v / 2;
            var centre = Spline.At(path, t);
            var along = Vector3.Normalize(Spline.At(path, MathF.Min(1, t + Step)) - Spline.At(path, MathF.Max(0, t - Step)));
            // The centre serves as the outward direction, which lays the lock flat. A path must
            // not cross the origin or run straight away from it, or this cross product is zero and
            // has no direction.
            var side = Vector3.Normalize(Vector3.Cross(centre, along));
            var swell = MathF.Pow(MathF.Abs(float.SinPi(t)), 0.6f);
            // The first cross product points towards the head, so u = 0 is the underside and u =
            // 0.5 the crest. The tint follows: darkest at the underside, about 0.28 darker at u =
            // 0.25, white on the crest.
            return centre
                + (Vector3.Cross(side, along) * halfThickness * float.CosPi(2 * u) - side * halfWidth * float.SinPi(2 * u)) * swell;
        }).Map(v => v with { Color = Color.White.Darker(0.75f * MathF.Pow(1 - float.SinPi(v.UV.X), 0.8f)) });
    }
}
