using System.Globalization;
using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Storage;

/// <summary>Holds the stored settings in memory and writes them out whole, between frames and off the main thread.</summary>
public sealed class SettingsStore : IDisposable
{
    // Half of the second that a change may take to land; the rest is the disk's.
    const double WriteDelay = 0.5;

    readonly SettingsFile? file;
    readonly Action<LogEntry> report;
    readonly Dictionary<string, object> values = [];
    // Keys as the file gave them, until they are read or set: only such a value can be found not to fit.
    readonly HashSet<string> unread = [];
    // Values of the last good copy that the file holds in another kind; it keeps them until the game reads the key.
    readonly Dictionary<string, object> doubtful = [];
    Task writing = Task.CompletedTask;
    Exception? writeError;
    volatile bool diskIsFailing;
    bool changed;
    bool flushRequested;
    double? writeDue;

    /// <param name="path">The settings file; null keeps the settings in memory only.</param>
    /// <param name="report">Told of disk trouble, always on the calling thread.</param>
    public SettingsStore(string? path, Action<LogEntry> report)
    {
        this.report = report;
        if (path is null)
            return;

        file = new SettingsFile(path);
        values = file.Read(message => report(new LogEntry(LogLevel.Error, message)));
        unread.UnionWith(values.Keys);
        foreach (var (key, value) in values)
        {
            if (file.LastGood.GetValueOrDefault(key) is { } good && good.GetType() != value.GetType())
                doubtful[key] = good;
        }
        changed = file.IsDamaged;
        Commit();
    }

    // A failed write is owed again, so the settings land as soon as the disk recovers.
    bool HasUnsavedChanges => changed || diskIsFailing;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The value under the key; the fallback when it is missing or of another kind. When the file gave it and the key is
    /// read for the first time, a value of another kind that converts without loss, such as the text "170" read as a whole
    /// number, reads as what it converts to; one that does not, such as 170.5 read as a whole number, makes the file
    /// unreadable, and the last good copy's value is read instead, or the fallback when it has none that fits.
    /// </summary>
    public T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var value))
            return fallback;
        var fromFile = unread.Contains(key);
        Settle(key);
        if (value is T fits)
            return fits;
        if (!fromFile || file is null)
            return fallback;
        if (Converted<T>(value) is { } converted)
        {
            values[key] = converted;
            changed = true;
            return (T)converted;
        }

        // The file is looked at on this thread only while nothing is being written.
        writing.Wait();
        var good = Converted<T>(file.LastGood.GetValueOrDefault(key));
        report(new LogEntry(LogLevel.Error, file.SetAside(key, KindOf<T>(), fromLastGood: good is not null)));
        changed = true;
        if (good is null)
        {
            values.Remove(key);
            return fallback;
        }
        values[key] = good;
        return (T)good;
    }

    public void Set(string key, int value) => Put(key, value);
    public void Set(string key, float value) => Put(key, value);
    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key)
    {
        Settle(key);
        changed |= values.Remove(key);
    }

    public void DeleteAll()
    {
        values.Clear();
        unread.Clear();
        doubtful.Clear();
        changed = true;
    }

    /// <summary>Asks for a write at the end of this frame, so that all that the frame changed lands together.</summary>
    public void Flush() => flushRequested = true;

    public void EndFrame(double realTime)
    {
        ReportWriteError();
        if (!HasUnsavedChanges)
        {
            flushRequested = false;
            return;
        }

        writeDue ??= realTime + WriteDelay;
        if ((flushRequested || realTime >= writeDue) && writing.IsCompleted)
            Commit();
    }

    /// <summary>Takes a snapshot now and starts writing it; for moments after which no frame may follow.</summary>
    public void Commit()
    {
        if (file is not null && HasUnsavedChanges)
            StartWriting(file, [.. values], doubtful.Count == 0 ? null : [.. values.Select(KeptInTheLastGoodCopy)]);
        changed = false;
        flushRequested = false;
        writeDue = null;
    }

    /// <summary>Blocks until every snapshot taken so far is on disk or has failed.</summary>
    public void WaitForDisk()
    {
        writing.Wait();
        ReportWriteError();
    }

    public void Dispose()
    {
        WaitForDisk();
        Commit();
        WaitForDisk();
    }

    void Put<T>(string key, T value) where T : IEquatable<T>
    {
        Settle(key);
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }

    // Once the game has read or set a key, its value is the game's and no longer the file's.
    void Settle(string key)
    {
        if (unread.Count == 0)
            return;
        unread.Remove(key);
        doubtful.Remove(key);
    }

    KeyValuePair<string, object> KeptInTheLastGoodCopy(KeyValuePair<string, object> pair) =>
        doubtful.TryGetValue(pair.Key, out var good) ? KeyValuePair.Create(pair.Key, good) : pair;

    /// <summary>The value as a T, when it is one or turns into one without loss; null otherwise.</summary>
    static object? Converted<T>(object? value) => value switch
    {
        T => value,
        string text when typeof(T) == typeof(int) =>
            int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) ? whole : null,
        string text when typeof(T) == typeof(float) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                ? number : null,
        float number when typeof(T) == typeof(int) =>
            float.IsInteger(number) && number >= int.MinValue && number < -(float)int.MinValue ? (int)number : null,
        int whole when typeof(T) == typeof(float) => (long)(float)whole == whole ? (float)whole : null,
        _ => null,
    };

    static string KindOf<T>() =>
        typeof(T) == typeof(int) ? "a whole number" : typeof(T) == typeof(float) ? "a number" : "a text";

    void StartWriting(SettingsFile target, KeyValuePair<string, object>[] snapshot, KeyValuePair<string, object>[]? spare) =>
        writing = writing.ContinueWith(_ => Write(target, snapshot, spare), TaskScheduler.Default);

    void Write(SettingsFile target, KeyValuePair<string, object>[] snapshot, KeyValuePair<string, object>[]? spare)
    {
        try
        {
            target.Write(snapshot, spare);
            diskIsFailing = false;
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
            // One line for each spell of trouble, however often the write is tried again.
            if (!diskIsFailing)
                Volatile.Write(ref writeError, error);
            diskIsFailing = true;
        }
    }

    void ReportWriteError()
    {
        if (Interlocked.Exchange(ref writeError, null) is { } error)
            report(DiskFailure.Entry("Cannot save the settings", error));
    }
}
