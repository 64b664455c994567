using Kelda.Engine.UI;
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Olvex_Library.Common;

/// <summary>Lays out the active children as equal cells, in rows that grow downward or columns that grow rightward.</summary>
public sealed class GridControlSize : Component
{
    const float Middle = 0.5f;

    float realWidth, realHeigh;
    float anchorsLeft, anchorsTop, anchorsLeftLastRow, anchorsTopLastCol, anchorsSpace;
    int lastRow, lastCol;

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

    [DrawIf(nameof(isVertical), true)]
    [Description("Is content has const width or not, if not width of content is the different of main parent and real width")]
    public bool isConstWidth { get; init; }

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
        // A line of no cells would divide by zero.
        var k = Math.Max(1, numberOfItemInRow);
        realWidth = isConstWidth ? widthOfContent - mainParent.Size.X : widthOfContent;
        (anchorsLeft, anchorsSpace, lastRow, anchorsLeftLastRow) =
            Lines(cells.Count, k, widthItem / (mainParent.Size.X + realWidth));

        foreach (var (i, cell) in cells.Index())
        {
            var (row, col) = (i / k, i % k);
            rectTrans.SizeDelta = new(realWidth, (spaceOfRow + heightItem) * (row + 1) - spaceOfRow + topDistance + botDistance);
            var first = isAlignmentCenter && row == lastRow ? anchorsLeftLastRow : anchorsLeft;
            cell.AnchorMin = cell.AnchorMax = new(anchorsSpace * col + first, 1);
            cell.AnchoredPosition = new(0, -heightItem * 0.5f - (heightItem + spaceOfRow) * row - topDistance);
        }
    }

    void ArrangeInColumns(List<RectTransform> cells)
    {
        var k = Math.Max(1, numberOfItemInCol);
        realHeigh = isConstHeigh ? heighOfContent - mainParent.Size.Y : heighOfContent;
        (anchorsTop, anchorsSpace, lastCol, anchorsTopLastCol) =
            Lines(cells.Count, k, heightItem / (mainParent.Size.Y + realHeigh));

        foreach (var (i, cell) in cells.Index())
        {
            var (col, row) = (i / k, i % k);
            rectTrans.SizeDelta = new((spaceOfCol + widthItem) * (col + 1) - spaceOfCol + leftDistance + rightDistance, realHeigh);
            var first = isAlignmentCenter && col == lastCol ? anchorsTopLastCol : anchorsTop;
            cell.AnchorMin = cell.AnchorMax = new(0, 1 - (anchorsSpace * row + first));
            cell.AnchoredPosition = new(widthItem * 0.5f + (widthItem + spaceOfCol) * col + leftDistance, 0);
        }
    }

    /// <summary>
    /// Where the first cell of a full line sits, the step to the next one, the last line, and where the first cell of the
    /// last line sits when centred. The cell's share is its size as a fraction of the content's.
    /// </summary>
    (float First, float Space, int Last, float LastFirst) Lines(int n, int k, float cellShare)
    {
        var first = k >= 2 ? marginAnchor + cellShare * 0.5f : Middle;
        var space = k >= 2 ? (1 - 2 * first) / (k - 1) : 0;
        var inLast = n % k == 0 ? k : n % k;
        return (first, space, (n - 1) / k, inLast < 2 ? Middle : Middle - space * (inLast - 1) * 0.5f);
    }
}
