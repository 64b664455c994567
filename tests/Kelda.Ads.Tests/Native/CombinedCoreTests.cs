/*
 * Tests the core that serves ads from both the native library and the SDK, through the calls the
 * game itself uses. Each LibraryRun lays its Remote text over the shipped configuration, so a test
 * names only the keys it changes. Groups are loaded first; a placement is then shown from the
 * native group that lists it, or else from the SDK. What happened is read from the visible views,
 * the journal, the log and the library's count of live instances.
 */
using Kelda.Ads.Facade;
using Kelda.Engine.Diagnostics;
using Kelda.Services;
using Kelda.Services.NativeAds;
using Olvex_Library.NET;
using static Olvex_Library.NET.AndroidMediationEvent;

namespace Kelda.Ads.Tests.Native;

public class CombinedCoreTests
{
    const string NativeAd = "NativeFullScreen";
    /// <summary>
    /// Switches on the native rewarded ad, keeping the rest of its shipped settings.
    /// </summary>
    const string NativeReward = """{ "ad_core_config_2": { "rwna_info": { "isEnable": true } } }""";

    /// <summary>
    /// Core 0 has no native part and core 2 combines both sources, yet each must give an empty
    /// report and have an ad for every listed placement once the three groups are loaded.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_shipped_configuration_has_no_fault_and_serves_every_interstitial_placement(int core)
    {
        using var game = new LibraryRun { Remote = $$"""{ "ads_config": { "typeMediation": {{core}} } }""" }.StartFetched();
        Array.ForEach(["launch", "gameplay", "break"], CallAdsManager.LoadInterByGroup);
        game.Advance(1);

        Assert.Equal("", AdsManager.RunningCore!.DebugRecheckLogic());
        Assert.All(AdsManager.Config.interstitial.posInfos, entry => Assert.True(AdsManager.RunningCore.IsFAReady(entry.pos)));
    }

    [Fact]
    public void A_placement_goes_to_the_native_group_that_lists_it_else_to_the_sdk()
    {
        // btn_mode is now listed on both sides, so its native view proves that the native group
        // wins; start_game is found only in this SDK entry.
        var both = """
            { "ad_core_config_2":
                { "interstitialInfos": [{ "groupName": "gameplay", "id": "x", "pos": ["btn_mode", "start_game"] }] } }
            """;
        using var game = new LibraryRun { Remote = both }.StartFetched();
        CallAdsManager.LoadInterByGroup("gameplay");

        foreach (var (pos, view) in new[] { ("btn_mode", NativeAd), ("start_game", "Interstitial") })
        {
            var done = false;
            game.Advance(1);
            AdsManager.InterstitialDisplay(pos, () => done = true);
            Assert.Equal([view], game.ViewNames);
            game.SitThroughAd();
            Assert.True(done);
            // Both sources must write the same timestamp at the close, because interstitial pacing
            // is measured from it.
            Assert.Equal(Time.RealNow, AdsManager.Ins.LastTimeFSAd, tolerance: 0.1);
        }

        // The first entries belong to btn_mode, which was shown first, so they describe the native
        // ad.
        var impression = game.Journal("ad_impression")[0]["parameters"]!;
        Assert.Equal(("NATIVE_ANDROID_Interstitial", "btn_mode"),
            ((string?)impression["ad_format"], (string?)impression["placement"]));
        Assert.Equal(0.0025, (double)game.Journal("ad_revenue")[0]["revenue"]!, tolerance: 1e-6);
        Assert.False(AdsManager.RunningCore!.IsFAReady("nowhere"));
        // Asking about an unlisted placement logs an error, and this must be the only one of the
        // whole run.
        Assert.Equal(["[AdCore3] Android Mediation is null(False) or FSNA pos is null"], game.Log.TakeErrors());
    }

    [Fact]
    public void The_native_rewarded_ad_pays_at_its_close_and_is_replaced_by_one_new_instance()
    {
        using var game = new LibraryRun { Remote = NativeReward }.StartFetched();
        var (rewards, library) = (0, (LocalNativeAdLibrary)OutsideServices.Current.NativeAds);
        game.Advance(1);
        // Counted after the load and before the show. An equal count at the end means that the
        // used instance was released when its replacement was created; a leak would raise it by
        // one.
        var instances = library.InstanceCount;

        CallAdsManager.ShowRewardVideo("reward", () => rewards++);
        Assert.Equal([NativeAd], game.ViewNames);
        game.SitThroughAd();
        game.Advance(1);

        Assert.Equal((1, true, instances), (rewards, CallAdsManager.RewardedIsReady(), library.InstanceCount));
    }

