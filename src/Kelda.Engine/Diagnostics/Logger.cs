namespace Kelda.Engine.Diagnostics;

/// <summary>Hands log lines from any thread to its listeners, one at a time.</summary>
public sealed class Logger
{
    readonly Lock gate = new();

    /// <summary>Raised on the thread that wrote the line.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>Whether lines below <see cref="LogLevel.Error"/> get through; errors always do.</summary>
    public bool Enabled { get; set; } = true;

    public void Write(LogLevel level, string message) => Write(new LogEntry(level, message));

    public void Write(LogEntry entry)
    {
        if (!Enabled && entry.Level != LogLevel.Error)
            return;
        lock (gate)
            Written?.Invoke(entry);
    }
}
