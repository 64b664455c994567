using System.Text.Json;
using System.Text.Json.Serialization;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;
using Kelda.Services;

namespace Olvex_Library.NET;

/// <summary>The remote records that are read straight from the service, without the device cache.</summary>
public static class RemoteRecord
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A routine that waits for the fetch and hands the record over. An empty or malformed one is only logged.</summary>
    public static IEnumerator<Wait> Await<T>(string key, Action<T> onRead) where T : class
    {
        yield return Wait.Until(() => RemoteConfig.HasFetched);
        if (Read<T>(key) is { } record)
            onRead(record);
    }

    static T? Read<T>(string key) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(OutsideServices.Current.RemoteValues.Get(key), Options)
                ?? throw new JsonException("It is not a JSON object.");
        }
        catch (JsonException failure)
        {
            Log.Error($"Ignoring the remote value \"{key}\": {failure.Message}");
            return null;
        }
    }
}
