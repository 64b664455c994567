namespace Kelda.Engine.UI;

/// <summary>The finger that a grip holds, in one frame, in game pixels from the bottom left.</summary>
/// <param name="Delta">Its way since the last frame.</param>
/// <param name="IsOverInterface">Whether the interface lies under it now.</param>
public readonly record struct Finger(int Id, FingerPhase Phase, Vector2 Position, Vector2 Delta = default, bool IsOverInterface = false)
{
    /// <summary>The id of no finger.</summary>
    public const int NoId = -1;

    public static Finger None => new(NoId, FingerPhase.None, default);

    /// <summary>Began or held.</summary>
    public bool IsDown => Phase is FingerPhase.Began or FingerPhase.Held;

    /// <summary>Its place, or the given one when no finger is held or it was lost.</summary>
    public Vector2 PositionOr(Vector2 elsewhere) => Phase is FingerPhase.None or FingerPhase.Lost ? elsewhere : Position;

    /// <summary>Its last frame, lifted or cancelled; a lost finger has none.</summary>
    public bool IsOver => Phase is FingerPhase.Lifted or FingerPhase.Cancelled;
}
