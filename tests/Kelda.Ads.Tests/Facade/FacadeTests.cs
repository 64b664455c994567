/*
 * Drives CallAdsManager the way a game would and checks the result by callbacks, readiness and the
 * views on screen. Start puts the built ad library into an empty run and gives it two seconds, and
 * StartWithNativeBanner goes on until the native banner shows. The test without the library skips
 * both. Waiting is done in the run's time, so the numbers passed to StepBy and Advance have to
 * match the library's intervals.
 */
using _0.SeftoLib.Scripts.Common;
using Kelda.Ads.Facade;
using Kelda.Content.Ads;
using Kelda.Driver;
using Kelda.Services.Ads;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Facade;

/// <summary>The facade on the ad library as it ships.</summary>
public class FacadeTests
{
    /// <summary>
    /// Shown one after another in a single run, so each placement also has to wait out the interval
    /// left by the one before.
    /// </summary>
    static readonly string[] Placements =
    [
        "launch", "start_game", "finish_step", "complete_step", "start_level", "btn_mode", "open_settings", "close_settings",
        "btn_no_thanks",
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Each_core_serves_every_placement_two_minutes_apart_and_finds_no_fault(int core)
    {
        using var game = Start($$"""{ "remoteConfig": { "values": { "ads_config": { "typeMediation": {{core}} } } } }""");
        // Core 0 logs this message on the way, and it is allowed for that case alone.
        if (core == 0)
            game.Log.Allow("[AdCore3] Android Mediation is null(True)");
        CallAdsManager.LoadInterByGroup("launch");
        CallAdsManager.instance.FinishSplash();
        game.Advance(1);
        Assert.Equal("", AdsManager.Ins.AdsCoreIns!.DebugRecheckLogic());
        Assert.True(CallAdsManager.BannerReady() && CallAdsManager.RewardedIsReady());

        foreach (var pos in Placements)
        {
            // 115 seconds is just short of the two minutes, so the placement must still refuse; 70
            // more make 185 and clear it.
            game.StepBy(115);
            Assert.False(CallAdsManager.IsInterPosReady(pos), pos);
            game.StepBy(70);
            var wentOn = false;
            CallAdsManager.ShowInter(pos, () => wentOn = true);
            // The callback has run by the time ShowInter returns, before the ad pauses the loop,
            // so game code must not take it as a sign that the ad is over.
            Assert.True(wentOn);
            game.WaitUntil($"the ad at {pos}", () => game.Loop.IsPaused, timeout: 1);
            game.SitThroughAd();
            game.Advance(1);
        }

        // Asked about a second after the last ad, so the break position is not held back by the
        // two minutes.
        Assert.True(AdsManager.ShowInterstitial(AdsManager.BreakAdsPos));
    }

    [Fact]
    public void A_reward_that_cannot_be_shown_is_announced_and_never_paid()
    {
        // The rewarded unit has no fill at first, so the load fails and the first request finds
        // nothing to show.
        using var game = Start("""{ "ads": { "noFill": ["house/rewarded"] } }""");
        game.Log.Allow("[RW Admob] Rewarded ad failed to load: No fill.");
        var heard = new List<string>();
        CallAdsManager.rewardNotReadyAction += () => heard.Add("not ready");

        Assert.False(CallAdsManager.ShowRewardVideo("reward", () => heard.Add("first")));
        game.ChangeSdk(sdk => sdk with { NoFill = [] });
        // The test asks for no load here; the ad becomes ready through the library's own retry.
        game.WaitUntil("the retry", CallAdsManager.RewardedIsReady);
        Assert.True(CallAdsManager.ShowRewardVideo("reward", () => heard.Add("second")));
        game.SitThroughAd();

        // "first" is missing because a refused request is not kept and paid out by a later ad.
        Assert.Equal(["not ready", "second"], heard);
    }

    [Fact]
    public void Without_the_library_every_request_is_refused_quietly()
    {
        using var game = GameRun.Empty();
        var wentOn = false;
        CallAdsManager.ShowInter("launch", () => wentOn = true);
        CallAdsManager.LoadBanner();
        CallAdsManager.ShowONA("menu");
        CallAdsManager.ShowMREC(AdPosition.Center, "menu");

        // The game's continuation runs even with no ad library, so a caller that waits for it does
        // not get stuck.
        Assert.True(wentOn);
        Assert.False(CallAdsManager.BannerReady() || CallAdsManager.ShowRewardVideo("reward", null));
    }

    [Fact]
    public void A_rectangle_that_was_hidden_while_it_loaded_goes_as_soon_as_it_arrives()
    {
        using var game = Start();
        CallAdsManager.ShowMREC(AdPosition.Center, "loading");
        // Hiding comes before any time has passed, while the rectangle is still loading. It must
        // not appear once the load completes, yet a later request must show it.
        CallAdsManager.HideMREC();
        game.Advance(1);
        Assert.Empty(game.ViewNames);

        CallAdsManager.ShowMREC(AdPosition.Center, "loading");
        game.Advance(1);
        Assert.Equal(["MediumRectangle"], game.ViewNames);
    }

    [Theory]
    [InlineData(BannerType.Android, "NativeBanner")]
    [InlineData(BannerType.Admob, "Banner")]
    [InlineData(BannerType.Mix, "Banner")]
    public void The_banner_type_decides_which_banner_outlasts_the_splash(BannerType type, string banner)
    {
        using var game = StartWithNativeBanner();
        // The native banner is already on screen here, so the Admob and Mix cases also check that
        // it gives way when the splash ends.
        CommonRemoteConfig.instance.commonConfig.bannerType = type;
        CallAdsManager.instance.FinishSplash();
        game.Advance(1);

        Assert.Equal([banner], game.ViewNames);
    }

    [Fact]
    public void A_collapsed_native_banner_expands_again_unless_a_menu_comes_first()
    {
        using var game = StartWithNativeBanner();
        CommonRemoteConfig.instance.commonConfig.timeExpandBanner = 5;
        CallAdsManager.instance.ShowBannerGameplay();
        game.TapWhenReady("NativeBanner/Collapse");
        // The collapse control is gone while the banner is folded, so the wait for its return
        // measures the delay of 5 seconds.
        Assert.Equal(5, game.WaitFor("NativeBanner/Collapse"), tolerance: 0.1);

        game.Tap("NativeBanner/Collapse");
        game.Advance(1);
        CallAdsManager.instance.ShowBannerMenu();
        CallAdsManager.ShowBannerNA();
        // Twice the delay passes after the menu came in between. The banner is shown again but
        // stays folded, so the pending expansion was dropped.
        game.Advance(10);
        Assert.False(game.Shows("NativeBanner/Collapse"));
    }

    static GameRun Start(string? services = null)
    {
        var game = GameRun.Empty(new RunSetup { Services = services });
        game.Add(AdLibrary.Build());
        game.Advance(2);
        return game;
    }

    static GameRun StartWithNativeBanner()
    {
        var game = Start();
        CallAdsManager.InitBannerNA();
        game.WaitUntil("the native banner", CallAdsManager.BannerNAReady);
        CallAdsManager.ShowBannerNA();
        // Waits for a control of the banner, so that tests begin with it on screen and not merely
        // requested.
        game.WaitFor("NativeBanner/Visit");
        return game;
    }
}
