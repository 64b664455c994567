namespace Kelda.Content;

/// <summary>The files under <c>Assets/</c>, which travel inside the assembly.</summary>
public static class AssetFiles
{
    // Resource names carry the folder separator of the machine that built them.
    static readonly Dictionary<string, string> ResourceNames =
        typeof(AssetFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths of all files below a folder, such as "Art/Stickers", in name order.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceNames.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string ReadText(string path)
    {
        if (!ResourceNames.TryGetValue(path, out var resource))
            throw new FileNotFoundException($"There is no asset '{path}'.");
        using var reader = new StreamReader(typeof(AssetFiles).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
