/*
 * Runs one mode button: SetUpUnlock shows or hides its lock and tints its picture, and a click on
 * an unlocked mode starts it. With loadingGameMode set, the splash plays first and calls StartMode
 * when it completes; otherwise StartMode runs at once. The interstitial is requested in both
 * cases.
 */
using Kelda.Ads.Facade;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Player;
using Kelda.Game.Startup;

namespace Kelda.Game.Screens;

/// <summary>One button of the mode screen.</summary>
public sealed class GameMode : Component
{
    static readonly Color LockedTint = Color.Rgb(0x353535);

    bool loadingGameMode;

    public required GameModeSO gameModeSO { get; init; }
    public required Button btn { get; init; }
    public required SceneObject lockContent { get; init; }
    public required Image gameModeImage { get; init; }

    GAMEMODE Mode => gameModeSO.gameMode;

    public void SetUpUnlock()
    {
        // COMMINGSOON returns before the lock and the tint are touched, so the button keeps the
        // look it was set up with.
        if (Mode == GAMEMODE.COMMINGSOON)
            return;
        // SPRAY is unlocked here before the check below, so it is open for a new player too.
        if (Mode == GAMEMODE.SPRAY)
            UserGameData.UnlockMode(Mode);

        var unlocked = UserGameData.IsModeUnlocked(Mode);
        Log.Info(gameModeSO.Name + unlocked);
        lockContent.SetActive(!unlocked);
        gameModeImage.Color = unlocked ? Color.White : LockedTint;
    }

    public void OnClick_GameMode()
    {
        if (!UserGameData.IsModeUnlocked(Mode))
            return;

        if (loadingGameMode)
        {
            SimpleSplashAnim.instance.Play();
            SimpleSplashAnim.instance.onCompleted = StartMode;
        }
        else
        {
            StartMode();
        }
        CallAdsManager.ShowInter("start_level");
    }

    protected override void Wake() => loadingGameMode = GameConfig.instance.InGameConfig.loadingGameMode;

    protected override void Start() => btn.Clicked += OnClick_GameMode;

    void StartMode()
    {
        Gameplay.instance.ChooseMode(gameModeSO);
        UserTracking.CurrentMode = Mode;
    }
}
