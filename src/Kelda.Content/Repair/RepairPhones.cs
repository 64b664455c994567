/*
 * Holds two phone designs, each wrapped in a PhoneModel when the class is initialised and shared
 * from then on. Shapes are given in model units, but the blows are shares of the screen picture's
 * width and height, counted from its top left corner. Two helpers turn an outline into the emblem
 * on the back and sticker names into app pictures.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.UI;
using static Kelda.Content.Cases.CaseTrim;

namespace Kelda.Content.Repair;

/// <summary>The phones that customers bring in broken.</summary>
public static class RepairPhones
{
    /// <summary>
    /// The first blow counts most: it is cracked into the broken picture and reaches furthest in
    /// the glass. At (0.68, 0.27) of 500 by 950 pixels it lands on (340, 256.5).
    /// </summary>
    public static readonly PhoneModel Peach = new(new PhoneDesign
    {
        Name = "Peach phone",
        Body = Color.Rgb(0xff8fb8),
        Accent = Palette.Gold,
        CornerRadius = 0.21f,
        ScrewsAcross = [-0.23f, 0.23f],
        Back = Shapes.Group(
            CameraIsland(Outline.RoundedRect(0.27f, 0.48f, 0.134f), Palette.Pink, new(-0.3f, 0.66f), 0.072f,
                (0, 0.105f), (0, -0.105f)),
            Emblem(Outline.Heart(0.36f), Palette.Cream)),
        Inside = PhoneInsides.SingleCell(),
        Notch = Outline.RoundedRect(0.26f, 0.07f, 0.034f).Move(y: 0.865f),
        Blows = [new(0.68f, 0.27f), new(0.16f, 0.84f)],
        BrokenPicture = Drawings.Load("Repair/broken-sad"),
        Wallpaper = Drawings.Load("Repair/wallpaper-sunset"),
        Apps = Stickers("cat", "strawberry", "rainbow", "daisy", "ice-cream", "bunny", "butterfly", "cupcake"),
        AppRoundness = 0.5f,
    });

    /// <summary>
    /// A roundness of 1 gives an app tile of 88 pixels a corner of 44, so a circle; the 0.5 of
    /// Peach gives 22.
    /// </summary>
    public static readonly PhoneModel Comet = new(new PhoneDesign
    {
        Name = "Comet phone",
        Body = Color.Rgb(0x6f7df5),
        Accent = Palette.Sky,
        CornerRadius = 0.125f,
        ScrewsAcross = [-0.365f, -0.195f, 0.195f, 0.365f],
        Back = Shapes.Group(
            CameraIsland(Outline.RoundedRect(0.86f, 0.28f, 0.09f), Palette.Ink, new(0, 0.72f), 0.078f,
                (-0.27f, 0), (0, 0), (0.27f, 0)),
            Emblem(Outline.Star(0.21f).Rounded(0.03f), Palette.Gold.Lighter(0.3f))),
        Inside = PhoneInsides.TwinCell(),
        Notch = Outline.Circle(0.034f).Move(y: 0.875f),
        Blows = [new(0.3f, 0.7f), new(0.86f, 0.14f), new(0.9f, 0.9f)],
        BrokenPicture = Drawings.Load("Repair/broken-dizzy"),
        Wallpaper = Drawings.Load("Repair/wallpaper-night"),
        Apps = Stickers("planet", "lightning", "whale", "star", "panda", "donut", "unicorn", "cherries"),
        AppRoundness = 1,
    });

    /// <summary>
    /// It must stay below the phones: static initialisers run in the order of the text, so above
    /// them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<PhoneModel> All { get; } = [Peach, Comet];

    static Shape Emblem(Outline sign, Color color) =>
        sign.Extrude(0.02f, 0.008f, steps: 1).Paint(color).Glossy().Move(z: Cases.CaseFace.SurfaceZ);

    /// <summary>
    /// The order of the names is the order on the home screen: four in the upper row, the rest in
    /// the dock.
    /// </summary>
    static Sprite[] Stickers(params string[] names) => [.. names.Select(name => Drawings.Load("Stickers/" + name))];
}