    [Fact]
    public void An_ad_that_fails_to_open_pays_nothing_and_is_loaded_again()
    {
        using var game =
            new LibraryRun { Remote = NativeReward, Services = """{ "ads": { "failsToOpen": ["*"] } }""" }.StartFetched();
        var rewards = 0;
        game.Advance(1);

        CallAdsManager.ShowRewardVideo("reward", () => rewards++);

        // Checked without advancing the game, so the failed opening must leave no view behind even
        // for a moment.
        Assert.Empty(game.ViewNames);
        // A wait near 0 would mean that the failed ad was still offered; 2.4 seconds shows that a
        // new one had to be loaded.
        Assert.Equal(2.4, game.WaitUntil("the next ad", CallAdsManager.RewardedIsReady), tolerance: 0.15);
        Assert.Equal(0, rewards);
    }

    /// <summary>
    /// Retries are kept for each unit: "native/break-1" goes on failing while the rest of its group
    /// fills, so the placement is ready all the same. Loads take 0 seconds here, which makes the
    /// gap between two failures equal to the wait alone.
    /// </summary>
    [Fact]
    public void Failed_loads_back_off_for_each_unit_until_retries_are_stopped()
    {
        using var game =
            new LibraryRun { Services = """{ "ads": { "loadSeconds": 0, "noFill": ["native/break-1"] } }""" }.StartFetched();
        // Keeps break ads from showing by themselves and using up the loaded ad during the long
        // wait.
        BreakAdsInterstitial.Ins.IsPause = true;
        var failures = new List<float>();
        FullScreenNative.OnAdLoadFailed += (_, _) => failures.Add(Time.Now);

        // A stop before the load does not last: loading the group switches retries on again, as
        // the failures below show.
        CallAdsManager.StopReloadFS("olvex_break_ads");
        CallAdsManager.LoadInterByGroup("break");
        // Eight failures give seven gaps, 2 + 4 + 8 + 16 + 32 + 64 + 64 = 190 seconds, which the
        // timeout of 200 just covers.
        game.WaitUntil("eight failures", () => failures.Count == 8, timeout: 200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (before, after) => MathF.Round(after - before)));
        Assert.True(AdsManager.RunningCore!.IsFAReady("olvex_break_ads"));

