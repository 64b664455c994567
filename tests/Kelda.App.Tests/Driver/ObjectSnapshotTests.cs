/*
 * Checks that ObjectSnapshot restores collections in place, since readonly fields cannot simply be
 * given their old values again, and also resets the objects inside them.
 */
using Kelda.Driver.State;

namespace Kelda.App.Tests.Driver;

public class ObjectSnapshotTests
{
    [Fact]
    public void RestoresWhatIsReachedThroughReadonlyFieldsAndCollections()
    {
        var holder = new Holder();
        var snapshot = new ObjectSnapshot(type => type == typeof(Hub));
        foreach (var field in typeof(Holder).GetFields())
            snapshot.Add(field, holder);

        // The second round shows that the snapshot can be used again, and that changes made after
        // a restore do not leak into what it remembers.
        for (var run = 0; run < 2; run++)
        {
            holder.Queue.Enqueue(run);
            holder.Hubs["ads"].Raised += () => { };
            holder.Hubs.Add("late", new Hub());
            // The hub changed above leaves the dictionary here, so Restore must bring back its key
            // and clear its handler too.
            holder.Hubs.Remove("ads");

            snapshot.Restore();

            Assert.Empty(holder.Queue);
            Assert.Equal(["ads"], holder.Hubs.Keys);
            Assert.Null(holder.Hubs["ads"].Raised);
        }
    }

    sealed class Holder
    {
        public readonly System.Collections.Concurrent.ConcurrentQueue<int> Queue = new();
        public readonly Dictionary<string, Hub> Hubs = new() { ["ads"] = new Hub() };
    }

    sealed class Hub
    {
        public Action? Raised { get; set; }
    }
}
