using Kelda.Ads.Screens;
using Kelda.App.Tests.Processes;
using Kelda.Content.Menu;
using Kelda.Driver;
using Kelda.Driver.Playing;
using Kelda.Driver.Processes;
using Kelda.Driver.State;
using Kelda.Game.Catalogue;
using Kelda.Game.Screens;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Popit;
using Kelda.Services.Analytics;
using SkiaSharp;
using static Kelda.App.Tests.Processes.RealGame;

namespace Kelda.App.Tests;

/// <summary>
/// Quick hands on the real window: clicks that the X server sends in one go, and double clicks on what a click changes.
/// The window is the game's own size on a screen of that size, so that a game point is a screen point counted from the top.
/// </summary>
public sealed class QuickHandTests : IDisposable
{
    // Nothing but waiting is left out.
    const string Services = """
        {"remoteConfig":{"values":{
            "game_config":{"loadingGameMode":false}, "common_config":{"splashTime":0.5},
            "ads_config":{"interstitial":{"isEnable":false}}}}}
        """;

    // The interstitial that Play asks for comes every time, once it has loaded.
    const string AdOnPlay = """
        {"remoteConfig":{"values":{
            "game_config":{"loadingGameMode":false}, "common_config":{"splashTime":0.5},
            "ads_config":{"interstitial":{"isEnable":true, "minTimeInterstitialShow":0, "decreaseInterTPI":0,
                "posInfos":[{"pos":"start_game", "isShow":true, "timeShow":0}]}}}}}
        """;

    // As above, with a splash long enough for the room's ad card to load before the home screen opens.
    const string CardAtHome = """
        {"remoteConfig":{"values":{
            "game_config":{"loadingGameMode":false}, "common_config":{"splashTime":3},
            "ads_config":{"interstitial":{"isEnable":false}}}}}
        """;

    static readonly Lazy<Vector2> Play = new(() =>
    {
        using var game = GameRun.Launch(new() { Settings = SavedGames.Veteran(), Services = Services, Scene = MenuScene.Name });
        game.WaitForHome();
        return game.PointOf("Home/PLAY");
    });
    static readonly Lazy<PopitLandmarks> Popit = new(PopitLandmarks.Rehearse);
    static readonly Lazy<ShopLandmarks> ToolShop = new(ShopLandmarks.Rehearse);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-quick-");
    readonly VirtualDisplay display = new(Screen.Width, Screen.Height);

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    // The interstitial's own button lies under Play, and thanks the player in violet once clicked. The click reaches the
    // analytics only once the ad has closed, when the game's dispatcher runs again.
    [LinuxTheory]
    [InlineData(300)]
    [InlineData(850)]
    public void ADoubleClickOnPlayThatOpensAnInterstitialDoesNotClickTheAd(int apart)
    {
        var play = Play.Value;
        using var game = Start(SavedGames.Veteran(), AdOnPlay);
        WaitUntil(game, "the home screen", () => Shows(play, IsPlayGreen, 300));
        Thread.Sleep(3000);

        var clicked = DateTime.UtcNow;
        DoubleClick(play, apart);
        WaitUntil(game, "the interstitial", ShowsAnAd);
        // Past the moment in which a press reaches only what was in sight, and before the ad has run.
        Thread.Sleep(clicked + TimeSpan.FromSeconds(1.2) - DateTime.UtcNow is { Ticks: > 0 } left ? left : TimeSpan.Zero);
        Assert.False(Shows(play, IsThankYouViolet, 300), "The second click of the double click clicked the ad.");

        Click(play);
        WaitUntil(game, "the ad's thanks for a click once it had been seen", () => Shows(play, IsThankYouViolet, 300));
        WaitUntil(game, "the click to be counted", () => Reported("ad_click"));
        Assert.Equal(1, Occurrences("ad_click"));
    }

