using Kelda.Engine.UI;

namespace Olvex_Library.DEBUG;

/// <summary>Opens a panel, and can be dragged along the top edge. It is anchored to the middle of its area.</summary>
public sealed class DragNetBtn : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    bool isDrag;

    public required RectTransform dragArea { get; init; }
    public required SceneObject debugPanel { get; init; }

    RectTransform rectTransform => SceneObject.RectTransform;
    Vector2 Reach => (dragArea.Size - rectTransform.Size) / 2;

    public void OnBeginDrag(PointerEvent pointer) => isDrag = true;

    public void OnDrag(PointerEvent pointer) =>
        rectTransform.AnchoredPosition = Vector2.Clamp(dragArea.ScreenToLocal(pointer.Position), -Reach, Reach);

    public void OnEndDrag(PointerEvent pointer)
    {
        isDrag = false;
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = Reach.Y };
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isDrag)
            debugPanel.SetActive(true);
    }
}
