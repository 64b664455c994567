/*
 * Builds toy circuit parts as shapes that the phone layouts move into place, with no state beyond
 * constants and colours. Bodies are mostly made around the origin and then shifted by half their
 * thickness to rest on Z = 0, which lets Board lift a whole group by its own height. Surface
 * details go through Print, which knows only the height it is given, so that number must change
 * together with the body beneath.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Repair;

/// <summary>Toy electronics. Each piece stands on Z = 0 and rises toward -Z.</summary>
public static class Circuits
{
    public const float BoardHeight = 0.03f;

    public static readonly Color Steel = Color.Rgb(0xc3c0de);
    public static readonly Color Brass = Color.Rgb(0xffcd5c);

    static readonly Color Resin = Color.Rgb(0x3a3158);
    /// <summary>
    /// One unit tall, so the factor that Battery gives to Scale is the bolt's height.
    /// </summary>
    static readonly Outline Bolt =
        Outline.Polygon((0.16f, 0.5f), (-0.3f, -0.08f), (-0.03f, -0.08f), (-0.16f, -0.5f), (0.3f, 0.1f), (0.03f, 0.1f));

    public static Shape Slab(float width, float length, float height, Color color, float corner = 0.025f) =>
        Slab(Outline.RoundedRect(width, length, corner, 3), height, color);

    /// <summary>
    /// The bevel is capped at 0.4 of the height so that the top and bottom ones cannot meet: a
    /// 0.028 chip gets 0.0112, a 0.06 speaker the full 0.012.
    /// </summary>
    public static Shape Slab(Outline outline, float height, Color color) =>
        outline.Extrude(height, MathF.Min(0.012f, height * 0.4f), steps: 1).Paint(color).Move(z: -height / 2);

    /// <summary>Something printed on a surface of that height.</summary>
    public static Shape Print(Outline outline, Color color, float height = 0) =>
        outline.Flat().Paint(color).Move(z: -height - 0.002f);

    /// <summary>A board with its parts, which are modelled as if they stood on the floor.</summary>
    public static Shape Board(Outline outline, Color color, params Shape[] parts) =>
        Slab(outline, BoardHeight, color).Gradient(color.Darker(0.1f), color.Lighter(0.08f)).Glossy(0.4f)
        + Group(parts).Move(z: -BoardHeight);

    /// <summary>
    /// An emblem also decides the legs: with one they line all four sides, without one just the two
    /// ends in Y. Their number is rounded down, so a side of 0.26 gives 6 - 1 = 5.
    /// </summary>
    public static Shape Chip(float width, float length, Outline? emblem = null)
    {
        const float Pitch = 0.04f, Thickness = 0.028f;
        var leg = Box(0.018f, 0.05f, 0.016f, 0.006f, 1).Paint(Steel).Metal().Move(z: -0.008f);
        return Group(
            Slab(width, length, Thickness, Resin, 0.02f).Glossy(0.5f),
            leg.InRow((int)(width / Pitch) - 1, Vector3.Right * Pitch).Move(y: length / 2).AndMirrored(Vector3.Up),
            emblem is null ? Shape.Empty
                : leg.InRow((int)(length / Pitch) - 1, Vector3.Right * Pitch).Turn(z: 90).Move(width / 2).AndMirrored(),
            emblem is null ? Print(Outline.RoundedRect(width * 0.55f, 0.016f, 0.007f, 2), Palette.Haze, Thickness)
                : Print(emblem, Brass, Thickness).Glow(0.6f));
    }

    /// <summary>A track that runs through the points and ends in a pad.</summary>
    public static Shape Trace(params (float X, float Y)[] points) => Group(points.Zip(points.Skip(1), (from, to) =>
        {
            var run = new Vector2(to.X - from.X, to.Y - from.Y);
            // The extra 0.012 equals the track's width, so each piece runs 0.006 past both points
            // and closes the joint at a bend. A run of 0.08 becomes 0.092 long. Turning comes
            // before moving, while the middle is still at the origin.
            var piece = Outline.RoundedRect(run.Length() + 0.012f, 0.012f, 0.005f, 1)
                .Turn(Vector2.SignedAngle(Vector2.UnitX, run));
            return Print(piece.Move(from.X + run.X / 2, from.Y + run.Y / 2), Brass);
        }))
        + Print(Outline.Circle(0.016f, 10).Move(points[^1].X, points[^1].Y), Brass);

    public static Shape Capacitor(Color sleeve) => Group(
        Cylinder(0.04f, 0.06f, 0.012f, 12).Paint(sleeve).Glossy().Turn(x: 90).Move(z: -0.03f),
        Print(Outline.Circle(0.024f, 12), Steel, 0.06f).Metal());

    /// <summary>
    /// Dividing by 2f keeps even counts centred: four colours land at -0.066, -0.022, 0.022 and
    /// 0.066. The steel box is longer but thinner, so it shows only as end caps.
    /// </summary>
    public static Shape Resistors(params Color[] colors) => Repeat(colors.Length, i =>
        (Box(0.028f, 0.04f, 0.024f, 0.007f, 1).Paint(colors[i]) + Box(0.024f, 0.068f, 0.016f, 0.006f, 1).Paint(Steel).Metal())
        .Move((i - (colors.Length - 1) / 2f) * 0.044f, 0, -0.012f));

    /// <summary>
    /// Centred on Z = 0 instead of lifted, so half of it sinks into the surface and a dome shows.
    /// </summary>
    public static Shape Rivet() => Ellipsoid(0.022f, 0.022f, 0.012f, 8).Paint(Steel).Metal();

    public static Shape CameraModule(float side) => Group(
        Slab(side, side, 0.05f, Steel, 0.04f).Metal(0.6f),
        Torus(side * 0.3f, 0.014f, 16, 6).Turn(x: 90).Paint(Resin).Glossy().Move(z: -0.05f),
        Ellipsoid(side * 0.28f, side * 0.28f, 0.02f, 14).Gradient(Palette.Violet, Palette.Night).Glossy(1).Move(z: -0.05f));

    /// <summary>
    /// The slots are counted from the width, less two for a margin: 0.34 / 0.036 is cut to 9 and
    /// leaves 7.
    /// </summary>
    public static Shape Speaker(float width) => Slab(width, 0.14f, 0.06f, Resin.Lighter(0.12f), 0.05f)
        + Print(Outline.RoundedRect(0.016f, 0.08f, 0.007f, 2), Palette.Night, 0.06f)
            .InRow((int)(width / 0.036f) - 2, Vector3.Right * 0.036f);

    public static Shape Buzzer() => Cylinder(0.068f, 0.06f, 0.014f, 16).Paint(Steel).Metal().Turn(x: 90).Move(z: -0.03f)
        + Print(Outline.Circle(0.03f, 12), Palette.Pink, 0.06f);

    /// <summary>A cell with a bolt on its label and a row of charge bars below.</summary>
    public static Shape Battery(float width, float length, Color color)
    {
        const float Thickness = 0.085f;
        // The shorter side sets the disc's radius, and bolt and bars scale with it: 0.86 by 0.74
        // gives about 0.2, with bars 0.1 wide in steps of 0.124.
        var badge = MathF.Min(width, length) * 0.27f;
        return Group(
            Box(width, length, Thickness, 0.035f).Gradient(color.Darker(0.12f), color.Lighter(0.18f)).Glossy(0.6f)
                .Move(z: -Thickness / 2),
            Box(0.07f, 0.08f, 0.03f, 0.012f, 1).Paint(Brass).Metal().Move(width * 0.25f, length / 2, -0.05f).AndMirrored(),
            Print(Outline.Circle(badge).Move(y: length * 0.08f), Palette.Cream, Thickness),
            Print(Bolt.Scale(badge * 1.55f).Rounded(0.008f).Move(y: length * 0.08f), Palette.Gold, Thickness + 0.002f),
            Print(Outline.RoundedRect(badge * 0.5f, 0.06f, 0.018f, 2).Move(y: -length * 0.33f), Palette.Cream, Thickness)
                .InRow(4, Vector3.Right * badge * 0.62f));
    }
}
