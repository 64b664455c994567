/*
 * Launches the regular save with one remote record damaged, finishes a level and expects the usual
 * level and pay with no exception logged. The damage is either a shipped record spoiled from
 * within or a short text in its place, and both go through PlayOn.
 */
using System.Text.Json.Nodes;
using Kelda.Content.Ads;
using Kelda.Game.Player;

namespace Kelda.Soak.Tests;

public sealed class RemoteGarbageTests
{
    static readonly string[] Keys =
        ["ads_config", "ad_core_config_0", "ad_core_config_2", "admob_native_config", "common_config", "game_config"];

    public static TheoryData<string, Garbage> EachRecord => Spoiling.EachOf(Keys);

    /// <summary>
    /// Nothing is read from custom_config here, so it can join the keys.
    /// </summary>
    public static TheoryData<string, string> EachValue => Spoiling.Pairs([.. Keys, "custom_config"], ["null", "[1]", "-1e999"]);

    [Theory]
    [MemberData(nameof(EachRecord))]
    public void The_game_plays_on_with_garbage_inside_a_remote_record(string key, Garbage garbage) =>
        PlayOn(key, garbage.Spoil(ShippedRecords.Read(key)));

    [Theory]
    [MemberData(nameof(EachValue))]
    public void The_game_plays_on_with_garbage_in_place_of_a_remote_record(string key, string garbage) => PlayOn(key, garbage);

    static void PlayOn(string key, string garbage)
    {
        // Interstitials at every turn, so that the records that describe them are put to use.
        var ads = JsonNode.Parse(ShippedRecords.Read("ads_config"))!;
        // Selects the ad core whose record is under test, as the other core's record would go
        // unused.
        ads["typeMediation"] = key == "ad_core_config_0" ? 0 : 2;
        ads["interstitial"]!["minTimeInterstitialShow"] = 1;
        foreach (var placement in ads["interstitial"]!["posInfos"]!.AsArray())
            placement!["timeShow"] = 1;
        // The later entry wins: when the key is ads_config itself, the garbage replaces the record
        // prepared above.
        var values = new JsonObject { ["ads_config"] = ads, [key] = garbage };

        using var game = GameRun.Launch(Regular.Setup with { Services = $$$"""{"remoteConfig":{"values":{{{values}}} }}""" });
        game.FinishALevel();

        Assert.Equal((Regular.Level + 1, Regular.Coins + 100), (UserLevel.Level, Regular.Balance));
        game.AssertNothingThrew();
    }
}
