/*
 * Answers the facade's requests on iOS by passing the SDK's formats to AdsManager and turning
 * native-ad requests into log checkpoints. The native readiness queries return false, so a caller
 * that asks before showing skips the native ad. ManagedAdsPlatform supplies the shared requests
 * and the order of steps for interstitials and rewarded ads.
 */
using _0.MarunLib.Scripts.Common;
using Kelda.Engine.UI;
using Olvex_Library.NET;

namespace Kelda.Ads.Facade;

/// <summary>The strategy for iOS, which has no native-ad library: those requests are only logged.</summary>
public sealed class IosAdsPlatform : ManagedAdsPlatform, IAdsPlatform
{
    public void InitInter(string group) => Logged("Init inter " + group, () => AdsManager.InitInterstitialManually(group));
    public void ShowInter(string pos, Action? complete) => ShowInterAndGoOn("show inter (iOS) " + pos, pos, complete);
    /// <summary>
    /// Nothing is stopped here: the request only leaves a checkpoint.
    /// </summary>
    public void StopReloadFS(string group) => LogHelper.CheckPoint();

    public void InitBanner() => AdsManager.InitBannerManually();
    public void ShowBanner() => AdsManager.ShowBanner();
    public void ShowBannerCollapsible() => AdsManager.ShowBannerCollapsible();
    public void HideBanner() => AdsManager.HideBanner();

    public void InitBannerNA() => LogHelper.CheckPoint();
    public void ShowCollapseBannerNA() => LogHelper.CheckPoint("ShowCollapseBannerNA (iOS) noop");
    public void HideCollapseBannerNA() => LogHelper.CheckPoint("HideCollapseBannerNA (iOS) noop");
    public void ShowBannerNA() => LogHelper.CheckPoint();
    public void HideBannerNA() => LogHelper.CheckPoint();
    public void DestroyBannerNA() => LogHelper.CheckPoint();
    public void StopReloadBNNA() => LogHelper.CheckPoint();
    /// <summary>
    /// A constant answer, as InitBannerNA loads nothing that could become ready.
    /// </summary>
    public bool BannerNAReady() => false;
    public bool BNNAIsShowing() => false;

    public void InitReward() => AdsManager.InitRewardManually();
    /// <summary>
    /// Passes no beforeRefusing step, so a refusal goes straight to rewardNotReadyAction, without
    /// the popup that Android shows.
    /// </summary>
    public bool ShowRewardVideo(string pos, Action? actionDone) => ShowRewardOrRefuse(pos, actionDone);

    /// <summary>
    /// Hides the rectangle and does not destroy it, unlike the Android strategy.
    /// </summary>
    public void HideMREC() => Logged("HideMREC", AdsManager.HideMrec);

    public void InitONA(string group) => LogHelper.CheckPoint();
    public void ShowONA(string pos) => LogHelper.CheckPoint();
    public void ShowONA(string pos, RectTransform objectPos) => LogHelper.CheckPoint("Show ONA (iOS-ignoe)");
    public void ClearONA(string pos) => LogHelper.CheckPoint();
    public void CloseONA(string pos) => LogHelper.CheckPoint();
    public void StopReloadONA(string group) => LogHelper.CheckPoint();

    public bool ONAReady(string pos)
    {
        LogHelper.CheckPoint("ONAReady (iOS) noop");
        return false;
    }
}
