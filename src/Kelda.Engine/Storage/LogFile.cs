using Kelda.Engine.Diagnostics;
using Kelda.Engine.Platform;

namespace Kelda.Engine.Storage;

/// <summary>Appends the log's errors, or all its lines, to a file that is moved aside when it grows large.</summary>
public sealed class LogFile : IDisposable
{
    const long LargestSize = 2 * 1024 * 1024;

    readonly string path;
    readonly Logger logger;
    readonly IClock clock;
    readonly bool everything;
    StreamWriter? writer;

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
            if (writer?.BaseStream.Position > LargestSize)
                Close();
            writer ??= Open();
            writer.WriteLine($"{clock.LocalNow:s} {entry.Level}: {entry.Message}");
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
            // The log's other listeners still got the line, and the next one tries the disk again.
            Close();
        }
    }

    StreamWriter Open()
    {
        if (new FileInfo(path) is { Exists: true, Length: > LargestSize } full)
            full.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);

        // Unbuffered, so that a crash loses no line and closing on a full disk has nothing left to fail on.
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        return new StreamWriter(stream) { AutoFlush = true };
    }

    void Close()
    {
        writer?.Dispose();
        writer = null;
    }
}
