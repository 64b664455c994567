using System.Text.Json;
using Kelda.Driver.Playing;

namespace Kelda.Game.Tests.Screens;

public sealed class HomeScreenTests
{
    const int VipTurn = 3;

    [Fact]
    public void A_VIP_is_served_after_an_ad()
    {
        using var game = HomeRun.Launch(customer: VipTurn);
        Assert.False(game.Shows("PLAY"));
        Assert.True(game.Shows("+300"));

        game.TapForReward("VIP");
        game.PickMode(GAMEMODE.SPRAY);
        Assert.Equal("vip_350", UserTracking.CurrentCustomer);
    }

    [Fact]
    public void A_skipped_VIP_makes_way_for_an_ordinary_customer()
    {
        using var game = HomeRun.Launch(customer: VipTurn);

        game.Tap("Skip");
        Assert.False(game.Shows("Home"));
        game.WaitFor("PLAY");

        Assert.False(game.Shows("VIP"));
        Assert.Equal((1, 0), (CustomerCycle.Count, HomeRun.Coins));
    }

    [Fact]
    public void A_locked_mode_does_nothing_and_the_way_back_leads_to_the_counter()
    {
        using var game = HomeRun.Launch();
        game.PressPlay();

        game.PickMode(GAMEMODE.CHRISTMAS);
        game.PickMode(GAMEMODE.COMMINGSOON);
        Assert.False(Gameplay.instance.IsLevelRunning);
        Assert.True(game.Shows("Mode CHRISTMAS/Lock"));

        game.Tap("Back");
        game.WaitFor("PLAY");
        Assert.False(Gameplay.instance.IngameBG.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void A_mode_starts_with_the_loading_overlay_on_and_off(bool overlay, float seconds)
    {
        var remoteConfig = new { values = new { game_config = new { loadingGameMode = overlay } } };
        using var game = HomeRun.Launch(services: JsonSerializer.Serialize(new { remoteConfig }));
        game.PressPlay();
        game.Advance(1.5);

        var tapped = Time.RealNow;
        game.Tap("Mode SPRAY");
        Assert.False(game.CanTap("Back"));
        game.WaitUntil("the level", () => Gameplay.instance.IsLevelRunning);
        Assert.InRange(Time.RealNow - tapped, seconds, seconds + 0.2f);

        game.WaitUntil("the first step", () => GameState.State == State.RUNNING);
        Assert.False(game.Shows("Mode loading"));
        Assert.False(SimpleSplashAnim.instance.root!.BlocksRaycasts);
    }

    [Fact]
    public void Playing_the_overlay_again_drops_its_pending_finish()
    {
        using var game = GameRun.Empty();
        var finishes = 0;
        var overlay = game.Add(new SimpleSplashAnim { onCompleted = () => finishes++ });
        overlay.Play();
        game.Advance(3.5);

        overlay.Play();
        game.Advance(3.9);
        Assert.Equal(0, finishes);

        game.Advance(0.2);
        overlay.SetProgress(1);
        game.Advance(5);
        Assert.Equal(1, finishes);
    }
}
