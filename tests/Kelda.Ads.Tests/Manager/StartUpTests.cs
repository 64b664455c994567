/*
 * Exercises the way from game start to the first ad requests: reading the configuration, asking
 * for consent, starting the SDK and loading the chosen core's units. Tests vary the NetConfigsSO
 * records, the simulated services or the device, then read the outcome from the ad_request
 * journal, the log and Time.Scale, which is 0 while consent is open. Restart begins a second run
 * that keeps what the first one stored.
 */
using Kelda.Driver;
using Kelda.Services;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Manager;

public class StartUpTests
{
    static readonly AdCoreConfigs Cores = new(AdsRun.EveryUnit, "", "", "", "", "");

    [Fact]
    public void The_first_core_of_the_number_starts_once_and_loads_only_the_first_group()
    {
        using var game = new AdsRun().StartLoaded();
        // A second call must change nothing: the core stays the first in the list and no unit is
        // requested again.
        AdsManager.InitMediation(Cores);
        game.Advance(1);

        Assert.Same(AdsManager.Ins.ListAvailableAdCore[0], AdsManager.Ins.AdsCoreIns);
        Assert.Equal(["fa", "rw", "ao"], RequestedUnits(game));
    }

    /// <summary>
    /// Only interstitials are manual here, so the rewarded call is rejected with a status because
    /// that format has already started by itself. The two calls for the group "late" lead to one
    /// request, and the default unit "fa" is not requested at all.
    /// </summary>
    [Fact]
    public void Formats_set_to_manual_wait_for_their_call_and_the_others_reject_it()
    {
        var settings =
            new NetConfigsSO { IsInitFAManually = true, adsConfigsAndroid = AdsRun.EverythingOn, adCoreConfigsAndroid = Cores };
        using var game = new AdsRun { Settings = settings }.StartLoaded();
        var statuses = new List<string>();
        Olvex_Event.Common.RW_UpdateStatus += statuses.Add;

        AdsManager.InitRewardManually();
        AdsManager.InitInterstitialManually("late");
        AdsManager.InitInterstitialManually("late");
        game.Advance(1);

        Assert.Equal(["Reject init RW manually, please check setup"], statuses);
        Assert.Equal(["rw", "ao", "fa-late"], RequestedUnits(game));
    }

    /// <summary>
    /// Empty records pass silently, and so do nulls inside otherwise readable ones. Broken text, a
    /// wrong type or a bare null is logged instead, two errors for the two bad records together. In
    /// each case a core still exists, and the calls below must return without throwing.
    /// </summary>
    [Theory]
    [InlineData("", "", 0)]
    [InlineData("{ broken", "[1]", 2)]
    [InlineData("""{ "rewarded": { "isEnable": "maybe" } }""", "null", 2)]
    [InlineData("""{ "banner": null, "interstitial": { "isEnable": true, "posInfos": [null], "breakAd": null } }""",
        """{ "interstitialInfos": [null, { "id": "fa", "pos": null }], "immersiveInfos": null }""", 0)]
    public void Bad_records_leave_the_game_running_without_ads(string ads, string core, int errors)
    {
        var settings = new NetConfigsSO { adsConfigsAndroid = ads, adCoreConfigsAndroid = new(core, "", "", "", "", "") };
        using var game = new AdsRun { Settings = settings }.StartLoaded();
        AdsManager.ShowBanner();
        BreakAdsInterstitial.Ins.Init();
        AdsManager.Ins.AdsCoreIns!.DebugRecheckLogic();

        Assert.False(AdsManager.ShowInterstitial("step"));
        Assert.False(AdsManager.ShowRewardVideo("reward", null));
        Assert.Equal(1, Time.Scale);
        Assert.Equal(errors, game.Log.TakeErrors().Count);
    }

    /// <summary>
    /// Being a test device is enough to be asked, even with no region that requires consent.
    /// Declining also lets the SDK start and load ads; the answer only ends the wait.
    /// </summary>
    [Theory]
    [InlineData("Accept", false)]
    [InlineData("Decline", true)]
    public void Consent_holds_the_game_until_either_answer_and_is_asked_only_once(string answer, bool isTestDevice)
    {
        var region = isTestDevice ? null : """{ "consent": { "required": true } }""";
        using var game = new AdsRun { Services = region, IsTestDevice = isTestDevice }.StartLoaded();
        Assert.Equal(0, Time.Scale);
        Assert.False(AdmobMediation.IsInitComplete);

        game.Tap("Consent/" + answer);
        game.Advance(1);
        Assert.Equal(1, Time.Scale);
        Assert.True(AdsManager.IsRewardedReady);

        game.Restart();
        game.Advance(1);
        Assert.True(AdsManager.IsRewardedReady);
        // One line for each run: the log spans the restart, and the second run starts the SDK
        // without a new answer.
        Assert.Equal(2, game.Log.Messages.Count(line => line == "[Admob Mediation] Google Mobile Ads Initializing."));
    }

