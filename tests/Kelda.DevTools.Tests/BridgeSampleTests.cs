/*
 * Taps each of the bridge sample's two ad buttons in a fresh game and requires exactly one card
 * view, which leaves the game visible for a single ad and hides it for several.
 */
using Kelda.App.Debugging;
using Kelda.Services.HouseAds;

namespace Kelda.DevTools.Tests;

public sealed class BridgeSampleTests
{
    [Theory]
    [InlineData("BtnShowSingleAd", false)]
    [InlineData("BtnShowMultipleAds", true)]
    public void The_single_ad_lies_over_the_game_and_the_several_ads_on_a_ground_of_their_own(string button, bool hidesGame)
    {
        using var game = GameRun.Launch(new() { Scene = DebugScenes.BridgeSample });
        game.Advance(4);

        game.Tap(button);
        game.Advance(0.5);

        var shown = Assert.Single(game.Loop.SystemLayer.Views.OfType<AdCardsView>());
        Assert.Equal(hidesGame, shown.HidesGame);
    }
}
