namespace Kelda.Engine.UI;

/// <summary>Turns alignments into coordinates.</summary>
public static class AlignmentExtensions
{
    /// <summary>The aligned point as an anchor: (0, 0) at the bottom left and (1, 1) at the top right.</summary>
    public static Vector2 ToAnchor(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
