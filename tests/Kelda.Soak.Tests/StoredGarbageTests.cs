/*
 * Writes a settings file with one damaged entry, restarts the game on it and checks that the other
 * entries survive and a level can still be finished and paid. The damage replaces a setting
 * outright, spoils a record inside its string, or sits in a cached remote record while fetching
 * fails.
 */
using System.Text.Json;
using Kelda.Content.Ads;
using Kelda.Game.Player;

namespace Kelda.Soak.Tests;

public sealed class StoredGarbageTests
{
    static readonly string[] Records = [UserLevel.KEY, UserGameData.DATA_ID, UserSettings.DATA_ID];

    public static TheoryData<string, Garbage> EachSetting => Spoiling.EachOf(Regular.Save.Keys);

    public static TheoryData<string, Garbage> EachRecord => Spoiling.EachOf(Records);

    public static TheoryData<string, Garbage> EachCachedRecord =>
        Spoiling.EachOf(["ads_config", "ad_core_config_2", "admob_native_config"]);

    /// <summary>
    /// The replacement depends on the entry's own type: for WrongType a string becomes 7 and a
    /// number becomes [true], and for Huge a string becomes 1e999 and a number 2147483647.
    /// </summary>
    [Theory]
    [MemberData(nameof(EachSetting))]
    public void Garbage_in_place_of_a_setting_costs_nothing_else(string key, Garbage garbage) => PlayOn(key, garbage switch
    {
        Garbage.WrongType => Regular.Save[key] is string ? "7" : "[true]",
        Garbage.Malformed => "\"{oops\"",
        Garbage.Null => "null",
        Garbage.Huge => Regular.Save[key] is string ? "1e999" : $"{int.MaxValue}",
        _ => $"{int.MinValue}",
    });

    [Theory]
    [MemberData(nameof(EachRecord))]
    public void Garbage_inside_a_record_costs_nothing_else(string key, Garbage garbage) =>
        PlayOn(key, JsonSerializer.Serialize(garbage.Spoil((string)Regular.Save[key])));

    [Theory]
    [MemberData(nameof(EachCachedRecord))]
    public void Garbage_in_the_cache_does_not_stop_a_game_that_cannot_fetch(string key, Garbage garbage) =>
        PlayOn(key, JsonSerializer.Serialize(garbage.Spoil(ShippedRecords.Read(key))), """{"remoteConfig":{"fetch":"Error"}}""");

    static void PlayOn(string key, string json, string? services = null)
    {
        // This first launch serves to create the folder and learn the file's path. The game has to
        // quit before the file is rewritten, or its own save could overwrite it.
        using var game = GameRun.Launch(Regular.Setup with { Settings = [], Services = services });
        var file = game.Data.SettingsFile;
        game.Quit();
        var others = Regular.Save.Where(setting => setting.Key != key).ToDictionary();
        // Cuts the closing brace and appends the entry as raw text, so {"A":1} with key B and null
        // becomes {"A":1,"B":null}. That lets through values such as 1e999 that a serializer would
        // not write.
        File.WriteAllText(file, $"{JsonSerializer.Serialize(others)[..^1]},\"{key}\":{json}}}");

        game.Restart();
        Assert.All(others, kept => Assert.Equal(kept.Value, game.Loop.Settings.Get<object?>(kept.Key, null)));
        var balance = Regular.Balance;
        game.FinishALevel();

        // The sum is taken as a long because a spoiled balance may already be 2147483647, where
        // 100 more would overflow an int; the lower bound then stays at that maximum.
        Assert.InRange(Regular.Balance, Math.Min(balance + 100L, int.MaxValue), balance + 300L);
        Assert.InRange(UserLevel.Level, 1, Regular.Level + 1);
        if (key != UserLevel.KEY)
            Entitlements.CheckRunningGame();
        game.AssertNothingThrew();
    }
}
