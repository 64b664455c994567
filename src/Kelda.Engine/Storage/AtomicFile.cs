namespace Kelda.Engine.Storage;

/// <summary>
/// Writes a file so that a cut at any moment leaves either all of the old content or all of the new, and a write that
/// fails, on a full disk for one, leaves nothing half-written behind.
/// </summary>
public static class AtomicFile
{
    /// <param name="keepOldAs">Where the replaced file is kept; null lets it go.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (keepOldAs is not null && File.Exists(path))
                File.Replace(temporary, path, keepOldAs);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
            Remove(temporary);
            throw;
        }
    }

    /// <summary>Deletes a file if it can; what is in the way of that is left as it is.</summary>
    public static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
        }
    }
}
