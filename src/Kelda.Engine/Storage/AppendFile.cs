namespace Kelda.Engine.Storage;

/// <summary>
/// A file that grows by whole records. A record that cannot be written whole, on a full disk for one, is taken back, and a
/// file that it would have begun is removed.
/// </summary>
public sealed class AppendFile(string path) : IDisposable
{
    FileStream? stream;

    /// <summary>The file's size after the last record, or 0 before the first.</summary>
    public long Length => stream?.Length ?? 0;

    /// <summary>Opens the file when it is not open; after a failure the next record opens it again.</summary>
    public void Append(ReadOnlySpan<byte> record)
    {
        // Unbuffered, so that a crash loses no record and closing has nothing left to fail on.
        stream ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var end = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(record);
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
            TakeBack(end);
            throw;
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    void TakeBack(long end)
    {
        try
        {
            stream!.SetLength(end);
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
        }
        Dispose();
        if (end == 0)
            AtomicFile.Remove(path);
    }
}
