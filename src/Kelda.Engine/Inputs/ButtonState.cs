namespace Kelda.Engine.Inputs;

/// <summary>A key or a mouse button in one frame.</summary>
public readonly record struct ButtonState(bool IsHeld, bool WasPressed, bool WasReleased)
{
    internal ButtonState Carried => new(IsHeld, false, false);

    internal ButtonState Set(bool held) => new(held, WasPressed || (held && !IsHeld), WasReleased || (!held && IsHeld));
}
