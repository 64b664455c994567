/*
 * Takes a level from start to finish: PlayBtn or ChooseMode leads to StartLevel, OpenLevel builds
 * the steps and hands them to StepFlow, and the case is shown off and laid on the table before the
 * first step. EndGame starts the way out through ShowFinishedCase and OpenEndScreen, and Complete
 * clears the level and calls for the next customer. These stages are chained by callbacks and
 * delays, so a method can return long before its stage is over. The present case is held both here
 * and in StepFlow; Place and DiscardCase keep the two the same.
 */
using Kelda.Ads.Facade;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Storage;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Foundation.Singletons;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cameras;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Customers;
using Kelda.Game.Orders;
using Kelda.Game.Player;
using Kelda.Game.Rewards;
using Kelda.Game.Screens;
using Kelda.Game.Startup;
using Kelda.Game.Steps;

namespace Kelda.Game.Crafting;

/// <summary>Runs a level, from the Play button to the end screen and the next customer.</summary>
public sealed class Gameplay : SceneSingleton<Gameplay>
{
    public const string RepairDoneKey = "FIX_PHONE_1";
    public const int RepairLevel = 5;

    const int SprayLevel = 1;
    const float SpinSeconds = 0.6f;
    const float ShowcaseSeconds = 1.5f;
    const float TutorialDelay = 0.5f;
    const float PreGameAdSeconds = 4;
    static readonly Quaternion Flat = Quaternion.Euler(90, 0, 0);

    /// <summary>
    /// Set when PlayBtn starts the first repair. OpenEndScreen stores RepairDoneKey only if this is
    /// set, so a repair left halfway does not count as done.
    /// </summary>
    bool isMinigameFixPhone;
    bool loadingGameMode;

    public required CharacterManager characterManager { private get; init; }
    public required StepFlow stepFlow { get; init; }
    public required GameModeSO spray { get; init; }
    public required GameModeSO tutorial { get; init; }
    public required GameModeSO fixPhone1 { get; init; }
    public required Transform IngameBG { get; init; }
    public required SceneObject table { get; init; }
    public required Transform phonePos { get; init; }
    public required Transform verticalObj { get; init; }
    public required Transform horizontalObj { get; init; }
    public required Transform previewObj { get; init; }
    public required Transform screwObj { get; init; }
    public required ParticleSystem particleEndGame { get; init; }

    public CharacterManager CharacterManager => characterManager;
    public PhoneCase? phoneCase { get; private set; }

    /// <summary>Whether the Play button starts the first repair at once, without the mode screen.</summary>
    public static bool PlayStartsRepair => UserLevel.Level == RepairLevel && StoredSettings.GetInt(RepairDoneKey) == 0;

    /// <summary>True from the moment that a level's steps are built until it is put away.</summary>
    public bool IsLevelRunning { get; private set; }

    static CameraController View => CameraController.instance;

    public void PlayBtn()
    {
        CallAdsManager.CloseONA("menu");
        IngameBG.SceneObject.SetActive(true);
        UserTracking.CurrentCustomer = "normal_0";
        // Level 5 with the key still at 0 goes straight to the repair, and level 1 to the spray
        // mode. Anything else, such as level 5 with the key at 1, gets the mode screen, from which
        // ChooseMode takes over.
        if (PlayStartsRepair)
        {
            isMinigameFixPhone = true;
            StartLevel(fixPhone1);
        }
        else if (UserLevel.Level == SprayLevel)
        {
            StartLevel(spray);
        }
        else
        {
            CallAdsManager.ShowInter("start_game");
            GameUI.instance.Show(UIScreen.ChooseMode);
        }
    }

    public void ChooseMode(GameModeSO mode)
    {
        StartLevel(mode);
        StartRoutine(PreGameAds());
    }

    /// <summary>The first usable step of each kind that the mode lists; a locked kind is left out.</summary>
    public List<StepBase> BuildStepsForMode(GameModeSO mode)
    {
        Log.Info(mode.listSteps.Count);
        Log.Info(mode.Name);
        var icons = ProgressionStep.instance;
        icons.IconsParent.SceneObject.SetActive(true);
        icons.ClearIcons();
        foreach (var candidate in stepFlow.AllSteps)
            candidate.GetStepUnLocked(fixPhone1);

        var steps = new List<StepBase>();
        // An icon and a step are added together or not at all, so an index means the same in both
        // lists, as StepFlow.JumpTo needs when it calls SetIndex. If a mode lists A, B and C and B
        // is locked, both lists hold A and C, and index 1 is C.
        foreach (var kind in mode.listSteps)
        {
            if (stepFlow.AllSteps.FirstOrDefault(each => each.step == kind && each.GetStepUnlocked()) is not { } step)
                continue;
            Log.Info(kind);
            icons.AddStep(kind);
            step.SceneObject.SetActive(false);
            steps.Add(step);
        }
        return steps;
    }

