/*
 * Holds the requests that run the same way on Android and iOS, and three protected helpers from
 * which the derived strategies build theirs. Each helper fixes an order of steps: log before the
 * request, interstitial before the caller's action, readiness before a rewarded ad. The class does
 * not declare IAdsPlatform itself; its public methods fill the interface once a derived class
 * declares it.
 */
using _0.MarunLib.Scripts.Common;
using Kelda.Engine.Rendering;
using Kelda.Services.Ads;
using Olvex_Library.NET;

namespace Kelda.Ads.Facade;

/// <summary>What the Android and iOS strategies have in common: the requests that both hand to the ad manager alike.</summary>
public abstract class ManagedAdsPlatform
{
    public bool IsInterPosReady(string pos) => AdsManager.IsInterstitialReady(pos);
    /// <summary>
    /// No running core counts as not ready.
    /// </summary>
    public bool BannerReady() => AdsManager.RunningCore?.IsBNReady() ?? false;
    public bool RewardedIsReady() => AdsManager.IsRewardedReady;
    public void InitMREC() => Logged("InitMREC", AdsManager.InitMrecManually);

    public void ShowMREC(SceneObject target)
    {
        LogHelper.CheckPoint();
        // Showing is subject to ad removal and the MREC switch; the positioning that follows asks
        // only for a running core.
        AdsManager.ShowMrec(target);
        AdsManager.UpdatePos(target);
    }

    public void ShowMREC(SceneObject target, Camera cam)
    {
        LogHelper.CheckPoint();
        AdsManager.ShowMrec(target, cam);
        AdsManager.UpdatePos(target, cam);
    }

    public void ShowMREC(AdPosition adPosition)
    {
        LogHelper.CheckPoint();
        AdsManager.ShowMrec(adPosition);
        AdsManager.UpdatePos(adPosition);
    }

    public void InitImmersive(string pos) => Logged("InitImmersive " + pos, () => AdsManager.InitImmersive(pos));

    public void ShowImmersive(string pos, SceneObject adParent) =>
        Logged("ShowImmersive " + pos, () => AdsManager.ShowImmersive(pos, adParent));

    public void DestroyImmersive(string pos) => Logged("DestroyImmersive " + pos, () => AdsManager.DestroyImmersive(pos));
    public bool ImmersiveReady(string pos) => AdsManager.ImmersiveIsReady(pos);

    protected static void Logged(string checkPoint, Action request)
    {
        LogHelper.CheckPoint(checkPoint);
        request();
    }

    /// <summary>The caller's flow goes on at once, behind the ad if one shows.</summary>
    protected static void ShowInterAndGoOn(string checkPoint, string pos, Action? complete)
    {
        LogHelper.CheckPoint(checkPoint);
        AdsManager.ShowInterstitial(pos);
        // Invoked here and not passed to ShowInterstitial, which would hold it back until the ad
        // has closed.
        complete?.Invoke();
    }

    protected static bool ShowRewardOrRefuse(string pos, Action? actionDone, Action? beforeRefusing = null)
    {
        if (AdsManager.IsRewardedReady)
            return AdsManager.ShowRewardVideo(pos, actionDone);

        // The platform's own step precedes the shared one, and actionDone is not run on this path.
        beforeRefusing?.Invoke();
        CallAdsManager.rewardNotReadyAction?.Invoke();
        return false;
    }
}
