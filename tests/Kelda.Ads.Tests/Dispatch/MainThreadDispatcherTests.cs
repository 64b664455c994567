/*
 * Posts callbacks from a second thread and checks when, and in which order, the dispatcher runs
 * them.
 */
using Kelda.Driver;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Dispatch;

public class MainThreadDispatcherTests
{
    [Fact]
    public void Work_from_another_thread_runs_next_frame_in_order_whatever_fails_in_between()
    {
        using var game = GameRun.Empty();
        MainThreadDispatcher.Bootstrap();
        var second = game.Add(new MainThreadDispatcher());
        var ran = new List<string>();

        var poster = new Thread(() =>
        {
            MainThreadDispatcher.EnqueueCallback(() =>
            {
                // Enqueued from a callback that already runs in the frame, this one runs at once,
                // so "nested" comes before "first".
                MainThreadDispatcher.EnqueueCallback(() => ran.Add("nested"));
                ran.Add("first");
            });
            MainThreadDispatcher.EnqueueCallback(() => throw new InvalidOperationException("Broken."));
            MainThreadDispatcher.EnqueueCallback(() => ran.Add("last"));
        });
        poster.Start();
        // Joining first makes sure that everything is queued, so the empty list proves that
        // nothing ran on the posting thread.
        poster.Join();
        Assert.Empty(ran);
        game.Step();

        Assert.Equal(["nested", "first", "last"], ran);
        Assert.Contains("Broken.", Assert.Single(game.Log.TakeErrors()));
        // A dispatcher added after Bootstrap does not survive beside the first.
        Assert.False(second.IsAlive());
    }
}