    public void SpawnPopitCase(Template<PhoneCase> popitCase) => PlaceFlat(popitCase);

    public void Preview()
    {
        phoneCase?.SetupPreviewPos(null, false);
        View.MoveCamera(CAMERA_POINT.PREVIEW, true);
    }

    public void EndGame()
    {
        View.MoveCamera(CAMERA_POINT.PREVIEW, true);
        GameUI.instance.HideAll();
        // The rest of the ending hangs on this callback: ShowFinishedCase runs when the case
        // reports back from its preview position, and it uses phoneCase, so the case must not be
        // discarded before then.
        phoneCase?.SetupPreviewPos(ShowFinishedCase, false);
        CallAdsManager.instance.ShowBannerMenu();
    }

    public void Complete()
    {
        // Has to be false by the time the next customer is greeted, because GreetAfterPopups does
        // not bring up the home screen while a level runs.
        IsLevelRunning = false;
        GameUI.instance.Hide(UIScreen.EndGame);
        ProgressionStep.instance.ClearIcons();
        IngameBG.SceneObject.SetActive(false);
        DiscardCase();
        View.MoveCamera(CAMERA_POINT.DEFAULT, false);
        characterManager.NextCharacter();
        // The view cuts to the shop here, so a pause of a few milliseconds goes unseen.
        GameLoop.Current.Residency.LetGoAtQuietMoment();
    }

    /// <summary>Brings up the home screen for a customer who has walked in, unless the player has already gone on.</summary>
    public void GreetCustomer() => StartRoutine(GreetAfterPopups());

    public void EnableTable(bool enable) => table.SetActive(enable);

    protected override void Wake()
    {
        loadingGameMode = GameConfig.instance.InGameConfig.loadingGameMode;
        GameLoop.Current.TargetFrameRate = 60;
        View.MoveCamera(CAMERA_POINT.DEFAULT, false);
        CallAdsManager.instance.ShowBannerMenu();
    }

    protected override void Start()
    {
        ClaimInProgress.Settle();
        if (TutorialProgress.IsDone)
        {
            GameUI.instance.Show(UIScreen.Home);
            characterManager.FirstSpawnCharacter();
        }
        else
        {
            StartTutorial();
        }
        CallAdsManager.InitONA("before_game_play");
        CallAdsManager.InitONA("end_level");
    }

    protected override void OnPause(bool paused)
    {
        // Leaving during the tutorial, or while no level is being played, is not reported as a
        // level exit.
        if (paused && GameState.State == State.RUNNING && TutorialProgress.IsDone)
            UserTracking.LevelExit();
    }

    /// <summary>
    /// A repair takes the first case of its own mode, so that list must not be empty. The other
    /// modes get a random case from the catalogue.
    /// </summary>
    static Template<PhoneCase> CaseFor(GameModeSO mode) => mode.gameMode is GAMEMODE.FIX_PHONE_1 or GAMEMODE.FIX_PHONE_2
        ? mode.listPhoneCase[0]
        : GameRandom.Pick(ItemDataManager.Instance.listPhoneCases);

    /// <summary>
    /// A turn of 360 degrees added to the present rotation ends where it began. At 0.6 seconds it
    /// leaves 0.9 of the 1.5 second showcase with the case at rest.
    /// </summary>
    static void Spin(PhoneCase shown) =>
        shown.Transform.TweenLocalRotate(new Vector3(0, 360, 0), SpinSeconds, RotationMode.AddLocal).WithEase(Ease.OutCubic);

    void OpenLevel(GameModeSO mode)
    {
        IsLevelRunning = true;
        IngameBG.SceneObject.SetActive(true);
        GameUI.instance.HideAll();
        CustomerOrderManager.instance.BeginLevel();
        // Must be done before JumpTo, which turns down an index outside Steps, and before
        // LevelStart, which reports their count.
        stepFlow.Steps = BuildStepsForMode(mode);
    }

    void StartTutorial()
    {
        UserTracking.TutorialAction(ActionTut.start);
        View.MoveCamera(CAMERA_POINT.ONTABLE, false);
        OpenLevel(tutorial);
        // The case is placed before the first step is scheduled, because StepFlow passes its
        // PhoneCase to the step's SetUp. That happens after the 0.5 second delay here plus the
        // 0.15 seconds that JumpTo waits.
        PlaceFlat(tutorial.listPhoneCase[0]);
        Tween.RealDelay(TutorialDelay, () => stepFlow.JumpTo(0)).WithTarget(this);
    }

