using SkiaSharp;

namespace Kelda.Engine.UI;

/// <summary>One character of a text with the style that its tags gave it.</summary>
/// <param name="Color">Empty for the label's own colour.</param>
/// <param name="Scale">Its size as a multiple of the label's font size.</param>
/// <param name="SpriteIndex">Which inline sprite it stands for, when it is one.</param>
readonly record struct Letter(int CodePoint, Glyph Glyph, SKColor? Color, float Scale, int? SpriteIndex = null)
{
    /// <summary>The side of an inline sprite as a multiple of the font size.</summary>
    public const float SpriteSide = 1.1f;

    public bool IsLineBreak => CodePoint == '\n';

    public bool IsSpace => CodePoint is ' ' or '\t';

    /// <summary>The room that it takes, as a multiple of the label's font size.</summary>
    public float Advance => IsLineBreak ? 0 : Scale * (SpriteIndex is null ? Glyph.Advance : SpriteSide);
}