    // The tool shop's Close lies over the edge of the ad card on the wall, which the shop hides while it is open.
    [LinuxTheory]
    [InlineData(300)]
    [InlineData(850)]
    public void ADoubleClickOnTheToolShopsCloseDoesNotClickTheAdCardBehindIt(int apart)
    {
        var marks = ToolShop.Value;
        using var game = Start(SavedGames.Veteran(), CardAtHome);
        WaitUntil(game, "the home screen", () => Shows(marks.Play, IsPlayGreen, 300));
        WaitUntil(game, "the ad card on the wall", () => Reported("ad_impression", "IMMERSIVE"));
        Thread.Sleep(1000);
        Click(marks.Shop);
        WaitUntil(game, "the tool shop", () => Shows(marks.Close, IsCloseRed, 300));
        Thread.Sleep(1000);

        var clicked = DateTime.UtcNow;
        DoubleClick(marks.Close, apart);
        WaitUntil(game, "the home screen again", () => Shows(marks.Play, IsPlayGreen, 300));
        Thread.Sleep(clicked + TimeSpan.FromSeconds(2) - DateTime.UtcNow is { Ticks: > 0 } left ? left : TimeSpan.Zero);
        Assert.Equal(0, Occurrences("ad_click", "IMMERSIVE"));

        Click(marks.Card);
        WaitUntil(game, "the click on the card to be counted", () => Reported("ad_click", "IMMERSIVE"));
        Thread.Sleep(500);
        Assert.Equal(1, Occurrences("ad_click", "IMMERSIVE"));
    }

    // A claim that a killed game left open is settled at the next start, and the level it completes unlocks two modes, each
    // announced by the same popup in turn; the wash that closes it covers the whole screen.
    [LinuxTheory]
    [InlineData(150)]
    [InlineData(500)]
    public void ADoubleClickOnTapToContinueClosesOneRewardPopupAndNotTheNext(int apart)
    {
        var tap = new Vector2(Screen.Width / 2, 165);
        using var game = Start(new(SavedGames.Earned(5, playsAtLevel: 1)) { [ClaimInProgress.Key] = 40 }, Services);
        WaitUntil(game, "the first reward", ShowsRainbowSpray);
        Thread.Sleep(1500);

        DoubleClick(tap, apart);
        WaitUntil(game, "the second reward or the rating", () => ShowsPhoneRepair() || ShowsRating());
        Thread.Sleep(1500);
        Assert.True(ShowsPhoneRepair(), "The second click of the double click closed the second reward, which nobody had seen.");

        Click(tap);
        WaitUntil(game, "the rating once the second reward was closed", ShowsRating);
    }

    [LinuxFact]
    public void AClickOfNoLengthPopsABubble()
    {
        var marks = Popit.Value;
        using var game = Start(PopitLandmarks.Player, Services);
        WaitUntil(game, "the home screen", () => Shows(marks.Play, IsPlayGreen, 300));
        Thread.Sleep(1000);
        Click(marks.Play);
        Thread.Sleep(3000);
        Click(marks.Mode);
        foreach (var step in (string[])["case choice", "spray"])
        {
            WaitUntil(game, $"the {step}", () => Shows(marks.Done, IsDoneGreen, 150));
            Thread.Sleep(1000);
            Click(marks.Done);
            WaitUntil(game, $"the end of the {step}", () => !Shows(marks.Done, IsDoneGreen, 150));
        }
        Thread.Sleep(3000);

        // Half of the clicks come with the move to the bubble in one go, half on a pointer that already rests there.
        var changed = 0;
        foreach (var (index, each) in marks.Bubbles.Index())
        {
            var before = display.PixelsIn(Around(each));
            display.Xdotool("mousemove", $"{(int)each.X}", $"{Screen.Height - (int)each.Y}");
            if (index % 2 == 1)
                Thread.Sleep(100);
            display.Xdotool("click", "1");
            Thread.Sleep(500);
            changed += before.SequenceEqual(display.PixelsIn(Around(each))) ? 0 : 1;
        }
        Assert.Equal(marks.Bubbles.Length, changed);
    }

    ChildProcess Start(Dictionary<string, object> settings, string services)
    {
        SeededSettings.Write(Path.Combine(folder.FullName, "Kelda"), settings);
        var servicesFile = Path.Combine(folder.FullName, "services.json");
        File.WriteAllText(servicesFile, services);
        return RealGame.Start(folder.FullName, display, ["--services", servicesFile, "--size", $"{Screen.Width}x{Screen.Height}"]);
    }

    void Click(Vector2 point) => display.Click((int)point.X, Screen.Height - (int)point.Y);

    void DoubleClick(Vector2 point, int apart) =>
        display.DoubleClick((int)point.X, Screen.Height - (int)point.Y, TimeSpan.FromMilliseconds(apart));

    bool Reported(string analyticsEvent, string? adFormat = null) => Occurrences(analyticsEvent, adFormat) > 0;

    // The log holds one event a line; an ad's format, if given, must be on the event's line.
    int Occurrences(string analyticsEvent, string? adFormat = null)
    {
        var path = Path.Combine(folder.FullName, "Kelda", LocalAnalytics.FileName);
        if (!File.Exists(path))
            return 0;
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n')
            .Where(line => adFormat is null || line.Contains($"\"{adFormat}\"", StringComparison.Ordinal))
            .Sum(line => line.Split($"\"{analyticsEvent}\"").Length - 1);
    }

