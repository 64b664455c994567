namespace Kelda.Engine.UI;

/// <summary>Which touches a grip may take, besides one that begins in the world.</summary>
[Flags]
public enum FingerRules
{
    /// <summary>Any touch that begins outside the interface, the first of them in a frame, while the grip holds none.</summary>
    None = 0,

    /// <summary>Only the frame's first touch may begin a hold.</summary>
    FirstTouchOnly = 1,

    /// <summary>Only a touch that begins alone on the screen may begin a hold.</summary>
    SoleTouchOnly = 8,

    /// <summary>A touch that begins takes the grip from the finger that it holds.</summary>
    BeginAgain = 2,

    /// <summary>A touch may begin over the interface too, unless a press there was withheld.</summary>
    OverInterface = 4,
}
