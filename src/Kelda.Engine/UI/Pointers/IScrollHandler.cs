namespace Kelda.Engine.UI;

/// <summary>Hears the mouse wheel over its object, or while its object is being dragged.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
