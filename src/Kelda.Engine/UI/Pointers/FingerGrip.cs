using Kelda.Engine.Inputs;

namespace Kelda.Engine.UI;

/// <summary>
/// Follows the one finger that something in the world holds: a step, a tool, the case's spin. It takes a touch that begins
/// where the world has it (not the interface, and not a press that the second look withholds), follows that finger while
/// it stays down, and lets go when it lifts, is cancelled or is lost, or when its holder stops taking input.
/// </summary>
public sealed class FingerGrip(FingerRules rules = FingerRules.None)
{
    int held = Finger.NoId;
    int readFrame = -1;
    Finger last = Finger.None;

    public FingerRules Rules { get; set; } = rules;

    /// <summary>Where on the screen a touch may begin a hold; anywhere when unset.</summary>
    public Func<Vector2, bool>? BeginsAt { get; set; }

    /// <summary>Whether it holds a finger now.</summary>
    public bool IsHeld => held != Finger.NoId;

    /// <summary>The id of the finger that it holds, or <see cref="Finger.NoId"/>.</summary>
    public int HeldId => held;

    /// <summary>
    /// This frame's finger; every read in one frame gives the same answer. A grip is read in every frame in which its holder
    /// runs: a finger that lifts in a frame without a read is lost.
    /// </summary>
    /// <param name="takesInput">False lets go of the finger and takes none.</param>
    public Finger Read(bool takesInput = true)
    {
        if (readFrame == Time.FrameCount)
            return last;
        readFrame = Time.FrameCount;
        if (!takesInput)
            held = Finger.NoId;
        return last = takesInput ? Take(GameLoop.Current.Input.Touches, GameLoop.Current.Pointers) : Finger.None;
    }

    /// <summary>Lets go of the finger; in this frame the grip reads as holding none.</summary>
    public void LetGo() => (held, last) = (Finger.NoId, Finger.None);

    /// <summary>
    /// Has the grip read in every frame before any update, while its owner is enabled, as a press on a control is taken: so
    /// that every update of the frame sees the hold that a press began.
    /// </summary>
    public void ReadBeforeUpdates(Component owner) => GameLoop.Current.Pointers.ReadEarly(this, owner);

    Finger Take(ReadOnlySpan<Touch> touches, PointerRouter pointers)
    {
        if (held != Finger.NoId)
        {
            if (Rules.HasFlag(FingerRules.BeginAgain) && Begin(touches, pointers) is { } over)
                return Hold(over, pointers);
            if (Find(touches, held) is { Phase: not TouchPhase.Began } touch)
            {
                if (touch.IsOver)
                    held = Finger.NoId;
                return Of(touch, touch.Phase switch
                {
                    TouchPhase.Ended => FingerPhase.Lifted,
                    TouchPhase.Canceled => FingerPhase.Cancelled,
                    _ => FingerPhase.Held,
                }, pointers);
            }

            var lost = new Finger(held, FingerPhase.Lost, default);
            held = Finger.NoId;
            return Begin(touches, pointers) is { } anew ? Hold(anew, pointers) : lost;
        }

        return Begin(touches, pointers) is { } began ? Hold(began, pointers) : Finger.None;
    }

    Finger Hold(Touch touch, PointerRouter pointers)
    {
        held = touch.FingerId;
        return Of(touch, FingerPhase.Began, pointers);
    }

    Touch? Begin(ReadOnlySpan<Touch> touches, PointerRouter pointers)
    {
        var overInterface = Rules.HasFlag(FingerRules.OverInterface);
        if (Rules.HasFlag(FingerRules.SoleTouchOnly) && touches.Length != 1)
            return null;
        var count = Rules.HasFlag(FingerRules.FirstTouchOnly) ? Math.Min(1, touches.Length) : touches.Length;
        for (var i = 0; i < count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began && pointers.MayReachWorld(touch.FingerId, overInterface)
                && BeginsAt?.Invoke(touch.Position) != false)
                return touch;
        }

        return null;
    }

    static Touch? Find(ReadOnlySpan<Touch> touches, int fingerId)
    {
        foreach (var touch in touches)
        {
            if (touch.FingerId == fingerId)
                return touch;
        }

        return null;
    }

    static Finger Of(Touch touch, FingerPhase phase, PointerRouter pointers) =>
        new(touch.FingerId, phase, touch.Position, touch.Delta, pointers.IsOverInterface(touch.FingerId));
}