    void StartLevel(GameModeSO mode)
    {
        OpenLevel(mode);
        UserTracking.CurrentMode = mode.gameMode;
        // This mode places no case here and has no showcase. Its first step starts at once, and a
        // case comes in through SpawnPopitCase.
        if (mode.gameMode == GAMEMODE.POPIT)
        {
            View.MoveCamera(CAMERA_POINT.ONTABLE, false);
            stepFlow.JumpTo(0);
            UserTracking.LevelStart(stepFlow.Steps.Count);
            return;
        }

        View.MoveCamera(CAMERA_POINT.PREVIEW, true);
        var placed = Place(CaseFor(mode), verticalObj);
        placed.SetUpVerticalPos(() =>
        {
            Spin(placed);
            Tween.RealDelay(ShowcaseSeconds, () => LayOnTable(placed)).WithTarget(placed);
        });
    }

    void LayOnTable(PhoneCase placed)
    {
        // An ad that held the game can leave the spin, which runs on game time, unfinished.
        placed.Transform.KillTweens(complete: true);
        View.MoveCamera(CAMERA_POINT.ONTABLE, true);
        // The level start is reported, and the first step begun, only when the case has lain down,
        // so the showcase comes before the reported start.
        placed.SetupHorizonPos(() =>
        {
            UserTracking.LevelStart(stepFlow.Steps.Count);
            stepFlow.JumpTo(0);
        }, false);
    }

    // The home screen brings an overlay ad, which would lie on top of a reward or the rating.
    IEnumerator<Wait> GreetAfterPopups()
    {
        var ui = GameUI.instance;
        while (!LevelRewardsManager.instance.AllRewardsDone || ui.rating is { ActiveSelf: true })
            yield return Wait.Frame;
        // Checked after the wait, since the player may have started a level or opened another
        // screen while the popups were up.
        if (!IsLevelRunning && !ui.IsAnyShown)
            ui.Show(UIScreen.Home);
    }

    /// <summary>
    /// Runs alongside the opening of the level. The overlay ad is left out when the loadingGameMode
    /// setting is on, but the banner follows after 4 seconds either way.
    /// </summary>
    IEnumerator<Wait> PreGameAds()
    {
        if (!loadingGameMode)
            CallAdsManager.ShowONA("before_game_play");
        yield return Wait.Seconds(PreGameAdSeconds);
        CallAdsManager.instance.ShowBannerMenu();
    }

    PhoneCase Place(Template<PhoneCase> template, Transform anchor)
    {
        // The old case goes first, so that a new one never lies beside it. Only the position is
        // taken from the anchor; the rotation is left to PlaceFlat or to the upright pose in
        // StartLevel.
        DiscardCase();
        var placed = template.Instantiate(phonePos, keepWorld: true);
        placed.SetupStartFlatPosition(horizontalObj, verticalObj, previewObj, screwObj);
        placed.Transform.Position = anchor.Position;
        placed.SceneObject.SetActive(true);
        return stepFlow.PhoneCase = phoneCase = placed;
    }

    void PlaceFlat(Template<PhoneCase> template) => Place(template, horizontalObj).Transform.Rotation = Flat;

    void DiscardCase()
    {
        phoneCase?.SceneObject.Destroy();
        // Both references are dropped along with the object, so that StepFlow cannot hand a
        // destroyed case to a step.
        stepFlow.PhoneCase = phoneCase = null;
    }

    void ShowFinishedCase()
    {
        particleEndGame.Play();
        AudioManager.Instance.Complete?.Play();
        Spin(phoneCase!);
        Log.Info("end 1");
        // This only schedules the end screen, so the log reads end 1, end 3, end 2.
        Tween.Delay(ShowcaseSeconds, OpenEndScreen).WithTarget(this);
        Log.Info("end 3");
    }

    void OpenEndScreen()
    {
        Log.Info("end 2");
        View.CapCam?.SceneObject.SetActive(true);
        View.SetLevelIndex(UserLevel.Level);
        GameUI.instance.Show(UIScreen.EndGame);
        if (isMinigameFixPhone)
            StoredSettings.SetInt(RepairDoneKey, 1);
        if (TutorialProgress.IsDone)
            UserTracking.LevelEndInternal("Win");
        else
            UserTracking.TutorialAction(ActionTut.finish);
        CallAdsManager.ShowInter("finish_step");
    }
}
