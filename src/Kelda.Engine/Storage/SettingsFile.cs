using System.Text.Json;

namespace Kelda.Engine.Storage;

/// <summary>
/// The settings on disk, with a spare copy to fall back on. Nothing that may hold progress is overwritten unless the run
/// started from it: it is kept under another name instead. Used by one thread at a time.
/// </summary>
sealed class SettingsFile(string path)
{
    readonly string sparePath = Path.ChangeExtension(path, ".last-good.json");
    string? setAsideAs;
    string? keepSpareAs;

    /// <summary>The file could not be read; the next write keeps it under another name.</summary>
    public bool IsDamaged => setAsideAs is not null;

    /// <summary>The spare copy as it was when the run started, to fall back on for a value that turns out not to fit.</summary>
    public IReadOnlyDictionary<string, object?> LastGood { get; private set; } = new Dictionary<string, object?>();

    public Dictionary<string, object> Read(Action<string> report)
    {
        // Nothing at all at the path is a fresh start even beside a spare copy: someone deleted it on purpose.
        if (!Path.Exists(path))
        {
            if (Path.Exists(sparePath))
                keepSpareAs = FreeName(".earlier");
            return [];
        }
        var values = TryRead(path);
        var spare = TryRead(sparePath);
        LastGood = spare ?? [];
        if (values?.ContainsValue(null) == false)
            return values!;

        setAsideAs = FreeName(".unreadable");
        var remedy = values is not null ? "keeping what can be read"
            : spare is not null ? "using the last good copy"
            : "starting afresh";
        if (values is null && spare is null && Path.Exists(sparePath))
        {
            keepSpareAs = FreeName(".earlier");
            remedy += $", keeping {Path.GetFileName(sparePath)} as {Path.GetFileName(keepSpareAs)}";
        }
        report($"Cannot read {path}; setting it aside as {Path.GetFileName(setAsideAs)} and {remedy}.");

        Dictionary<string, object> readable = [];
        foreach (var (key, value) in values ?? spare ?? [])
        {
            if ((value ?? spare?.GetValueOrDefault(key)) is { } kept)
                readable[key] = kept;
        }
        return readable;
    }

    /// <summary>
    /// A value that was read as the wrong kind, and could not be made into the right one, makes the file unreadable: the
    /// next write keeps it under another name. Only while no write is running.
    /// </summary>
    /// <returns>The line that tells of it.</returns>
    public string SetAside(string key, string kind, bool fromLastGood)
    {
        setAsideAs ??= FreeName(".unreadable");
        var remedy = fromLastGood ? "using the last good copy's value" : "reading it as missing";
        // A last good copy whose value does not fit either is not written over.
        if (!fromLastGood && LastGood.GetValueOrDefault(key) is not null && Path.Exists(sparePath))
        {
            keepSpareAs ??= FreeName(".earlier");
            remedy += $", keeping {Path.GetFileName(sparePath)} as {Path.GetFileName(keepSpareAs)}";
        }
        return $"Cannot read {key} in {path} as {kind}; setting it aside as {Path.GetFileName(setAsideAs)} and {remedy}.";
    }

    /// <param name="spare">What the spare copy keeps, when it is not the same as the file.</param>
    public void Write(IEnumerable<KeyValuePair<string, object>> values, IEnumerable<KeyValuePair<string, object>>? spare = null)
    {
        var content = SettingsJson.Write(values).Span;
        if (keepSpareAs is not null)
        {
            MoveAside(sparePath, keepSpareAs);
            keepSpareAs = null;
        }
        if (setAsideAs is not null && IsPlainFile(path))
        {
            AtomicFile.Write(path, content, setAsideAs);
        }
        else
        {
            if (setAsideAs is not null)
                MoveAside(path, setAsideAs);
            AtomicFile.Write(path, content);
        }
        setAsideAs = null;
        AtomicFile.Write(sparePath, spare is null ? content : SettingsJson.Write(spare).Span);
    }

    static bool IsPlainFile(string file) => File.Exists(file) && new FileInfo(file).LinkTarget is null;

    // Either way a link is moved itself, and what it leads to is left alone.
    static void MoveAside(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else if (Path.Exists(from))
            File.Move(from, to);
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

    string FreeName(string kind)
    {
        for (var number = 1; ; number++)
        {
            var name = Path.ChangeExtension(path, $"{kind}-{number}.json");
            if (!Path.Exists(name))
                return name;
        }
    }
}