    // A full-screen ad's progress bar runs along the top from the left.
    bool ShowsAnAd() =>
        display.ColorsIn(SKRectI.Create(0, 0, 4, 2)).All(static color => color is { Red: > 235, Green: > 225, Blue: > 235 });

    bool Shows(Vector2 button, Func<SKColor, bool> isOfTheKind, int pixels) =>
        display.PixelsIn(SKRectI.Create((int)button.X - 40, Screen.Height - (int)button.Y - 15, 80, 30)).Count(isOfTheKind) > pixels;

    // The rainbow phone of the first reward's picture has a yellow band, where a customer at the counter may wear yellow too
    // but only while Play is bright; the broken phone of the second a red screwdriver beside it; and the rating a green button.
    bool ShowsRainbowSpray() => display.PixelsIn(SKRectI.Create(170, 320, 120, 200)).Count(IsYellow) > 300
        && !Shows(new Vector2(Screen.Width / 2, Screen.Height - 810), IsPlayGreen, 300);

    bool ShowsPhoneRepair() => display.PixelsIn(SKRectI.Create(330, 315, 60, 80)).Count(IsScrewdriverRed) > 200;

    bool ShowsRating() => Shows(new Vector2(Screen.Width / 2, Screen.Height - 605), IsPlayGreen, 300);

    static bool IsYellow(SKColor color) => color is { Red: > 200, Green: > 180, Blue: < 120 };

    static bool IsScrewdriverRed(SKColor color) => color is { Red: > 190, Green: < 90, Blue: < 90 };

    static bool IsCloseRed(SKColor color) => color is { Red: > 200, Green: < 110, Blue: < 110 };

    static bool IsPlayGreen(SKColor color) => color is { Green: > 150, Red: < 120, Blue: < 120 };

    static bool IsThankYouViolet(SKColor color) => color is { Blue: > 200, Green: < 200, Red: > 100 };

    static SKRectI Around(Vector2 point) => SKRectI.Create((int)point.X - 6, Screen.Height - (int)point.Y - 6, 12, 12);

    static bool IsDoneGreen(SKColor color) => color is { Green: > 170, Red: < 150, Blue: < 120 };

    /// <summary>Where the home screen's buttons, the room's ad card and the tool shop's Close are, in game points.</summary>
    sealed record ShopLandmarks(Vector2 Play, Vector2 Shop, Vector2 Card, Vector2 Close)
    {
        public static ShopLandmarks Rehearse()
        {
            using var game = GameRun.Launch(new() { Settings = SavedGames.Veteran(), Services = Services, Scene = MenuScene.Name });
            game.WaitForHome();
            var (play, shop) = (game.PointOf("Home/PLAY"), game.PointOf("Home/Shop"));
            var card = game.ScreenPointOf(SceneManager.FindAll<ImmersiveAdObject>().Single().Transform.Position);
            game.Tap(shop);
            game.WaitFor("Close");
            game.Advance(1);
            return new(play, shop, card, game.PointOf("Close"));
        }
    }

    /// <summary>Where the pop-it's buttons and bubbles are, in game points, found by the driver on the same save.</summary>
    sealed record PopitLandmarks(Vector2 Play, Vector2 Mode, Vector2 Done, Vector2[] Bubbles)
    {
        public static Dictionary<string, object> Player => new(SavedGames.Veteran()) { [PopitStep.PREF_TUTORIAL] = 1 };

        public static PopitLandmarks Rehearse()
        {
            using var game = GameRun.Launch(new() { Settings = Player, Services = Services, Scene = MenuScene.Name });
            game.WaitForHome();
            var play = game.PointOf("Home/PLAY");
            game.PressPlay();
            game.Advance(2);
            var mode = game.PointOf($"Mode {GAMEMODE.POPIT}");
            game.PickMode(GAMEMODE.POPIT);
            game.WaitFor("Done");
            game.Advance(1);
            var done = game.PointOf("Done");
            game.TapPastAd("Done");
            game.WaitForStep(STEP.Spray);
            game.TapPastAd("Done");
            game.WaitForStep(STEP.Popit);
            game.Advance(1);
            return new(play, mode, done, [.. game.Bubbles.Select(bubble => game.ScreenPointOf(bubble.Centre))]);
        }
    }
}
