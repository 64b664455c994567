/*
 * Fixes the shared colours as 24-bit red, green and blue values. Candy builds its schemes partly
 * from them, so a change to Pink, Sky, Gold, Green or Red also repaints the buttons, ribbons and
 * meters in that scheme.
 */
namespace Kelda.Content.Theme;

/// <summary>The colours of the toy shop, shared by the interface and the models.</summary>
public static class Palette
{
    /// <summary>
    /// Default colour of captions and title outlines, and at low alpha the tint of shadows.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x3b2a5c);
    public static readonly Color Pink = Color.Rgb(0xff5fa2);
    public static readonly Color Violet = Color.Rgb(0x8f74e8);
    public static readonly Color Sky = Color.Rgb(0x7fd6ff);
    public static readonly Color Mint = Color.Rgb(0x7fd3c8);
    public static readonly Color Gold = Color.Rgb(0xffab2e);
    public static readonly Color Green = Color.Rgb(0x3fbf4e);
    public static readonly Color Cream = Color.Rgb(0xfff8fb);
    public static readonly Color Wood = Color.Rgb(0xeab676);

    public static readonly Color Red = Color.Rgb(0xff4f5e);
    public static readonly Color Blush = Color.Rgb(0xffdbe9);
    public static readonly Color Lilac = Color.Rgb(0xeee7fb);
    public static readonly Color Haze = Color.Rgb(0x8a7cb0);
    public static readonly Color Dusk = Color.Rgb(0x281462);
    public static readonly Color Night = Color.Rgb(0x241a3a);
}
