/*
 * Keeps routines in a list that grows at the end and is only shortened after the end-of-frame
 * pass, so a routine may start others while the list is walked by index.
 */
namespace Kelda.Engine.Routines;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    static FrameClock Clock => GameLoop.Current.Clock;

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(Clock);
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(Clock);
    }

    public void ResumeAtEndOfFrame()
    {
        // The count is fixed first, so a routine started during this pass that waits for the end
        // of a frame gets the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i] is { IsRunning: true, WaitsForEndOfFrame: true })
                routines[i].Resume(Clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
