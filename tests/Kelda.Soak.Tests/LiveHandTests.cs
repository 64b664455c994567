/*
 * Seeds a save in a temporary folder, starts the game against it on a virtual display and steers
 * it by clicking points on the screen. Progress is judged from outside: by pixels, by whether a
 * level has started or ended, and by the settings and files on disk. The save has to be written
 * before the game starts. Each game is disposed before its display, and the folder goes last, when
 * the test class is disposed.
 */
using Kelda.Driver.Playing;
using Kelda.Driver.Processes;
using Kelda.Driver.State;
using Kelda.Game.Player;
using Kelda.Game.Screens;
using Kelda.Soak.Kills;
using SkiaSharp;

namespace Kelda.Soak.Tests;

/// <summary>The real executable in a real window, with a real pointer and a hard kill.</summary>
public sealed class LiveHandTests : IDisposable
{
    const int CoinsBefore = 70;

    // The one interstitial that follows a claim, every time.
    const string AdAfterEveryNoThanks = """
        {"remoteConfig":{"values":{
            "game_config":{"loadingGameMode":false}, "common_config":{"splashTime":0.5},
            "ads_config":{"interstitial":{"isEnable":true, "minTimeInterstitialShow":0, "decreaseInterTPI":0,
                "posInfos":[{"pos":"btn_no_thanks", "isShow":true, "timeShow":0}]}}}}}
        """;

    /// <summary>
    /// Rehearsed on first use and then shared by the tests, so a run that skips them all does not
    /// pay for it.
    /// </summary>
    static readonly Lazy<Landmarks> Buttons = new(Landmarks.Rehearse);

    readonly DirectoryInfo parent = Directory.CreateTempSubdirectory("kelda-hand-");

    public void Dispose() => parent.Delete(recursive: true);

    [LinuxFact]
    public void A_double_click_on_Play_or_on_Back_opens_one_screen_and_acts_on_nothing_in_it()
    {
        // IntoALevel is a route in order: its first point leads to the home screen, the second is
        // Play and the third starts a level from the modes.
        var (play, back, popit) = (Buttons.Value.IntoALevel[1], Buttons.Value.BackFromModes, Buttons.Value.IntoALevel[2]);
        // Near the top left corner of Play lies the repair mode's button, and under Back lies the home screen's Settings.
        var overAMode = play + new Vector2(-70, 30);
        SeededSettings.Write(LiveGame.FolderIn(parent.FullName), SavedGames.Veteran());
        using var display = new VirtualDisplay(LiveGame.Width, LiveGame.Height);
        using var game = new LiveGame(display, parent.FullName);
        // Looks for the green of the Play button, so it turns false as soon as another screen
        // covers that spot.
        bool AtHome() => game.ShowsAround(play, static color => color is { Green: > 150, Red: < 120, Blue: < 120 });
        game.ClickUntil("the home screen", AtHome, Buttons.Value.IntoALevel[0]);
        Thread.Sleep(TimeSpan.FromSeconds(1));

        // This point belongs to Play at first and to a mode's button once the modes are open, so a
        // second click that got through would start a level.
        game.DoubleClick(overAMode, TimeSpan.FromSeconds(0.5));
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.False(game.HasStartedLevel, "A mode started.");
        // Without this check the test would also pass if both clicks were ignored.
        Assert.False(AtHome(), "The modes did not open.");

        game.DoubleClick(back, TimeSpan.FromSeconds(0.3));
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.True(AtHome(), "Something covers the home screen.");

        // Plain clicks must still work afterwards, so that guarding against the double click has
        // not left the screens deaf.
        game.Click(play);
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        game.ClickUntil("a level", () => game.HasStartedLevel, popit);
    }

