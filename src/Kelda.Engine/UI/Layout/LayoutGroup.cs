namespace Kelda.Engine.UI;

/// <summary>Places the active children of its object; a child is left alone for as long as its place stays the same.</summary>
public abstract class LayoutGroup : Widget, IMeasurable
{
    readonly List<RectTransform> items = [];

    public Insets Padding { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    public float PreferredSize(Axis axis) => Measure(axis, Items()) + Padding.Total[(int)axis];

    internal void Arrange(Axis axis) => Arrange(axis, Items());

    /// <summary>The length that the items take together, without the padding.</summary>
    protected abstract float Measure(Axis axis, List<RectTransform> items);

    protected abstract void Arrange(Axis axis, List<RectTransform> items);

    protected float Room(Axis axis) => RectTransform.Size[(int)axis] - Padding.Total[(int)axis];

    /// <summary>How far from the left or the top edge something of this length starts.</summary>
    protected float AlignedStart(Axis axis, float length)
    {
        var spare = Room(axis) - length;
        var anchor = Alignment.ToAnchor();
        return axis == Axis.Horizontal ? Padding.Left + spare * anchor.X : Padding.Top + spare * (1 - anchor.Y);
    }

    List<RectTransform> Items()
    {
        items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform { SceneObject.IsSwitchedOn: true } item && item.Get<IgnoreLayout>() is null)
                items.Add(item);
        }

        return items;
    }
}
