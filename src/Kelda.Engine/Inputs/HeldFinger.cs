namespace Kelda.Engine.Inputs;

/// <summary>
/// Follows the finger that one thing holds, whose id the holder keeps: taken from a touch that began, followed while it
/// stays down, and let go when it lifts, is cancelled or is lost. Which touch may take it, and what the other touches do
/// meanwhile, is the holder's to say.
/// </summary>
public static class HeldFinger
{
    /// <summary>The id that holds no finger.</summary>
    public const int None = -1;

    /// <summary>
    /// This frame's touch of the held finger. A lifted or cancelled one comes once more and is let go. One that this frame
    /// lacks, or that began anew under the same id because it was lifted unseen, is let go as lost.
    /// </summary>
    public static FingerState Follow(ref int fingerId, out Touch touch)
    {
        touch = default;
        if (fingerId == None)
            return FingerState.Free;
        if (!Input.TryGetTouch(fingerId, out touch) || touch.Phase == TouchPhase.Began)
        {
            (fingerId, touch) = (None, default);
            return FingerState.Lost;
        }
        if (!touch.IsOver)
            return FingerState.Down;
        fingerId = None;
        return FingerState.Lifted;
    }
}
