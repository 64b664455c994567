using System.Text.Json;

namespace Kelda.Game.Player;

/// <summary>Reads a JSON save record so that a damaged one cannot keep the game from starting.</summary>
static class StoredRecord
{
    const string BackupSuffix = "_Backup";

    /// <summary>The record under the key, or none when nothing is stored. A damaged one is set aside and replaced.</summary>
    public static T? Load<T>(string key, Func<string, T?> parse, Func<T, string> write) where T : class, new()
    {
        var text = StoredSettings.GetString(key);
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            return parse(text);
        }
        catch (JsonException damage)
        {
            var fresh = new T();
            StoredSettings.SetString(key + BackupSuffix, text);
            StoredSettings.SetString(key, write(fresh));
            Log.Error($"The save record {key} is damaged and was kept as {key}{BackupSuffix}: {damage.Message}");
            return fresh;
        }
    }
}
