namespace Kelda.Engine.Inputs;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    FingerDown,
    FingerMove,
    FingerUp,
    FingerCancel,
    RightButtonDown,
    RightButtonUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}