        CallAdsManager.StopReloadFS("olvex_break_ads");
        // 140 seconds would fit two more waits of 64. The count reaches only 9, since the retry
        // already waiting still runs but schedules no other.
        game.Advance(140);
        Assert.Equal(9, failures.Count);
    }

    /// <summary>
    /// The launch flow is the same with a native ad: it opens without a call from the test, and its
    /// close raises the app open event that the game waits for. One second later no new launch ad
    /// is ready, as it is not loaded again.
    /// </summary>
    [Fact]
    public void A_native_group_can_stand_in_for_the_launch_ad()
    {
        var remote = """
            { "ad_core_config_2": { "fa_launch": true, "fsna_infos": [
              { "groupName": "olvex_fa_launch", "pos": ["olvex_fa_launch"], "ids": ["a"],
                  "layout": "fs_single", "adTimes": [500] }
            ] } }
            """;
        using var game = new LibraryRun { Remote = remote, Stored = new() { ["AppOpenFirstTime"] = 1 } }.Start();
        var closed = false;
        AppOpenCaller.OnCloseLaunchAO += () => closed = true;

        game.WaitUntil("the ad", () => game.ViewNames is [NativeAd]);
        game.SitThroughAd();
        game.Advance(1);

        Assert.True(closed);
        Assert.False(AdsManager.IsLaunchAppOpenReady());
    }

    [Fact]
    public void The_native_banner_stays_in_its_strip_collapses_and_is_expanded_again()
    {
        using var game = new LibraryRun { Remote = """{ "common_config": { "timeExpandBanner": 5 } }""" }.StartFetched();
        CallAdsManager.InitBannerNA();
        game.Advance(1);

        CallAdsManager.instance.ShowBannerGameplay();
        Assert.Equal(new Rect(0, 0, 540, 60), game.ViewNamed("NativeBanner").Bounds);
        // The banner comes up expanded, so it can be collapsed at once. It expands again after the
        // configured 5 seconds, and left alone it collapses by itself after 20.
        game.Tap("Collapse");
        Assert.Equal(5, game.WaitFor("Collapse"), tolerance: 0.15);
        Assert.Equal(20, game.WaitUntil("it to collapse", () => !game.CanTap("Collapse"), timeout: 30), tolerance: 0.1);

        CallAdsManager.HideBannerNA();
        // 70 seconds is far beyond the 5 second expansion, so a timer that outlived the hiding
        // would bring the banner back. The single revenue entry shows that expanding again is not
        // paid as a new ad.
        game.Advance(70);
        Assert.Empty(game.ViewNames);
        Assert.Single(game.Journal("ad_revenue"));
    }

    [Fact]
    public void A_closed_overlay_reloads_a_cleared_one_does_not_and_an_unlisted_one_is_refused()
    {
        using var game = new LibraryRun().StartFetched();
        CallAdsManager.InitONA("end_level");
        game.Advance(1);

        // The order matters: closing comes first because its reload supplies the ad for the second
        // round, whereas clearing leaves nothing to show.
        foreach (var (end, reloads) in new (Action<string>, bool)[]
            { (CallAdsManager.CloseONA, true), (CallAdsManager.ClearONA, false) })
        {
            CallAdsManager.ShowONA("end_level");
            Assert.Equal(["NativeOverlay"], game.ViewNames);
            end("end_level");
            game.Advance(1);
            Assert.Equal((0, reloads), (game.ViewNames.Length, CallAdsManager.ONAReady("end_level")));
        }

        CallAdsManager.ShowONA("nowhere");
        Assert.Equal(["[ONA Android] Check fail: nowhere", "[ONA Android] Show fail - Pos enable false"],
            game.Log.Messages.TakeLast(2));
    }

    /// <summary>
    /// Views are listed from back to front. The banner is requested after the overlay is already
    /// up, and must still be placed beneath it.
    /// </summary>
    [Fact]
    public void A_banner_that_arrives_later_stays_behind_an_overlay_in_its_strip()
    {
        using var game = new LibraryRun().StartFetched();
        CallAdsManager.InitONA("end_level");
        game.Advance(1);
        CallAdsManager.ShowONA("end_level");
        CallAdsManager.ShowBanner();
        game.Advance(1);

        Assert.Equal(["Banner", "NativeOverlay"], game.ViewNames);
    }

    /// <summary>
    /// The first row runs a core without native ads, and the second keeps the native core but
    /// disables its banner. Both must refuse each call with the same warning, in call order, and
    /// create no library instance.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads_config": { "typeMediation": 0 } }""")]
    [InlineData("""{ "ad_core_config_2": { "bnna_info": { "isEnable": false, "id": "bn", "layout": "bn_collapse" } } }""")]
    public void A_native_banner_without_its_core_or_switched_off_is_refused_with_a_warning_and_never_loads(string remote)
    {
        using var game = new LibraryRun { Remote = remote }.StartFetched();
        var library = (LocalNativeAdLibrary)OutsideServices.Current.NativeAds;
        var instances = library.InstanceCount;

        CallAdsManager.InitBannerNA();
        CallAdsManager.StopReloadBNNA();
        CallAdsManager.ShowBannerNA();
        game.Advance(1);

        Assert.Equal(
        [
            "[BNNA Android] Init fail - Mediation Null or Enable: False",
            "[BNNA Android] Stop Reload fail - Mediation Null or Enable: False",
            "[BNNA Android] Show fail - Mediation Null or Enable: False",
        ], game.Log.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)
            .Where(message => message.StartsWith("[BNNA", StringComparison.Ordinal)));
        Assert.Equal((instances, false), (library.InstanceCount, CallAdsManager.BannerNAReady()));
        Assert.Empty(game.ViewNames);
    }

    /// <summary>
    /// Two reports are joined: the core writes the first four lines and AdmobNativeConfigs the last
    /// three. The single group has an empty ID, no placement and no reload, and gets a line for
    /// each. With interstitialInfos emptied, "lost" has no match on either side. A unit without a
    /// placement is printed as (null) and counts as unknown.
    /// </summary>
    [Fact]
    public void The_reports_name_each_fault_of_the_native_groups_and_units()
    {
        var remote = """
            {
              "ads_config": {
                "interstitial": { "posInfos": [{ "pos": "lost" }], "breakAd": { "isUse": false } },
                "native": { "posInfos": [{ "pos": "shelf" }] }
              },
              "ad_core_config_2": { "fsna_infos": [{ "groupName": "g", "ids": [""] }], "interstitialInfos": [] }
            }
            """;
        using var game = new LibraryRun { Remote = remote }.StartFetched();
        // Native units have a configuration of their own, which must be read before their report
        // is requested.
        AdmobNativeConfigs.Ins!.InitConfigs("""{ "unitInfos": [{ "isUseAllPrice": true }] }""");

        Assert.Equal("""
            ❌ group: g error IDs
            ❌ fsna_infos[0] không có pos nào.
            ⚠️ fsna_infos[0] đang tắt reloadAfterShow.
            ❌ Pos `lost` trong AdsConfig không được map trong bất kỳ fsna/interstitialInfos nào.
            ❌ unitInfos[0] (pos = `(null)`): isUseAllPrice = true nhưng idAllPrice rỗng.
            ❌ Pos `(null)` trong unitInfos không tồn tại trong AdsConfig.Native.PosInfos.
            ❌ Pos `shelf` trong AdsConfig không được cấu hình trong unitInfos.

            """, AdsManager.RunningCore!.DebugRecheckLogic() + AdmobNativeConfigs.Ins.DebugRecheckNativeConfigs());
    }
}
