namespace Kelda.Engine.Inputs;

/// <summary>The mouse buttons that reach the game.</summary>
public enum MouseButton
{
    Left,
    Right,
}
