namespace Kelda.Content.Preparing;

/// <summary>
/// What a coming frame will want, made meanwhile on the pool, one job after another. A thread for each job would leave some
/// of its memory behind after it ends.
/// </summary>
public static class Ahead
{
    static readonly Lock Order = new();
    static Task last = Task.CompletedTask;

    public static void Do(Action job)
    {
        lock (Order)
            last = last.ContinueWith(_ => job(), TaskScheduler.Default);
    }

    /// <summary>
    /// Waits for the jobs asked for so far, since a process that exits while a thread is inside Skia crashes. A failure shows
    /// again where the thing is used.
    /// </summary>
    public static void Finish()
    {
        Task pending;
        lock (Order)
            pending = last;
        pending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }
}
