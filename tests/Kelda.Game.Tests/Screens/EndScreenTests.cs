/*
 * Checks that the end screen pays a claim and counts its play exactly once, whatever comes
 * between: further taps, ads, frozen game time, failed ads or a kill. AtEndScreen launches a saved
 * game at level 2 with no coins and opens the screen, and the tests then compare the coins, the
 * level and the plays at that level. Two further tests follow the photograph on the screen, whose
 * texture must be freed when it is replaced or the screen closes.
 */
using Kelda.Driver.Playing;
using Kelda.Engine.Storage;
using Kelda.Engine.UI;
using Kelda.Game.Customers;
using Kelda.Game.Player;
using Kelda.Game.Screens;
using Kelda.Services.Ads;
using Olvex_Library.NET;

namespace Kelda.Game.Tests.Screens;

public class EndScreenTests
{
    /// <summary>
    /// Service settings that switch on rwna_info, so that the failing ad is also tried with that
    /// configuration.
    /// </summary>
    const string NativeRewarded = """{"remoteConfig":{"values":{"ad_core_config_2":{"rwna_info":{"isEnable":true}}}}}""";

    static int Coins => UserInventory.GetCurrencyValue(CurrencyType.CASH);

    /// <summary>
    /// An ordinary customer pays 100 and a VIP 300, and Claim x2 doubles either, up to 600. Share
    /// pays the plain amount.
    /// </summary>
    [Theory]
    [InlineData("No thanks", false, 100)]
    [InlineData("No thanks", true, 300)]
    [InlineData("Claim x2", false, 200)]
    [InlineData("Claim x2", true, 600)]
    [InlineData("Share", true, 100)]
    public void A_claim_pays_and_counts_the_play_once_whatever_is_tapped_after_it(string button, bool vip, int pay)
    {
        using var game = AtEndScreen(vip);
        var screen = game.Find<EndGameUI>();
        Assert.Equal(vip ? "+300" : "+100", screen.GetAllInChildren<Label>().Single(label => label.Name == "Reward").Text);
        Assert.Equal(AdSizes.BannerStrip, game.ViewNamed("NativeOverlay").Bounds);

        game.TapPastAd($"End screen/{button}");
        Assert.Equal(button == "Claim x2" ? "reward_x2" : "", AdsManager.LastRewardedPos);
        // Calls the handlers directly, past anything that blocks taps, so the screen itself must
        // refuse a second claim.
        screen.OnClick_NoThanks();
        screen.OnClick_ClaimX2();
        screen.OnClick_Share();
        game.Advance(5);

        // The saved game starts at level 2, so one counted play leaves the level at 2 with one
        // play, and a second count would show here.
        Assert.Equal((pay, 2, 1), (Coins, UserLevel.Level, UserLevel.PlaysAtLevel));
        Assert.False(game.Shows("End screen"));
    }

    [Fact]
    public void The_coins_arrive_while_the_screen_is_still_up()
    {
        using var game = AtEndScreen();
        game.Tap("No thanks");

        // WaitUntil returns the seconds it waited, which bounds the arrival from both sides:
        // neither at once nor after the screen has gone.
        Assert.InRange(game.WaitUntil("the coins", () => Coins == 100), 0.55, 0.7);
        Assert.True(game.Shows("End screen"));
    }

    [Fact]
    public void A_claim_pays_once_when_game_time_stands_still_until_the_screen_has_closed()
    {
        using var game = AtEndScreen();
        game.Tap("No thanks");
        // With game time stopped, whatever waits on it cannot finish, so the pay must come by the
        // time the screen closes. Starting time again then must not pay a second time.
        Time.Scale = 0;
        game.WaitUntil("the screen to close", () => !game.Shows("End screen"));
        Assert.Equal(100, Coins);

        Time.Scale = 1;
        game.Advance(3);
        Assert.Equal(100, Coins);
    }

    [Fact]
    public void A_claim_with_an_interstitial_over_it_pays_once()
    {
        using var game = AtEndScreen();
        // Lets the minimum time between interstitials pass, as otherwise the claim would bring no
        // ad.
        game.StepBy(AdsManager.Config.interstitial.minTimeInterstitialShow);
        game.Tap("No thanks");
        game.SitThroughAd();
        game.Advance(5);

        Assert.Equal(("btn_no_thanks", 100, 1), (AdsManager.LastInterstitialPos, Coins, UserLevel.PlaysAtLevel));
    }

