namespace Kelda.Engine.UI;

/// <summary>What a pointer can do to an interface object.</summary>
public enum PointerEventType
{
    Down,
    Up,
    Click,
    PotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
