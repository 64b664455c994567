/*
 * Drives the screens around the ads as a player would: the break countdown, the reward
 * confirmation, the native overlay and the rating pop-up with the store's review sheet. Each test
 * starts a LibraryRun past its fetch, taps by view or button name and lets time pass, then checks
 * the visible views, the journal and the log. Hidden fetches pop-ups that are still inactive in
 * the scene.
 */
using _0.MarunLib.Scripts.Common;
using _0.SeftoLib.AppReview;
using Kelda.Ads.Facade;
using Kelda.Ads.Screens;
using Olvex_Library.IAR;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Screens;

public class AdScreenTests
{
    /// <summary>
    /// Time given to a pop-up before the next tap on it.
    /// </summary>
    const double PopUpSeconds = 0.35;

    [Fact]
    public void The_break_is_counted_down_on_real_time_and_only_while_its_display_exists()
    {
        var soon = """{ "ads_config": { "interstitial": { "breakAd": { "breakTime": 6 } } } }""";
        using var game = new LibraryRun { Remote = soon }.StartFetched();
        var (display, figures) = (game.Find<BreakAdsUI>(), new List<string>());
        // The break needs an interstitial of its own group, so one is loaded before the countdown
        // is awaited.
        CallAdsManager.LoadInterByGroup("break");
        game.WaitUntil("the countdown", () => display.content.ActiveSelf);
        // With game time stopped, the countdown can only end if it runs on real time.
        Time.Scale = 0;

        game.Stepped += () => figures.Add(display._timeTxt.Text);
        Assert.Equal(3, game.WaitUntil("the ad", () => game.ViewNames is ["NativeFullScreen"]), tolerance: 0.1);
        // The figures are collected at each step, so repeats are dropped. Collecting starts once
        // the display is already visible, and the list therefore begins at 2.
        Assert.Equal(["2", "1", "0"], figures.Distinct());
        Assert.False(display.content.ActiveSelf);

        game.SitThroughAd();
        display.SceneObject.Destroy();
        game.Step();
        // With its display destroyed the countdown pauses itself, as a break could no longer be
        // announced.
        Assert.True(BreakAdsInterstitial.Ins.IsPause);
    }

    [Fact]
    public void A_confirmation_without_an_ad_brings_toasts_and_the_notice_and_pays_once_there_is_one()
    {
        using var game = new LibraryRun { Services = """{ "ads": { "noFill": ["house/rewarded"] } }""" }.StartFetched();
        game.Log.Allow("No fill");
        var (toasts, rewards) = (NoInternetPopupSpawner.instance.uiParent!, 0);
        Hidden<ConfirmRewardPopup>(game).Show(1, () => rewards++);
        // Each refused attempt adds a toast, so after the second there are two, and opens a notice
        // that must be closed before the next tap on Watch.
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            game.Advance(PopUpSeconds);
            game.Tap("Free coins/Watch");
            Assert.Equal(attempt, toasts.Children.Count);
            game.Advance(PopUpSeconds);
            game.Tap("No ad yet/OK");
        }

        // From here on the SDK fills requests again. Three seconds are enough for both toasts to
        // go.
        game.ChangeSdk(settings => settings with { NoFill = [] });
        game.Advance(3);
        Assert.Empty(toasts.Children);

        game.WaitUntil("a rewarded ad", CallAdsManager.RewardedIsReady);
        // The confirmation has stayed open through the refusals, so it is not shown again; it
        // closes once the reward is paid.
        game.Tap("Free coins/Watch");
        game.SitThroughAd();
        Assert.Equal((1, false), (rewards, game.Shows("Confirm reward")));
    }

    [Fact]
    public void Every_third_native_ad_is_followed_by_an_overlay_in_the_banner_strip()
    {
        using var game = new LibraryRun().StartFetched();
        CallAdsManager.LoadInterByGroup("launch");
        for (var ad = 0; ad < 3; ad++)
        {
            // Sixteen seconds outlast the 15 after which an overlay would come, so the empty list
            // proves that the first and second ad brought none.
            game.Advance(16);
            Assert.Empty(game.ViewNames);
            AdsManager.InterstitialDisplay("launch", null);
            game.SitThroughAd();
        }

        // The overlay comes 15 seconds after the third ad and leaves after another 15.
        Assert.Equal(15, game.WaitUntil("the overlay", () => game.ViewNames is ["NativeOverlay"], timeout: 20), tolerance: 0.1);
        Assert.Equal(new Rect(0, 0, 540, 60), game.ViewNamed("NativeOverlay").Bounds);
        Assert.Equal(15, game.WaitUntil("it to go", () => game.ViewNames is [], timeout: 20), tolerance: 0.1);
    }

    /// <summary>
    /// Three stars are too few even for the product, and five do not help outside it; four with the
    /// product open the store.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(5, false, false)]
    [InlineData(4, true, true)]
    public void Only_a_good_rating_of_the_product_leads_to_the_store(int stars, bool isProduct, bool opensStore)
    {
        var remote = $$"""{ "common_config": { "isProduct": {{(isProduct ? "true" : "false")}} } }""";
        using var game = new LibraryRun { Remote = remote }.StartFetched();
        var popup = Hidden<IARPopup>(game);
        popup.Show();
        // Nothing can be submitted before a star is chosen.
        Assert.False(popup.submitButton.Interactable);

        game.TapWhenReady($"Star {stars}");
        Assert.Equal(stars, popup.star.Count(star => star.ActiveSelf));
        game.Tap("Submit");
        game.Advance(1);
        // Shown a second time to see whether the pop-up still opens: it does after a rating that
        // stayed in the game, but not once the store was reached and Reviewed is set.
        popup.Show();

        Assert.Equal($"{stars}", (string?)game.Journal("game_rating").Single()["parameters"]!["value"]);
        Assert.Equal((opensStore, opensStore), (game.ViewNames is ["Review"], GlobalData.Reviewed));
        Assert.Equal(!opensStore, popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_return_from_the_review_sheet_brings_no_app_open_ad()
    {
        using var game = new LibraryRun().StartFetched();
        InAppReviewManager.ShowReview();
        game.TapWhenReady("Submit");
        game.Tap("Star 5");
        game.Tap("Submit");
        game.Advance(1);

        // An app open ad is ready at this moment, so the empty view list means it was held back,
        // not that there was none to show.
        Assert.True(game.Log.Contains("Complete review!") && AdsManager.IsResumeAppOpenReady());
        Assert.Empty(game.ViewNames);
    }

    [Theory]
    [InlineData("requestFails", "RequestFailed")]
    [InlineData("launchFails", "LaunchFailed")]
    public void A_store_error_is_logged_by_name(string setting, string error)
    {
        using var game = new LibraryRun { Services = $$"""{ "review": { "{{setting}}": true } }""" }.StartFetched();
        InAppReviewManager.ShowReview();
        game.Advance(1);

        // The error's name is the whole message, and no review sheet is left on screen.
        Assert.Equal([error], game.Log.TakeErrors());
        Assert.Empty(game.ViewNames);
    }

    /// <summary>
    /// Climbs from the break display to the root of its scene tree and searches down from there,
    /// inactive objects included. T must therefore lie under the same root; otherwise the result is
    /// null despite the signature.
    /// </summary>
    static T Hidden<T>(GameRun game) where T : class =>
        game.Find<BreakAdsUI>().Transform.Root.GetInChildren<T>(includeInactive: true)!;
}
