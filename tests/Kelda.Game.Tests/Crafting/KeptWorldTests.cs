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
        // The next customer walks in and waits at the counter, where the rims of what is drawn again around her cross
        // see-through edges: a pass that wrote a pixel beyond its rim darkened them frame by frame.
        game.Advance(12);

        Assert.Equal(0, game.Loop.KeptPixelsAmiss);
    }
}
