/*
 * Runs the whole game with the debug overlay and checks what the overlay shows, what its switches
 * change and what clearing the data leaves behind. Most tests start through Launch, open the
 * overlay, pick a tab and tap controls by name; those that need saved settings call GameRun.Launch
 * themselves. Results are read from the overlay's labels, from static state such as AdsManager and
 * StoredSettings, and from the files on disk. A tab's controls can be tapped only while that tab
 * is open, so the order of those calls matters.
 */
using Kelda.Ads.Facade;
using Kelda.App.Debugging;
using Kelda.Content.Menu;
using Kelda.DevTools.Logging;
using Kelda.Driver.Playing;
using Kelda.Game.Coins;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Storage;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Decor;
using Kelda.Game.Player;
using Kelda.Game.Screens;
using Olvex_Library.DEBUG;
using Olvex_Library.NET;

namespace Kelda.DevTools.Tests;

public sealed class OverlayTests
{
    /// <summary>
    /// Sets the minimum time between interstitials to zero and enables two positions, so that one
    /// test can show two interstitials in close succession.
    /// </summary>
    const string NoPacing = """
        { "remoteConfig": { "values": { "ads_config": { "interstitial": { "minTimeInterstitialShow": 0, "posInfos": [
            { "pos": "start_game", "isShow": true }, { "pos": "btn_mode", "isShow": true }] } } } } }
        """;

    static readonly Color Green = new(0, 1, 0, 1);

    [Fact]
    public void WithoutTheDebugOptionNoneOfItExists()
    {
        using var game = GameRun.LaunchWithAds();

        // Inactive objects are included, because an overlay that was merely hidden would otherwise
        // pass as absent.
        Assert.Empty(SceneManager.FindAll<DebugManager>(includeInactive: true));
        Assert.Empty(SceneManager.FindAll<LogView>(includeInactive: true));
    }

    [Fact]
    public void TheButtonComesOutAtATripleTapAndADragLeavesItOnTheTopEdge()
    {
        using var game = Launch();
        Assert.False(game.Shows("Open Ads"));
        game.TripleTapCorner();
        var start = game.PointOf("Open Ads");

        game.Drag(start, new Vector2(400, 500));
        game.Step();

        // Only X follows the drag. The drop at a height of 500 is ignored and the button returns
        // to its old Y; the check after this one shows that the drag did not count as a tap
        // either.
        Assert.Equal(start with { X = 400 }, game.PointOf("Open Ads"));
        Assert.False(game.Shows("Ads debug"));
    }

    [Fact]
    public void ItFollowsTheStatusAndRevenueOfBothAdPathsFromTheFirstScene()
    {
        using var game = GameRun.Launch(new() { Debug = true, Services = NoPacing, Settings = SavedGames.AtLevel(2) });
        game.AcceptConsent();
        game.PassStartUp();
        var overlay = game.Find<DebugManager>();
        // The rows of a format's view are found by index: 1 is the SDK path and 2 the native one.
        var (sdk, native) = (overlay.interstitial.unit[1], overlay.interstitial.unit[2]);
        CallAdsManager.LoadInterByGroup("gameplay");
        game.Advance(2);
        game.OpenDebugOverlay();
        Assert.Equal(("Ready", "Ready"), (sdk.statusText.Text, native.statusText.Text));
        Assert.Contains("AdSourceName: ", sdk.eventInfoText.Text);
        Assert.StartsWith("Adjust available Production", overlay.adjustStatusText.Text);

        game.TapForFullScreenAd("Show ad");
        Assert.Equal("Show Ad Complete!", overlay.interstitial.showAdText!.Text);
        // The first ad is counted on the SDK row only, which is the starting point for the check
        // after the second ad.
        Assert.Equal((1, 0), (sdk.totalImpression, native.totalImpression));

        overlay.interstitial.inputPos!.Text = "btn_mode";
        game.Advance(1);
        game.TapForFullScreenAd("Show ad");
        // Each row must show one paid ad: the SDK row keeps its count from the first, and the
        // second ad has gone to the native row. Had both taken the same path, one row would show
        // 2.
        Assert.All([sdk, native], row =>
            Assert.Equal(("Paid rev count: 1", "Total revenue: 0.0025$"), (row.impressionText.Text, row.revenueText.Text)));

        game.OpenDebugTab("Reward");
        game.TapForFullScreenAd("Show ad");
        Assert.Equal(("Earn Reward!", "test"), (overlay.reward.showAdText!.Text, AdsManager.LastRewardedPos));
    }

