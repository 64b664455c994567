/*
 * Converts between HTML colour text and a Color, whose channels run from 0 to 1. Parse tells
 * digits from names by the leading #, and gives null for what it cannot read, leaving the fallback
 * to the caller.
 */
namespace _0.MarunLib.Scripts.Common;

/// <summary>Colours as HTML writes them: #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a name.</summary>
static class HtmlColors
{
    public static string Write(Color color) =>
        "#" + Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)]);

    public static Color? Parse(string? text) => text switch
    {
        null => null,
        ['#', .. var digits] => FromDigits(digits),
        _ => FromName(text.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase)),
    };

    static Color? FromDigits(string digits)
    {
        if (digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
            return null;

        var pairs = digits.Length <= 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        // Short forms double each digit and a missing alpha is filled with F, meaning opaque: F80
        // becomes FF8800 and then FF8800FF, while F808 becomes FF880088.
        var bytes = Convert.FromHexString(pairs.PadRight(8, 'F'));
        return FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    /// <summary>
    /// FromName returns a colour even for an unknown name, so IsKnownColor has to be checked;
    /// system colours are turned down.
    /// </summary>
    static Color? FromName(string name) =>
        System.Drawing.Color.FromName(name) is { IsKnownColor: true, IsSystemColor: false } known
            ? FromBytes(known.R, known.G, known.B, known.A)
            : null;

    static Color FromBytes(byte r, byte g, byte b, byte a) => Color.FromVector(new Vector4(r, g, b, a) / byte.MaxValue);

    /// <summary>
    /// Clamped before the cast, so 1.2 gives 255 instead of overflowing a byte.
    /// </summary>
    static byte ToByte(float channel) => (byte)Scalar.RoundToInt(Scalar.Clamp01(channel) * byte.MaxValue);
}