    // The kill is a copy of the disk put back after a quit; the real executable's kill is tried by the soak's tests.
    [Theory]
    [InlineData("No thanks", "under the interstitial", 100)]
    [InlineData("No thanks", "as the coins arrive", 100)]
    [InlineData("Claim x2", "as the coins arrive", 200)]
    public void A_claim_cut_short_by_a_kill_is_paid_and_its_play_counted_once_at_the_next_start(
        string button, string moment, int pay)
    {
        using var game = AtEndScreen();
        // The interstitial needs its minimum time to have passed. The other moments leave that
        // out, so that no ad delays the coins.
        if (moment == "under the interstitial")
            game.StepBy(AdsManager.Config.interstitial.minTimeInterstitialShow);
        if (button == "Claim x2")
            game.TapForReward(button);
        else
            game.Tap(button);
        if (moment == "under the interstitial")
            game.WaitUntil("the interstitial", () => game.Loop.SystemLayer.SuspendsGame);
        else
            game.WaitUntil("the coins", () => Coins == pay);

        // The disk may be written at any frame.
        StoredSettings.Flush();
        // The flush needs a frame and then the disk before the file can be read as a kill would
        // leave it.
        game.Step();
        game.Loop.Settings.WaitForDisk();
        // The copy is taken before Quit, because an orderly quit may save more than a kill would.
        // Putting it back afterwards undoes that.
        var (file, leftByAKill) = (game.Data.SettingsFile, File.ReadAllText(game.Data.SettingsFile));
        game.Quit();
        File.WriteAllText(file, leftByAKill);
        // The first start must settle the claim that was cut short, and the second must find it
        // settled and not pay again.
        for (var start = 1; start <= 2; start++)
        {
            game.RestartToHome();
            Assert.Equal((pay, 2, 1, true), (Coins, UserLevel.Level, UserLevel.PlaysAtLevel, TutorialProgress.IsDone));
        }
    }

    [Theory]
    [InlineData("closed early", "No thanks", 100)]
    [InlineData("closed early", "Claim x2", 200)]
    [InlineData("fails to open", "No thanks", 100)]
    [InlineData("fails to open", "Claim x2", 200)]
    [InlineData("fails to open", "No thanks", 100, NativeRewarded)]
    public void Both_claims_work_again_after_a_doubling_ad_that_gave_nothing(
        string mishap, string button, int pay, string? services = null)
    {
        using var game = AtEndScreen(services: services);
        // Only the mishap that needs it makes every ad unit fail to open. In the other case the ad
        // opens and is closed before its reward.
        game.ChangeSdk(sdk => sdk with { FailsToOpen = mishap == "fails to open" ? [AdsSettings.EveryUnit] : [] });
        game.Tap("Claim x2");
        game.Advance(1);
        if (mishap == "closed early")
            game.Tap("Rewarded/Close");
        game.Advance(5);
        // An ad without a reward pays nothing, not even the plain amount, so the claim is still
        // open for the next tap.
        Assert.Equal(0, Coins);

        game.ChangeSdk(sdk => sdk with { FailsToOpen = [] });
        game.TapForReward(button);
        game.Advance(2);
        Assert.Equal((pay, 1), (Coins, UserLevel.PlaysAtLevel));
    }

    [Fact]
    public void Without_a_rewarded_ad_the_plain_claim_still_works()
    {
        using var game = AtEndScreen(services: """{ "ads": { "noFill": ["*"] } }""");
        // The missing ads are expected here, so their log message is allowed beforehand.
        game.Log.Allow("No fill");
        game.Tap("Claim x2");
        game.TapWhenReady("No ad yet/OK");
        game.TapWhenReady("No thanks");
        game.Advance(2);
        Assert.Equal(100, Coins);
    }

    [Fact]
    public void A_new_photograph_replaces_and_frees_the_last_one()
    {
        using var game = AtEndScreen();
        var screen = game.Find<EndGameUI>();
        var photo = PhotoFrame(screen);
        var first = photo.Sprite!.Texture;

        // Takes a second photograph while the first is still shown. The frames that follow let the
        // new one arrive before the old texture is checked.
        screen.CaptureNow();
        game.Step(2);

        Assert.False(first.IsAlive());
        Assert.Equal(first.Size, photo.Sprite.Size);
    }

    [Fact]
    public void Closing_the_screen_lets_go_of_its_photograph_and_the_next_one_comes_as_before()
    {
        using var game = AtEndScreen();
        var photo = PhotoFrame(game.Find<EndGameUI>());
        var taken = photo.Sprite!.Texture;

        // The texture must be gone as soon as Hide returns, as no frame is stepped before the
        // checks.
        GameUI.instance.Hide(UIScreen.EndGame);

        Assert.False(taken.IsAlive());
        Assert.Null(photo.Sprite);
        GameUI.instance.Show(UIScreen.EndGame);
        game.Step(2);
        var next = Assert.IsType<Sprite>(photo.Sprite).Texture;
        Assert.True(next.IsAlive() && next.Size == taken.Size, "The screen shows a new photograph.");
    }

    static Image PhotoFrame(EndGameUI screen) => screen.GetAllInChildren<Image>().Single(image => image.Name == "Photograph");

    /// <summary>
    /// A stored customer count of 3 makes the customer a VIP and 1 an ordinary one. The second's
    /// wait lets the screen settle and take its first photograph, which the photograph tests rely
    /// on. The caller disposes the run.
    /// </summary>
    static GameRun AtEndScreen(bool vip = false, string? services = null)
    {
        var settings = SavedGames.AtLevel(2);
        settings[CustomerCycle.Key] = vip ? 3 : 1;
        var game = GameRun.LaunchWithAds(new() { Settings = settings, Services = services });
        game.WaitForHome();
        GameUI.instance.Show(UIScreen.EndGame);
        game.Advance(1);
        return game;
    }
}
