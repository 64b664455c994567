namespace Kelda.Engine.Scenes;

/// <summary>Loads the content library's assets and templates by name.</summary>
public static class Resources
{
    static ContentLibrary Content => GameLoop.Current.Host.Content;

    /// <summary>The resource of that name and type; none when there is no such thing.</summary>
    public static T? Load<T>(string name) where T : class => Content.Load<T>(candidate => candidate == name).FirstOrDefault();

    /// <summary>Every resource of a type below a folder; the empty folder holds them all.</summary>
    public static T[] LoadAll<T>(string folder) where T : class =>
        [.. Content.Load<T>(name => folder.Length == 0 || name.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal))];
}
