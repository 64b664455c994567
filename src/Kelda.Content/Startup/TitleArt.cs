/*
 * Composes the title picture and the two progress displays that go over it, the loading bar and
 * the busy dots. Build makes a new copy at each call from fixed positions and colours, so the
 * connectivity, splash and curtain screens match without sharing an object. Only the dots move.
 */
using Kelda.Engine.UI;

namespace Kelda.Content.Startup;

/// <summary>The picture behind every start-up screen. It stands still, so nothing jumps when the scene changes.</summary>
public static class TitleArt
{
    /// <summary>
    /// The outer cases mirror each other, at x -262 and 262 with turns of 17 and -17, so a change
    /// to one needs its opposite in the other.
    /// </summary>
    public static Image Build() => GradientBackdrop(Color.Rgb(0xffc4e0), Color.Rgb(0xa88bf7)).Holding(
        Picture(Icons.SunRays, 2200).Tinted(Color.White.WithAlpha(0.5f)).Anchored(Alignment.Center, 0, -30),
        Picture(Artwork.Logo, 900, 380).Anchored(Alignment.Top, 0, -370),
        Title("Phone case studio", 62, Candy.Pink.Lip).Anchored(Alignment.Top, 0, -590),
        Case("panda", Color.Rgb(0xb6f5d8), Palette.Mint, Palette.Sky)
            .Anchored(Alignment.Center, -262, -110).Turned(0, 0, 17).Scaled(0.88f),
        Case("rainbow", Candy.Gold.Top, Palette.Gold, Palette.Pink)
            .Anchored(Alignment.Center, 262, -110).Turned(0, 0, -17).Scaled(0.88f),
        Case("unicorn", Palette.Sky, Candy.Violet.Top, Palette.Pink).Anchored(Alignment.Center, 0, -70).Scaled(1.06f),
        Sticker("star", 120).Anchored(Alignment.Center, -420, 270).Turned(0, 0, 16),
        Sticker("heart", 116).Anchored(Alignment.Center, 424, 262).Turned(0, 0, -18),
        Picture(ToolIcons.SprayCan("Title can", Palette.Pink), 300).Anchored(Alignment.Center, -392, -372).Turned(0, 0, -14),
        Picture(ToolIcons.GlitterShaker("Title glitter", Palette.Violet), 250)
            .Anchored(Alignment.Center, 388, -388).Turned(0, 0, 14));

    /// <summary>Three hopping dots, which say that something is going on.</summary>
    public static SceneObject BusyDots() =>
        Row(Enumerable.Range(0, 3).Select(Dot)).Named("Busy").Spaced(22).Anchored(Alignment.Bottom, 0, 160);

    /// <summary>
    /// Hands back the bar and the label so that the caller can drive them: the splash passes them
    /// to its component, while the curtain sets a full bar and its own text. Sharing these offsets
    /// keeps the bar in place between the two.
    /// </summary>
    public static SceneObject LoadingBar(out Image bar, out Label text) => Sheet("Loading",
        Title("Loading", 60).Anchored(Alignment.Bottom, 0, 346).As(out text),
        Meter(out bar, Candy.Pink).Sized(780, 76).Anchored(Alignment.Bottom, 0, 250));

    /// <summary>
    /// The sticker is a child of the case, so turning or scaling the result carries both.
    /// </summary>
    static Image Case(string sticker, Color top, Color middle, Color bottom) =>
        Picture(Drawings.Recolour("showcase", "Case", top, middle, bottom), 340, 640)
            .Holding(Sticker(sticker, 236).Anchored(Alignment.Center, 0, -60));

    static Image Sticker(string name, float size) => Picture(Drawings.Load($"Stickers/{name}"), size);

    /// <summary>
    /// The scale swings between 0.55 and 1.15 about every 0.9 s. Subtracting the index delays each
    /// dot by 1/7 s, roughly 0.14 s, behind the one before it, which makes a wave run along the
    /// row.
    /// </summary>
    static Image Dot(int index) => Picture(Skin.Circle, 30).Holding(new Flourish((dot, seconds) =>
        dot.LocalScale = new Vector3(0.85f + 0.3f * MathF.Sin(7 * seconds - index))));
}
