/*
 * Plays two levels with a look at the home screen and settings between them. ServeVip enters the
 * first through the VIP's reward button, VisitSettings opens and closes the settings, and Rate
 * clears the second level's rewards to reach the rating window. The order matters, since each part
 * starts on the screen where the previous one ended.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;
using Kelda.Game.Customers;
using Kelda.Game.Rewards;

namespace Kelda.Tour.Chapters;

/// <summary>The first VIP, the mode screen and the settings, and the rating that follows the next level's reward.</summary>
sealed class HomeChapter : Chapter
{
    const int VipTurn = 3;

    public override int Order => 30;

    /// <summary>
    /// Adds the customer turn to a copy of the level 2 save, so that the VIP is there to be tapped.
    /// In a full tour this setup isn't used, and the turn must come from the chapters played
    /// before.
    /// </summary>
    public override RunSetup SetupWhenAlone => new() { Settings = new(SavedGames.AtLevel(2)) { [CustomerCycle.Key] = VipTurn } };

    public override void Play(GameRun game, Album album)
    {
        ServeVip(game, album);
        game.WaitForHome();
        game.Advance(1);
        album.Snap(game, "home");
        VisitSettings(game, album);

        game.StartMode(GAMEMODE.SPRAY);
        game.RushToEndScreen();
        game.CollectPay();
        Rate(game, album);
    }

    static void ServeVip(GameRun game, Album album)
    {
        game.WaitForHome();
        game.Advance(1);
        album.Snap(game, "home-vip");
        game.TapForReward("Home/VIP");
        game.Advance(1.3);
        album.Snap(game, "modes");

        game.PickMode(GAMEMODE.SPRAY);
        game.Advance(1.2);
        album.Snap(game, "mode-intro");
        game.FinishLevelQuickly();
    }

    static void VisitSettings(GameRun game, Album album)
    {
        game.TapPastAd("Gear");
        game.Advance(0.5);
        game.Tap("Vibration");
        game.Advance(0.3);
        album.Snap(game, "settings");
        game.TapPastAd("Settings/Close");
    }

    static void Rate(GameRun game, Album album)
    {
        // The flag is read again after each tap, so any number of rewards is cleared, including
        // none.
        while (!LevelRewardsManager.instance.AllRewardsDone)
            game.TapWhenReady("New feature/Tap to continue");
        game.Advance(0.6);
        game.Tap("Rate us/Star 5");
        game.Advance(0.3);
        album.Snap(game, "rating");
        game.Tap("Rate us/Rate");
        game.TapWhenReady("Review/Not now");
    }
}
