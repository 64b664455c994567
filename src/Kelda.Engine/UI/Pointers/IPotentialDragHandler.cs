namespace Kelda.Engine.UI;

/// <summary>Hears a press that would drag its object if the finger moved.</summary>
public interface IPotentialDragHandler
{
    void OnPotentialDrag(PointerEvent pointer);
}
