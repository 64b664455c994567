namespace Kelda.Desktop.OpenGL;

/// <summary>What the device's live objects hold in the driver, by kind and size, as the device reckons it.</summary>
public sealed class DeviceMemory
{
    readonly Dictionary<string, Holding> holdings = [];

    /// <summary>The kinds that hold anything, the largest first.</summary>
    public IEnumerable<(string Kind, Holding Holding)> Largest =>
        holdings.Where(entry => entry.Value.Count > 0).OrderByDescending(entry => entry.Value.Bytes)
            .Select(entry => (entry.Key, entry.Value));

    public long TotalBytes => holdings.Values.Sum(holding => holding.Bytes);

    /// <summary>All that objects have ever let go of, counted when they free or shrink what they hold.</summary>
    public long LetGoBytes { get; private set; }

    internal void Change(string kind, int count, long bytes)
    {
        if (bytes < 0)
            LetGoBytes -= bytes;
        var (held, heldBytes) = holdings.GetValueOrDefault(kind);
        holdings[kind] = new Holding(held + count, heldBytes + bytes);
    }

    public readonly record struct Holding(int Count, long Bytes);
}
