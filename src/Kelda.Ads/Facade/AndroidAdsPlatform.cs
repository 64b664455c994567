/*
 * Splits the game's ad requests between two back ends: banners, rewarded ads, the medium rectangle
 * and the loading and showing of interstitials go to AdsManager, while BNNA and ONA requests go to
 * TarrowCore2. The base class supplies the requests that do not differ by platform, and together
 * they complete IAdsPlatform. The class keeps no state of its own. Requests that pass through
 * Logged leave their checkpoint before they run.
 */
using _0.MarunLib.Scripts.Common;
using Kelda.Ads.Screens;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;
using Olvex_Library.NET;

namespace Kelda.Ads.Facade;

/// <summary>
/// The strategy the game runs with: the ad manager serves the SDK's formats, and the combined core the native ones.
/// </summary>
public sealed class AndroidAdsPlatform : ManagedAdsPlatform, IAdsPlatform
{
    public void InitInter(string group) => Logged("Load inter " + group, () => AdsManager.InitInterstitialManually(group));
    public void ShowInter(string pos, Action? complete) => ShowInterAndGoOn("show inter " + pos, pos, complete);
    /// <summary>
    /// Answered by TarrowCore2, because AdsManager has no call that stops reloading.
    /// </summary>
    public void StopReloadFS(string group) => Logged("Stop  reload inter " + group, () => TarrowCore2.StopReloadFA(group));

    public void InitBanner() => Logged("InitBanner", AdsManager.InitBannerManually);
    public void ShowBanner() => Logged("ShowBanner", AdsManager.ShowBanner);
    public void ShowBannerCollapsible() => Logged("ShowBannerCollapsible", AdsManager.ShowBannerCollapsible);
    public void HideBanner() => Logged("HideBanner", AdsManager.HideBanner);

    public void InitBannerNA() => Logged("InitBannerNA", TarrowCore2.InitializeBNNA);
    public void ShowCollapseBannerNA() => Logged("ShowCollapseBannerNA", TarrowCore2.ExpandBNNA);
    /// <summary>
    /// Only logs: no back end is called, so an expanded banner is left as it is.
    /// </summary>
    public void HideCollapseBannerNA() => Log.Info("Hide Collapse Banner");
    public void ShowBannerNA() => Logged("ShowBannerNA", TarrowCore2.ShowBNNA);
    public void HideBannerNA() => Logged("HideBannerNA", TarrowCore2.HideBNNA);
    public void DestroyBannerNA() => Logged("DestroyBannerNA", TarrowCore2.ClearBNNA);
    public void StopReloadBNNA() => Logged("StopReloadBNNA", TarrowCore2.StopReloadBNNA);
    public bool BannerNAReady() => TarrowCore2.IsBNNAReady();
    public bool BNNAIsShowing() => TarrowCore2.BNNAIsShowing();

    public void InitReward() => Logged("InitReward", AdsManager.InitRewardManually);

    public bool ShowRewardVideo(string pos, Action? actionDone)
    {
        LogHelper.CheckPoint();
        // The popup comes up before rewardNotReadyAction runs, and only when no rewarded ad is
        // ready; actionDone is then dropped.
        return ShowRewardOrRefuse(pos, actionDone, beforeRefusing: () => NoInternetPopupSpawner.instance.Show());
    }

    /// <summary>
    /// Destroys the rectangle, where the iOS strategy hides it.
    /// </summary>
    public void HideMREC() => Logged("HideMREC", AdsManager.DestroyMrec);

    public void InitONA(string group) => Logged("load ONA " + group, () => TarrowCore2.InitializeONA(group));
    public void ShowONA(string pos) => Logged("ShowONA", () => TarrowCore2.ShowONA(pos));

    public void ShowONA(string pos, RectTransform objectPos)
    {
        LogHelper.CheckPoint();
        // This overload of TarrowCore2 places the ad by coordinates, so the position of the UI
        // object is converted first.
        var centre = CommonHelper.ObjectToOverlayPos(objectPos);
        TarrowCore2.ShowONA(pos, centre.X, centre.Y);
    }

    public void ClearONA(string pos) => Logged("ClearONA", () => TarrowCore2.ClearONA(pos));
    public void CloseONA(string pos) => Logged("CloseONA", () => TarrowCore2.CloseONA(pos));
    public void StopReloadONA(string group) => Logged("Stop Reload  ONA " + group, () => TarrowCore2.StopReloadONA(group));

    public bool ONAReady(string pos)
    {
        LogHelper.CheckPoint();
        return TarrowCore2.IsONAReady(pos);
    }
}
