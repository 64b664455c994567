using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelda.Engine.UI;

/// <summary>Finds the system's roundest typeface, and a stand-in for every character that it lacks.</summary>
public static class Fonts
{
    const float MeasuringSize = 256;
    const int FirstEmoji = 0x1F000;
    const int FirstSymbol = 0x2600;
    const int LastSymbol = 0x2BFF;

    static readonly string[] TextFamilies =
        ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Varela Round", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    static readonly string[] OtherKinds = ["Serif", "Mono", "Emoji", "Math", "Symbol"];

    static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    static readonly SKTypeface BoldFace = FirstInstalled(TextFamilies, SKFontStyle.Bold) ?? BoldestSans() ?? SKTypeface.Default;
    static readonly SKTypeface PlainFace = FirstInstalled(["Quicksand Medium", .. TextFamilies], SKFontStyle.Normal)
        ?? WritesLatin(SKFontManager.Default.MatchFamily(BoldFace.FamilyName, SKFontStyle.Normal))
        ?? BoldFace;
    static readonly SKTypeface? EmojiFace = FirstInstalled(EmojiFamilies, SKFontStyle.Normal);
    static readonly ConcurrentDictionary<(int CodePoint, bool Bold), Glyph> Glyphs = new();

    public static SKTypeface Face(bool bold) => bold ? BoldFace : PlainFace;

    /// <summary>Which faces were found, for the log: they differ from one machine to the next.</summary>
    public static string Chosen => $"Text is written in {Named(BoldFace)} and {Named(PlainFace)}.";

    internal static Glyph GlyphOf(int codePoint, bool bold) =>
        Glyphs.GetOrAdd((codePoint, bold), static key => Find(key.CodePoint, key.Bold));

    /// <summary>A font whose shapes and advances scale evenly, so that one layout holds at every window size.</summary>
    public static SKFont Unhinted(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, BaselineSnap = false };

    static Glyph Find(int codePoint, bool bold)
    {
        var face = Face(bold);
        var isEmoji = codePoint is >= FirstEmoji or (>= FirstSymbol and <= LastSymbol);
        return (isEmoji ? Measure(EmojiFace, codePoint) : null)
            ?? Measure(face, codePoint)
            ?? Measure(SKFontManager.Default.MatchCharacter(null, face.FontStyle, null, codePoint), codePoint)
            ?? Measure(face, '?')
            ?? new Glyph(face, 0, 0, false);
    }

    static Glyph? Measure(SKTypeface? typeface, int codePoint)
    {
        if (typeface is null)
            return null;

        using var font = Unhinted(typeface, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        if (id == 0)
            return null;

        var isPicture = typeface.FamilyName == EmojiFace?.FamilyName;
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize, isPicture);
    }

    // The system's own sans in its boldest weight; failing that, where the system names no sans, the boldest face of any
    // family that writes Latin letters and is neither serif nor monospaced.
    static SKTypeface? BoldestSans()
    {
        if (WritesLatin(SKFontManager.Default.MatchFamily("sans-serif", SKFontStyle.Bold)) is { } sans)
            return sans;
        return SKFontManager.Default.FontFamilies
            .Where(family => !OtherKinds.Any(kind => family.Contains(kind, StringComparison.OrdinalIgnoreCase)))
            .Select(family => WritesLatin(SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)))
            .OfType<SKTypeface>()
            .MaxBy(face => face.FontStyle.Weight);
    }

    static string Named(SKTypeface face) => $"{face.FamilyName} {face.FontStyle.Weight}";

    static SKTypeface? WritesLatin(SKTypeface? face)
    {
        if (face is null)
            return null;
        using var font = new SKFont(face);
        return font.ContainsGlyphs("Aa") ? face : null;
    }

    // The font manager answers an unknown family with a default of its own, so the name is checked.
    static SKTypeface? FirstInstalled(string[] families, SKFontStyle style) => families
        .Select(family => (Family: family, Face: SKFontManager.Default.MatchFamily(family, style)))
        .FirstOrDefault(
            match => match.Face is not null && match.Family.StartsWith(match.Face.FamilyName, StringComparison.Ordinal))
        .Face;
}
