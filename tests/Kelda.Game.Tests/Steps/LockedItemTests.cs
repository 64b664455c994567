/*
 * Plays a spray step with ads running and checks that a locked can is won by a finished rewarded
 * ad and by nothing less. The same cell is tapped three times: the ad is closed early, then no ad
 * is available, then one is watched to its end. The saved player data is read after each attempt.
 */
using Kelda.Ads.Facade;
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Player;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Tests.Steps;

public class LockedItemTests
{
    [Fact]
    public void OnlyAnAdWatchedToItsEndUnlocksASpray()
    {
        using var game = GameRun.LaunchWithAds(new RunSetup { Scene = "Menu", Settings = SavedGames.AtLevel(2) });
        game.Log.Allow("[RW Admob] Rewarded ad failed to load: No fill.");
        game.WaitForHome();
        Gameplay.instance.ChooseMode(new GameModeSO { gameMode = GAMEMODE.SPRAY, listSteps = [STEP.Spray, STEP.Blur] });
        game.WaitForStep(STEP.Spray);
        var cell = SceneManager.FindAll<SprayPreview>().First(spray => !spray.IsUnlock);
        bool IsWon() => UserGameData.IsItemSprayUnlocked(cell.Item.id);

        game.WaitUntil("a rewarded ad", CallAdsManager.RewardedIsReady);
        // An ad is already loaded here, so the first tap still shows one; it is the load after it
        // that comes back empty and leads the second tap to the toast.
        game.ChangeSdk(sdk => sdk with { NoFill = ["house/rewarded"] });
        game.Tap(cell);
        game.Advance(1);
        game.Tap("Rewarded/Close");
        game.Advance(1);
        Assert.False(IsWon());

        game.Tap(cell);
        game.Advance(0.5);
        Assert.True(game.Shows("Toast"));
        game.TapWhenReady("No ad yet/OK");
        Assert.False(IsWon());

        game.ChangeSdk(sdk => sdk with { NoFill = [] });
        game.Advance(1);
        game.TapForReward(cell.Name);
        game.Step(2);
        Assert.True(IsWon() && cell.IsUnlock);
    }
}
