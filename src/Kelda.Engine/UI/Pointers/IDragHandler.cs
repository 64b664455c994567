namespace Kelda.Engine.UI;

/// <summary>Makes its object draggable, and hears every move of the dragging finger.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
