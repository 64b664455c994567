/*
 * Builds the meshes and pictures of a phone's screen once per design and hands out scene objects
 * that share them. The slab is common to both screens; Broken and New lay the same display mesh
 * over it with different pictures, and each brings its own back as a child. The front looks along
 * -Z and the layers are stacked by small steps in that direction. Back works in the view of the
 * opened phone and turns the result round at the end.
 */
using Kelda.Content.Cases;
using Kelda.Content.Modelling;
using Kelda.Content.Workshop;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Repair.Circuits;
using static Kelda.Content.Repair.PhoneMeasures;

namespace Kelda.Content.Repair;

/// <summary>One slab, dressed as the broken screen or the new one. Their backs differ too: they are swapped face down.</summary>
public sealed class ScreenModel(PhoneDesign design)
{
    /// <summary>
    /// Just in front of the slab's own face, since two surfaces at the same depth would flicker.
    /// The glue lies another 0.005 further out.
    /// </summary>
    public const float FaceZ = -ScreenThickness / 2 - 0.002f;

    const float SlabInset = 0.018f;
    /// <summary>
    /// The difference to the slab's inset, 0.034, is what stays visible as a dark rim around the
    /// picture.
    /// </summary>
    const float DisplayInset = 0.052f;

    static readonly Outline Tick =
        Outline.Polygon((-0.1f, 0), (-0.03f, -0.075f), (0.105f, 0.055f), (0.07f, 0.09f), (-0.03f, -0.005f), (-0.065f, 0.035f));
    static readonly Outline Cross =
        Outline.RoundedRect(0.22f, 0.05f, 0.02f).Plus(Outline.RoundedRect(0.05f, 0.22f, 0.02f)).Turn(45);

    readonly Mesh slab = Group(
        design.Edge(SlabInset).Extrude(ScreenThickness, 0.016f).Paint(Palette.Night).Glossy(),
        Print(design.Notch, Palette.Night, -FaceZ).Glow()).ToMesh();

    readonly Mesh display = design.Edge(DisplayInset).Flat().PlanarUV().Paint(Color.White).Finished(new Finish(0.9f, glow: 0.85f))
        .Move(z: FaceZ).ToMesh();
    /// <summary>
    /// Its inset of 0.03 lies between those of slab and display, so the film covers the whole
    /// picture without reaching the slab's edge.
    /// </summary>
    readonly Mesh glueLayer = design.Edge(SlabInset + 0.012f).Flat().Paintable().Move(z: FaceZ - 0.005f).ToMesh();
    readonly Mesh brokenBack = Back(design, Color.Rgb(0x8d86a8), Palette.Red, Cross, Scorches()).ToMesh();
    readonly Mesh newBack = Back(design, Color.Rgb(0x9cc8f0), Palette.Green, Tick, Sparkles()).ToMesh();
    readonly Texture2D brokenPicture = ScreenPictures.Broken(design);
    readonly Texture2D homePicture = ScreenPictures.Home(design);

    /// <summary>The broken one first, since it shows from the start.</summary>
    public IEnumerable<Texture2D> Pictures => [brokenPicture, homePicture];

    /// <summary>The first mesh of the door, so its left edge is the hinge.</summary>
    public SceneObject Slab() => slab.ToObject("Screen").With(Workbench.ShadowOf(slab.Bounds, opacity: 0.3f, roundness: 0.35f));

    public SceneObject Broken() =>
        display.ToObject("Broken screen", Material.Textured(brokenPicture)).With(brokenBack.ToObject("Back"));

    /// <summary>
    /// Only the new screen gets a backlight; the broken one is otherwise built alike.
    /// </summary>
    public SceneObject New() =>
        display.ToObject("New screen", Material.Textured(homePicture)).With(newBack.ToObject("Back"), new Backlight());

    public SceneObject GlueLayer(Material film) => glueLayer.ToObject("Glue film", film);