    [LinuxFact]
    public void A_claim_killed_under_its_interstitial_is_paid_and_counted_once_at_the_next_start()
    {
        const int Level = 4;
        SeededSettings.Write(LiveGame.FolderIn(parent.FullName), new(SavedGames.Earned(Level)) { ["Player_TotalCash"] = CoinsBefore });
        using var display = new VirtualDisplay(LiveGame.Width, LiveGame.Height);
        // The ad's progress bar runs along the top from the left.
        bool ShowsAnAd() =>
            display.ColorsIn(SKRectI.Create(0, 0, 4, 2)).All(static color => color is { Red: > 235, Green: > 225, Blue: > 235 });

        // Leaving this block ends the process while the ad is still up, with the claim begun but
        // not finished. The next game gets the same folder and has to settle it.
        using (var victim = new LiveGame(display, parent.FullName, AdAfterEveryNoThanks))
        {
            victim.ClickUntil("a level", () => victim.HasStartedLevel, Buttons.Value.IntoALevel);
            victim.ClickUntil("the end screen", () => victim.HasEndedLevel, Buttons.Value.Done);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            victim.ClickUntil("the interstitial", ShowsAnAd, Buttons.Value.NoThanks);
        }

        using (var survivor = new LiveGame(display, parent.FullName, AdAfterEveryNoThanks))
        {
            // Reaching a level first gives the new process time to start up and settle the claim
            // before its settings are read.
            survivor.ClickUntil("a level after the kill", () => survivor.HasStartedLevel, Buttons.Value.IntoALevel);
            var settings = survivor.StoredSettings;
            // 70 and one payment of 100 make 170; a lost claim would leave 70 and a double one
            // 270.
            Assert.Equal(CoinsBefore + 100, (int)settings["Player_TotalCash"]!);
            Assert.Contains("\"playsAtLevel\":1", (string)settings[UserLevel.KEY]!);
            Assert.Equal(1, (int)settings["Tutorial"]!);
            // The record of the open claim must be gone, or a later start could pay it again.
            Assert.False(settings.ContainsKey(ClaimInProgress.Key));
        }
    }

    /// <summary>
    /// A whole number in quotes is read without complaint, while a fraction is reported and the
    /// file holding it set aside. In both cases the player goes on from 70 coins.
    /// </summary>
    [LinuxTheory]
    [InlineData("\"70\"", false)]
    [InlineData("70.5", true)]
    public void A_balance_saved_as_another_kind_of_number_is_paid_on_and_kept_in_the_last_good_copy(string coins, bool unfit)
    {
        var folder = LiveGame.FolderIn(parent.FullName);
        var (prefs, lastGood) = (Path.Combine(folder, "prefs.json"), Path.Combine(folder, "prefs.last-good.json"));
        SeededSettings.Write(folder, new(SavedGames.Earned(4)) { ["Player_TotalCash"] = CoinsBefore });
        var edited = File.ReadAllText(prefs).Replace($"\"Player_TotalCash\": {CoinsBefore},", $"\"Player_TotalCash\": {coins},");
        // The replacement depends on the exact spacing and comma in the file, so this makes sure
        // that it found its target.
        Assert.Contains(coins, edited);
        File.WriteAllText(prefs, edited);
        using var display = new VirtualDisplay(LiveGame.Width, LiveGame.Height);

        using (var game = new LiveGame(display, parent.FullName))
        {
            game.ClickUntil("a level", () => game.HasStartedLevel, Buttons.Value.IntoALevel);
            game.ClickUntil("the end screen", () => game.HasEndedLevel, Buttons.Value.Done);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            // Clicks on until the stored balance is neither missing nor one of the values it
            // started from, which means that the payment has reached the disk.
            game.ClickUntil("the claim", () => game.StoredSettings["Player_TotalCash"]?.ToString() is not (null or "70" or "70.5"),
                Buttons.Value.NoThanks);
            // Both cases must come to 170, so the half coin in 70.5 does not survive.
            Assert.Equal(CoinsBefore + 100, (int)game.StoredSettings["Player_TotalCash"]!);
            // The last good copy is written just after the save.
            for (var deadline = DateTime.UtcNow.AddSeconds(5); !File.ReadAllText(lastGood).Contains($"\"Player_TotalCash\": {CoinsBefore + 100},");)
                Assert.True(DateTime.UtcNow < deadline, File.ReadAllText(lastGood));
        }

        var logFile = Path.Combine(folder, "game.log");
        // A missing log counts as an empty one, since a run without complaints need not create the
        // file.
        var log = File.Exists(logFile) ? File.ReadAllText(logFile) : "";
        var setAside = Directory.GetFiles(folder, "prefs.unreadable-*.json").Select(File.ReadAllText);
        if (unfit)
        {
            // Single also demands that the complaint is made once and not repeated at each read.
            Assert.Contains("Cannot read Player_TotalCash in", Assert.Single(log.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
            Assert.Contains(coins, Assert.Single(setAside));
        }
        else
        {
            Assert.Equal("", log);
            Assert.Empty(setAside);
        }
    }
}
