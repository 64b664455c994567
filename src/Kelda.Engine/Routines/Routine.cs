/*
 * Runs a stack of iterators, the innermost on top, until one yields a wait that is not further
 * steps. Resume moves the routine on, and ResumeIfDue first tests the stored wait against the
 * clock. Whether the steps run out, throw or are stopped, the end goes through Stop, which
 * disposes of what is left on the stack.
 */
using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Routines;

/// <summary>Steps that are spread over frames; made by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame lengths that add up to a wait on paper may fall a hair short of it in floating point.
    const double Tolerance = 1e-5;

    readonly Stack<IEnumerator<Wait>> calls = new();
    Wait wait;
    int waitingSinceFrame;
    double deadline;
    /// <summary>
    /// While this is set, Stop only clears IsRunning; Resume calls Stop again afterwards, when no
    /// iterator is in the middle of a step.
    /// </summary>
    bool executing;

    internal Routine(IEnumerator<Wait> steps) => calls.Push(steps);

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine where it waits; its pending <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        while (!executing && calls.TryPop(out var steps))
            Log.Guard(static abandoned => abandoned.Dispose(), steps);
    }

    internal void ResumeIfDue(FrameClock clock)
    {
        // A routine that reached its wait in frame 7 is not tested again before frame 8, even if
        // it waits for zero seconds.
        if (IsRunning && clock.Frame != waitingSinceFrame && IsDue(clock))
            Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        executing = true;
        try
        {
            RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        executing = false;
        if (!IsRunning || calls.Count == 0)
            Stop();
    }

    void RunToNextWait(FrameClock clock)
    {
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The steps that yielded the finished ones go on at once, in the same frame.
                calls.Pop();
                continue;
            }
            wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> inner)
            {
                calls.Push(inner);
                continue;
            }
            waitingSinceFrame = clock.Frame;
            // A wait of 2 seconds begun at game time 10 is due from 11.99999.
            deadline = (wait.Kind == WaitKind.RealTime ? clock.RealSeconds : clock.GameSeconds) + wait.Duration - Tolerance;
            return;
        }
    }

    /// <summary>
    /// An EndOfFrame wait is never due here; the runner resumes it directly.
    /// </summary>
    bool IsDue(FrameClock clock) => wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => clock.GameSeconds >= deadline,
        WaitKind.RealTime => clock.RealSeconds >= deadline,
        WaitKind.Condition => Holds((Func<bool>)wait.Subject!),
        _ => false,
    };

    /// <summary>
    /// The condition runs outside Resume and its catch, so a throwing one has to end the routine
    /// here.
    /// </summary>
    bool Holds(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    void Fail(Exception exception)
    {
        Log.Exception(exception);
        Stop();
    }
}
