using System.Text.Json.Nodes;

namespace Kelda.Content.Ads;

/// <summary>The configuration records that ship with the game, one file for each remote key.</summary>
public static class ShippedRecords
{
    static readonly string[] Keys =
        ["ads_config", "ad_core_config_0", "ad_core_config_2", "admob_native_config", "common_config", "game_config"];

    /// <summary>Written as the remote configuration writes it, so that an unchanged record compares equal.</summary>
    public static string Read(string remoteKey) =>
        JsonNode.Parse(AssetFiles.ReadText($"Ads/{remoteKey}.json"))!.ToJsonString();

    /// <summary>
    /// Lets the local remote configuration serve them, so that a services file can change any single value and a new
    /// version of a record replaces the cached one.
    /// </summary>
    public static string AddTo(string serviceSettings)
    {
        var settings = JsonNode.Parse(serviceSettings)!;
        var served = settings["remoteConfig"]!["values"]!;
        foreach (var key in Keys)
            served[key] ??= JsonNode.Parse(Read(key));
        return settings.ToJsonString();
    }
}
