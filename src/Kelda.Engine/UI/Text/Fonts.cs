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

    static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    static readonly SKTypeface BoldFace = FirstInstalled(TextFamilies, SKFontStyle.Bold) ?? SKTypeface.Default;
    static readonly SKTypeface PlainFace = FirstInstalled(["Quicksand Medium", .. TextFamilies], SKFontStyle.Normal) ?? BoldFace;
    static readonly SKTypeface? EmojiFace = FirstInstalled(EmojiFamilies, SKFontStyle.Normal);
    static readonly ConcurrentDictionary<(int CodePoint, bool Bold), Glyph> Glyphs = new();

    public static SKTypeface Face(bool bold) => bold ? BoldFace : PlainFace;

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

    // The font manager answers an unknown family with a default of its own, so the name is checked.
    static SKTypeface? FirstInstalled(string[] families, SKFontStyle style) => families
        .Select(family => (Family: family, Face: SKFontManager.Default.MatchFamily(family, style)))
        .FirstOrDefault(
            match => match.Face is not null && match.Family.StartsWith(match.Face.FamilyName, StringComparison.Ordinal))
        .Face;
}
