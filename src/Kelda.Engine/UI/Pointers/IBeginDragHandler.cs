namespace Kelda.Engine.UI;

/// <summary>Hears a finger pass the drag threshold; its object must also have a drag handler.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
