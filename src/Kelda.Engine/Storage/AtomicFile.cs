namespace Kelda.Engine.Storage;

/// <summary>Writes a file so that a cut at any moment leaves either all of the old content or all of the new.</summary>
public static class AtomicFile
{
    /// <param name="keepOldAs">Where the replaced file is kept; null lets it go.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        var temporary = path + ".tmp";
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
}
