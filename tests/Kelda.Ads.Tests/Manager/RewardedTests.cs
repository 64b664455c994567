/*
 * Covers rewarded ads from the show to the payment, the revenue records they leave and the button
 * that mirrors their readiness. The SDK reports the reward off the main thread, and AdsManager
 * runs the caller's callback later on the main thread, so tests advance the game after the ad
 * before they count payments.
 */
using Kelda.Driver;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Manager;

public class RewardedTests
{
    [Fact]
    public void Only_an_ad_watched_to_its_end_pays_and_the_payment_crosses_to_the_main_thread()
    {
        // Stored ad removal does not block rewarded ads: both shows below succeed.
        using var game = new AdsRun { Stored = { ["REMOVEADS"] = 1 } }.StartLoaded();
        var heard = new List<(string What, bool OnMain)>();
        Olvex_Event.AdmobMediation.Rewarded.OnPlayerReceivedReward += (_, _) => heard.Add(("earned", game.Loop.IsMainThread));

        // Closed after 2 seconds, this ad earns nothing, and its callback must not run later when
        // the second ad pays.
        Assert.True(AdsManager.ShowRewardVideo("reward", () => heard.Add(("skipped", true))));
        game.Advance(2);
        game.Tap("Rewarded/Close");
        game.Advance(5);
        Assert.Empty(heard);

        Assert.True(AdsManager.ShowRewardVideo("reward", () => heard.Add(("paid", game.Loop.IsMainThread))));
        game.SitThroughAd();
        game.Advance(1);
        Assert.Equal([("earned", false), ("paid", true)], heard);
    }

    [Fact]
    public void An_ad_that_waits_for_its_close_button_pays_once_after_the_tap()
    {
        using var game = new AdsRun { Services = """{ "ads": { "closesItself": false } }""" }.StartLoaded();
        var paid = 0;
        AdsManager.ShowRewardVideo("reward", () => paid++);
        game.Advance(10);
        Assert.Equal(0, paid);

        game.Tap("Rewarded/Close");
        game.Advance(1);
        Assert.Equal(1, paid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Revenue_always_reaches_the_journal_and_ad_events_only_when_tracked(bool tracked)
    {
        using var game = new AdsRun { Ads = tracked ? "{}" : """{ "trackingRevByEvent": false }""" }.StartLoaded();
        AdsManager.ShowRewardVideo("reward_x2", null);
        game.Tap("Rewarded/Visit");
        game.SitThroughAd();

        var revenue = Assert.Single(game.Journal("ad_revenue"));
        // The odd digits are 0.0025 held as a float and widened to a double.
        Assert.EndsWith(
            """
            "source":"admob_sdk","revenue":0.0024999999441206455,"currency":"USD","network":"House Ads","unit":"rw","placement":"reward_x2"}
            """, revenue.ToJsonString());

        const string Ad = """{"ad_format":"REWARDED","ad_platform":"admob_sdk","ad_source":"House Ads","ad_unit_id":"rw",""";
        // The events come in the order load, show, click. Each literal begins with a space because
        // a raw string cannot open with a quote, and TrimStart removes it.
        string[] expected =
        [
            Ad + """ "is_load":"1","load_time":"4""".TrimStart(),
            Ad + """ "placement":"reward_x2","is_show":"1","value":0.0024999999441206455,"currency":"USD"}""".TrimStart(),
            Ad + """ "placement":"reward_x2"}""".TrimStart(),
        ];
        var events = game.Journal("event").Select(line => line["parameters"]!.ToJsonString())
            .Where(text => text.Contains("REWARDED"));
        // Expected texts are only prefixes, so fields after them, such as those behind the load
        // time, are not compared.
        Assert.Equal(tracked ? expected : [], events, (start, text) => text.StartsWith(start));
    }

    [Fact]
    public void A_reward_button_follows_the_ad_until_it_is_disabled()
    {
        using var game = new AdsRun().Start();
        var looks = new List<string>();
        var button = game.Add(
            new CheckReadyRewardBtn { onReadyAds = () => looks.Add("lit"), onNotReadyAds = () => looks.Add("grey") });
        game.Advance(2);
        // The reload now takes 3 seconds, so the button is disabled while still grey; the ad that
        // arrives later must not add a second "lit".
        game.ChangeSdk(sdk => sdk with { LoadSeconds = 3 });
        AdsManager.ShowRewardVideo("reward", null);
        game.SitThroughAd();
        game.Advance(1);
        button.Enabled = false;
        game.Advance(5);

        Assert.True(AdsManager.IsRewardedReady);
        Assert.Equal(["grey", "lit", "grey"], looks);
    }
}
