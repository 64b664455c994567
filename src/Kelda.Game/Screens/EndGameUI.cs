/*
 * Pays for a finished case and counts the play, with a phase that closes the buttons while an ad
 * runs or once a claim is made. No Thanks and the doubled ad go through Collect, which records the
 * claim on disk, sends the coins flying, pays after 0.65 s of game time and finishes after 1 s of
 * real time. Share pays and finishes at once. OnEnable resets the phase, asks the camera for a
 * picture and hooks the ad events; OnDisable pays what is still pending and undoes the hooks.
 */
using Kelda.Ads.Facade;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Cameras;
using Kelda.Game.Coins;
using Kelda.Game.Crafting;
using Kelda.Game.Customers;
using Kelda.Game.Player;
using Kelda.Game.Rewards;
using Kelda.Services.Ads;
using Olvex_Library.NET;

namespace Kelda.Game.Screens;

/// <summary>Shows the finished case, pays for it, and counts the play towards the player's level.</summary>
public sealed class EndGameUI : Component
{
    const string OverlayAd = "end_level";
    const int UsualReward = 100;
    const int VipReward = 300;
    const int ShareReward = 100;
    /// <summary>
    /// These texts repeat the two rewards above and have to change with them.
    /// </summary>
    const string UsualLabel = "+100";
    const string VipLabel = "+300";
    const float CoinsArriveSeconds = 0.65f;
    const float CloseSeconds = 1;

    Phase phase;
    int pendingReward;
    CameraController? photographer;
    Texture2D? photograph;

    enum Phase { Waiting, WatchingAd, Claimed }

    public required Image imageCase { private get; init; }
    public required Label txtMoney { private get; init; }
    public required Transform walletIcon { private get; init; }
    public bool autoCaptureOnEnable { private get; init; } = true;
    public bool preserveAspect { private get; init; } = true;

    /// <summary>
    /// True while an ad is being watched too, so a second button can't be used meanwhile.
    /// </summary>
    public bool isClaim => phase != Phase.Waiting;

    static int Reward => CustomerCycle.IsVip ? VipReward : UsualReward;

    public void OnClick_NoThanks()
    {
        if (isClaim)
            return;
        // Collect comes first, so the claim is on disk before an ad covers the game.
        Collect(Reward, ActionTut.no_thanks);
        CallAdsManager.ShowInter("btn_no_thanks");
    }

    public void OnClick_ClaimX2()
    {
        if (isClaim)
            return;
        // Set before the call, because OnAdEnded only acts in this phase; a false result opens the
        // buttons again at once.
        phase = Phase.WatchingAd;
        if (!CallAdsManager.ShowRewardVideo("reward_x2", OnDoubleEarned))
            OnAdEnded();
    }

    public void OnClick_Share()
    {
        if (isClaim)
            return;
        phase = Phase.Claimed;
        UserInventory.ChangeCurrency(CurrencyType.CASH, ShareReward);
        Finish();
    }

    public void Claim(int coinReward)
    {
        CoinFlyFX.Instance?.PlayAnimation();
        // Amounts add up: two claims of 100 before the coins land are paid as 200 by the first
        // routine, and the second finds 0.
        pendingReward += coinReward;
        StartRoutine(PayWhenCoinsArrive());
    }

    public void CheckLevelUp()
    {
        Gameplay.instance.Complete();
        if (ClaimInProgress.CountPlay() > 0)
            Hide();
    }

    public void CaptureNow() => photographer.OrNull()?.CaptureImage();

    public void OnImageReady(Texture2D? tex)
    {
        if (!tex.IsAlive())
            return;
        photograph?.Destroy();
        photograph = tex;
        imageCase.Sprite = Sprite.FromTexture(tex);
        imageCase.PreserveAspect = preserveAspect;
        Log.Info(imageCase.Sprite);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        phase = Phase.Waiting;
        photographer = SceneManager.Find<CameraController>();
        // Subscribed before CaptureNow, so that a picture delivered at once is not missed.
        photographer?.onImageReady += OnImageReady;
        if (autoCaptureOnEnable)
            CaptureNow();
        txtMoney.Text = CustomerCycle.IsVip ? VipLabel : UsualLabel;
        CallAdsManager.HideBanner();
        CallAdsManager.ShowONA(OverlayAd);

        Olvex_Event.Common.FS_OnClose += OnAdEnded;
        Olvex_Event.AdmobMediation.Rewarded.OnAdFullScreenContentFailed += OnAdFailed;
        AndroidMediationEvent.FullScreenNative.OnAdLoadFailed += OnAdFailed;
    }

    protected override void OnDisable()
    {
        // An ad can freeze game time while the screen closes on real time.
        PayPendingReward();

        Olvex_Event.Common.FS_OnClose -= OnAdEnded;
        Olvex_Event.AdmobMediation.Rewarded.OnAdFullScreenContentFailed -= OnAdFailed;
        AndroidMediationEvent.FullScreenNative.OnAdLoadFailed -= OnAdFailed;

        CallAdsManager.instance.OrNull()?.ShowBannerMenu();
        CallAdsManager.CloseONA(OverlayAd);
        photographer?.onImageReady -= OnImageReady;

        // It has been saved, and the flash hides the empty frame until the next one is taken; kept, it would hold its pixels
        // twice, in memory and on the device, until then.
        imageCase.Sprite = null;
        photograph?.Destroy();
        photograph = null;
    }

    protected override void OnDestroy() => photograph?.Destroy();

    // The reward may be reported just after the close, so it is honoured until something else has been claimed.
    void OnDoubleEarned()
    {
        if (phase == Phase.Claimed || !IsActiveAndEnabled)
            return;
        Log.Info("Reward Ad Show");
        Collect(2 * Reward, ActionTut.claim_X2);
    }

    void OnAdFailed(string adUnit, AdError error) => OnAdEnded();

    // The native-ad library tells of an ad that would not open as it does of a failed load.
    void OnAdFailed(string adUnit, string error) => OnAdEnded();

    void OnAdEnded()
    {
        // A close event that comes after a claim leaves Claimed as it is; otherwise the buttons
        // would open and pay again.
        if (phase == Phase.WatchingAd)
            phase = Phase.Waiting;
    }

    void Collect(int coins, ActionTut way)
    {
        phase = Phase.Claimed;
        ClaimInProgress.Begin(coins);
        Claim(coins);
        Tween.RealDelay(CloseSeconds, () =>
        {
            UserTracking.TutorialAction(way);
            Finish();
        }).WithTarget(this);
    }

    void Finish()
    {
        TutorialProgress.MarkDone();
        // A level gained hides the screen here, and OnDisable then pays pending coins while the
        // claim is still open, so Pay can mark them as paid before End removes the record.
        CheckLevelUp();
        ClaimInProgress.End();
    }

    IEnumerator<Wait> PayWhenCoinsArrive()
    {
        yield return Wait.Seconds(CoinsArriveSeconds);
        walletIcon.TweenScale(1.1f, 0.08f).Looping(LoopMode.Yoyo, 2);
        PayPendingReward();
    }

    /// <summary>
    /// Reached from the routine and from OnDisable. Taking the amount and zeroing it before paying
    /// lets whichever comes second pay nothing.
    /// </summary>
    void PayPendingReward()
    {
        (var coins, pendingReward) = (pendingReward, 0);
        if (coins > 0)
            ClaimInProgress.Pay(coins);
    }
}
