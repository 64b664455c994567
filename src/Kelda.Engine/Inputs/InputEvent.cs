namespace Kelda.Engine.Inputs;

/// <summary>One raw report from a device. The left mouse button reports as <see cref="Touch.MouseFinger"/>.</summary>
public readonly record struct InputEvent(InputEventKind Kind, int Code = 0, Vector2 Value = default, string? Text = null)
{
    public static InputEvent FingerDown(int finger, Vector2 position) => new(InputEventKind.FingerDown, finger, position);

    /// <summary>For the mouse finger this is also how the pointer hovers while the button is up.</summary>
    public static InputEvent FingerMove(int finger, Vector2 position) => new(InputEventKind.FingerMove, finger, position);

    public static InputEvent FingerUp(int finger, Vector2 position) => new(InputEventKind.FingerUp, finger, position);

    public static InputEvent FingerCancel(int finger) => new(InputEventKind.FingerCancel, finger);

    public static InputEvent RightButton(bool down) => new(down ? InputEventKind.RightButtonDown : InputEventKind.RightButtonUp);

    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel, Value: notches);

    /// <summary>Sent again for every repeat of a held key.</summary>
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, (int)key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, (int)key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);
}
