/*
 * Checks the countdown that shows an interstitial after a set break time, with a warning a few
 * seconds before. Start loads the ads, initialises BreakAdsInterstitial and lifts its pause, which
 * sets the countdown going; tests attach their handlers to its static events after that. PauseFor
 * lets time pass that must not count.
 */
using Kelda.Driver;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Scheduling;

public class BreakAdTests
{
    [Fact]
    public void The_countdown_warns_pauses_and_starts_over_after_any_full_screen_ad()
    {
        using var game = Start(breakTime: 20);
        // Start has already lifted the first pause by now, so that resume is not in the list.
        var (warnings, resumes) = (new List<int>(), new List<(bool, double)>());
        BreakAdsInterstitial.OnBreakAdsFAComing += warnings.Add;
        BreakAdsInterstitial.OnResume += (warned, left) => resumes.Add((warned, Math.Round(left)));

        game.Advance(10);
        PauseFor(game, seconds: 30);
        AdsManager.ShowRewardVideo("reward", null);
        game.SitThroughAd();
        // The warning is due 20 - 5 = 15 seconds after a start. Ten were used up before the
        // rewarded ad, so a countdown that merely went on would warn after 5.
        Assert.Equal(15, game.WaitUntil("the warning", () => warnings.Count > 0, timeout: 20), tolerance: 0.1);

        game.Advance(2);
        PauseFor(game, seconds: 30);
        // Two of the five seconds after the warning have passed and the paused 30 do not count,
        // which leaves 3. The second resume reports the same figure, while the one before the
        // warning reports 0.
        Assert.Equal(3, game.WaitUntil("the ad", () => game.Shows("Interstitial/Close")), tolerance: 0.1);
        Assert.Equal([5], warnings);
        Assert.Equal([(false, 0), (true, 3)], resumes);
        Assert.Equal("olvex_break_ads", AdsManager.LastInterstitialPos);
    }

    [Fact]
    public void Time_spent_minimised_does_not_count_but_stopped_game_time_does()
    {
        using var game = Start(breakTime: 8);
        game.Pause();
        game.StepBy(600);
        game.Resume();
        Time.Scale = 0;

        // The full 8 seconds are still to run after 600 minimised ones, and they run although the
        // time scale is 0.
        Assert.Equal(8, game.WaitUntil("the ad", () => game.Shows("Interstitial/Close")), tolerance: 0.2);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(0, 0)]
    public void Removed_ads_and_a_break_time_of_nothing_start_no_countdown(int breakTime, int removeAds)
    {
        using var game = Start(breakTime, removeAds);
        var heard = false;
        BreakAdsInterstitial.OnBreakAdsFAComing += _ => heard = true;
        // Ten seconds are twice the break time of the first case, so a running countdown would
        // have been heard.
        game.Advance(10);

        Assert.False(heard);
        Assert.Equal("", AdsManager.LastInterstitialPos);
    }

    /// <summary>
    /// Init has to follow the loading of the ads, and the countdown runs only once IsPause is
    /// false.
    /// </summary>
    static GameRun Start(int breakTime, int removeAds = 0)
    {
        var game = new AdsRun
        {
            Ads = $$"""
                { "interstitial": { "isEnable": true,
                    "breakAd": { "isUse": true, "breakTime": {{breakTime}}, "notiTimeBeforeBreakAd": 5 } } }
                """,
            Stored = { ["REMOVEADS"] = removeAds },
        }.StartLoaded();
        BreakAdsInterstitial.Ins.Init();
        BreakAdsInterstitial.Ins.IsPause = false;
        return game;
    }

    /// <summary>
    /// Moves the clock on while the countdown is held, then lets it go on.
    /// </summary>
    static void PauseFor(GameRun game, float seconds)
    {
        BreakAdsInterstitial.Ins.IsPause = true;
        game.StepBy(seconds);
        BreakAdsInterstitial.Ins.IsPause = false;
    }
}
