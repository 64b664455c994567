/*
 * Checks that reaching a level unlocks its rewards at once, while the popups that announce them
 * queue up and hold back the rating prompt, the home screen and its ad. Most tests start in the
 * menu through InMenu, call OnLevelReached directly and then move the clock and tap through the
 * popups. The last test reads the reward table itself, without a running game.
 */
using Kelda.Content.Catalogue;
using Kelda.Content.Menu;
using Kelda.Driver.Playing;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Kelda.Game.Rewards;
using Kelda.Game.Screens;
using Kelda.Game.Steps;

namespace Kelda.Game.Tests.Rewards;

public class LevelRewardTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Rewards_are_granted_at_once_and_shown_in_turn_with_the_rating_after_the_last(int rated)
    {
        // Two levels are reached before a popup is closed, and between them they queue three
        // rewards.
        using var game = InMenu(rated);
        LevelRewardsManager.instance.OnLevelReached(5);
        LevelRewardsManager.instance.OnLevelReached(6);
        Assert.True(UserGameData.IsToolUnlocked(STEP.PhoneStrap));
        Assert.True(UserGameData.IsModeUnlocked(GAMEMODE.FIX_PHONE_1));

        foreach (var name in (string[])["Phone Straps", "Rainbow Spray", "Phone Repair"])
        {
            // The name is typed out letter by letter, so the wait must be long enough for
            // VisibleCharacters to reach its full length.
            game.Advance(1.5);
            Assert.Contains(game.Find<NewFeatureUI>().GetAllInChildren<Label>(),
                label => label.Text == name && label.VisibleCharacters >= name.Length);
            Assert.Null(SceneManager.Find<RatingUI>());
            Assert.False(game.CanTap("Home/PLAY"));
            game.Tap("Tap to continue");
        }

        Assert.Null(SceneManager.Find<NewFeatureUI>());
        // A stored RATE of 0 brings the rating prompt after the last popup, and 1 keeps it away.
        Assert.Equal(rated == 0, SceneManager.Find<RatingUI>() is not null);
    }

    // The popup is hidden and shown again with the next reward in the frame of the tap that closed it, so that no picture
    // ever lacks it; the driver taps in that frame's time exactly, which the real window's timing cannot promise.
    [Theory]
    [InlineData(0.15)]
    [InlineData(0.5)]
    public void A_double_tap_on_Tap_to_continue_closes_one_popup_and_not_the_next_that_nobody_has_seen(double apart)
    {
        using var game = InMenu(rated: 0);
        LevelRewardsManager.instance.OnLevelReached(6);
        game.Advance(1.5);
        var point = game.PointOf("Tap to continue");
        game.Tap(point);
        game.Advance(apart);
        game.Tap(point);
        game.Advance(1.5);

        Assert.Contains(game.Find<NewFeatureUI>().GetAllInChildren<Label>(), label => label.Text == "Phone Repair");
        // Level 6 queues two popups, of which Phone Repair is the second. Had the second tap
        // counted, that popup would be gone and the rating would already be up.
        Assert.Null(SceneManager.Find<RatingUI>());
        game.Tap("Tap to continue");
        Assert.NotNull(SceneManager.Find<RatingUI>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_home_screen_and_its_overlay_ad_wait_until_the_popups_are_closed(int rated)
    {
        using var game = GameRun.LaunchWithAds(new() { Settings = new(SavedGames.AtLevel(1)) { ["RATE"] = rated } });
        game.WaitForHome();
        GameUI.instance.Show(UIScreen.EndGame);
        game.Advance(1);
        game.Tap("Share");
        game.Advance(8);
        // The claim made by Share is over by now, but the popups still stand before the home
        // screen, so its overlay must not be there yet.
        Assert.DoesNotContain("NativeOverlay", game.ViewNames);

        game.DismissRewards();
        game.WaitForHome();
    }

    [Fact]
    public void A_level_without_a_reward_shows_nothing()
    {
        using var game = InMenu(rated: 0);
        // Rewards end at level 10, so 11 is the first level without one.
        LevelRewardsManager.instance.OnLevelReached(11);
        game.Advance(1);
        Assert.True(game.CanTap("Home/PLAY"));
    }

    [Fact]
    public void The_ten_levels_unlock_every_step_and_each_reward_has_a_picture_of_its_own()
    {
        var rewards = LevelRewards.All();
        // A level may hold several rewards, hence Distinct. It keeps the order of first
        // appearance, so the table must also list its levels in ascending order.
        Assert.Equal(Enumerable.Range(1, 10), rewards.Select(reward => reward.level).Distinct());
        Assert.Equal([STEP.Spray, STEP.Blur], Enum.GetValues<STEP>().Except(rewards.SelectMany(reward => reward.tools)));

        // Single throws if a first tool has no picture entry or more than one, so this line
        // already checks that each reward finds exactly one.
        var pictures = rewards.Select(reward => RewardPictures.ByFirstTool.Single(entry => entry.tool == reward.tools[0]).sprite);
        Assert.Equal(rewards.Length, pictures.Distinct().Count());
    }

    static GameRun InMenu(int rated)
    {
        var game = GameRun.Launch(new() { Scene = MenuScene.Name, Settings = new(SavedGames.AtLevel(4)) { ["RATE"] = rated } });
        game.WaitForHome();
        return game;
    }
}
