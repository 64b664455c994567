namespace Olvex_Library.Common;

/// <summary>Cells dealt into lines, be they rows or columns. The inset is the anchor of a full line's first cell.</summary>
readonly struct GridLines(int cellCount, int perLine, float inset, bool centreLast)
{
    const float Middle = 0.5f;

    int LastLine => (cellCount - 1) / perLine;
    float FirstAnchor => perLine > 1 ? inset : Middle;
    float AnchorStep => perLine > 1 ? (1 - 2 * inset) / (perLine - 1) : 0;
    float CentredFirstAnchor => Middle - AnchorStep * ((cellCount - 1) % perLine) / 2;

    /// <summary>From the start of the first line to the end of the last.</summary>
    public float Length(float cellSize, float gap) => (cellSize + gap) * (LastLine + 1) - gap;

    /// <summary>From the start of the first line to the middle of a cell.</summary>
    public float DistanceOf(int cell, float cellSize, float gap) => cellSize / 2 + (cellSize + gap) * (cell / perLine);

    /// <summary>Where a cell sits along its line, 0 to 1.</summary>
    public float AnchorOf(int cell) =>
        (centreLast && cell / perLine == LastLine ? CentredFirstAnchor : FirstAnchor) + AnchorStep * (cell % perLine);
}
