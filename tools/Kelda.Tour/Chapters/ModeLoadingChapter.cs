/*
 * Photographs the mode screen and a half-filled loading bar, then abandons the level with a
 * restart and passes the start-up again.
 */
using Kelda.Driver.Playing;

namespace Kelda.Tour.Chapters;

/// <summary>The way into a level, which is then left by closing the game.</summary>
sealed class ModeLoadingChapter : Chapter
{
    public override int Order => 840;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.Veteran() };

    public override void Play(GameRun game, Album album)
    {
        game.PressPlay();
        game.Advance(1.3);
        album.Snap(game, "modes-all-won");

        game.PickMode(GAMEMODE.SPRAY);
        // Watching the bar itself, not a fixed delay, keeps the picture independent of loading
        // speed.
        game.WaitUntil("the loading bar to be half full", () => SimpleSplashAnim.instance.barFill!.FillAmount > 0.5f);
        album.Snap(game, "mode-loading");
        game.WaitForStep(STEP.Spray);

        game.Restart();
        game.PassStartUp();
    }
}
