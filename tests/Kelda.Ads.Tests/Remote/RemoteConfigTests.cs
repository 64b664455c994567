/*
 * Runs the library against a scripted remote config service and checks how fetched, cached and
 * shipped records reach the ads and the game's settings. A LibraryRun describes one run; a test
 * either starts it and steps to the fetch itself, or lets StartFetched do so, and then reads the
 * static managers. RunAgain restarts the same game, so what one run stored is there for the next.
 */
using _0.SeftoLib.Scripts.Common;
using _0.SeftoLib.Splash;
using Kelda.Ads.Facade;
using Kelda.Engine.Storage;
using Kelda.Game.Startup;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Remote;

public class RemoteConfigTests
{
    /// <summary>
    /// Type 0 differs from the shipped record, which gives Core2, so the running core tells which
    /// of the two records was used.
    /// </summary>
    const string SdkCore = """{ "ads_config": { "typeMediation": 0 } }""";

    /// <summary>
    /// The last figure is how often the completion event has been raised when the fetch ends. In
    /// MMP mode it is 0, because the attribution answer takes 2 seconds and the ads wait for that
    /// too.
    /// </summary>
    [Theory]
    [InlineData(InitNetType.Awake, AdCoreType.Core2, 1)]
    [InlineData(InitNetType.RemoteConfigs, AdCoreType.Core0, 1)]
    [InlineData(InitNetType.MMP, AdCoreType.Core0, 0)]
    public void The_start_up_mode_decides_when_and_from_which_record_the_ads_start(InitNetType mode, AdCoreType core, int atFetch)
    {
        var completions = 0;
        var slowAttribution = """{ "attribution": { "answerSeconds": 2 } }""";
        using var game = new LibraryRun { Mode = mode, Remote = SdkCore, Services = slowAttribution }.Start();
        RemoteConfig.OnFetchComplete += () => completions++;
        game.Step();
        // One step is too short for the fetch, so a core that runs by now started from the shipped
        // record.
        Assert.Equal(mode == InitNetType.Awake, AdsManager.RunningCore is not null);

        game.WaitUntil("the fetch", () => RemoteConfig.HasFetched);
        Assert.Equal((atFetch, atFetch == 1), (completions, AdsManager.RunningCore is not null));

        // Three seconds outlast the slow attribution, after which each mode has completed exactly
        // once.
        game.Advance(3);
        Assert.Equal((1, core), (completions, AdsManager.RunningCore?.Type));
    }

    [Theory]
    [InlineData("Error", "Fetch failed for unknown reason")]
    [InlineData("Throttled", "Fetch throttled until ")]
    [InlineData("Pending", "Latest Fetch call still pending.")]
    [InlineData("Faulted", "Fetch canceled")]
    public void Without_the_server_a_first_run_uses_the_shipped_records_and_a_later_one_the_cache(string outcome, string status)
    {
        var offline = $$"""{ "remoteConfig": { "fetch": "{{outcome}}" } }""";
        var statuses = new List<string>();
        using var game = new LibraryRun { Services = offline, Remote = SdkCore }.Start();
        game.Log.Allow("Ignoring the remote value");
        Olvex_Event.FB_UpdateStatus += statuses.Add;
        game.Advance(1);
        // Compared by its beginning, since the throttled status goes on with a time.
        Assert.StartsWith(status, statuses[^1]);
        Assert.Equal(AdCoreType.Core2, AdsManager.RunningCore?.Type);

        // The second run fetches and caches these records. The third is offline again, yet gets
        // Core0 and "new", which can then come only from the cache.
        var changed = """{ "ads_config": { "typeMediation": 0 }, "ad_core_config_0": { "admob_idRW": "new" } }""";
        RunAgain(game, new LibraryRun { Remote = changed });
        RunAgain(game, new LibraryRun { Services = offline });

        Assert.Equal(AdCoreType.Core0, AdsManager.RunningCore?.Type);
        Assert.Contains("\"new\"", RemoteConfig.Ins.ad_core_configs.AdConfigCore0);
        // No remote record here names the native config, so what is stored comes from the shipped
        // one.
        Assert.Contains("unitInfos", StoredSettings.GetString("admob_native_config"));
        Assert.False(CommonRemoteConfig.instance.fetchComplete);
    }

