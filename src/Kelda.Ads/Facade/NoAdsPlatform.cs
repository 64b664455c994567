/*
 * Replaces an ad stack by logging requests and letting the caller's flow continue. Interstitial
 * requests run the caller's action at once, rewarded requests grant the reward at once, and
 * readiness queries answer false. BannerReady is the exception, as it still asks the core of
 * AdsManager. No state is kept, so the requests do not depend on one another.
 */
using _0.MarunLib.Scripts.Common;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Services.Ads;
using Olvex_Library.NET;

namespace Kelda.Ads.Facade;

/// <summary>Lets every caller run without an ad stack: requests are only logged, and rewards are granted at once.</summary>
public sealed class NoAdsPlatform : IAdsPlatform
{
    public void InitInter(string group) => LogHelper.CheckPoint("InitInter " + group);

    public void ShowInter(string pos, Action? complete)
    {
        LogHelper.CheckPoint("ShowInter " + pos);
        // No ad will close later to trigger the action, so it has to run here; a null action is
        // skipped.
        complete?.Invoke();
    }

    /// <summary>
    /// Constant, as InitInter loads nothing that could become ready.
    /// </summary>
    public bool IsInterPosReady(string pos) => false;
    public void StopReloadFS(string group) => LogHelper.CheckPoint("StopReloadFS " + group);

    public void InitBannerNA() => LogHelper.CheckPoint();
    public void InitBanner() => LogHelper.CheckPoint();
    public void ShowBanner() => LogHelper.CheckPoint();
    public void ShowBannerCollapsible() => LogHelper.CheckPoint();
    public void HideBanner() => LogHelper.CheckPoint();
    public void ShowCollapseBannerNA() => LogHelper.CheckPoint();
    public void HideCollapseBannerNA() => LogHelper.CheckPoint();
    public void ShowBannerNA() => LogHelper.CheckPoint();
    public void HideBannerNA() => LogHelper.CheckPoint();
    public void DestroyBannerNA() => LogHelper.CheckPoint();

    public bool BannerNAReady()
    {
        LogHelper.CheckPoint();
        return false;
    }

    public void StopReloadBNNA() => LogHelper.CheckPoint();
    public bool BNNAIsShowing() => false;
    /// <summary>
    /// Gives false while AdsManager has no running core, and otherwise passes on that core's
    /// answer.
    /// </summary>
    public bool BannerReady() => AdsManager.RunningCore?.IsBNReady() ?? false;

    public void InitReward() => LogHelper.CheckPoint();

    public bool RewardedIsReady()
    {
        LogHelper.CheckPoint();
        // No ad can be ready here. ShowRewardVideo does not consult this answer and grants the
        // reward all the same.
        return false;
    }

    public bool ShowRewardVideo(string pos, Action? actionDone)
    {
        LogHelper.CheckPoint();
        // Runs inside the caller's own call, so the caller must have finished its preparations
        // before it asks for the video.
        actionDone?.Invoke();
        // False because no ad was started. The reward has been granted by now, so a caller must
        // not take this for a refusal.
        return false;
    }

    public void InitMREC() => LogHelper.CheckPoint();
    public void ShowMREC(SceneObject target) => LogHelper.CheckPoint();
    public void ShowMREC(SceneObject target, Camera cam) => LogHelper.CheckPoint();
    public void ShowMREC(AdPosition adPosition) => LogHelper.CheckPoint("Show MREC " + adPosition);
    public void HideMREC() => LogHelper.CheckPoint();

    public void InitONA(string group) => LogHelper.CheckPoint("Init OnA " + group);
    public void ShowONA(string pos) => LogHelper.CheckPoint("ShowONA " + pos);
    public void ShowONA(string pos, RectTransform objectPos) => LogHelper.CheckPoint("ShowONA XY " + pos);
    public void ClearONA(string pos) => LogHelper.CheckPoint("ClearONA OnA " + pos);
    public void CloseONA(string pos) => LogHelper.CheckPoint("CloseONA OnA " + pos);
    public bool ONAReady(string pos) => false;
    public void StopReloadONA(string group) => LogHelper.CheckPoint("StopReloadONA " + group);

    public void InitImmersive(string pos) => LogHelper.CheckPoint("InitImmersive " + pos);
    public void ShowImmersive(string pos, SceneObject adParent) => LogHelper.CheckPoint("Show Immersive " + pos);
    public void DestroyImmersive(string pos) => LogHelper.CheckPoint("Destroy immersive " + pos);
    /// <summary>
    /// InitImmersive only logs, so no placement becomes ready.
    /// </summary>
    public bool ImmersiveReady(string pos) => false;
}
