/*
 * Lays out the parts inside the open phone, for use as a design's Inside. X and Y are already the
 * phone's own, while Z starts at zero because PhoneBody moves the whole layout to the floor. Parts
 * listed inside Board are lifted onto it, and those beside it stand on the floor. Positions are
 * fixed by hand, so moving one part means checking its neighbours and the traces that meet it.
 */
using Kelda.Content.Modelling;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Repair.Circuits;

namespace Kelda.Content.Repair;

/// <summary>The two layouts of board and battery. Both keep the cable's way to the hinge clear.</summary>
public static class PhoneInsides
{
    /// <summary>
    /// Traces start at the edge of the chip they serve: the heart chip is 0.26 wide around X =
    /// -0.17, so those on its right begin at -0.04. The board ends at Y = 0.1 and the battery at
    /// 0.04, which leaves a gap of 0.06.
    /// </summary>
    public static Shape SingleCell() => Group(
        Board(Outline.RoundedRect(0.9f, 0.8f, 0.12f).Move(y: 0.5f), Color.Rgb(0x2fbf8f),
            Chip(0.26f, 0.26f, Outline.Heart(0.15f)).Move(-0.17f, 0.69f),
            CameraModule(0.22f).Move(0.27f, 0.73f),
            Chip(0.2f, 0.1f).Move(-0.24f, 0.2f),
            Resistors(Palette.Pink, Palette.Gold, Palette.Sky, Palette.Cream).Move(0.08f, 0.18f),
            Capacitor(Palette.Violet).Move(0.36f, 0.18f),
            Capacitor(Palette.Pink).Move(0.26f, 0.18f),
            Capacitor(Palette.Sky).Move(0.08f, 0.81f),
            Trace((-0.04f, 0.69f), (0.04f, 0.69f), (0.1f, 0.63f), (0.1f, 0.53f)),
            Trace((-0.04f, 0.65f), (0.01f, 0.65f), (0.05f, 0.61f), (0.05f, 0.42f)),
            Trace((-0.13f, 0.56f), (-0.13f, 0.44f), (-0.02f, 0.33f), (0.14f, 0.33f)),
            Trace((-0.17f, 0.56f), (-0.17f, 0.42f), (-0.07f, 0.32f), (-0.07f, 0.19f)),
            Trace((-0.22f, 0.56f), (-0.22f, 0.33f)),
            Trace((-0.3f, 0.65f), (-0.35f, 0.65f), (-0.39f, 0.61f), (-0.39f, 0.44f), (-0.32f, 0.37f)),
            Rivet().Move(-0.38f, 0.82f),
            CableClamp()),
        Battery(0.86f, 0.74f, Palette.Violet).Move(y: -0.33f),
        Speaker(0.34f).Move(0.2f, -0.82f),
        Slab(0.18f, 0.12f, 0.06f, Steel).Metal().Move(-0.1f, -0.84f),
        Buzzer().Move(-0.31f, -0.81f));

    /// <summary>
    /// The cells reach X = 0.09 and the board's arm begins at 0.14, so they fit beside it. The
    /// speaker is mirrored after its move, which puts the second one at -0.29 with the buzzer
    /// between them.
    /// </summary>
    public static Shape TwinCell() => Group(
        Board(LongBoard(), Color.Rgb(0xe0558f),
            CameraModule(0.19f).InRow(3, Vector3.Right * 0.21f).Move(-0.1f, 0.78f),
            Capacitor(Palette.Sky).InRow(2, Vector3.Up * 0.1f).Move(0.35f, 0.78f),
            Resistors(Palette.Mint, Palette.Gold, Palette.Violet, Palette.Sky, Palette.Cream).Move(0.28f, 0.6f),
            Chip(0.24f, 0.11f).Move(-0.27f, 0.56f),
            Chip(0.21f, 0.21f, Outline.Star(0.075f)).Move(0.3f, -0.02f),
            Chip(0.2f, 0.12f).Move(0.3f, -0.4f),
            Capacitor(Palette.Gold).InRow(2, Vector3.Right * 0.11f).Move(0.3f, -0.6f),
            Trace((-0.15f, 0.58f), (0.02f, 0.58f), (0.08f, 0.52f), (0.08f, 0.44f)),
            Trace((-0.15f, 0.53f), (-0.06f, 0.53f), (0, 0.47f), (0, 0.36f), (0.06f, 0.3f)),
            Trace((-0.27f, 0.5f), (-0.27f, 0.4f), (-0.2f, 0.33f), (-0.1f, 0.33f)),
            Trace((-0.34f, 0.5f), (-0.34f, 0.33f)),
            Trace((0.26f, -0.12f), (0.26f, -0.2f), (0.22f, -0.25f)),
            Trace((0.3f, -0.12f), (0.3f, -0.27f)),
            Trace((0.34f, -0.12f), (0.34f, -0.2f), (0.39f, -0.25f)),
            Trace((0.3f, 0.08f), (0.3f, 0.19f)),
            CableClamp()),
        Battery(0.54f, 0.41f, Color.Rgb(0x35c4b0)).InRow(2, Vector3.Up * 0.47f).Move(-0.18f, -0.27f),
        Speaker(0.3f).Move(0.29f, -0.83f).AndMirrored(),
        Buzzer().Move(0, -0.83f));

    /// <summary>
    /// An L: full width above Y = 0.25, then an arm 0.31 wide down the right side.
    /// </summary>
    static Outline LongBoard() =>
        Outline.Polygon((-0.45f, 0.9f), (-0.45f, 0.25f), (0.14f, 0.25f), (0.14f, -0.7f), (0.45f, -0.7f), (0.45f, 0.9f))
            .Rounded(0.05f);

    /// <summary>
    /// Placed from CableRoot so that it follows the cable. The offset of 0.05 leaves the root 0.015
    /// inside the clamp's left edge, and the ribbon comes out from under the steel.
    /// </summary>
    static Shape CableClamp() =>
        (Slab(0.13f, 0.25f, 0.06f, Steel).Metal(0.6f) + Rivet().Move(0, 0.08f, -0.06f).AndMirrored(Vector3.Up))
        .Move(PhoneMeasures.CableRoot.X + 0.05f, PhoneMeasures.CableRoot.Y);
}
