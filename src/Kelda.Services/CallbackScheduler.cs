using Kelda.Engine.Diagnostics;
using Kelda.Engine.Platform;

namespace Kelda.Services;

/// <summary>
/// Delivers the services' callbacks when the game's clock says they are due, on the main thread or on a worker thread.
/// The loop waits for each worker callback, so that what happens in a turn depends on the clock alone.
/// </summary>
public sealed class CallbackScheduler : IDisposable
{
    readonly IClock clock;
    readonly Lock gate = new();
    readonly PriorityQueue<(Action Callback, bool OnWorker), (double Due, long Order)> pending = new();
    readonly SemaphoreSlim jobOffered = new(0);
    readonly SemaphoreSlim jobDone = new(0);
    readonly Thread worker;
    Action? job;
    long scheduled;

    public CallbackScheduler(IClock clock)
    {
        this.clock = clock;
        worker = new Thread(Work) { Name = "Service callbacks", IsBackground = true };
        worker.Start();
    }

    /// <summary>May be called from any thread. Callbacks that fall due together run in the order they were scheduled.</summary>
    public void OnWorker(Action callback, double afterSeconds = 0) => Schedule(callback, afterSeconds, onWorker: true);

    /// <inheritdoc cref="OnWorker"/>
    public void OnMain(Action callback, double afterSeconds = 0) => Schedule(callback, afterSeconds, onWorker: false);

    /// <summary>Runs in every turn, also while the game is paused. What a callback schedules waits for the next turn.</summary>
    public void DeliverDue()
    {
        var scheduledBefore = Interlocked.Read(ref scheduled);
        while (TakeDue(scheduledBefore) is var (callback, onWorker))
        {
            if (onWorker)
                RunOnWorker(callback);
            else
                Log.Guard(callback);
        }
    }

    public void Dispose()
    {
        job = null;
        jobOffered.Release();
        worker.Join();
    }

    void Schedule(Action callback, double afterSeconds, bool onWorker)
    {
        lock (gate)
            pending.Enqueue((callback, onWorker), (clock.Seconds + Math.Max(0, afterSeconds), scheduled++));
    }

    (Action Callback, bool OnWorker)? TakeDue(long scheduledBefore)
    {
        lock (gate)
        {
            var isDue = pending.TryPeek(out _, out var next) && next.Due <= clock.Seconds && next.Order < scheduledBefore;
            return isDue ? pending.Dequeue() : null;
        }
    }

    void RunOnWorker(Action callback)
    {
        job = callback;
        jobOffered.Release();
        jobDone.Wait();
    }

    void Work()
    {
        for (jobOffered.Wait(); job is not null; jobOffered.Wait())
        {
            Log.Guard(job);
            jobDone.Release();
        }
    }
}
