/*
 * Drives interstitials through AdsManager in a simulated game: when a show is allowed, which
 * callbacks follow and when the next ad is requested. Each test starts an AdsRun with its own ad
 * settings, stored values or SDK behaviour, subscribes to the static events once the game is
 * started, and then moves the clock by hand. Start leaves the ad still loading, so tests that need
 * one at once use StartLoaded.
 */
using Kelda.Driver;
using Olvex_Library.NET;
using static Olvex_Library.NET.Olvex_Event.AdmobMediation;

namespace Kelda.Ads.Tests.Manager;

public class InterstitialTests
{
    /// <summary>
    /// Pacing for the placement step: 60 seconds between ads, 5 fewer for each one counted, and
    /// never under 30.
    /// </summary>
    const string Paced = """
        { "interstitial": { "isEnable": true, "minTimeInterstitialShow": 30, "decreaseInterTPI": 5,
                            "posInfos": [{ "pos": "step", "isShow": true, "timeShow": 60 }] } }
        """;

    [Fact]
    public void The_game_stands_still_behind_the_ad_and_hears_of_its_close_once_on_the_main_thread()
    {
        using var game = new AdsRun().StartLoaded();
        var heard = new List<string>();
        void Hear(string what) => heard.Add(game.Loop.IsMainThread ? what : "off the main thread");
        Olvex_Event.Common.FS_OnOpen += () => Hear("open");
        Interstitial.OnAdPaid += (unit, _) => Hear("paid " + unit);
        Interstitial.OnAdFullScreenContentClosed += unit => Hear("closed " + unit);
        Olvex_Event.Common.FS_OnClose += () => Hear("close");

        Assert.True(AdsManager.ShowInterstitial("step", () => Hear("done")));
        // The frame count must stand still through 2.5 seconds of the ad, because the game loop is
        // held behind it.
        var frame = Time.FrameCount;
        game.Advance(2.5);
        Assert.Equal(frame, Time.FrameCount);
        game.SitThroughAd();

        Assert.Equal(["open", "paid fa", "closed fa", "close", "done"], heard);
        Assert.Equal(4, AdsManager.Ins.LastTimeFSAd, tolerance: 0.05);
        game.WaitUntil("the next ad", () => AdsManager.IsInterstitialReady("step"));
    }

    /// <summary>
    /// The interval is 60 minus 5 for each stored count, with a floor of 30: a count of 4 gives 60
    /// - 20 = 40, while 10 would give 10 and is raised to 30.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(4, 40)]
    [InlineData(10, 30)]
    public void The_interval_shrinks_with_the_stored_count_but_not_below_the_minimum(int count, int interval)
    {
        using var game = new AdsRun { Ads = Paced, Stored = { ["Interstitial count"] = count } }.StartLoaded();
        game.StepBy(interval - 1.5);
        Assert.False(AdsManager.IsInterstitialReady("step"));
        Assert.False(AdsManager.ShowInterstitial("step"));

        AdsManager.Ins.LastTimeFSAd = Time.RealNow - interval;
        Assert.True(AdsManager.ShowInterstitial("step"));
    }

    [Fact]
    public void Any_full_screen_ad_restarts_the_pacing_which_break_ads_ignore()
    {
        using var game = new AdsRun { Ads = Paced }.StartLoaded();
        // 100 seconds is past the 60 second interval, so the refusal below can only come from the
        // rewarded ad restarting the clock.
        game.StepBy(100);
        AdsManager.ShowRewardVideo("reward", null);
        game.SitThroughAd();

        Assert.False(AdsManager.ShowInterstitial("step"));
        Assert.False(AdsManager.IsInterstitialReady(AdsManager.BreakAdsPos));
        Assert.True(AdsManager.ShowInterstitial(AdsManager.BreakAdsPos));
    }

    /// <summary>
    /// A refusal still runs the done callback, after the status, so a caller waiting on it is not
    /// left hanging. The sixth row passes the checks but finds no loaded ad, and the last meets the
    /// pacing with 0 of 60 seconds gone.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, "step", "Show step failed => Removed Ad or Disable FA")]
    [InlineData("""{ "interstitial": {} }""", 0, "olvex_break_ads", "Show olvex_break_ads failed => Removed Ad or Disable FA")]
    [InlineData("{}", 2, "off", "Show off failed=> Struct ads disable")]
    [InlineData("{}", 0, "unknown", "Show unknown failed=> Struct ads disable")]
    [InlineData("""{ "typeMediation": 7 }""", 0, "step", "Show step failed => AdCore null")]
    [InlineData("{}", 0, "step", "Call step => Success request || Ready: False")]
    [InlineData(Paced, 0, "step", "Show step failed => Delta time: 0 < Interval: 60")]
    public void A_refusal_is_reported_and_completes_at_once(string ads, int removeAds, string pos, string status)
    {
        using var game = new AdsRun { Ads = ads, Stored = { ["REMOVEADS"] = removeAds } }.Start();
        game.Log.Allow("[OLVEX AD] No Ad Core Setup: 7");
        var heard = new List<string>();
        Olvex_Event.Common.FA_UpdateStatus += heard.Add;

        Assert.False(AdsManager.ShowInterstitial(pos, () => heard.Add("done")));
        Assert.Equal([status, "done"], heard);
    }

    /// <summary>
    /// The wait doubles from 2 seconds and stops growing at 64. A reset by the filled request would
    /// show up as a new 2 among the later entries.
    /// </summary>
    [Fact]
    public void Failed_loads_wait_twice_as_long_each_time_and_a_success_does_not_start_that_over()
    {
        using var game = new AdsRun { Services = """{ "ads": { "noFill": ["fa"] } }""" }.Start();
        game.Log.Allow("[FA Admob] Interstitial ad failed to load an ad with error : No fill.");
        var waits = new List<double>();
        float? failedAt = null;
        Interstitial.OnAdLoadFailed += (_, _) => failedAt = Time.Now;
        Interstitial.OnAdRequest += _ =>
        {
            if (failedAt is { } at)
                waits.Add(Math.Round(Time.Now - at));
            // Cleared so that only a request that follows a failure is timed, not the first one or
            // the reload after a show.
            failedAt = null;
        };

        game.WaitUntil("five retries", () => waits.Count == 5, timeout: 100);
        game.ChangeSdk(sdk => sdk with { NoFill = [] });
        game.WaitUntil("an ad", () => AdsManager.IsInterstitialReady("step"));
        game.ChangeSdk(sdk => sdk with { NoFill = ["*"] });
        AdsManager.ShowInterstitial("step");
        game.WaitUntil("two more retries", () => waits.Count == 7, timeout: 200);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], waits);
    }

    /// <summary>
    /// Unlike a refusal, a failed opening does not run the done callback; another ad is ready
    /// within a second.
    /// </summary>
    [Fact]
    public void An_ad_that_fails_to_open_is_loaded_again_and_counts_as_neither_closed_nor_done()
    {
        using var game = new AdsRun { Services = """{ "ads": { "failsToOpen": ["fa"] } }""" }.StartLoaded();
        var heard = new List<string>();
        Interstitial.OnAdFullScreenContentFailed += (unit, _) => heard.Add("failed " + unit);
        Olvex_Event.Common.FS_OnClose += () => heard.Add("close");

        AdsManager.ShowInterstitial("step", () => heard.Add("done"));
        game.Advance(1);

        Assert.Equal(["failed fa"], heard);
        Assert.Empty(game.ViewNames);
        Assert.True(AdsManager.IsInterstitialReady("step"));
    }
}
