namespace Kelda.Engine.Tweens;

/// <summary>How a looping tween gets from the end of one pass to the next.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start values.</summary>
    Restart,

    /// <summary>Plays every other pass backwards.</summary>
    Yoyo,
}
