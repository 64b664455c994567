/*
 * Holds three-colour schemes and turns them into skin sprites by handing the colours to
 * Drawings.Recolour. The properties look their sprite up on access, and the cache there returns
 * the same one for equal colours, so repeated reads don't paint the SVG again.
 */
using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>A glossy colour: a gradient over a darker lip, which also outlines the lettering on it.</summary>
public sealed record Candy(Color Top, Color Bottom, Color Lip)
{
    public static readonly Candy Green = new(Color.Rgb(0x92ea70), Palette.Green, Color.Rgb(0x258f3c));
    public static readonly Candy Gold = new(Color.Rgb(0xffe373), Palette.Gold, Color.Rgb(0xc97414));
    public static readonly Candy Pink = new(Color.Rgb(0xffa0cb), Palette.Pink, Color.Rgb(0xc7367c));
    public static readonly Candy Sky = new(Palette.Sky, Color.Rgb(0x3f9df5), Color.Rgb(0x2670c9));
    public static readonly Candy Violet = new(Color.Rgb(0xb9a0ff), Color.Rgb(0x8264e6), Color.Rgb(0x573cb4));
    public static readonly Candy Red = new(Color.Rgb(0xff948f), Palette.Red, Color.Rgb(0xbd2544));
    public static readonly Candy Muted = new(Color.Rgb(0xe0d8f3), Color.Rgb(0xb4a7d8), Color.Rgb(0x7d6ea8));

    /// <summary>A button's face; show it with <see cref="Skin.FillHeight"/>.</summary>
    public Sprite Face => Piece("candy", new Insets(72, 79));

    public Sprite RoundFace => Piece("candy-round");

    public Sprite Ribbon => Piece("ribbon");

    public Sprite MeterFill => Piece("meter-fill", new Insets(32, 31));

    /// <summary>
    /// Top, Bottom and Lip replace the first, second and third placeholder in the SVG, so their
    /// order matters. The cache key leaves out the border: a name must keep one border, since the
    /// first one asked for stays.
    /// </summary>
    Sprite Piece(string name, Insets border = default) => Drawings.Recolour($"Skin/{name}", name, Top, Bottom, Lip, border);
}
