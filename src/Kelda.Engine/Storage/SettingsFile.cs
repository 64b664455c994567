using System.Text.Json;

namespace Kelda.Engine.Storage;

/// <summary>The settings on disk, with a spare copy to fall back on. Used by one thread at a time.</summary>
sealed class SettingsFile(string path)
{
    readonly string sparePath = Path.ChangeExtension(path, ".last-good.json");
    string? setAsideAs;

    /// <summary>The file could not be read; the next write keeps it under another name.</summary>
    public bool IsDamaged => setAsideAs is not null;

    public Dictionary<string, object> Read(Action<string> report)
    {
        // A missing file is a fresh start even beside a spare copy: someone deleted it on purpose.
        if (!File.Exists(path))
            return [];
        var values = TryRead(path);
        if (values?.ContainsValue(null) == false)
            return values!;

        setAsideAs = FreeNameForDamaged();
        var spare = TryRead(sparePath);
        var remedy = values is not null ? "keeping what can be read"
            : spare is not null ? "using the last good copy"
            : "starting afresh";
        report($"Cannot read {path}; setting it aside as {Path.GetFileName(setAsideAs)} and {remedy}.");

        Dictionary<string, object> readable = [];
        foreach (var (key, value) in values ?? spare ?? [])
        {
            if ((value ?? spare?.GetValueOrDefault(key)) is { } kept)
                readable[key] = kept;
        }
        return readable;
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var content = SettingsJson.Write(values).Span;
        AtomicFile.Write(path, content, setAsideAs);
        setAsideAs = null;
        AtomicFile.Write(sparePath, content);
    }

    static Dictionary<string, object?>? TryRead(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return SettingsJson.Read(stream);
        }
        catch (Exception error) when (error is JsonException || DiskFailure.Is(error))
        {
            return null;
        }
    }

    string FreeNameForDamaged()
    {
        for (var number = 1; ; number++)
        {
            var name = Path.ChangeExtension(path, $".unreadable-{number}.json");
            if (!Path.Exists(name))
                return name;
        }
    }
}
