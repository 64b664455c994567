/*
 * Models the straps, most of them as parts laid along one closed loop. Loop holds the sampled
 * curve and LoopDistances the length run up to each sample; OnLoop turns a share of that length
 * into a point and a direction, so parts are spaced by real distance and not by sample. Threaded
 * sets separate parts there, while LoopPoints and RainbowCoil draw tubes through such points.
 * Tassel hangs straight down and doesn't use the loop.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Trinkets.Ornaments;

namespace Kelda.Content.Trinkets;

/// <summary>The straps as they hang at rest from the origin, down to about <see cref="Length"/>.</summary>
static class Straps
{
    public const float Length = 1.24f;

    const int LoopSamples = 240;

    /// <summary>
    /// Runs down the +X side and back up the -X side. Nine points make eight spans of 30 samples,
    /// and the last point repeats the first to close the loop.
    /// </summary>
    static readonly Vector3[] Loop = Spline.Through(
        [
            new(0, -0.06f, 0), new(0.062f, -0.32f, 0), new(0.128f, -0.72f, 0), new(0.125f, -1.04f, 0), new(0, -1.19f, 0),
            new(-0.125f, -1.04f, 0), new(-0.128f, -0.72f, 0), new(-0.062f, -0.32f, 0), new(0, -0.06f, 0),
        ],
        LoopSamples / 8);

    /// <summary>
    /// Has to stay below Loop: static fields are set in the order written, and Loop would still be
    /// null here.
    /// </summary>
    static readonly float[] LoopDistances = Distances(Loop);

    /// <summary>
    /// Bead 11 of 0 to 22 sits at the bottom of the loop, and 5 and 17 lie six beads to either
    /// side. The path there heads for -X, which turns a part by 90 degrees; the heart's own -90
    /// cancels that and keeps it upright.
    /// </summary>
    public static Shape CandyBeads() => Cord(Palette.Cream) + Threaded(23, 0.07f, i => i switch
    {
        11 => Outline.Heart(0.23f).Puff(0.13f, 5).Paint(Palette.Pink).Glossy(1).Turn(z: -90).Move(x: -0.015f),
        5 or 17 => Outline.Star(0.088f).Puff(0.09f, 4).Paint(Lemon).Glossy(1),
        _ => Sphere(0.05f, 12).Paint(Rainbow[i % Rainbow.Length]).Glossy(1),
    });

    /// <summary>
    /// An odd count makes both ends of the string pearls, since the gold beads take the odd places.
    /// </summary>
    public static Shape Pearls() => Group(
        Cord(Palette.Gold),
        Threaded(45, 0.06f, i => i % 2 == 1
            ? Sphere(0.019f, 6).Gilded()
            : Sphere(0.046f, 12).Gradient(-Vector3.UnitZ, Color.Rgb(0xd99bc4), Color.Rgb(0xf3c9e0), Color.Rgb(0xfffaf5))
                .Glossy(1)),
        Bow(0.33f, Palette.Pink).Move(0.02f, -0.19f, -0.05f));

    /// <summary>
    /// Neighbouring links are turned 75 degrees apart, so that they look threaded through one
    /// another.
    /// </summary>
    public static Shape GoldChain() => Group(
        Threaded(24, 0.025f, i => Link(0.125f, 0.017f).Turn(y: i % 2 == 0 ? -15 : 60)),
        Link(0.1f, 0.012f).Move(0, -0.17f, -0.045f),
        Outline.Heart(0.25f).Extrude(0.04f, 0.018f).Gilded().Move(0, -0.29f, -0.06f),
        Outline.Heart(0.2f).Dome(0.05f).Paint(Color.Rgb(0xff2f6d)).Glossy(1).Move(0, -0.29f, -0.078f));

    public static Shape DaisyRibbon() => Group(
        Tube(_ => 0.056f, LoopPoints(20, 0.035f), 10, 2).Scale(1, 1, 0.35f).Gradient(Palette.Violet, Lavender).Glossy(0.55f),
        Threaded(9, 0.16f, _ => Daisy(0.072f, Color.White).Move(z: -0.03f)),
        Box(0.15f, 0.1f, 0.07f, 0.025f).Gilded().Move(y: -0.12f));

    public static Shape RainbowCoil()
    {
        const int Turns = 30;
        const int PointsPerTurn = 6;
        const int Points = Turns * PointsPerTurn;
        // Six points per turn put 60 degrees between points, 181 points in all for 30 turns. The
        // circle of radius 0.04 is turned with the loop, so the wire winds round the path; the
        // bare 4% at either end is where the capsule sits.
        var wire = Enumerable.Range(0, Points + 1).Select(i =>
        {
            var (at, turn) = OnLoop(float.Lerp(0.04f, 0.96f, (float)i / Points));
            return at + turn * (Direction(360f * i / PointsPerTurn, 0) * 0.04f);
        });
        return Tube(_ => 0.019f, [.. wire], 5, 2).Gradient(-Vector3.UnitY, Rainbow).Glossy(1)
            + Capsule(0.058f, 0.19f).Paint(Rainbow[0]).Glossy().Move(y: -0.13f);
    }

    public static Shape Tassel()
    {
        var (deep, pale) = (Color.Rgb(0x2f9df0), Color.Rgb(0x9be8ff));
        var thread = Tube(0.021f, new(0.03f, -0.8f, 0), new(0.075f, -0.98f, 0), new(0.125f, -1.23f, 0));
        return Group(
            Tube(0.011f, new(0, -0.03f, 0), new(0, -0.75f, 0)).Gilded(),
            Sphere(0.05f, 12).Paint(Aqua).Glossy(1).Move(y: -0.12f),
            Sphere(0.062f, 12).Paint(Rose).Glossy(1).Move(y: -0.23f),
            Outline.Star(0.165f, waist: 0.62f).Puff(0.13f).Paint(Lemon).Glossy().WithFace(0.005f, 0.085f).Move(y: -0.44f),
            Sphere(0.062f, 12).Paint(Rose).Glossy(1).Move(y: -0.6f),
            Sphere(0.072f, 12).Paint(deep).Move(y: -0.735f),
            Torus(0.055f, 0.02f, 14, 6).Gilded().Move(y: -0.81f),
            thread.Around(14).Scale(1, 1, 0.5f).Gradient(pale, deep).Glossy(0.5f));
    }

    static Shape Cord(Color color) => Tube(_ => 0.01f, LoopPoints(16, 0), 5, 2).Paint(color);

    /// <summary>
    /// Parts spread evenly round the loop, each with its Y along it; a share of the loop stays bare at both ends.
    /// </summary>
    static Shape Threaded(int count, float bare, Func<int, Shape> part) => Repeat(count, i =>
    {
        // Divides by count - 1 so that the first and last parts land exactly on the bare margins;
        // count has to be at least 2.
        var (at, turn) = OnLoop(float.Lerp(bare, 1 - bare, i / (count - 1f)));
        return part(i).Turn(turn).Move(at);
    });

    static Vector3[] LoopPoints(int count, float bare) =>
        [.. Enumerable.Range(0, count + 1).Select(i => OnLoop(float.Lerp(bare, 1 - bare, (float)i / count)).At)];

    /// <summary>
    /// Takes a share from 0 to 1. It finds the first sample at or beyond that distance, then steps
    /// back along the span by the excess. The turn carries +Y onto the path's direction: heading
    /// for +X gives -90 degrees.
    /// </summary>
    static (Vector3 At, Quaternion Turn) OnLoop(float share)
    {
        var distance = share * LoopDistances[^1];
        // At share 0 no sample has been passed; the lower bound of 1 keeps next - 1 inside the
        // array.
        var next = Math.Clamp(LoopDistances.Count(passed => passed < distance), 1, Loop.Length - 1);
        var way = Vector3.Normalize(Loop[next] - Loop[next - 1]);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-way.X, way.Y));
        return (Loop[next] - way * (LoopDistances[next] - distance), turn);
    }

    static float[] Distances(Vector3[] path)
    {
        var distances = new float[path.Length];
        for (var i = 1; i < path.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        return distances;
    }
}
