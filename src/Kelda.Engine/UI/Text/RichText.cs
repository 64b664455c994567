/*
 * Turns a marked-up string into a flat list of styled letters. Read resets the state, composes the
 * text and walks it from front to back: it offers what follows a '<' to TryApply, and a refused
 * tag is read on as ordinary characters. Open tags live in two stacks and a counter, which Styled
 * consults, so a tag affects only the letters after it. Letters is one list that the next Read
 * clears and refills, so a layout that holds it sees the new text.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kelda.Engine.UI;

/// <summary>Reads the tags color, b, size and sprite; whatever else stands in angle brackets is plain text.</summary>
sealed class RichText
{
    /// <summary>
    /// Counts both brackets. A '&gt;' further on is not looked for, so a stray '&lt;' costs only a
    /// short search.
    /// </summary>
    const int LongestTag = 32;

    static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["grey"] = SKColors.Gray,
        ["gray"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["orange"] = SKColors.Orange,
        ["yellow"] = SKColors.Yellow,
        ["green"] = SKColors.Lime,
        ["lime"] = SKColors.Lime,
        ["cyan"] = SKColors.Cyan,
        ["blue"] = SKColors.Blue,
        ["purple"] = SKColors.Purple,
        ["magenta"] = SKColors.Magenta,
    };

    readonly Stack<SKColor> colors = new();
    readonly Stack<float> scales = new();
    int boldDepth;

    public List<Letter> Letters { get; } = [];

    float Scale => scales.TryPeek(out var scale) ? scale : 1;

    public void Read(string text, float fontSize, bool bold, bool readTags = true)
    {
        Letters.Clear();
        colors.Clear();
        scales.Clear();
        boldDepth = 0;

        // Vietnamese may arrive as base letters and loose accents, which only join up when composed.
        var rest = Compose(text).AsSpan();
        while (!rest.IsEmpty)
        {
            var tagEnd = readTags && rest[0] == '<' ? rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(rest[1..tagEnd], fontSize))
            {
                rest = rest[(tagEnd + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (!IsInvisible(rune.Value))
                Letters.Add(Styled(rune.Value, bold || boldDepth > 0));
        }
    }

    static string Compose(string text)
    {
        try
        {
            return text.Normalize();
        }
        catch (ArgumentException)
        {
            // A text cut in the middle of an emoji is still worth showing.
            return text;
        }
    }

    // Carriage return, zero-width marks, presentation selectors and skin tones.
    static bool IsInvisible(int codePoint) =>
        codePoint is '\r' or (>= 0x200B and <= 0x200F) or (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF);

    Letter Styled(int codePoint, bool bold)
    {
        // A break or tab borrows the space's glyph but keeps its own code point, by which the
        // layout tells where to break.
        var glyph = Fonts.GlyphOf(codePoint is '\n' or '\t' ? ' ' : codePoint, bold);
        return new Letter(codePoint, glyph, colors.TryPeek(out var color) ? color : null, Scale);
    }

    /// <summary>
    /// False leaves the state untouched, and the caller then shows the tag as text. That covers a
    /// colour that cannot be read and a size that is not above zero. Tag names match in lower case
    /// only.
    /// </summary>
    bool TryApply(ReadOnlySpan<char> tag, float fontSize)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Without the floor, a stray closing tag would cancel the next opening one.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "color" when TryReadColor(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0:
                // At a font size of 40, both "50%" and "20" push 0.5. An inner size replaces the
                // outer one and does not multiply it.
                scales.Push(size / (value[^1] == '%' ? 100 : fontSize));
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "sprite" when int.TryParse(value, out var index):
                Letters.Add(new Letter(0, default, null, Scale, index));
                return true;
            default:
                return false;
        }
    }

    static bool TryReadColor(ReadOnlySpan<char> value, out SKColor color)
    {
        if (value is not ['#', .. var digits])
            return NamedColors.TryGetValue(value.ToString(), out color);

        // Tags put the alpha last and Skia expects it first.
        var alphaDigits = digits.Length is 4 or 8 ? digits.Length / 4 : 0;
        // "#11223380" becomes "80112233". With three or six digits nothing moves.
        return SKColor.TryParse(string.Concat(digits[^alphaDigits..], digits[..^alphaDigits]), out color);
    }
}
