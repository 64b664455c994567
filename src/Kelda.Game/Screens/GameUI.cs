using Kelda.Ads.Facade;
using Kelda.Engine.Tweens;
using Kelda.Foundation.Singletons;
using Kelda.Game.Cameras;
using Kelda.Game.Crafting;
using Kelda.Game.Customers;
using Kelda.Game.Decor;
using Kelda.Game.Player;

namespace Kelda.Game.Screens;

/// <summary>Switches the menu scene's screens, and answers the home screen's buttons.</summary>
public sealed class GameUI : SceneSingleton<GameUI>
{
    const float OrbitDelay = 1;

    Tween? pendingOrbit;
    ModelController? paidVip;

    /// <summary>Settable, because the panels' buttons call back into this switcher.</summary>
    public IReadOnlyList<Entry> entries { get; set; } = [];

    public SceneObject? rating { get; set; }

    public bool IsAnyShown => entries.Any(entry => entry.panel is { ActiveSelf: true });

    /// <summary>Whether this VIP's ad has been watched: a player who backs out of the modes owes no second one.</summary>
    public bool IsVipPaidFor => paidVip is not null && paidVip == Customers.CurrentModel;

    static CharacterManager Customers => Gameplay.instance.CharacterManager;

    /// <summary>Shows the panels of one screen and hides all others.</summary>
    public void Show(UIScreen screen)
    {
        foreach (var entry in entries)
            entry.panel?.SetActive(entry.screen == screen);
    }

    public void Hide(UIScreen screen)
    {
        foreach (var entry in entries.Where(entry => entry.screen == screen))
            entry.panel?.SetActive(false);
    }

    public void HideAll()
    {
        foreach (var entry in entries)
            entry.panel?.SetActive(false);
    }

    public void ShowRating() => rating?.SetActive(true);

    public void HideRating() => rating?.SetActive(false);

    /// <summary>Does nothing: the Play button goes straight to <see cref="Gameplay.PlayBtn"/>.</summary>
    public void Play_OnClick()
    {
    }

    public void Play_OnClickVip()
    {
        if (!CustomerCycle.IsVip)
            return;
        if (IsVipPaidFor)
            ServeVip();
        else
            CallAdsManager.ShowRewardVideo("vip_character", ServeVip);
    }

    public void CloseChooseMode()
    {
        Gameplay.instance.IngameBG.SceneObject.SetActive(false);
        Show(UIScreen.Home);
    }

    public void Skip()
    {
        Hide(UIScreen.Home);
        Customers.NextCharacter();
    }

    public void ShowDecorUI()
    {
        Show(UIScreen.Decor);
        Customers.HideCurrentModel();
        Gameplay.instance.EnableTable(false);
        CameraController.instance.MoveCamera(CAMERA_POINT.DECORATION, true);
        pendingOrbit?.Kill();
        pendingOrbit = Tween.RealDelay(OrbitDelay, StartOrbit).WithTarget(this);
    }

    public void HideDecorUI()
    {
        Show(UIScreen.Home);
        pendingOrbit?.Kill();
        SwitchOrbit(false);
        Gameplay.instance.EnableTable(true);
        Customers.ShowCurrentModel();
        CameraController.instance.MoveCamera(CAMERA_POINT.DEFAULT, true);
    }

    public void OpenSettings()
    {
        CallAdsManager.ShowInter("open_settings");
        Show(UIScreen.Settings);
    }

    public void CloseSettings()
    {
        CallAdsManager.ShowInter("close_settings");
        Show(UIScreen.Home);
    }

    protected override void Start() => Show(UIScreen.Home);

    static void SwitchOrbit(bool on) => DecorManager.Instance?.DecorOrbitDrag?.SceneObject.SetActive(on);

    static void StartOrbit()
    {
        // The orbit turns about the pose it finds, and an ad may have held the camera's glide half way.
        CameraController.instance.MoveCamera(CAMERA_POINT.DECORATION, false);
        SwitchOrbit(true);
    }

    void ServeVip()
    {
        paidVip = Customers.CurrentModel;
        Gameplay.instance.IngameBG.SceneObject.SetActive(true);
        Show(UIScreen.ChooseMode);
        UserTracking.CurrentCustomer = "vip_350";
    }

    public readonly record struct Entry(UIScreen screen, SceneObject? panel);
}
