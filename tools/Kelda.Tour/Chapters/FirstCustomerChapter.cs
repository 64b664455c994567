/*
 * Plays one level from the home screen through the Spray, Blur and Glue steps, in that order. Each
 * WaitForStep holds the script until the game can take that step's input, and pictures taken
 * mid-step come from callbacks. FinishLevelQuickly ends the level, so the next chapter doesn't
 * start inside it.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Steps;

namespace Kelda.Tour.Chapters;

/// <summary>The first real level: a spray job with an order, the drier and the glue.</summary>
sealed class FirstCustomerChapter : Chapter
{
    public override int Order => 20;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.AtLevel(1) };

    public override void Play(GameRun game, Album album)
    {
        game.WaitForHome();
        game.Advance(1);
        album.Snap(game, "first-customer");
        game.PressPlay();
        game.Advance(1.6);
        album.Snap(game, "case-intro");

        game.WaitForStep(STEP.Spray);
        game.Advance(0.4);
        album.Snap(game, "order");
        game.SprayBands(() => album.Snap(game, "spray"));
        game.TapPastAd("Done");

        game.WaitForStep(STEP.Blur);
        game.ScrubUntilDone();
        game.WaitForStep(STEP.Glue);
        game.ScrubUntilDone(() => album.Snap(game, "glue"));
        game.FinishLevelQuickly();
    }
}
