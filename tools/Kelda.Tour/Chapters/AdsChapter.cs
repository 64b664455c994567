/*
 * Brings up the game's ads and the screens around them, and takes a picture of each. Play restarts
 * the game under one service configuration after another, because the ad core, the consent form
 * and the break timing follow from what the game is launched with, and runs the matching helpers
 * after each start. Full-screen ads share one path: a helper triggers the ad, then Watch waits for
 * it, takes the picture and sits through it. The last restart returns to the default services, so
 * that later chapters don't inherit a test configuration.
 */
using _0.SeftoLib.AppReview;
using Kelda.Ads.Facade;
using Kelda.Ads.Screens;
using Kelda.Driver.Playing;
using Kelda.Services.Ads;
using Olvex_Library.NET;

namespace Kelda.Tour.Chapters;

/// <summary>
/// Every ad format under each core that serves it, the screens around the ads, the consent form and the review sheet.
/// </summary>
sealed class AdsChapter : Chapter
{
    const string SdkOnly = """{ "remoteConfig": { "values": { "ads_config": { "typeMediation": 0 } } } }""";
    const string WithConsentAndNativeReward = """
        {
          "consent": { "required": true },
          "remoteConfig": { "values": { "ad_core_config_2": { "rwna_info": { "isEnable": true } } } }
        }
        """;

    const string SoonBreakAndNoReward = """
        {
          "ads": { "noFill": ["house/rewarded"] },
          "remoteConfig": { "values": { "ads_config": { "interstitial": { "breakAd": { "breakTime": 15 } } } } }
        }
        """;

    public override int Order => 90;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.AtLevel(2) };

    public override void CatchUp(GameRun game) => game.PassStartUp();

    public override void Play(GameRun game, Album album)
    {
        // The splash stops the native launch group's retries, whichever core runs.
        game.Log.Allow("[AdCore3] Android Mediation is null(True)");
        StartWith(game, SdkOnly);
        SdkFormats(game, album, "sdk-core");

        StartWith(game, services: null);
        SdkFormats(game, album, "combined-core");
        Review(game, album);
        NativeFormats(game, album);

        // The start-up is walked step by step here, since the consent form has to be pictured
        // before it is accepted.
        game.Restart(setup => setup with { Services = WithConsentAndNativeReward });
        game.WaitFor("Accept");
        album.Snap(game, "consent-form");
        game.Tap("Accept");
        game.PassStartUp();
        game.WaitForHome();
        CallAdsManager.ShowRewardVideo("reward", null);
        Watch(game, album, "native-rewarded");

        // The unfilled rewarded request gets logged, so its message has to be allowed before the
        // start that causes it.
        game.Log.Allow("[RW Admob] Rewarded ad failed to load");
        StartWith(game, SoonBreakAndNoReward);
        AdScreens(game, album);
        StartWith(game, services: null);
    }

    static void SdkFormats(GameRun game, Album album, string core)
    {
        album.Snap(game, $"{core}-banner-and-immersive");
        CallAdsManager.ShowBannerCollapsible();
        game.Advance(1);
        album.Snap(game, $"{core}-collapsible-banner");

        CallAdsManager.ShowMREC(AdPosition.Top, "loading");
        game.Advance(1);
        album.Snap(game, $"{core}-medium-rectangle");
        CallAdsManager.HideMREC();

        // Coming back from the background brings up the app-open ad. This relies on the wait in
        // StartWith, without which the ad could still be blocked.
        game.Pause();
        game.Resume();
        Watch(game, album, $"{core}-app-open");
        AdsManager.InterstitialDisplay("start_game", null);
        Watch(game, album, $"{core}-interstitial");
        CallAdsManager.ShowRewardVideo("reward", null);
        Watch(game, album, $"{core}-rewarded");
    }

    static void NativeFormats(GameRun game, Album album)
    {
        // The placement name decides which format appears: these two give native ads, while
        // start_game gives the interstitial in SdkFormats.
        AdsManager.InterstitialDisplay("launch", null);
        Watch(game, album, "native-full-screen");
        AdsManager.InterstitialDisplay("complete_step", null);
        Watch(game, album, "native-see-through");

        CallAdsManager.InitBannerNA();
        game.WaitUntil("the native banner to load", CallAdsManager.BannerNAReady);
        CallAdsManager.instance.ShowBannerGameplay();
        album.Snap(game, "native-banner-and-overlay");
        game.Tap("Collapse");
        album.Snap(game, "native-banner-collapsed");
        CallAdsManager.instance.ShowBannerMenu();

        var inspected = new AdsBridgeInstance(new AndroidNAConfig("native/first", "native/second"));
        inspected.RequestAd("native/first");
        game.Advance(1);
        inspected.OpenInspector();
        album.Snap(game, "native-inspector");
        game.Tap("Inspector/Close");
    }

    static void Review(GameRun game, Album album)
    {
        Hidden<IARPopup>(game).Show();
        game.Advance(0.5);
        game.Tap("Your rating/Star 5");
        game.Advance(0.5);
        album.Snap(game, "library-rate-popup");
        game.Tap("Your rating/Submit");

        // Submitting five stars in the popup leads on to the review sheet, which is open once its
        // Not now button shows.
        game.WaitFor("Not now");
        game.Tap("Star 4");
        album.Snap(game, "review-sheet");
        game.Tap("Submit");
    }

    static void AdScreens(GameRun game, Album album)
    {
        // The configuration sets the break to 15 seconds, so a timeout of 20 leaves some slack.
        game.WaitUntil("the break countdown", () => game.Shows("Ad break"), timeout: 20);
        game.Advance(0.8);
        album.Snap(game, "break-countdown");
        Watch(game, album, "break-ad");

        Hidden<ConfirmRewardPopup>(game).Show(0, null);
        game.Advance(0.5);
        album.Snap(game, "confirm-reward");
        // With house/rewarded left unfilled, Watch leads to the No ad yet notice, which is closed
        // before the popup it came from.
        game.Tap("Free gift/Watch");
        game.Advance(0.5);
        album.Snap(game, "reward-not-ready");
        game.Tap("No ad yet/OK");
        game.Tap("Free gift/No thanks");
    }

    /// <summary>
    /// The popups can be inactive until they are shown, so the search starts at the root above
    /// BreakAdsUI and includes inactive objects.
    /// </summary>
    static T Hidden<T>(GameRun game) where T : class =>
        game.Find<BreakAdsUI>().Transform.Root.GetInChildren<T>(includeInactive: true)
        ?? throw new DriverException($"No {typeof(T).Name}.");

    // The wait outlasts the block on app-open ads that follows the one at launch.
    static void StartWith(GameRun game, string? services)
    {
        game.RestartWith(services);
        game.Advance(4);
    }

    static void Watch(GameRun game, Album album, string name)
    {
        // A full-screen ad suspends the game, which tells that it has opened; the 1.2 seconds
        // after that let it settle before the picture.
        game.WaitUntil($"the {name} ad", () => game.Loop.SystemLayer.SuspendsGame);
        game.Advance(1.2);
        album.Snap(game, name);
        game.SitThroughAd();
    }
}
