namespace Kelda.Engine.Inputs;

/// <summary>The player's input in this frame. Positions are game pixels from the bottom left.</summary>
public static class Input
{
    static InputState State => GameLoop.Current.Input;

    /// <summary>In the order in which they began. The left mouse button is finger 0.</summary>
    public static ReadOnlySpan<Touch> Touches => State.Touches;

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Notches turned in this frame; up and right are positive.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>What was typed in this frame, with '\b' for backspace and '\n' for enter.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>Set while a text field has the focus, so that the device offers its input method.</summary>
    public static bool WantsText
    {
        get => State.WantsText;
        set => State.WantsText = value;
    }

    public static bool IsHeld(MouseButton button) => State[button].IsHeld;

    public static bool WasPressed(MouseButton button) => State[button].WasPressed;

    public static bool WasReleased(MouseButton button) => State[button].WasReleased;

    public static bool IsHeld(Key key) => State[key].IsHeld;

    public static bool WasPressed(Key key) => State[key].WasPressed;
}
