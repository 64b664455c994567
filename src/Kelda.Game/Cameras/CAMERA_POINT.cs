namespace Kelda.Game.Cameras;

/// <summary>The places that the main camera moves between.</summary>
public enum CAMERA_POINT
{
    /// <summary>The shop, with the customer.</summary>
    DEFAULT,

    /// <summary>The case held upright.</summary>
    PREVIEW,

    ONTABLE,

    /// <summary>Close on the screws.</summary>
    SCREW_IN,

    /// <summary>While a screw turns.</summary>
    SCREW_OUT,

    SCREEN_OPEN,
    DECORATION,
}
