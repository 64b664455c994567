namespace Kelda.Engine.Inputs;

/// <summary>What became of a held finger in this frame.</summary>
public enum FingerState
{
    /// <summary>None was held.</summary>
    Free,

    /// <summary>Still down, moved or not.</summary>
    Down,

    /// <summary>Lifted or cancelled in this frame, and now let go.</summary>
    Lifted,

    /// <summary>Gone without a last frame, and now let go.</summary>
    Lost,
}
