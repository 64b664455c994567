namespace Kelda.Engine.Storage;

/// <summary>Where the running game may keep files of its own.</summary>
public static class GameFolders
{
    /// <summary>For files that are meant to last.</summary>
    public static string Persistent => Data.Files;

    static DataFolder Data =>
        GameLoop.Current.Host.Data ?? throw new InvalidOperationException("This game was given no data folder.");

    /// <inheritdoc cref="DataFolder.ClearFiles"/>
    public static void Clear() => Data.ClearFiles();
}