    // Modelled as it is seen with the phone open, then turned to the back.
    static Shape Back(PhoneDesign design, Color plate, Color verdict, Outline sign, Shape marks)
    {
        // The thickness of the plate is also the distance by which the fittings are moved out, so
        // that they rest on it and do not sink in.
        const float Plate = 0.008f;
        // The badge is three prints, each 0.002 above the last, so that the sign covers the disc
        // and the disc its rim. Mirroring the rivet twice gives four, at 0.39 to either side and
        // 0.82 up and down.
        var fittings = Group(
            marks,
            Print(Outline.Circle(0.19f).Move(y: -0.42f), Palette.Cream, 0.002f),
            Print(Outline.Circle(0.165f).Move(y: -0.42f), verdict, 0.004f),
            Print(sign.Rounded(0.012f).Move(y: -0.42f), Palette.Cream, 0.006f),
            Print(Outline.RoundedRect(0.5f, 0.022f, 0.01f, 2), plate.Darker(0.25f)).InRow(3, Vector3.Up * 0.05f).Move(y: 0.78f),
            Rivet().Move(0.39f, 0.82f).AndMirrored().AndMirrored(Vector3.Up),
            DriverBoard().Move(SocketOnBack.X, SocketOnBack.Y));
        var shield = Circuits.Slab(design.Edge(0.06f), Plate, plate).Gradient(plate.Darker(0.1f), plate.Lighter(0.1f));
        // The half turn about Y swaps left and right as well as front and back. The socket placed
        // at SocketOnBack.X therefore ends at the opposite X in the screen's own space, which
        // matters to anything that is to meet it there.
        return (shield.Finished(new Finish(0.6f, 0.3f)) + fittings.Move(z: -Plate)).Turn(y: 180).Move(z: ScreenThickness / 2);
    }

    /// <summary>The little board around the socket.</summary>
    static Shape DriverBoard() => Group(
        Circuits.Slab(0.66f, 0.46f, 0.008f, Palette.Ink.Lighter(0.12f), 0.06f).Move(-0.1f),
        Group(
            Chip(0.2f, 0.1f).Turn(z: 90).Move(-0.3f),
            Trace((-0.22f, 0.05f), (-0.17f, 0.05f)),
            Trace((-0.22f, -0.05f), (-0.17f, -0.05f)),
            Circuits.Slab(Outline.RoundedRect(0.26f, 0.34f, 0.05f).Minus(Outline.RoundedRect(0.19f, 0.27f, 0.03f)),
                0.022f, Palette.Cream).Glossy(),
            Print(Outline.RoundedRect(0.2f, 0.28f, 0.03f), Palette.Night),
            Print(Outline.RoundedRect(0.05f, 0.02f, 0.006f, 1), Brass, 0.002f).Glow(0.7f).InRow(6, Vector3.Up * 0.038f)
                .Move(0.04f)
                .AndMirrored())
        .Move(z: -0.008f));

    /// <summary>
    /// Radii fall from 0.13 to 0.07. Even points keep the full radius and odd ones 0.55 to 0.87 of
    /// it, which makes the ragged edge. The middle mark drops to -0.76 because the badge fills the
    /// space from -0.61 to -0.23.
    /// </summary>
    static Shape Scorches() => Repeat(3, i => Print(
        Outline.Polar(18, point => (0.13f - 0.03f * i) * (point % 2 == 0 ? 1 : 0.55f + 0.08f * (point % 5))).Rounded(0.015f)
            .Move(0.24f * (i - 1), i % 2 == 0 ? -0.05f : -0.76f), Color.Rgb(0x5d5478)).Matte());

    /// <summary>
    /// They are placed like the scorches, two above the badge and one below, with sizes falling
    /// from 0.11 to 0.06.
    /// </summary>
    static Shape Sparkles() => Repeat(3, i => Print(
        Outline.Star(0.11f - 0.025f * i, points: 4, waist: 0.3f).Move(0.27f * (i - 1), i % 2 == 0 ? -0.09f : -0.76f),
        Palette.Cream).Glow());
}
