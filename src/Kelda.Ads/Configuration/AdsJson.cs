using System.Text.Json;
using System.Text.Json.Nodes;
using Kelda.Engine.Diagnostics;
using Olvex_Library.Common;

namespace Olvex_Library.NET;

/// <summary>Reads the ad library's records, which come from outside and must never stop the game.</summary>
public static class AdsJson
{
    /// <summary>Null for the empty text, and for a malformed one after logging it.</summary>
    public static T? Parse<T>(string? json) where T : class
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;

        try
        {
            var record = JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });
            DropNullEntries(record);
            return JsonTool.DeserializeObject<T>(record?.ToJsonString() ?? json);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"[OLVEX AD] Ignoring a malformed {typeof(T).Name} record: {failure.Message}");
            return null;
        }
    }

    static void DropNullEntries(JsonNode? node)
    {
        if (node is JsonObject record)
        {
            foreach (var (_, member) in record)
                DropNullEntries(member);
        }
        else if (node is JsonArray list)
        {
            list.RemoveAll(entry => entry is null);
            foreach (var entry in list)
                DropNullEntries(entry);
        }
    }
}
