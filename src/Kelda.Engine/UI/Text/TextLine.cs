namespace Kelda.Engine.UI;

/// <summary>A run of letters on one baseline; its measures are multiples of the font size, counted from the top.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Scale);
