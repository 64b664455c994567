using Kelda.Ads.Facade;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Customers;
using Kelda.Game.Player;
using Kelda.Game.Screens;

namespace Kelda.Driver.Playing;

/// <summary>Gets around the home screen by touch, sitting through the ads on the way.</summary>
public static class HomeMoves
{
    extension(GameRun game)
    {
        /// <summary>Waits until the customer at the counter can be served.</summary>
        public void WaitForHome() =>
            game.WaitUntil("the home screen", () => game.CanTap("Home/PLAY") || game.CanTap("Home/Skip"), timeout: 30);

        /// <summary>Taps, and waits out the full-screen ad if one follows.</summary>
        public void TapPastAd(string name)
        {
            game.TapWhenReady(name);
            game.WaitOutAd();
        }

        /// <summary>Taps a button that plays a rewarded ad as soon as one is loaded, and watches it to its end.</summary>
        public void TapForReward(string name)
        {
            game.WaitUntil("a rewarded ad to load", CallAdsManager.RewardedIsReady, timeout: 30);
            game.TapPastAd(name);
        }

        /// <summary>
        /// Skips a VIP, who would cost an ad, and taps Play. Some levels then start at once, without the mode screen.
        /// </summary>
        public void PressPlay()
        {
            game.WaitForHome();
            if (CustomerCycle.IsVip)
                game.Tap("Home/Skip");
            game.TapPastAd("Home/PLAY");
        }

        /// <summary>Taps a mode on the mode screen, once its buttons have all sprung up.</summary>
        public void PickMode(GAMEMODE mode)
        {
            var button = SceneManager.FindAll<GameMode>().Find(each => each.gameModeSO.gameMode == mode)
                ?? throw game.Failure($"No button for {mode} is showing.");
            game.WaitUntil($"the {mode} button", () => button.Transform.LocalScale == Vector3.One);
            game.Tap(button);
            game.WaitOutAd();
        }

        /// <summary>From the home screen to the moment at which the mode's first step becomes the current one.</summary>
        public void StartMode(GAMEMODE mode)
        {
            game.PressPlay();
            if (!Gameplay.instance.IsLevelRunning)
                game.PickMode(mode);
            game.WaitUntil($"{mode} to start", () => GameState.State == Game.Crafting.State.RUNNING, timeout: 20);
            if (UserTracking.CurrentMode != mode)
                throw game.Failure($"At level {UserLevel.Level} the Play button starts {UserTracking.CurrentMode}, not {mode}.");
        }

        void WaitOutAd()
        {
            game.Step(2);
            if (game.Loop.SystemLayer.SuspendsGame)
                game.SitThroughAd();
        }
    }
}
