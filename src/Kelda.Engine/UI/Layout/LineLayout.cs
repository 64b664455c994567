/*
 * Measures and places children in a row or column, with the direction fixed by the subclass. The
 * layout pass arranges each axis in turn: the one along the line adds sizes and gaps, while the
 * other aligns each child by itself.
 */
namespace Kelda.Engine.UI;

/// <summary>Sets children one after another along an axis, each at its own size.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    protected override float Measure(Axis axis, List<RectTransform> items)
    {
        // Sizes 10, 20 and 30 with a spacing of 5 give 70 along the line and 30 across it; no
        // items give 0 on both.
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
        // With those sizes, a room of 100, no padding and an anchor of 0.5, the spare 30 is halved
        // and the slots start at 15, 30 and 55.
        var start = AlignedStart(axis, Measure(axis, items));
        foreach (var item in items)
        {
            var length = item.Size[(int)axis];
            item.TakeSlot(axis, start, length);
            start += length + Spacing;
        }
    }

    void ArrangeAcross(Axis axis, List<RectTransform> items)
    {
        foreach (var item in items)
        {
            var length = item.Size[(int)axis];
            item.TakeSlot(axis, AlignedStart(axis, length), length);
        }
    }

    /// <summary>
    /// The floor of 0 keeps an empty line from having a negative gap.
    /// </summary>
    float Gaps(List<RectTransform> items) => Spacing * Math.Max(0, items.Count - 1);
}
