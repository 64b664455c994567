using Kelda.Driver.Playing;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;

namespace Kelda.Game.Tests.Screens;

/// <summary>
/// The driver times the taps to the frame, which a hand cannot; the real window's double click is tried by the soak's tests.
/// </summary>
public sealed class DoubleTapTests
{
    const double Settled = 1.5;

    // Play is tapped near its top left corner, over a mode button.
    [Theory]
    [InlineData("", "Home/PLAY", 0.45, -70, 30)]
    [InlineData("", "Home/PLAY", 0.6, -70, 30)]
    [InlineData("Home/PLAY", "Back", 0.3)]
    [InlineData("Home/Decor", "Back", 0.5)]
    public void A_double_tap_leaves_the_screen_that_one_tap_brings(
        string opening, string button, double apart, float right = 0, float up = 0)
    {
        var offset = new Vector2(right, up);
        Assert.Equal(ScreenAfter(opening, button, offset, taps: 1, apart), ScreenAfter(opening, button, offset, taps: 2, apart));
    }

    [Fact]
    public void A_control_brought_into_sight_by_a_tap_takes_the_next_tap_once_it_has_been_seen()
    {
        using var game = HomeRun.Launch();
        game.Tap(game.PointOf("Home/PLAY"));
        game.Advance(0.5);
        Assert.True(game.Shows("Mode SPRAY") && !game.CanTap("Mode SPRAY"));

        game.Advance(Pointers.SecondLookSeconds - 0.5);
        Assert.True(game.CanTap("Mode SPRAY"));
        game.PickMode(GAMEMODE.SPRAY);
        game.WaitUntil("the level", () => GameState.State == Game.Crafting.State.RUNNING);
    }

    static string[] ScreenAfter(string opening, string button, Vector2 offset, int taps, double apart)
    {
        // Every mode is open to the player, so that the mode button under Play would start a level.
        using var game = GameRun.LaunchWithAds(new RunSetup { Settings = SavedGames.Veteran() });
        game.WaitForHome();
        if (opening != "")
            game.TapWhenReady(opening);
        game.WaitFor(button);
        game.Advance(1);
        var point = game.PointOf(button) + offset;
        for (var tap = 1; tap <= taps; tap++)
        {
            game.Tap(point);
            game.Advance(apart);
        }
        game.Advance(Settled);
        return [.. game.Targets().Select(target => target.Name).Distinct().Order()];
    }
}
