using System.Text.Json;
using System.Text.Json.Nodes;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Storage;

namespace Kelda.Game.Player;

/// <summary>Reads a JSON save record so that a damaged one cannot keep the game from starting.</summary>
static class StoredRecord
{
    const string BackupSuffix = "_Backup";

    /// <summary>
    /// The record under the key, or none when nothing is stored. A damaged one is set aside, and replaced by a new one
    /// with those of its members that can still be read.
    /// </summary>
    public static T? Load<T>(string key, Func<string, T?> parse, Func<T, string> write, out bool isIntact) where T : class, new()
    {
        isIntact = false;
        var text = StoredSettings.GetString(key);
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            var record = parse(text);
            isIntact = record is not null;
            return record;
        }
        catch (JsonException damage)
        {
            var salvaged = Salvage(text, parse) ?? new T();
            StoredSettings.SetString(key + BackupSuffix, text);
            StoredSettings.SetString(key, write(salvaged));
            Log.Error($"The save record {key} is damaged and was kept as {key}{BackupSuffix}: {damage.Message}");
            return salvaged;
        }
    }

    // Members are put back one by one, and each that spoils the record is taken out again.
    static T? Salvage<T>(string text, Func<string, T?> parse) where T : class
    {
        var kept = new JsonObject();
        T? best = null;
        Refill(kept, Attempt(() => JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false })));
        return best;

        void Refill(JsonObject target, JsonNode? source)
        {
            foreach (var (name, member) in source as JsonObject ?? [])
            {
                if (!Fits(target, name, member?.DeepClone()) && member is JsonObject && Fits(target, name, new JsonObject()))
                    Refill(target[name]!.AsObject(), member);
            }
        }

        bool Fits(JsonObject target, string name, JsonNode? member)
        {
            target[name] = member;
            var record = Attempt(() => parse(kept.ToJsonString()));
            if (record is null)
                target.Remove(name);
            best = record ?? best;
            return record is not null;
        }
    }

    static T? Attempt<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
