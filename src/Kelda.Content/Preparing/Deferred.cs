using System.Collections.Concurrent;

namespace Kelda.Content.Preparing;

/// <summary>Models that are made once: when they are first needed, or when the warm-up gets to them before that.</summary>
static class Deferred
{
    public static readonly ConcurrentQueue<Action> Waiting = new();

    /// <param name="make">May run on any thread.</param>
    public static Lazy<T> Model<T>(Func<T> make)
    {
        var model = new Lazy<T>(make);
        Waiting.Enqueue(() => _ = model.Value);
        return model;
    }
}
