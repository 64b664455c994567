/*
 * Follows the first case from the Spray step to the next customer, mixing waits for game state
 * with short timed advances. The advances pick the moment of an animation, so changing one changes
 * what its picture shows.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Steps;

namespace Kelda.Tour.Chapters;

/// <summary>A new player's first case: spray, dry, the photograph, the coins and the first reward.</summary>
sealed class TutorialChapter : Chapter
{
    public override int Order => 10;

    /// <summary>
    /// Program calls this only for a chapter named on the command line. In a full tour an earlier
    /// chapter must have passed the start-up, as LaunchChapter does.
    /// </summary>
    public override void CatchUp(GameRun game) => game.PassStartUp();

    public override void Play(GameRun game, Album album)
    {
        game.WaitForStep(STEP.Spray);
        game.Advance(0.9);
        album.Snap(game, "tutorial-hint");
        game.SprayBands(() => album.Snap(game, "tutorial-spray"));
        game.TapPastAd("Done");
        game.Advance(0.7);
        album.Snap(game, "cheer");

        game.WaitForStep(STEP.Blur);
        game.ScrubUntilDone(() => album.Snap(game, "tutorial-dry"));
        game.Advance(1.1);
        album.Snap(game, "finished-case");

        game.WaitForEndScreen();
        game.Advance(1);
        album.Snap(game, "photograph");
        game.TapPastAd("End screen/No thanks");
        game.Advance(0.27);
        album.Snap(game, "coins");
        game.Advance(1.6);
        album.Snap(game, "reward");
        game.DismissRewards();
        game.Advance(0.45);
        album.Snap(game, "customer-walks-in");
    }
}
