namespace Kelda.Engine.UI;

/// <summary>Chainable settings for interface objects, in canvas units with y pointing up.</summary>
public static class RectPlacement
{
    extension(SceneNode node)
    {
        /// <summary>The object's rectangle; it must have been made with one.</summary>
        public RectTransform RectTransform => node.Transform as RectTransform
            ?? throw new InvalidOperationException($"'{node.Name}' has no rectangle: make it with RectTransform.NewObject.");
    }

    extension<T>(T node) where T : SceneNode
    {
        public T Sized(float width, float height)
        {
            node.RectTransform.SizeDelta = new Vector2(width, height);
            return node;
        }

        /// <summary>Puts the pivot at an offset from a point of the parent.</summary>
        public T Anchored(Alignment point, float x = 0, float y = 0)
        {
            var rect = node.RectTransform;
            rect.AnchorMin = point.ToAnchor();
            rect.AnchorMax = point.ToAnchor();
            rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        public T Pivoted(Alignment point)
        {
            node.RectTransform.Pivot = point.ToAnchor();
            return node;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(Insets margin = default)
        {
            var rect = node.RectTransform;
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
            return node;
        }

        /// <summary>Runs the whole length of the parent's top, bottom, left or right side, an inset away from it.</summary>
        public T Docked(Alignment side, float thickness, float inset = 0)
        {
            var rect = node.RectTransform;
            var anchor = side.ToAnchor();
            var along = side is Alignment.Left or Alignment.Right ? Vector2.UnitY : Vector2.UnitX;
            rect.AnchorMin = anchor - along / 2;
            rect.AnchorMax = anchor + along / 2;
            rect.Pivot = anchor;
            rect.SizeDelta = (Vector2.One - along) * thickness;
            rect.AnchoredPosition = (Vector2.One - 2 * anchor) * inset;
            return node;
        }
    }
}
