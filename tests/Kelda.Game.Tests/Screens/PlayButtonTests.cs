/*
 * Checks where a press of PLAY leads for a given saved level and repair flag: straight into a mode
 * or to the modes screen. Each case seeds the settings before launch, presses once, then reads
 * what runs and which placements were asked for.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Crafting;
using Kelda.Game.Player;

namespace Kelda.Game.Tests.Screens;

public sealed class PlayButtonTests
{
    [Theory]
    [InlineData(1, false, "SPRAY")]
    [InlineData(2, false, "the modes")]
    [InlineData(5, false, "FIX_PHONE_1")]
    [InlineData(5, true, "the modes")]
    [InlineData(6, false, "the modes")]
    public void Play_starts_the_spray_level_at_level_1_the_repair_once_at_level_5_and_else_opens_the_modes(
        int level, bool repaired, string opens)
    {
        var settings = SavedGames.AtLevel(level);
        settings[Gameplay.RepairDoneKey] = repaired ? 1 : 0;
        using var game = GameRun.LaunchWithAds(new RunSetup { Settings = settings });
        game.WaitForHome();
        using var asked = new Placements();

        game.PressPlay();
        game.Advance(1);

        // Null means that no level runs, and only then is the modes screen looked for.
        var started = Gameplay.instance.IsLevelRunning ? $"{UserTracking.CurrentMode}" : null;
        Assert.Equal(opens, started ?? (game.Shows("Modes") ? "the modes" : "nothing"));
        // Opening the modes asks for start_game exactly once, while going straight into a level
        // asks for no placement.
        Assert.Equal(started is null ? ["start_game"] : [], asked.All);
    }
}
