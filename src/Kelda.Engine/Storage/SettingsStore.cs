namespace Kelda.Engine.Storage;

/// <summary>Holds the stored settings in memory and writes them out whole, between frames and off the main thread.</summary>
public sealed class SettingsStore : IDisposable
{
    // Half of the second that a change may take to land; the rest is the disk's.
    const double WriteDelay = 0.5;

    readonly SettingsFile? file;
    readonly Action<LogEntry> report;
    readonly Dictionary<string, object> values = [];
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
        changed = file.IsDamaged;
        Commit();
    }

    // A failed write is owed again, so the settings land as soon as the disk recovers.
    bool HasUnsavedChanges => changed || diskIsFailing;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value under the key; the fallback when it is missing or of another type.</summary>
    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, int value) => Put(key, value);
    public void Set(string key, float value) => Put(key, value);
    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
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
            StartWriting(file, [.. values]);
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
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }

    void StartWriting(SettingsFile target, KeyValuePair<string, object>[] snapshot) =>
        writing = writing.ContinueWith(_ => Write(target, snapshot), TaskScheduler.Default);

    void Write(SettingsFile target, KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            target.Write(snapshot);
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
