/*
 * Defines the requests that CallAdsManager can forward, so that the game's calls stay the same
 * whichever strategy answers them. A strategy that lacks a format still has to answer for it: the
 * requests do nothing beyond logging, and the readiness queries return false.
 */
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Services.Ads;

namespace Kelda.Ads.Facade;

/// <summary>What the facade's requests mean on one platform. A pos is a placement, a group is what loads together.</summary>
public interface IAdsPlatform
{
    void InitInter(string group);
    /// <summary>
    /// Implementations run complete themselves, once and before returning, so the caller's flow
    /// goes on even without an ad.
    /// </summary>
    void ShowInter(string pos, Action? complete);
    bool IsInterPosReady(string pos);
    void StopReloadFS(string group);

    void InitBannerNA();
    void InitBanner();
    void ShowBanner();
    void ShowBannerCollapsible();
    void HideBanner();
    void ShowCollapseBannerNA();
    void HideCollapseBannerNA();
    void ShowBannerNA();
    void HideBannerNA();
    void DestroyBannerNA();
    bool BannerNAReady();
    void StopReloadBNNA();
    bool BNNAIsShowing();
    bool BannerReady();

    void InitReward();
    bool RewardedIsReady();
    /// <summary>
    /// False does not prove that actionDone was left out: NoAdsPlatform runs it and still returns
    /// false.
    /// </summary>
    bool ShowRewardVideo(string pos, Action? actionDone);

    void InitMREC();
    void ShowMREC(SceneObject target);
    void ShowMREC(SceneObject target, Camera cam);
    void ShowMREC(AdPosition adPosition);
    void HideMREC();

    void InitONA(string group);
    void ShowONA(string pos);
    void ShowONA(string pos, RectTransform objectPos);
    void ClearONA(string pos);
    void CloseONA(string pos);
    bool ONAReady(string pos);
    void StopReloadONA(string group);

    void InitImmersive(string pos);
    void ShowImmersive(string pos, SceneObject adParent);
    void DestroyImmersive(string pos);
    bool ImmersiveReady(string pos);
}
