namespace Kelda.Engine.UI;

/// <summary>Hears the finger that pressed its object lift, wherever that happens.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