    [Fact]
    public void An_unavailable_service_fetches_nothing_and_counts_no_start()
    {
        using var game = new LibraryRun { Services = """{ "remoteConfig": { "available": false } }""" }.StartFetched();
        SplashTracking.SetUserProperty();

        Assert.Equal(["Could not resolve all Firebase dependencies: UnavailableOther"], game.Log.TakeErrors());
        Assert.Equal((false, 0), (RemoteConfig.HasFetched, SplashTracking.CurrentGame));
    }

    [Fact]
    public void The_uncached_records_replace_the_scenes_values_whole_and_each_start_is_counted()
    {
        // The records are JSON text inside a JSON string here, while other tests give them as
        // plain objects.
        var run = new LibraryRun
        {
            Remote = """{ "common_config": "{\"bannerType\":\"Admob\",\"testSegment\":7}", "game_config": "{}" }""",
        };
        using var game = run.StartFetched();
        SplashTracking.SetUserProperty();
        RunAgain(game, run);
        SplashTracking.SetUserProperty();

        // Compares every field with a fresh CommonConfig, so a scene's value that survived in a
        // field the record leaves out would fail the test.
        Assert.Equivalent(new CommonConfig { bannerType = BannerType.Admob, testSegment = 7 },
            CommonRemoteConfig.instance.commonConfig);
        // An empty object is still a valid record: the fetch counts as complete and the fields
        // take their defaults.
        Assert.True(GameConfig.instance is { fetchComplete: true, InGameConfig.loadingGameMode: false });
        // The second run counts on from the first, so the number of starts is kept across a
        // restart.
        Assert.Equal(["1", "2"], game.Journal("current_game").Select(line => (string?)line["value"]));
        Assert.Equal(2, game.Journal("fn_loading_start").Length);
    }

    /// <summary>
    /// In order: a string that is not JSON, an array in place of an object, the text null, and an
    /// object whose fields have the wrong types.
    /// </summary>
    [Theory]
    [InlineData("\"{ broken\"")]
    [InlineData("[1, 2]")]
    [InlineData("\"null\"")]
    [InlineData("""{ "splashTime": "soon", "loadingGameMode": 3, "fsna_infos": 4 }""")]
    public void Bad_remote_values_are_logged_and_every_request_is_refused_quietly(string bad)
    {
        var remote = $$"""{ "common_config": {{bad}}, "game_config": {{bad}}, "ad_core_config_2": {{bad}} }""";
        using var game = new LibraryRun { Remote = remote }.StartFetched();
        // One error for each of the three records, so a bad one does not keep the others from
        // being read.
        Assert.Equal(3, game.Log.TakeErrors().Count(error => error.Contains("Ignoring")));
        game.Log.Allow("[AdCore3]");

        CallAdsManager.instance.FinishSplash();
        CallAdsManager.instance.ShowBannerGameplay();
        CallAdsManager.InitONA("menu");
        game.Advance(1);
        CallAdsManager.ShowONA("end_level");

        Assert.False(AdsManager.InterstitialDisplay("launch", null) || CallAdsManager.RewardedIsReady());
        Assert.Empty(game.ViewNames);
        // The splash time stays 3; nothing of the bad record is taken over.
        Assert.Equal((false, 3),
            (CommonRemoteConfig.instance.fetchComplete, CommonRemoteConfig.instance.commonConfig.splashTime));
        Assert.False(GameConfig.instance.fetchComplete);
    }

    /// <summary>
    /// Takes over the services and remote records of the given run but not its other settings, such
    /// as Mode. The second that follows gives the new start time to fetch or to fall back on the
    /// cache.
    /// </summary>
    static void RunAgain(GameRun game, LibraryRun run)
    {
        game.Restart(setup => setup with { Services = run.ServicesWithRemote });
        game.Advance(1);
    }
}
