namespace Kelda.Engine.UI;

/// <summary>What the finger that a grip holds did in this frame.</summary>
public enum FingerPhase
{
    /// <summary>The grip holds no finger.</summary>
    None,

    /// <summary>Came down in this frame, and is now held.</summary>
    Began,

    /// <summary>Still down, moved or not.</summary>
    Held,

    /// <summary>Lifted in this frame, and now let go.</summary>
    Lifted,

    /// <summary>Taken away by the device in this frame, and now let go.</summary>
    Cancelled,

    /// <summary>Gone without a last frame, or begun anew under the same id, and now let go.</summary>
    Lost,
}
