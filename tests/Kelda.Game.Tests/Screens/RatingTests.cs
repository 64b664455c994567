/*
 * Drives the rating popup over the home screen: choosing stars, rating, putting it off, and the
 * stored values that keep it from showing. The tests open it through Ask, which calls the popup
 * directly and lets time pass until it takes taps.
 */
using Kelda.Engine.Storage;
using Kelda.Engine.UI;
using Kelda.Game.Screens;

namespace Kelda.Game.Tests.Screens;

public sealed class RatingTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Rating_is_reported_once_and_more_than_three_stars_open_the_store_review(int stars, bool review)
    {
        using var game = HomeRun.Launch();
        Ask(game);
        // The last star tapped counts: with 3 after 5, the journal must hold one rate_3 and no
        // review may open.
        game.Tap("Star 5");
        game.Tap($"Star {stars}");

        // The point is looked up once, so the second tap lands on the same spot whatever the first
        // one did to the button.
        var rate = game.PointOf("Rate");
        game.Tap(rate);
        game.Tap(rate);
        game.Advance(1);

        Assert.Single(game.Journal($"rate_{stars}"));
        Assert.Equal(review, game.ViewNames.Contains("Review"));
        game.RestartToHome();
        Assert.True(RatingUI.HasRated);
    }

    [Fact]
    public void Later_asks_again_with_no_star_chosen()
    {
        using var game = HomeRun.Launch();
        Ask(game);
        Assert.False(game.CanTap("PLAY"));
        game.Tap("Star 2");
        game.Tap("Later");
        game.WaitFor("PLAY");

        Ask(game);
        Assert.True(game.CanTap("Later"));
        Assert.False(game.CanTap("Rate"));
        Assert.False(game.Shows("Star 1/star"));
    }

    [Theory]
    [InlineData("RATE", 1)]
    [InlineData("Tutorial", 0)]
    public void A_popup_that_refuses_to_show_leaves_nothing_in_the_way(string key, int value)
    {
        using var game = HomeRun.Launch();
        // Either value is enough for a refusal: RATE at 1, or Tutorial at 0.
        StoredSettings.SetInt(key, value);

        Ask(game);

        Assert.False(GameUI.instance.rating!.ActiveSelf);
        Assert.True(game.CanTap("PLAY"));
    }

    static void Ask(GameRun game)
    {
        GameUI.instance.ShowRating();
        // A popup that comes so soon after a tap takes no tap until it has been seen.
        game.Advance(Pointers.SecondLookSeconds);
    }
}
