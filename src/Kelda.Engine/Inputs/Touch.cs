namespace Kelda.Engine.Inputs;

/// <summary>One finger in one frame, in game pixels from the bottom left; the delta is its way since the last frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>The finger that the left mouse button plays.</summary>
    public const int MouseFinger = 0;

    /// <summary>True in the touch's last frame, whether it ended or was cancelled.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
