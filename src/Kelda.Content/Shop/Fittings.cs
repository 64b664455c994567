/*
 * Models the counter, shelves, emblem, framed posters and lamps by joining simple solids and flat
 * outlines into one painted shape per fixture. RoomMeshes turns each result into meshes once and
 * hangs it in place, so a hanging has to keep its back at Z = 0 and face -Z. Flat layers that
 * share a surface sit a few thousandths apart, because at equal depth they would flicker through
 * each other. Counter and CounterFaces share the size constants, so that the hiding faces stay
 * within the visible counter.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Shop;

/// <summary>The shop's fixed furniture. Hangings are modelled against a wall at Z = 0.</summary>
static class Fittings
{
    /// <summary>
    /// The counter's sizes are used both for the model and for its occluders. A size typed into
    /// only one of them would let the occluders hide things beside the counter.
    /// </summary>
    const float CounterWidth = 2.5f;
    const float CounterDepth = 0.44f;
    /// <summary>
    /// Also the inset of the front occluder, since the box is flat only inside its rounded edges.
    /// </summary>
    const float CounterRounding = 0.04f;
    const float CounterTopWidth = CounterWidth + 0.2f;
    const float CounterTopDepth = 0.6f;

    static readonly Color Oak = Color.Rgb(0xf3c58c);
    static readonly Color Lamplight = Color.Rgb(0xfff3c4);

    /// <summary>
    /// Built around X = 0 with its feet at Y = 0, and moved to its place in the room by the last
    /// step. Parts that rest on the top are placed from Top, so they follow a change of
    /// FloorPlan.CounterTop.
    /// </summary>
    public static Shape Counter()
    {
        const float Width = CounterWidth;
        const float Top = FloorPlan.CounterTop;
        // An odd count, so that the whole-number division in i - Flutes / 2 gives -10 to 10 and
        // centres the row. Both outer flutes then get the first stripe colour.
        const int Flutes = 21;
        // Only the front half of the capsule is kept, flattened, and set on the body's front face
        // at -CounterDepth / 2. The spacing of 0.116 is twice the radius, so neighbours just
        // touch, and 21 of them span 2.436 of the 2.5 width.
        var flute = Capsule(0.058f, Top, 8).Keep(p => p.Z < 0).Scale(1, 1, 0.36f).Move(0, Top / 2 - 0.03f, -0.22f);
        Color[] stripes = [Palette.Violet, Color.Rgb(0xa78ff5)];
        // On the top, the grain lies 0.001 above the surface and the doily 0.004, so the doily
        // covers the grain. The goods are grouped at Y = 0 and lifted together.
        return Group(
            Shade.Under(Width + 0.1f, 0.6f, 0.2f),
            Box(Width, Top - 0.04f, CounterDepth, CounterRounding, 2).Move(y: Top / 2 - 0.02f).Paint(Palette.Violet),
            Repeat(Flutes,
                i => flute.Move((i - Flutes / 2) * 0.116f).Gradient(stripes[i % 2].Darker(0.1f), stripes[i % 2]).Glossy(0.2f)),
            Box(Width + 0.06f, 0.1f, 0.54f, 0.03f, 2).Move(y: 0.05f).Paint(Palette.Violet.Darker(0.25f)),
            Outline.RoundedRect(CounterTopWidth, CounterTopDepth, 0.14f).Extrude(0.08f, 0.03f).Turn(x: 90).Move(y: Top - 0.04f)
                .Gradient(Vector3.Forward, Color.Rgb(0xe0b07c), Color.Rgb(0xc68c5c)).Glossy(0.15f),
            Grain(Width).Turn(x: 90).Move(y: Top + 0.001f),
            Doily().Turn(x: 90).Move(0, Top + 0.004f, -0.05f),
            Repeat(17, i => Outline.Circle(0.076f, 16).Flat().Glow(0.5f).Move((i - 8) * 0.148f, Top - 0.09f, -0.275f)
                .Paint(i % 2 == 0 ? Palette.Cream : Palette.Pink.Lighter(0.25f))),
            Group(
                Wares.SprayCan(Palette.Pink).Move(0.66f, 0, 0.08f),
                Wares.SprayCan(Wares.Sweets[1]).Scale(0.85f).Move(0.75f, 0, -0.01f),
                Wares.Bell().Move(0.52f, 0, -0.12f),
                Wares.Plant(Palette.Pink).Scale(0.4f).Move(-0.62f, 0, -0.02f),
                Wares.Till().Turn(y: -14).Move(-1.1f)).Move(y: Top)).Move(z: FloorPlan.CounterZ);
    }

    /// <summary>
    /// The flat parts of the counter's body and of its top, which hide the customer's legs and the floor behind the counter.
    /// </summary>
    public static Occluder[] CounterFaces()
    {
        // The front face runs from 0.04 to 0.67 in height: the body is 0.71 tall and loses the
        // rounding at both ends.
        const float Inset = CounterRounding;
        // Slightly more than the top's corner radius of 0.14, so the rectangle's corners stay
        // inside the rounded outline.
        const float TopInset = 0.15f;
        var front = new Rect(Inset - CounterWidth / 2, Inset, CounterWidth - 2 * Inset, FloorPlan.CounterTop - 0.04f - 2 * Inset);
        var top = Rect.Around(Vector2.Zero, new Vector2(CounterTopWidth, CounterTopDepth) - new Vector2(2 * TopInset));
        // The matrices apply from left to right, so the top is first laid flat and then moved.
        // Swapping the two would swing it around the room's origin.
        return
        [
            new Occluder { Face = front, Placement = Matrix4x4.CreateTranslation(0, 0, FloorPlan.CounterZ - CounterDepth / 2) },
            new Occluder
            {
                Face = top,
                Placement = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(90, 0, 0))
                    * Matrix4x4.CreateTranslation(0, FloorPlan.CounterTop, FloorPlan.CounterZ),
            },
        ];
    }

    /// <summary>
    /// The board's upper side lies at about Y = 0, where the cases stand. Designs run on from
    /// firstDesign, which must not be negative because PhoneCase uses it to index arrays.
    /// </summary>
    public static Shape Shelf(int cases, int firstDesign)
    {
        // The distance between case centres. Four cases give a board 1.18 wide with cases at
        // -0.405, -0.135, 0.135 and 0.405; dividing by 2f rather than 2 keeps an even number
        // centred.
        const float Pitch = 0.27f;
        var width = cases * Pitch + 0.1f;
        return Group(
            Shade.OnWall(width, 0.12f, 0.09f).Move(y: -0.04f),
            Box(width, 0.055f, 0.24f, 0.025f, 2).Move(0, -0.028f, -0.11f).Paint(Oak),
            Sphere(0.06f, 8).Scale(0.4f, 1.3f, 1.6f).Move(width / 2 - 0.16f, -0.06f, -0.03f).AndMirrored().Paint(Palette.Cream),
            Repeat(cases, i =>
                (Wares.PhoneCase(firstDesign + i).Turn(x: 8).Move(z: -0.12f) + Shade.OnWall(0.18f, 0.3f, 0.05f).Move(y: 0.22f))
                .Move((i - (cases - 1) / 2f) * Pitch)));
    }

    /// <summary>The shop's emblem: a winged case on a scalloped plaque.</summary>
    public static Shape Emblem()
    {
        // Each feather is moved out by its own half length before it turns, so the three fan out
        // from one root, at 32, 2 and -28 degrees.
        var wing = Repeat(3, i => Ellipsoid(0.13f - 0.025f * i, 0.042f, 0.02f, 8).Move(0.13f - 0.025f * i).Turn(z: 32 - 30 * i))
            .Move(0.1f, 0, -0.07f);
        // One scallop takes 6 points, so the plaque's 84 points close after 14 whole scallops. The
        // case is lowered by half its height first, so that it grows and tilts about its middle.
        return Group(
            Shade.Halo(0.56f, Color.White.WithAlpha(0.6f)),
            Outline.Polar(84, i => 0.385f + 0.03f * MathF.Abs(float.SinPi(i / 6f))).Extrude(0.07f, 0.02f, 1).Move(z: -0.02f)
                .Paint(Palette.Cream).Glow(0.4f),
            Outline.Circle(0.345f, 32).Dome(0.02f, 3).Move(z: -0.055f).Gradient(Palette.Violet, Color.Rgb(0xc2adff)),
            wing.Scale(0.9f, 1, 1).AndMirrored().Move(z: -0.01f).Glow(0.4f),
            Wares.PhoneCase(0).Move(y: -0.18f).Scale(1.2f).Turn(z: -8).Move(z: -0.11f));
    }

    /// <summary>
    /// The paper lies 0.004 in front of the frame's face at -0.05. The picture is squashed to a
    /// quarter of its depth, so that a solid model reads as a relief.
    /// </summary>
    public static Shape Poster(float width, float height, Color paper, Shape picture) => Group(
        Shade.OnWall(width + 0.08f, height + 0.08f, 0.08f),
        Outline.RoundedRect(width + 0.1f, height + 0.1f, 0.07f, 3).Extrude(0.08f, 0.025f, 2).Move(z: -0.01f).Paint(Palette.Cream)
            .Finished(new Finish(0.4f, glow: 0.3f)),
        Outline.RoundedRect(width, height, 0.03f, 2).Flat().Gradient(paper, paper.Lighter(0.5f)).Move(z: -0.054f).Glow(0.6f),
        picture.Scale(1, 1, 0.25f).Move(z: -0.06f));

    /// <summary>
    /// The rings are stood up before the lower half is cut away. The colour index gives 0, 2, 4 and
    /// 1: without i / 3 the fourth band would come to 6 % 6 = 0 and repeat the first. The 6 has to
    /// match the length of Wares.Sweets.
    /// </summary>
    public static Shape Rainbow(float radius) => Group(
        Repeat(4, i => Torus(radius * (1 - 0.17f * i), radius * 0.09f, 20, 4).Turn(x: 90).Keep(p => p.Y > 0)
            .Paint(Wares.Sweets[(2 * i + i / 3) % 6])),
        Windows.Cloud(radius * 0.9f).Move(radius * 0.72f, 0, -radius * 0.1f).AndMirrored()).Move(y: -radius * 0.4f).Glow(0.6f);

    /// <summary>A lamp that hangs from the ceiling down to Y = 0.</summary>
    public static Shape Pendant(Color shade) => Group(
        Capsule(0.012f, 3, 6).Move(y: 1.75f).Paint(Palette.Haze),
        Lathe(Profile.Smooth((0, 0.02f), (0.3f, 0), (0.27f, 0.14f), (0.14f, 0.27f), (0, 0.3f)), 16)
            .Gradient(shade, shade.Lighter(0.3f)).Glossy(0.7f),
        Cylinder(0.05f, 0.09f, 0.02f, 8).Move(y: 0.32f).Gilded(),
        Sphere(0.1f, 12).Paint(Lamplight).Glow(),
        Shade.Halo(0.4f, Lamplight.WithAlpha(0.7f)).Move(0, -0.06f, 0.1f));

    // Long thin streaks, laid out by a step that never repeats.
    static Shape Grain(float width) => Repeat(22, i =>
        Outline.Ellipse(0.16f + 0.05f * (i % 4), 0.006f, 8).Flat()
            .Move((i * 0.618f % 1 - 0.5f) * (width - 0.5f), (i / 21f - 0.5f) * 0.5f)
            .Paint(Color.Rgb(i % 3 == 0 ? 0xe6bc8cu : 0xc48c5au)).Glossy(0.15f));

    /// <summary>
    /// Drawn upright and laid down by Counter. That turn makes -Z point up, so the steps towards -Z
    /// stack the heart on the inner ellipse and that on the scalloped edge, which has 96 / 4 = 24
    /// scallops.
    /// </summary>
    static Shape Doily() => Group(
        Outline.Polar(96, i => 1 + 0.09f * MathF.Abs(float.SinPi(i / 4f))).Scale(0.33f, 0.17f).Flat().Paint(Palette.Cream),
        Outline.Ellipse(0.29f, 0.14f, 32).Flat().Move(z: -0.001f).Paint(Palette.Blush),
        Outline.Heart(0.18f).Flat().Move(z: -0.002f).Paint(Palette.Pink.Lighter(0.3f))).Glow(0.7f);
}
