/*
 * Checks the platform used without ads: a caller waiting for an interstitial or a reward is let
 * through at once, and the banner is reported as not ready.
 */
using Kelda.Ads.Facade;
using Kelda.Driver;

namespace Kelda.Ads.Tests.Facade;

public class NoAdsPlatformTests
{
    [Fact]
    public void Callers_go_on_and_are_rewarded_at_once_and_each_request_is_logged()
    {
        using var game = GameRun.Empty();
        var platform = new NoAdsPlatform();
        var heard = new List<string>();

        platform.ShowInter("launch", () => heard.Add("went on"));
        // False means no video was shown, yet the reward callback has run.
        Assert.False(platform.ShowRewardVideo("reward", () => heard.Add("rewarded")));
        Assert.False(platform.BannerReady());

        Assert.Equal(["went on", "rewarded"], heard);
        Assert.Equal(
            ["<color=yellow>[CHECK POINT]-[ShowInter launch]</color>", "<color=yellow>[CHECK POINT]-[ShowRewardVideo]</color>"],
            game.Log.Messages);
    }
}
