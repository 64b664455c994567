using SkiaSharp;

namespace Kelda.Engine.UI;

/// <summary>One character of one typeface; its advance is a fraction of the font size.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance, bool IsPicture);