    [Fact]
    public void A_test_device_is_known_to_the_sdk_by_the_same_hashed_id_in_every_run()
    {
        using var game = new AdsRun { IsTestDevice = true }.Start();
        var ids = OutsideServices.Current.Ads.Audience!.TestDeviceIds;
        Assert.Matches("^[0-9A-F]{32}$", ids[0]);
        Assert.Equal("SIMULATOR", ids[1]);

        game.Restart();
        // The hashed ID must not change between runs, or a device registered once by the logged ID
        // would stop being recognised.
        Assert.Equal(ids, OutsideServices.Current.Ads.Audience!.TestDeviceIds);
        Assert.Contains("[AdMob] Your test device ID: " + ids[0], game.Log.Messages);
    }

    /// <summary>
    /// IsInitComplete does not mean that the SDK works: it stays false when consent cannot be
    /// gathered, but turns true when the start itself fails. Either way the three startup formats
    /// still try to load, which gives three errors and rows with is_load "0".
    /// </summary>
    [Theory]
    [InlineData("""{ "consent": { "updateFails": true } }""", false, "Failed to gather consent with error")]
    [InlineData("""{ "ads": { "startFails": true } }""", true, "Google Mobile Ads initialization failed.")]
    public void Without_a_started_sdk_the_game_goes_on_and_every_load_fails(string services, bool answered, string error)
    {
        using var game = new AdsRun { Services = services }.StartLoaded();
        var errors = game.Log.TakeErrors();

        Assert.Equal(1, Time.Scale);
        Assert.Equal(answered, AdmobMediation.IsInitComplete);
        Assert.Contains(errors, line => line.Contains(error));
        Assert.Equal(3, errors.Count(line => line.EndsWith("The ads SDK has not been started.")));
        Assert.All(game.Journal("ad_request"), line => Assert.Equal("0", (string?)line["parameters"]!["is_load"]));
    }

    /// <summary>
    /// A notice of 60 breaks two rules at once, as it lies outside 2 to 5 seconds and is not below
    /// the break time of 60. A break time of 0 yields only the line about missing values, not the
    /// one about being too low. 41 and 5 lie just inside the limits, so they add nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 3, "❌ breakTime = 30s quá thấp. Nên > 40s.\n")]
    [InlineData(60, 60, "⚠️ notiTimeBeforeBreakAd = 60s nên nằm trong khoảng 2–5s.\n❌ notiTime (60s) phải < breakTime (60s).\n")]
    [InlineData(0, 3, "❌ BreakAd bật nhưng breakTime hoặc notiTime chưa được cấu hình hợp lệ.\n")]
    [InlineData(41, 5, "")]
    public void The_configuration_report_names_each_fault_once_and_in_order(int breakTime, int notice, string breakLines)
    {
        using var game = new AdsRun
        {
            Ads = $$"""
                { "interstitial": { "isEnable": true, "posInfos": [{ "pos": "lost" }],
                  "breakAd": { "isUse": true, "breakTime": {{breakTime}}, "notiTimeBeforeBreakAd": {{notice}} } } }
                """,
            Core = """
                { "admob_idAO": "ao", "admob_idRW": "rw", "admob_idMREC": "mrec", "interstitialInfos": [
                  { "pos": ["extra", "olvex_break_ads"], "reloadAfterShow": true }, { "id": "fa", "pos": ["extra"] } ] }
                """,
        }.Start();

        // "extra" stands in two entries but is reported once, and "olvex_break_ads" is not
        // reported although posInfos lacks it. The blank last line ends the text with a newline,
        // so breakLines can be appended directly.
        Assert.Equal("""
            ❌ Banner bật nhưng thiếu admob_idBN.
            ❌ interstitialInfos[0] thiếu ID quảng cáo.
            ⚠️ interstitialInfos[1] đang tắt reloadAfterShow.
            ❌ Pos `lost` trong AdsConfig không được map trong interstitialInfos.
            ⚠️ Pos `extra` có trong interstitialInfos nhưng không tồn tại trong AdsConfig.

            """ + breakLines, AdsManager.Ins.AdsCoreIns!.DebugRecheckLogic());
    }

    /// <summary>
    /// Units in journal order with repeats kept, so a unit loaded twice would fail the comparison.
    /// </summary>
    static IEnumerable<string?> RequestedUnits(GameRun game) =>
        game.Journal("ad_request").Select(line => (string?)line["parameters"]!["ad_unit_id"]);
}
