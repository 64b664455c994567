/*
 * Finishes the play that reaches a level with two rewards and copies the settings file while the
 * game is still running. The copy is put back after an orderly quit, so the restart sees what a
 * kill at that moment would have left.
 */
using Kelda.Content.Menu;
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;

namespace Kelda.Soak.Tests;

public sealed class SuddenDeathTests
{
    [Fact]
    public void A_level_reaches_the_disk_with_its_pay_and_all_its_rewards_while_their_popups_are_still_queued()
    {
        const int LevelWithTwoRewards = 6;
        using var game = GameRun.Launch(new() { Scene = MenuScene.Name, Settings = SavedGames.Earned(LevelWithTwoRewards - 1, 1) });
        game.StartMode(GAMEMODE.POPIT);
        game.RushToEndScreen();
        game.Loop.Settings.WaitForDisk();

        game.Tap("Share");
        game.Loop.Settings.WaitForDisk();
        // Read before Quit, which may save more, and after WaitForDisk, so that pending writes are
        // in it.
        var (file, leftByAKill) = (game.Data.SettingsFile, File.ReadAllText(game.Data.SettingsFile));
        game.Quit();
        File.WriteAllText(file, leftByAKill);
        game.Restart();

        Assert.Equal((LevelWithTwoRewards, 100), (UserLevel.Level, Regular.Balance));
        Entitlements.CheckRunningGame();
    }
}
