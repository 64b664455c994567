using Kelda.Driver.Playing;
using Kelda.Game.Steps;

namespace Kelda.Game.Tests.Crafting;

public class KeptWorldTests
{
    [Fact]
    public void EveryFrameOfAPlayedLevelShowsWhatADrawingOfTheWholeWorldWould()
    {
        using var game = GameRun.LaunchWithAds(new RunSetup { DrawsEveryFrame = true });
        game.Loop.ChecksKeptWorld = true;

        game.WaitForStep(STEP.Spray);
        game.SprayBands();
        game.TapPastAd("Done");
        game.WaitForStep(STEP.Blur);
        game.ScrubUntilDone();
        game.WaitForEndScreen();
        game.CollectPay();
        game.DismissRewards();
        // The next customer walks in, and the next case turns at the counter before her.
        game.Advance(2);
        game.PressPlay();
        game.WaitForStep(STEP.Spray);

        Assert.Equal(0, game.Loop.KeptPixelsAmiss);
    }
}
