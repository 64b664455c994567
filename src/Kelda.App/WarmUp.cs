using Kelda.Content.Preparing;

namespace Kelda.App;

/// <summary>
/// Does behind the splash whatever is slow the first time, so that no frame of a level has to. The game works without it:
/// each thing is made where it is first used, unless this has got there before.
/// </summary>
public sealed class WarmUp : IDisposable
{
    // A job on the main thread holds up the picture, which must keep moving in between.
    const int TurnsPerJob = 3;

    readonly Task[] workers;
    readonly IEnumerator<Action> mainThreadJobs = FirstUses.OnTheDevice().GetEnumerator();
    volatile bool ended;
    int turns;

    /// <summary>Begins the work that needs neither the main thread nor a running game.</summary>
    public WarmUp() => workers = [Begin(FirstUses.PicturesAndSounds()), Begin(FirstUses.Models()), Begin(FirstUses.Code())];

    /// <summary>Spreads the rest of the work over the coming turns of a loop.</summary>
    public void ContinueIn(GameLoop loop) => loop.Turning += Turn;

    // A process that exits while a thread is inside Skia crashes. A failure here shows again where the thing is used.
    public void Dispose()
    {
        ended = true;
        Task.WhenAll(workers).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        Ahead.Finish();
    }

    // On a thread of its own, since the pool must stay free for the connectivity check and the ad library.
    Task Begin(IEnumerable<Action> jobs) => Task.Factory.StartNew(() =>
    {
        foreach (var job in jobs.TakeWhile(_ => !ended))
            job();
    }, TaskCreationOptions.LongRunning);

    void Turn()
    {
        if (++turns % TurnsPerJob != 0)
            return;
        if (mainThreadJobs.MoveNext())
            mainThreadJobs.Current();
        else
            GameLoop.Current.Turning -= Turn;
    }
}