    [Fact]
    public void AnAdGivesWayToAnOpenWindowAndComesBackWhileTheBannerStays()
    {
        using var game = GameRun.Launch(new() { Debug = true, Settings = SavedGames.AtLevel(2) });
        game.AcceptConsent();
        game.PassStartUp();
        game.Advance(2);
        var (layer, ad) = (game.Loop.SystemLayer, game.ViewNamed("NativeOverlay"));

        game.OpenDebugOverlay();
        // The ad's view still exists, but with the window open no view may be found at its centre.
        Assert.Null(layer.ViewAt(ad.Bounds.Center));
        // Screen Y grows upwards, so a height of 10 lies at the bottom edge, where the banner is.
        Assert.NotNull(layer.ViewAt(new Vector2(Screen.Width / 2, 10)));

        game.Tap("Ads debug/Close");
        // Same instance, not just an equal one: the ad was set aside for the window and not loaded
        // anew.
        Assert.Same(ad, layer.ViewAt(ad.Bounds.Center));
    }

    [Fact]
    public void TheShippedConfigurationIsCleanAndShowsInGreen()
    {
        using var game = Launch();
        var overlay = game.Find<DebugManager>();

        // The Vietnamese line says that no errors were found; as the report's last line it stands
        // for a clean result.
        Assert.EndsWith("\n✅ Không có lỗi nào được phát hiện.", overlay.adCoreDebug.Text);
        Assert.All([overlay.adsConfigText, overlay.adCore2Text, overlay.admobNativeText], text => Assert.Equal(Green, text.Color));
        // Line endings are unified first, so that the comparison does not depend on the platform.
        Assert.Contains("\n  \"typeMediation\": 2,", overlay.adsConfigText.Text.ReplaceLineEndings("\n"));
        Assert.Equal(("⚠️ No remote config available", Color.White),
            (overlay.customConfigText.Text, overlay.customConfigText.Color));
    }

    /// <summary>
    /// Each case replaces part of the ad configuration and lists fragments that the Vietnamese
    /// report must contain. The cases are a display time that is too short (2.5 s), a negative time
    /// together with a position unknown to the ad core, a mediation type (4) for which no core
    /// exists, and formats with no positions or a position that is switched off.
    /// </summary>
    [Theory]
    [InlineData("""{ "interstitial": { "posInfos": [{ "pos": "launch", "isShow": true, "timeShow": 2.5 }] } }""",
        "⚠️ Interstitial `launch` có timeShow quá ngắn (2.5s).")]
    [InlineData("""{ "interstitial": { "posInfos": [{ "pos": "typo", "isShow": true, "timeShow": -1 }] } }""",
        "❌ Interstitial `typo` có timeShow âm.", "🔸 **AdsCore `Core2` báo lỗi:**\n❌ Pos `typo` trong AdsConfig")]
    [InlineData("""{ "typeMediation": 4 }""",
        "❌ TypeMediation không hợp lệ.", "❌ Không tìm thấy AdsCore.Type = `Core4`", "⚠️ AdsCore `Core4` chưa được khởi tạo")]
    [InlineData("""{ "mrec": { "posInfos": [] }, "native": { "isEnable": true, "posInfos": [{ "pos": "side" }] } }""",
        "⚠️ MREC bật", "⚠️ Native `side` bị tắt", "có reloadTime < 30s.", "❌ Pos `side` trong AdsConfig không được cấu hình")]
    public void TheReportNamesTheFaultsOfABrokenConfiguration(string change, params string[] faults)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON can stand as they are.
        using var game = Launch($$"""{ "remoteConfig": { "values": { "ads_config": {{change}} } } }""");
        game.Log.Allow("No Ad Core Setup");
        var overlay = game.Find<DebugManager>();

