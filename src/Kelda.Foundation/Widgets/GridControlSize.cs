namespace Olvex_Library.Common;

/// <summary>Lays out the active children as equal cells, in rows that grow downward or columns that grow rightward.</summary>
public sealed class GridControlSize : Component
{
    public bool isVertical { get; init; }

    /// <summary>The nearest parent whose size across the grid is constant.</summary>
    public required RectTransform mainParent { get; init; }

    public float widthItem { get; init; }
    public float heightItem { get; init; }

    /// <summary>The margin beside the first and last cell of a line, as a fraction of the content.</summary>
    public float marginAnchor { get; init; }

    /// <summary>Centres the last line rather than aligning it with the others.</summary>
    public bool isAlignmentCenter { get; init; }

    [DrawIf(nameof(isVertical), true)] public int numberOfItemInRow { get; init; } = 1;
    [DrawIf(nameof(isVertical), true)] public float spaceOfRow { get; init; }
    [DrawIf(nameof(isVertical), true)] public int topDistance { get; init; }
    [DrawIf(nameof(isVertical), true)] public int botDistance { get; init; }

    /// <summary>
    /// Whether <see cref="widthOfContent"/> is the content's width rather than what it adds to the main parent's.
    /// </summary>
    [DrawIf(nameof(isVertical), true)] public bool isConstWidth { get; init; }
    [DrawIf(nameof(isVertical), true)] public float widthOfContent { get; init; }

    [DrawIf(nameof(isVertical), false)] public int numberOfItemInCol { get; init; } = 1;
    [DrawIf(nameof(isVertical), false)] public float spaceOfCol { get; init; }
    [DrawIf(nameof(isVertical), false)] public int leftDistance { get; init; }
    [DrawIf(nameof(isVertical), false)] public int rightDistance { get; init; }
    [DrawIf(nameof(isVertical), false)] public bool isConstHeigh { get; init; }
    [DrawIf(nameof(isVertical), false)] public float heighOfContent { get; init; }

    RectTransform rectTrans => SceneObject.RectTransform;

    public void ResetAllItems()
    {
        rectTrans.Pivot = isVertical ? new(0.5f, 1) : new(0, 0.5f);
        rectTrans.AnchorMin = isVertical ? new(0, 1) : new(0, 0);
        rectTrans.AnchorMax = isVertical ? new(1, 1) : new(0, 1);

        var cells = Transform.Children.OfType<RectTransform>().Where(child => child.SceneObject.ActiveSelf).ToList();
        if (cells.Count == 0)
            rectTrans.SizeDelta = Vector2.Zero;
        else if (isVertical)
            ArrangeInRows(cells);
        else
            ArrangeInColumns(cells);
    }

    void ArrangeInRows(List<RectTransform> cells)
    {
        var realWidth = isConstWidth ? widthOfContent - mainParent.Size.X : widthOfContent;
        var rows = Lines(cells.Count, numberOfItemInRow, widthItem / (mainParent.Size.X + realWidth));
        rectTrans.SizeDelta = new(realWidth, rows.Length(heightItem, spaceOfRow) + topDistance + botDistance);
        foreach (var (i, cell) in cells.Index())
        {
            cell.AnchorMin = cell.AnchorMax = new(rows.AnchorOf(i), 1);
            cell.AnchoredPosition = new(0, -topDistance - rows.DistanceOf(i, heightItem, spaceOfRow));
        }
    }

    void ArrangeInColumns(List<RectTransform> cells)
    {
        var realHeigh = isConstHeigh ? heighOfContent - mainParent.Size.Y : heighOfContent;
        var columns = Lines(cells.Count, numberOfItemInCol, heightItem / (mainParent.Size.Y + realHeigh));
        rectTrans.SizeDelta = new(columns.Length(widthItem, spaceOfCol) + leftDistance + rightDistance, realHeigh);
        foreach (var (i, cell) in cells.Index())
        {
            cell.AnchorMin = cell.AnchorMax = new(0, 1 - columns.AnchorOf(i));
            cell.AnchoredPosition = new(leftDistance + columns.DistanceOf(i, widthItem, spaceOfCol), 0);
        }
    }

    GridLines Lines(int cellCount, int perLine, float cellShare) =>
        new(cellCount, Math.Max(1, perLine), marginAnchor + cellShare / 2, isAlignmentCenter);
}
