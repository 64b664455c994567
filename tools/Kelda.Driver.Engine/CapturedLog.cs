using Kelda.Engine.Diagnostics;

namespace Kelda.Driver;

/// <summary>All that a run has logged. An error that is neither allowed nor taken fails the run when it ends.</summary>
public sealed class CapturedLog
{
    const int ErrorsShown = 3;

    readonly Lock gate = new();
    readonly List<LogEntry> entries = [];
    readonly List<string> errors = [];
    readonly List<string> allowed = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate)
                return [.. entries];
        }
    }

    public IReadOnlyList<string> Messages => [.. Entries.Select(entry => entry.Message)];

    public bool Contains(string text) => Entries.Any(entry => entry.Message.Contains(text));

    /// <summary>Errors that contain the text, earlier or later, do not fail the run.</summary>
    public void Allow(string text) => allowed.Add(text);

    /// <summary>The errors since the last call, which then no longer fail the run.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (gate)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    public void FailOnUnexpectedErrors()
    {
        if (TakeUnexpectedErrors() is { } report)
            throw new DriverException(report);
    }

    internal string? TakeUnexpectedErrors()
    {
        var unexpected = TakeErrors().Where(error => !allowed.Any(error.Contains)).ToList();
        return unexpected.Count == 0
            ? null
            : $"The game logged {unexpected.Count} unexpected error(s):\n{string.Join("\n", unexpected.Distinct().Take(ErrorsShown))}";
    }

    internal void Add(LogEntry entry)
    {
        lock (gate)
        {
            entries.Add(entry);
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Message);
        }
    }
}
