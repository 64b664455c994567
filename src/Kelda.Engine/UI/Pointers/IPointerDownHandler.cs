namespace Kelda.Engine.UI;

/// <summary>Hears a finger go down on its object or on a child that does not listen itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
