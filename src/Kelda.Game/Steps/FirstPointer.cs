using Kelda.Engine.Inputs;

namespace Kelda.Game.Steps;

/// <summary>The first finger in this frame, or the mouse when nothing touches. A cancelled touch is not a release.</summary>
public readonly record struct FirstPointer(Vector2 Position, bool WasPressed, bool WasReleased)
{
    public static FirstPointer Now
    {
        get
        {
            Touch? touch = Input.Touches.IsEmpty ? null : Input.Touches[0];
            return new FirstPointer(
                touch?.Position ?? Input.MousePosition,
                Input.WasPressed(MouseButton.Left) || touch?.Phase == TouchPhase.Began,
                Input.WasReleased(MouseButton.Left) || touch?.Phase == TouchPhase.Ended);
        }
    }
}
