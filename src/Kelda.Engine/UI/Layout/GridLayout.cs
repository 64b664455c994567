namespace Kelda.Engine.UI;

/// <summary>Sets children in equal cells, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Rounding must not cost a grid its last column when the cells fit exactly.
    const float Tolerance = 0.001f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Horizontal fills row by row, vertical column by column.</summary>
    public Axis StartAxis { get; set; }

    /// <summary>How many cells lie along the start axis; 0 for as many as fit.</summary>
    public int ConstraintCount { get; set; }

    protected override float Measure(Axis axis, List<RectTransform> items)
    {
        var perLine = CellsPerLine();
        var cells = axis == StartAxis ? Math.Min(perLine, items.Count) : (items.Count + perLine - 1) / perLine;
        return cells == 0 ? 0 : cells * Pitch(axis) - Spacing[(int)axis];
    }

    protected override void Arrange(Axis axis, List<RectTransform> items)
    {
        var perLine = CellsPerLine();
        var start = AlignedStart(axis, Measure(axis, items));
        for (var i = 0; i < items.Count; i++)
        {
            var cell = axis == StartAxis ? i % perLine : i / perLine;
            items[i].TakeSlot(axis, start + cell * Pitch(axis), CellSize[(int)axis]);
        }
    }

    float Pitch(Axis axis) => CellSize[(int)axis] + Spacing[(int)axis];

    int CellsPerLine() => ConstraintCount > 0
        ? ConstraintCount
        : Math.Max(1, (int)((Room(StartAxis) + Spacing[(int)StartAxis]) / Pitch(StartAxis) + Tolerance));
}
