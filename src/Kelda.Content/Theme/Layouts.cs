using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>Canvases and the containers that arrange what is on them. Lengths are canvas units, with y pointing up.</summary>
public static class Layouts
{
    /// <summary>The least width and height of anything that takes a tap.</summary>
    public const float TouchSize = 88;

    /// <summary>The room left between a control and the edge of the screen.</summary>
    public const float EdgeMargin = 40;

    const float Gap = 28;

    public static SceneObject ScreenCanvas(string name, int sortingOrder, params IEnumerable<SceneNode> children) =>
        Canvas.NewObject(name, sortingOrder).With(children);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<SceneNode> children) => Group(name, children).Stretched();

    /// <summary>An invisible rectangle that fills the screen above the banner strip.</summary>
    public static SceneObject AboveBanner(string name, params IEnumerable<SceneNode> children) =>
        Group(name, children).Stretched(new Insets(0, BannerStrip.Height, 0, 0));

    /// <summary>An invisible rectangle, to be sized and placed.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneNode> children) =>
        RectTransform.NewObject(name).With(children);

    /// <summary>Children from left to right; it is as large as they make it.</summary>
    public static SceneObject Row(params IEnumerable<SceneNode> children) =>
        Fitted("Row", new HorizontalLayout { Spacing = Gap }, children);

    /// <summary>Children from the top down; it is as large as they make it.</summary>
    public static SceneObject Column(params IEnumerable<SceneNode> children) =>
        Fitted("Column", new VerticalLayout { Spacing = Gap }, children);

    /// <summary>Equal cells, row by row; it is as large as they make it.</summary>
    public static SceneObject Grid(int columns, Vector2 cellSize, params IEnumerable<SceneNode> children) =>
        Fitted("Grid", new GridLayout { ConstraintCount = columns, CellSize = cellSize, Spacing = new Vector2(Gap) }, children);

    /// <summary>A window onto a row or column that is longer than it; size and place the window.</summary>
    public static ScrollView Scroller(Axis axis, SceneObject content)
    {
        var sideways = axis == Axis.Horizontal;
        content.Pinned(sideways ? Alignment.Left : Alignment.Top);
        var window = Wash(Color.Clear).Named("Scroller").Holding(new RectMask(), content);
        return window.SceneObject.Add(
            new ScrollView { Content = content.RectTransform, Horizontal = sideways, Vertical = !sideways });
    }

    static SceneObject Fitted(string name, LayoutGroup layout, IEnumerable<SceneNode> children) =>
        Group(name, children).With(layout, new ContentFitter { FitWidth = true, FitHeight = true });

    extension<T>(T node) where T : SceneNode
    {
        /// <summary>Adds children and components to the node's object, and stays the node that it was.</summary>
        public T Holding(params IEnumerable<SceneNode> parts)
        {
            node.Transform.SceneObject.With(parts);
            return node;
        }

        /// <summary>Sets it inside a corner or side of its parent, this far in from the edges that it touches.</summary>
        public T Pinned(Alignment place, float inX = 0, float inY = 0)
        {
            var anchor = place.ToAnchor();
            return node.Pivoted(place).Anchored(place, anchor.X == 1 ? -inX : inX, anchor.Y == 1 ? -inY : inY);
        }

        /// <summary>Leaves it where its anchors put it, inside a row, column or popup.</summary>
        public T Floating() => node.Holding(new IgnoreLayout());

        /// <summary>Sets the gap between the children of a row, column or grid.</summary>
        public T Spaced(float gap)
        {
            if (node.Get<GridLayout>() is { } grid)
                grid.Spacing = new Vector2(gap);
            else
                node.Get<LineLayout>()!.Spacing = gap;
            return node;
        }

        /// <summary>Sets the room around the children of a row, column or grid.</summary>
        public T Padded(Insets padding)
        {
            node.Get<LayoutGroup>()!.Padding = padding;
            return node;
        }
    }
}
