namespace Kelda.Engine.UI;

/// <summary>Sets children one after another along an axis, each at its own size unless told otherwise.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes every child as thick as the line: a column's width or a row's height.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>Divides the length of the line equally among the children.</summary>
    public bool ShareLength { get; set; }

    protected override float Measure(Axis axis, List<RectTransform> items)
    {
        var length = axis == direction ? Gaps(items) : 0;
        foreach (var item in items)
            length = axis == direction ? length + item.Size[(int)axis] : MathF.Max(length, item.Size[(int)axis]);

        return length;
    }

    protected override void Arrange(Axis axis, List<RectTransform> items)
    {
        if (axis == direction)
            ArrangeAlong(axis, items);
        else
            ArrangeAcross(axis, items);
    }

    void ArrangeAlong(Axis axis, List<RectTransform> items)
    {
        var start = AlignedStart(axis, ShareLength ? Room(axis) : Measure(axis, items));
        foreach (var item in items)
        {
            var length = ShareLength ? (Room(axis) - Gaps(items)) / items.Count : item.Size[(int)axis];
            item.TakeSlot(axis, start, length);
            start += length + Spacing;
        }
    }

    void ArrangeAcross(Axis axis, List<RectTransform> items)
    {
        foreach (var item in items)
        {
            var length = StretchAcross ? Room(axis) : item.Size[(int)axis];
            item.TakeSlot(axis, AlignedStart(axis, length), length);
        }
    }

    float Gaps(List<RectTransform> items) => Spacing * Math.Max(0, items.Count - 1);
}
