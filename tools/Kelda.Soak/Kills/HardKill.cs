/*
 * Seeds a save just short of a level-up, plays the real game on it, kills it at a moment drawn
 * from the seed, and checks what is on the disk. A second game then has to reach a level from the
 * same folder, and the save is checked again. Run leads through these steps; PlayUpToTheKill only
 * picks the moment, and the kill itself is the disposal of the LiveGame. The seed fixes the level
 * and the draws, while the clock and the game's pace still decide where a timed kill lands.
 */
using System.Text.Json.Nodes;
using Kelda.Driver.Playing;
using Kelda.Driver.Processes;
using Kelda.Driver.State;
using Kelda.Game.Player;

namespace Kelda.Soak.Kills;

/// <summary>One seed: a player one level's play short of a level-up, a kill at some moment of it, and a new start.</summary>
sealed class HardKill(int seed, Landmarks buttons)
{
    const string CoinsKey = "Player_TotalCash";
    const int CoinsBefore = 70, Pay = 100;
    const double LongestWaitIntoPlay = 20, LongestWaitAfterClaim = 2, LongestWaitAfterLevelUp = 1, AdSeconds = 3;

    // The tutorial, and the levels at which the pop-it mode, which needs nothing but Done, can be played.
    static readonly int[] Levels = [0, 4, 5, 6, 7, 8];

    readonly Random random = new(seed);
    /// <summary>
    /// Seeds go round the levels: 0 plays level 0, 1 plays level 4, and 6 is back at level 0. A
    /// seed must not be negative.
    /// </summary>
    readonly int level = Levels[seed % Levels.Length];

    /// <summary>Returns when the kill fell and what it left.</summary>
    /// <exception cref="DriverException">The save is torn or at odds with itself, or the game does not start again.</exception>
    public string Run()
    {
        var parent = Directory.CreateTempSubdirectory("kelda-kill-");
        try
        {
            var folder = LiveGame.FolderIn(parent.FullName);
            // One play is left, so finishing the next level must raise the player's level.
            var save = SavedGames.Earned(level, UserLevel.RequiredPlaysForLevel(level) - 1);
            SeededSettings.Write(folder, new(save) { [CoinsKey] = CoinsBefore });
            using var display = new VirtualDisplay(LiveGame.Width, LiveGame.Height);

            string moment;
            using (var victim = new LiveGame(display, parent.FullName))
                moment = PlayUpToTheKill(victim);
            // The victim is dead by now, so nothing writes to the save while it is read.
            var left = Inspect(folder);

            using (var survivor = new LiveGame(display, parent.FullName))
                survivor.ClickUntil("a level after the kill", () => survivor.HasStartedLevel, buttons.IntoALevel);
            // The new start may have rewritten the save, so it has to pass the same rules again.
            Inspect(folder);
            return $"{moment}, {left}";
        }
        finally
        {
            parent.Delete(recursive: true);
        }
    }

    string PlayUpToTheKill(LiveGame game)
    {
        var fallsEarly = random.Next(6) == 0;
        // One run in six gets a time limit of up to 20 seconds; for the others the limit never
        // comes. Once it passes, both waits below return at once, whatever the game has reached.
        var anyMoment = fallsEarly ? DateTime.UtcNow.AddSeconds(LongestWaitIntoPlay * random.NextDouble()) : DateTime.MaxValue;
        game.ClickUntil("a level", () => game.HasStartedLevel || DateTime.UtcNow > anyMoment, buttons.IntoALevel);
        game.ClickUntil("the end screen", () => game.HasEndedLevel || DateTime.UtcNow > anyMoment, buttons.Done);
        if (!game.HasEndedLevel)
            return game.HasStartedLevel ? "in the level" : "before the level";

        var claim = random.GetItems([buttons.NoThanks, buttons.Share, buttons.ClaimDouble], 1)[0];
        // Share draws only 0 or 1, so the timed kill at the bottom is left to the other two
        // buttons.
        var aim = random.Next(claim == buttons.Share ? 2 : 3);
        if (aim == 0)
        {
            game.ClickUntil("the new level on the disk", () => game.HasStoredLevel(level + 1), claim);
            return "as the level reached the disk";
        }

        if (aim == 1)
        {
            game.ClickUntil("the level-up", () => game.HasGainedLevel, claim);
            // Squaring favours short waits, close to the level-up: a draw of 0.5 waits 0.25
            // seconds.
            Thread.Sleep(TimeSpan.FromSeconds(LongestWaitAfterLevelUp * Math.Pow(random.NextDouble(), 2)));
            return "at the level-up";
        }

        // Doubling waits 3 to 5 seconds, to get past the ad; declining waits 0 to 2.
        var adSeconds = claim == buttons.ClaimDouble ? AdSeconds : 0;
        var end = DateTime.UtcNow.AddSeconds(adSeconds + LongestWaitAfterClaim * random.NextDouble());
        game.ClickUntil("the claim", () => DateTime.UtcNow > end, claim);
        return "during the claim";
    }

    string Inspect(string folder)
    {
        // An unreadable file or a game log counts as a failure by itself, and its text goes into
        // the message.
        if (Directory.GetFiles(folder, "*unreadable*").Concat(Directory.GetFiles(folder, "game.log")).ToList() is [var trouble, ..])
            throw new DriverException($"The game left {Path.GetFileName(trouble)}: {File.ReadAllText(trouble)}");

        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))!;
        // The level and the unlocks are JSON kept as strings inside the JSON save, so they are
        // parsed a second time.
        var reached = (int)JsonNode.Parse((string)save[UserLevel.KEY]!)!["level"]!;
        var unlocks = JsonNode.Parse((string)save[UserGameData.DATA_ID]!)!;
        bool Has(string family, Enum name) => (bool?)unlocks[family]![$"{name}"]?["isUnlock"] == true;
        Entitlements.Check(reached, mode => Has("modes", mode), tool => Has("tools", tool));

        var (gained, paid, pastTutorial) = (reached - level, (int)save[CoinsKey]! - CoinsBefore, (int)save["Tutorial"]! == 1);
        // Either nothing changed, or 100 or 200 coins came with at most one level. A level gained
        // without pay is refused, while pay without the level passes. The tutorial must be done
        // exactly when the level is above 0.
        if ((gained, paid) is not ((0, 0) or (0 or 1, Pay or 2 * Pay)) || pastTutorial != reached > 0)
            throw new DriverException($"From level {level} to {reached}, {paid} coins paid, tutorial done: {pastTutorial}.");
        return gained > 0 ? "level and pay kept" : paid > 0 ? "pay kept" : "nothing changed";
    }
}
