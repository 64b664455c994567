using System.Text;

namespace Kelda.Engine.Storage;

/// <summary>Appends the log's errors, or all its lines, to a file that is moved aside when it grows large.</summary>
public sealed class LogFile : IDisposable
{
    const long LargestSize = 2 * 1024 * 1024;

    readonly string path;
    readonly Logger logger;
    readonly IClock clock;
    readonly bool everything;
    AppendFile? file;

    public LogFile(string path, Logger logger, IClock clock, bool everything)
    {
        (this.path, this.logger, this.clock, this.everything) = (path, logger, clock, everything);
        logger.Written += Append;
    }

    public void Dispose()
    {
        logger.Written -= Append;
        Close();
    }

    void Append(LogEntry entry)
    {
        if (!everything && entry.Level != LogLevel.Error)
            return;

        try
        {
            if (file?.Length > LargestSize)
                Close();
            file ??= Open();
            file.Append(Encoding.UTF8.GetBytes($"{clock.LocalNow:s} {entry.Level}: {entry.Message}\n"));
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
            // The log's other listeners still got the line, and the next one tries the disk again.
            Close();
        }
    }

    AppendFile Open()
    {
        if (new FileInfo(path) is { Exists: true, Length: > LargestSize } full)
            full.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
        return new AppendFile(path);
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
