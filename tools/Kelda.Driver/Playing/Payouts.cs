using Kelda.Game.Crafting;
using Kelda.Game.Rewards;
using Kelda.Game.Screens;

namespace Kelda.Driver.Playing;

/// <summary>From a level's last step back to the shop.</summary>
public static class Payouts
{
    extension(GameRun game)
    {
        public void WaitForEndScreen() => game.WaitUntil("the end screen", () => game.CanTap("End screen/No thanks"), timeout: 30);

        /// <summary>Takes the plain reward, and waits until the level has been put away.</summary>
        public void CollectPay()
        {
            game.WaitForEndScreen();
            game.Tap("End screen/No thanks");
            game.WaitUntil("the level to close", () => !Gameplay.instance.IsLevelRunning);
        }

        /// <summary>Closes the popups of a level that was just reached, and puts off the rating that follows them.</summary>
        public void DismissRewards()
        {
            while (!LevelRewardsManager.instance.AllRewardsDone)
                game.TapWhenReady("New feature/Tap to continue");
            if (SceneManager.Find<RatingUI>() is not { } rating)
                return;
            game.Advance(0.5);
            game.Tap(rating._btnLater);
            game.WaitUntil("the rating popup to close", () => !rating.SceneObject.ActiveSelf);
        }
    }
}
