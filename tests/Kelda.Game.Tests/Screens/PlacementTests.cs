using Kelda.Driver.Playing;

namespace Kelda.Game.Tests.Screens;

public sealed class PlacementTests
{
    [Fact]
    public void Each_screen_and_step_asks_for_its_own_interstitial_placement()
    {
        using var game = HomeRun.Launch();
        using var asked = new Placements();

        game.TapPastAd("Gear");
        game.TapPastAd("Settings/Close");
        game.PressPlay();
        game.Find<ChooseModeManager>().OnClick_Inter();
        game.PickMode(GAMEMODE.SPRAY);
        var steps = StepFlow.instance.Steps.Count;
        game.RushToEndScreen();
        game.CollectPay();

        Assert.Equal(
        [
            "open_settings", "close_settings", "start_game", "btn_mode", "start_level",
            .. Enumerable.Repeat("complete_step", steps), "finish_step", "btn_no_thanks",
        ], asked.All);
    }
}
