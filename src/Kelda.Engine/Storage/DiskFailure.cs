namespace Kelda.Engine.Storage;

/// <summary>Tells a full, read-only or missing disk from a fault in the code, and says so in plain words.</summary>
public static class DiskFailure
{
    // The codes that the system gives for these, on Linux and macOS, then on Windows.
    static readonly int[] Full = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The log's line for a refused write: what failed, and the system's own words for the developer.</summary>
    public static LogEntry Entry(string what, Exception error) =>
        new(LogLevel.Error, $"{what}: {error.Message}") { DiskError = error };

    /// <summary>One line for the player: what is wrong with the game's folder, and what they can do about it.</summary>
    public static string Advice(string folder, Exception error)
    {
        var (trouble, remedy) = error switch
        {
            _ when Full.Contains(error.HResult) => ("the disk is full", "Free some space on it"),
            _ when ReadOnly.Contains(error.HResult) => ("the disk is read-only", "Make it writable"),
            UnauthorizedAccessException => ("it may not be written to", "Make it writable"),
            DirectoryNotFoundException or FileNotFoundException => ("part of the way to it is missing", "Make the folder"),
            _ => ("something is in the way", "Clear the way"),
        };
        return $"Cannot write to {folder} because {trouble}, so the game plays on but keeps no progress until it can. " +
            $"{remedy}, or start the game with --data and another folder.";
    }
}
