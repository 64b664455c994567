namespace Kelda.Engine.Routines;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Goes on in the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Goes on when the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Waits on game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tests the condition once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Waits until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs further steps as a part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
