namespace Kelda.Engine.UI;

/// <summary>Hears the dragging finger lift, after the release and the click.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
