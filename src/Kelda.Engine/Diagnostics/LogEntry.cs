namespace Kelda.Engine.Diagnostics;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    /// <summary>Set when the line is about a disk that refused a write: full, read-only or not there.</summary>
    public Exception? DiskError { get; init; }
}
