namespace Kelda.Engine.Tweens;

/// <summary>What the Euler angles of a rotation tween mean.</summary>
public enum RotationMode
{
    /// <summary>The rotation to end at, reached the short way round.</summary>
    Shortest,

    /// <summary>The angles to end at, each counted through in full even beyond 360 degrees.</summary>
    Unwrapped,

    /// <summary>A turn about the object's own axes, added to its rotation.</summary>
    AddLocal,
}