        Assert.StartsWith("🚨", overlay.adCoreDebug.Text);
        Assert.All(faults, fault => Assert.Contains(fault, overlay.adCoreDebug.Text));
        // White is the counterpart of the green that a clean configuration gets.
        Assert.Equal(Color.White, overlay.adsConfigText.Color);
    }

    [Fact]
    public void TheSwitchesReachTheAdManagerAndTheBreakTimer()
    {
        using var game = Launch();
        game.OpenDebugOverlay();
        game.OpenDebugTab("Tools");

        game.Tap("Show interstitials");
        // Both flags are compared each time, to show that a switch leaves the other alone. The
        // pair goes from (true, false) over (true, true) to (false, true).
        Assert.Equal((true, false), (AdsManager.ignoreInterstitial, AdsManager.ignoreReward));
        game.Tap("Show rewarded ads");
        game.Tap("Show interstitials");
        Assert.Equal((false, true), (AdsManager.ignoreInterstitial, AdsManager.ignoreReward));

        // Read before the tap, so that the test does not depend on the state in which the timer
        // starts.
        var wasPaused = BreakAdsInterstitial.Ins.IsPause;
        game.Tap("Break ads");
        Assert.Equal(!wasPaused, BreakAdsInterstitial.Ins.IsPause);
        Assert.StartsWith(wasPaused ? "Break Ad On: " : "Break Ad Off: ", game.Find<BreakAdToggle>().text.Text);

        foreach (var expected in (string[])["True", "False"])
        {
            game.Tap("Remove ads");
            Assert.Equal(expected, game.Find<DebugManager>().removeAdsText.Text);
        }

        // Removed ads are part of the data, and come back with its clearing.
        game.Tap("Remove ads");
        game.Tap("Clear data");
        Assert.Equal((false, "False", false), (AdsManager.IAP_RemoveAds, game.Find<DebugManager>().removeAdsText.Text, StoredSettings.HasKey("REMOVEADS")));
    }

    [Fact]
    public void AForcedSourceHoldsAtTheNextStartUntilItIsLiftedAndTheTokenIsMasked()
    {
        using var game = Launch("""{ "attribution": { "appToken": "abcdef123456" } }""");
        // Only the last four of the twelve characters stay readable; the other eight become
        // asterisks.
        Assert.Equal("********3456", game.Find<DebugManager>().adjustIDText.Text);

        // The order matters: the second round starts with the source forced by the first, so
        // "organic" proves that the force was lifted and not merely absent.
        foreach (var (button, network) in new[] { ("mtg", "mtg"), ("not forced", "organic") })
        {
            game.OpenDebugOverlay();
            game.OpenDebugTab("Source");
            game.Tap(button);
            game.Restart();
            game.AcceptConsent();
            game.Advance(5);
            // The overlay is looked up again in each round, as the restart has replaced the one
            // found before.
            Assert.Equal($"Attribution: {network}", game.Find<DebugManager>().adjustNote.Text);
        }
    }

    /// <summary>
    /// The links point in turn to a folder, to a file and to a path that does not exist.
    /// </summary>
    [Theory]
    [InlineData("beside")]
    [InlineData("beside/keep.txt")]
    [InlineData("nowhere")]
    public void ClearingDataKeepsToTheGamesOwnFoldersAndFollowsNoLink(string target)
    {
        using var game = Launch();
        var beside = Directory.CreateDirectory(game.Data.PathOf("beside")).FullName;
        File.WriteAllText(Path.Combine(beside, "keep.txt"), "");
        File.WriteAllText(Path.Combine(game.Data.Files, "photo.png"), "");
        // Links are left out on Windows, where creating them can need special rights; the plain
        // files are still checked there.
        if (!OperatingSystem.IsWindows())
        {
            Directory.CreateSymbolicLink(Path.Combine(game.Data.Files, "link"), game.Data.PathOf(target));
            // The cache folder itself becomes a link, so it has to be removed first. This delete
            // is not recursive and throws if the folder holds anything.
            Directory.Delete(game.Data.Cache);
            Directory.CreateSymbolicLink(game.Data.Cache, game.Data.PathOf(target));
        }

        StoredSettings.SetInt("Saved", 1);
        game.OpenDebugOverlay();
        game.OpenDebugTab("Tools");
        game.Tap("Clear data");

        Assert.False(StoredSettings.HasKey("Saved"));
        // If the cache were still a link to the folder beside it, keep.txt would be listed here
        // and fail the check.
        Assert.All([game.Data.Files, game.Data.Cache], folder => Assert.Empty(Directory.GetFileSystemEntries(folder)));
        // The file outside the game's folders must survive, although links led to it.
        Assert.Single(Directory.GetFiles(beside));
    }

    // A wider font than the usual one shrinks the title within its own room.
    [Fact]
    public void TheTitleHasRoomOfItsOwnBesideTheVersionLine()
    {
        using var game = Launch();
        game.OpenDebugOverlay();

        // Single fails when the label is missing or appears twice, so the comparison cannot pass
        // on the wrong text.
        var title = SceneManager.FindAll<Label>().Single(label => label.Text == "Ads debug").RectTransform.ScreenRect;
        var version = SceneManager.FindAll<Label>().Single(label => label.Text.StartsWith("VER: ")).RectTransform.ScreenRect;
        Assert.False(title.Overlaps(version), $"The title {title} runs into the version line {version}.");
    }

    [Fact]
    public void AfterClearingDataEveryWalletShowsTheStoredBalanceAtOnce()
    {
        using var game = GameRun.Launch(new()
        {
            Debug = true,
            Scene = MenuScene.Name,
            Settings = new() { ["Player_TotalCash"] = 1234, ["Tutorial"] = 1 },
        });
        game.AcceptConsent();
        game.WaitForHome();
        Assert.Equal(["1,234"], Wallets());

        game.OpenDebugOverlay();
        game.OpenDebugTab("Tools");
        game.Tap("Clear data");
        // No time is advanced after the tap, so the wallet has to be refreshed by the clearing
        // itself.
        Assert.Equal(["0"], Wallets());

        // Before the curtain that comes down for the scene to be loaded again has covered it.
        UserInventory.ChangeCurrency(CurrencyType.CASH, 100, raisedEvent: true);
        game.Advance(0.4);
        // The sum starts from zero: 1,334 would mean that the old balance was still held in
        // memory.
        Assert.Equal(["100"], Wallets());

        static IEnumerable<string> Wallets() => SceneManager.FindAll<CurrencyDisplay>()
            .Select(wallet => wallet.SceneObject.GetInChildren<Label>()!.Text);
    }

    // What the player sees and what the disk holds a few seconds into the game, cleared or new.
    [Fact]
    public void AfterClearingDataTheGameShowsAndSavesWhatAFirstStartDoes()
    {
        // Adds values that differ from those of a new game, in the wallet, decor, tools, sound and
        // ad removal, so that anything left over after the clearing shows up as a difference.
        var veteran = new Dictionary<string, object>(SavedGames.Veteran())
        {
            ["Player_TotalCash"] = 1234,
            [DecorManager.KEY_WALL] = 2,
            [DecorManager.KEY_INT] = 3,
            [UserGameData.KeyUnlocked(ToolCategory.Glue, "Glue_02")] = 1,
            [UserGameData.KeySelected(ToolCategory.Glue)] = "Glue_02",
            [UserSettings.DATA_ID] = """{"SoundVolume":false,"MusicVolume":false,"Vibra":false}""",
            ["REMOVEADS"] = 1,
        };
        // A run with empty settings supplies the expected result, so a change to the game's
        // defaults needs no edit here.
        var firstStart = AFewSecondsIn(veteran: null);
        Assert.Equal(firstStart, AFewSecondsIn(veteran));

        static (string, string, string) AFewSecondsIn(Dictionary<string, object>? veteran)
        {
            using var game = GameRun.Launch(new() { Debug = true, Scene = MenuScene.Name, Settings = veteran ?? [] });
            game.AcceptConsent();
            if (veteran is not null)
            {
                game.WaitForHome();
                // Proves that the saved game was really loaded; without this, two fresh starts
                // could be compared and the test would pass for nothing.
                Assert.Equal("Level 11", game.Find<LevelDisplay>().textLevel.Text);
                game.OpenDebugOverlay();
                game.OpenDebugTab("Tools");
                game.Tap("Clear data");
                game.Tap("Ads debug/Close");
            }
            // Both runs wait equally long from here, since the labels and the saved file can
            // change with time.
            game.Advance(4);
            // The settings are committed and the write awaited before the file is read below;
            // otherwise an older state could be compared.
            game.Loop.Settings.Commit();
            game.Loop.Settings.WaitForDisk();

            var decor = DecorManager.Instance!;
            var memory = (UserLevel.Level, UserLevel.PlaysAtLevel, UserGameData.IsModeUnlocked(GAMEMODE.POPIT),
                UserGameData.GetSelected(ToolCategory.Glue), UserSettings.GetMusicVolume(), AdsManager.IAP_RemoveAds,
                Array.IndexOf(decor.wallTextures, decor.wallMaterial!.GetTexture("_MainTex")),
                decor.interiorObjects.Count(piece => piece?.ActiveInHierarchy == true));
            // Labels below the overlay are left out, so that only the game's own screen is
            // compared.
            var overlay = game.Find<DebugManager>().Transform;
            var shown = string.Join(" | ",
                SceneManager.FindAll<Label>().Where(label => !label.Transform.IsChildOf(overlay)).Select(label => label.Text));
            return (memory.ToString(), shown, File.ReadAllText(game.Data.SettingsFile));
        }
    }

    // Started in the menu, the game has no ad library for the overlay to look at.
    [Theory]
    [InlineData(DebugScenes.AdTest)]
    [InlineData(MenuScene.Name)]
    public void EveryControlOfEveryTabCanBePressed(string scene)
    {
        using var game = Launch(scene: scene);
        game.OpenDebugOverlay();

        var pressed = 0;
        foreach (var tab in game.DebugTabs)
        {
            game.OpenDebugTab(tab);
            pressed += game.PressEveryControlIn(game.Find<SelectPanels>().PanelsParent.SceneObject);
        }

        // The sweep taps only active controls while this count walks the whole tree, so the
        // numbers agree only if opening the tabs one by one brought up every control.
        Assert.Equal(ControlsIn(game.Find<SelectPanels>().PanelsParent), pressed);
        game.Tap("Ads debug/Close");
        Assert.False(game.Shows("Ads debug"));

        // Counts a node as one if it carries a control, then adds the counts of its children, down
        // to the leaves.
        static int ControlsIn(Transform node) => (node.Get<Control>() is null ? 0 : 1) + node.Children.Sum(ControlsIn);
    }

    [Fact]
    public void TheConsoleShowsTheNewestLinesOfAnyThreadUntilItIsCleared()
    {
        using var game = Launch(scene: DebugScenes.StickerStamp);
        var writer = new Thread(() => Enumerable.Range(0, 500).ToList().ForEach(number => Log.Info($"line {number}.")));
        writer.Start();
        // Waits until the other thread has logged everything, so that the console is opened with
        // all 500 lines written.
        writer.Join();

        game.Tap("Open Log");
        game.Step(2);
        var text = game.Find<LogView>().Text;
        Assert.Contains("line 499.", text.Text);
        Assert.DoesNotContain("line 0.", text.Text);
        // The lower edge of the text must lie in the bottom quarter of the screen, where the
        // newest line can be seen.
        Assert.InRange(text.RectTransform.ScreenRect.Min.Y, 0, Screen.Height / 4);

        game.Tap("Clear");
        game.Step();
        Assert.Equal("", text.Text);
        game.Tap("Console/Close");
    }

    /// <summary>
    /// Without arguments this opens the ad test scene with no service overrides; services takes
    /// JSON text that replaces parts of the configuration.
    /// </summary>
    static GameRun Launch(string? services = null, string scene = DebugScenes.AdTest)
    {
        var game = GameRun.Launch(new() { Debug = true, Scene = scene, Services = services });
        game.AcceptConsent();
        game.Advance(2);
        return game;
    }
}
