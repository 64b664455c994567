/*
 * Draws the movable face flat, lays it on the skull and packs it into one mesh with a blend shape
 * for each named pose. Build runs Features once for the resting pose and once more for each entry
 * of Poses, then pairs the vertices by position in the list. A pose may therefore move points but
 * must not change how many there are or their order. Blush and Freckles don't move, and go into
 * the head mesh instead.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Customers;

/// <summary>Eyes, brows and mouth, drawn once for every pose with the same points so that the poses become blend shapes.</summary>
static class Face
{
    public const string Blink = "blink";
    public const string HappyEyes = "eyes_happy";
    public const string Smile = "smile";
    public const string Frown = "frown";
    public const string BrowsUp = "brows_up";
    public const string BrowsSad = "brows_sad";
    public const string JawOpen = "jaw_open";

    /// <summary>
    /// Depth step between flat parts. The face looks along -Z, so a more negative Z is nearer the
    /// viewer; parts at equal depth would flicker through each other.
    /// </summary>
    const float Layer = 0.0025f;
    static readonly Vector2 EyeCentre = new(0.143f, -0.04f);
    static readonly Vector2 EyeSize = new(0.068f, 0.078f);
    static readonly Color Lash = Color.Rgb(0x2c1a38);

    /// <summary>
    /// A control that an entry leaves out keeps its resting value from FacePose. Names are looked
    /// up as text elsewhere, for instance phoneme_Oh by the Surprised expression.
    /// </summary>
    static readonly (string Name, FacePose Pose)[] Poses =
    [
        (Blink, new() { EyesClosed = 1 }),
        (HappyEyes, new() { EyesClosed = 1, LidArch = 0.04f }),
        (Smile, new() { MouthWidth = 0.07f, MouthOpen = 0.075f, Smile = 0.014f }),
        (Frown, new() { MouthWidth = 0.05f, MouthOpen = 0.02f, Smile = -0.03f }),
        (BrowsUp, new() { BrowLift = 0.02f }),
        (BrowsSad, new() { Worry = 0.036f }),
        (JawOpen, new() { MouthOpen = 0.055f }),
        ("phoneme_Ah", new() { MouthOpen = 0.05f, Smile = 0.012f }),
        ("phoneme_Ee", new() { MouthWidth = 0.078f, MouthOpen = 0.016f }),
        ("phoneme_Eh", new() { MouthWidth = 0.068f, MouthOpen = 0.034f }),
        ("phoneme_FV", new() { MouthOpen = 0.008f, Smile = 0.012f }),
        ("phoneme_MBP", new() { MouthWidth = 0.05f, MouthOpen = 0.001f }),
        ("phoneme_Oo", new() { MouthWidth = 0.022f, MouthOpen = 0.022f, Smile = -0.012f }),
        ("phoneme_Oh", new() { MouthWidth = 0.034f, MouthOpen = 0.044f, Smile = -0.016f }),
        ("phoneme_R", new() { MouthWidth = 0.04f, Smile = 0.004f }),
    ];

    public static Mesh Build(CustomerLook look)
    {
        var rest = Features(look, new FacePose());
        return new Mesh([.. rest.Vertices], [.. rest.Triangles])
        {
            BlendShapes =
                [.. Poses.Select(shape => new BlendShape(shape.Name, rest.Vertices, Features(look, shape.Pose).Vertices))],
        };
    }

    /// <summary>Rosy cheeks, which fade into the skin at their edges.</summary>
    public static Shape Blush(Color skin)
    {
        var size = new Vector2(0.075f, 0.052f);
        var rosy = Color.Lerp(skin, Color.Rgb(0xff6478), 0.48f);
        // Fully rosy out to 0.2 of the radius and exactly the skin colour at the rim. It is
        // painted before the move because the distance is measured from the disc's own centre.
        var cheek = Disc(size, 3).Paint(p => Color.Lerp(rosy, skin, Scalar.SmoothStep(0.2f, 1, (p.XY / size).Length())));
        return Skull.Draw(cheek.Move(0.215f, -0.148f, -Layer / 2).AndMirrored()).Finished(Skull.Skin);
    }

    /// <summary>
    /// Three dots a cheek, at x 0.17, 0.20 and 0.23, with the middle one 0.014 lower. At a full
    /// Layer forward they lie in front of the blush, which is at half.
    /// </summary>
    public static Shape Freckles(Color color) =>
        Skull.Draw(Repeat(3, i => Disc(new(0.006f), 1).Move(0.17f + 0.03f * i, -0.14f - 0.014f * (i % 2), -Layer)).AndMirrored())
            .Paint(color);

    static Shape Features(CustomerLook look, FacePose pose) =>
        Skull.Draw(Group(Eye(look, pose, side: -1), Eye(look, pose, side: 1), Brow(look, pose).AndMirrored(), Mouth(pose)));

    /// <summary>
    /// Each eye is drawn for its side and not mirrored, which keeps the glints on the same side in
    /// both eyes.
    /// </summary>
    static Shape Eye(CustomerLook look, FacePose pose, float side)
    {
        // Slides a point towards the lid curve by EyesClosed. At 1 the height depends on x alone,
        // so the whole eye folds into a line: for HappyEyes it is 0.04 - 0.016 = 0.024 in the
        // middle and -0.016 at the corners, an upward arch.
        Vector3 Closing(Vector3 p) =>
            p with { Y = float.Lerp(p.Y, pose.LidArch * (1 - MathF.Pow(p.X / EyeSize.X, 2)) - 0.016f, pose.EyesClosed) };

        var iris = Group(
            Disc(EyeSize * new Vector2(0.86f, 0.94f)).Paint(Lash),
            Disc(EyeSize * new Vector2(0.75f, 0.84f))
                .Gradient(Vector3.Up, look.Eyes.Lighter(0.4f), look.Eyes, Lash, Lash).Move(z: -Layer),
            Disc(EyeSize * 0.42f).Paint(Lash).Move(0, 0.004f, -2 * Layer)).Glow(0.45f);
        var glints = Disc(new(0.02f)).Move(-0.019f, 0.028f) + Disc(new(0.009f)).Move(0.022f, -0.028f);
        // The iris shifts 0.005 towards the nose in both eyes, since the offset is multiplied by
        // the negative side.
        var ball = Disc(EyeSize).Glow(0.6f) + (iris + glints.Glow().Move(z: -3 * Layer)).Move(-0.005f * side, 0.002f, -Layer);

        // A point on the rim of the eye, with 0 degrees at the outer corner and 90 at the top. It
        // goes through Closing, so lid and lashes come down with the eye.
        Vector3 OnLid(float degrees, float reach = 1) =>
            Closing(new Vector3(float.CosPi(degrees / 180) * EyeSize.X * side, float.SinPi(degrees / 180) * EyeSize.Y, 0)) * reach;
        var lid = Tube(Spline.Of(0.003f, 0.008f, 0.011f, 0.007f), [.. new[] { 170, 132, 90, 48, 8 }.Select(a => OnLid(a))], 4, 3);
        // The number of lashes depends on the look and never on the pose, which keeps the vertex
        // lists equal in length.
        var lashes = Repeat(look.HasLashes ? 2 : 0, i =>
            Tube(Spline.Of(0.008f, 0.002f),
                [OnLid(16 + 24 * i), OnLid(16 + 24 * i) + new Vector3((0.026f - 0.006f * i) * side, 0.012f + 0.008f * i, 0)], 4));

        return Group(
            ball.Map(v => v with { Position = Closing(v.Position) }).Move(z: -Layer),
            (lid + lashes).Scale(1, 1, 0.3f).Paint(Lash).Matte().Move(z: -5 * Layer)).Move(EyeCentre.X * side, EyeCentre.Y);
    }

    /// <summary>
    /// Worry lifts the inner end in full, the middle by a quarter and the outer end not at all. For
    /// BrowsSad the heights become 0.118, 0.103 and 0.08.
    /// </summary>
    static Shape Brow(CustomerLook look, FacePose pose) =>
        Tube(Spline.Of(0.009f, 0.01f, 0.005f),
            [new(0.105f, 0.082f + pose.Worry, 0), new(0.152f, 0.094f + pose.Worry / 4, 0), new(0.2f, 0.08f, 0)], 4, 3)
            .Scale(1, 1, 0.4f).Move(0, pose.BrowLift, -Layer).Paint(look.Brows).Matte();

    /// <summary>
    /// Both lips meet at the corners because the opening term falls to zero there. At rest the
    /// middle spans -0.174 to -0.19 and the corners stand at -0.148. The Max keeps rounding from
    /// handing Pow a negative base, which would give NaN.
    /// </summary>
    static Shape Mouth(FacePose pose)
    {
        // A point of the opening, from -1 to 1 across it and from 0 at the upper lip to 1 at the lower.
        Vector3 Inside(float across, float down) => new(
            across * pose.MouthWidth,
            -0.178f + pose.Smile * across * across
                + pose.MouthOpen * (0.25f - down * MathF.Pow(MathF.Max(0, 1 - across * across), 0.6f)),
            -Layer);
        // Runs from -1 to 1 as u goes from 0 to 1, with points packed closer near the corners,
        // where the lip curve bends hardest.
        float Across(float u) => -float.CosPi(u);

        var opening = Patch(14, 2, (u, v) => Inside(Across(u), 1 - v)).Paint(Color.Rgb(0x8c2447));
        var tongue = Patch(10, 1, (u, v) => Inside(0.66f * Across(u), 0.93f - 0.42f * v * float.SinPi(u)))
            .Paint(Color.Rgb(0xff7f96));
        var teeth = Patch(10, 1,
            (u, v) => Inside(0.72f * Across(u), 0.03f + 0.24f * (1 - v) * MathF.Sqrt(MathF.Abs(float.SinPi(u)))));

        // Teeth and tongue wait behind the lips until they part.
        var parted = Scalar.SmoothStep(0.022f, 0.034f, pose.MouthOpen);
        // At the resting opening of 0.016 parted is 0, which puts teeth and tongue 0.4 of a Layer
        // behind the opening; from 0.034 on it is 1 and they stand 1.6 in front. They are moved
        // and not left out, so the vertex count holds.
        return (opening + (tongue + teeth).Move(z: Layer * (0.4f - 2 * parted))).Glow(0.4f);
    }

    /// <summary>
    /// A fan of points with v as the share of the radius, so v = 0 is the centre and v = 1 the rim.
    /// </summary>
    static Shape Disc(Vector2 radii, int rings = 2) =>
        Patch(16, rings, (u, v) => new Vector3(new Vector2(float.SinPi(2 * u), float.CosPi(2 * u)) * radii * v, 0));
}
