namespace Kelda.Engine.Storage;

/// <summary>The one folder that the game writes to, held against a second game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a file that another process holds reports on Linux, macOS and Windows.
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? claim;

    /// <exception cref="StartupException">Another game is running on this folder.</exception>
    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        try
        {
            Directory.CreateDirectory(Root);
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            CreateSubfolders();
        }
        catch (IOException error) when (claim is null && HeldByAnother.Contains(error.HResult))
        {
            throw new StartupException($"The game is already running on {Root}: close it, or choose another folder with --data.");
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
            Fault = error;
        }
    }

    public string Root { get; }

    /// <summary>Why the folder could not be prepared, or null. The game plays on either way.</summary>
    public Exception? Fault { get; }

    public string SettingsFile => PathOf("prefs.json");
    public string LogFile => PathOf("game.log");
    public string Files => PathOf("files");
    public string Cache => PathOf("cache");

    /// <summary>The folder of this name under the user's application data.</summary>
    public static string UnderApplicationData(string name) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), name);

    /// <summary>The full path of a file below a folder; a path that leads anywhere else is an argument error.</summary>
    public static string Inside(string folder, string relativePath)
    {
        var prefix = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(prefix + relativePath);
        if (path.Length == prefix.Length || !path.StartsWith(prefix, StringComparison.Ordinal))
            throw new ArgumentException($"The path \"{relativePath}\" leaves its folder.", nameof(relativePath));
        return path;
    }

    public string PathOf(string name) => Inside(Root, name);

    /// <summary>Empties the persistent and the cache folder. A link is removed, and what it leads to is left alone.</summary>
    public void ClearFiles()
    {
        foreach (var folder in (string[])[Files, Cache])
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            else
                File.Delete(folder);
        }
        CreateSubfolders();
    }

    public void Dispose() => claim?.Dispose();

    void CreateSubfolders()
    {
        Directory.CreateDirectory(Files);
        Directory.CreateDirectory(Cache);
    }
}
