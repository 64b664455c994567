/*
 * Forwards the app's ad calls to one control per configured interstitial or overlay group, plus
 * one rewarded and one banner control. The constructor only builds the controls; nothing loads
 * until an Initialize call reaches one of them. Interstitial and overlay groups are initialised by
 * group name, but shown, queried, stopped and closed by placement through Serving. Rewarded and
 * banner calls need no lookup and go straight to RWNA and BNNA.
 */
using Kelda.Engine.Diagnostics;

namespace Olvex_Library.NET;

/// <summary>All the native ads of a core, found by group name to load them and by placement to show them.</summary>
public sealed class AndroidMediation
{
    readonly FSNAControl[] listFSNA;
    readonly FSNAControl[] listONA;

    public AndroidMediation(FSNAInfo[] fsnaInfos, RWNAInfo rwnaInfo, OverlayNAInfo[] onaInfos, BNNAInfo bnInfo)
    {
        Log.Info("Android Mediation Init");
        Ins = this;
        listFSNA = Array.ConvertAll(fsnaInfos, group => new FSNAControl(group, AdType.Interstitial));
        RWNA = new(rwnaInfo.AsGroup(), AdType.Rewarded);
        listONA = Array.ConvertAll(onaInfos, overlay => new FSNAControl(overlay.AsGroup(), AdType.Overlay));
        BNNA = new(bnInfo);
        Log.Info("Android Mediation Init 1");
    }

    /// <summary>
    /// RWNA is still built here, from an argumentless RWNAInfo, so IsRWReady can be asked without a
    /// null check.
    /// </summary>
    public AndroidMediation(FSNAInfo[] fsnaInfos, OverlayNAInfo[] onaInfos, BNNAInfo bnInfo)
        : this(fsnaInfos, new(), onaInfos, bnInfo) { }

    /// <summary>
    /// Holds the instance constructed last; another constructor call replaces it.
    /// </summary>
    public static AndroidMediation? Ins { get; private set; }

    public FSNAControl RWNA { get; }
    public BNNAControl BNNA { get; }
    public bool IsRWReady => RWNA.IsReady;
    public bool IsBannerReady => BNNA.IsReady;

    public bool InitializeInterstitial(string groupName) => Initialize(listFSNA, groupName);

    /// <summary>
    /// Answers false both for a group that is not ready and for an unknown placement, but the
    /// unknown one also logs an error on each call.
    /// </summary>
    public bool IsInterstitialReady(string pos) =>
        Serving(listFSNA, pos, "[FSNA Android] IsInterstitialReady: No interstitial found for position '") is { IsReady: true };

    public void ShowInterstitial(string pos) =>
        Serving(listFSNA, pos, "[FSNA Android] ShowInterstitial: No interstitial available to show for position '")?.ShowAdFS();

    /// <summary>
    /// Affects the whole group, so its other placements stop retrying too.
    /// </summary>
    public void StopReloadFS(string pos) =>
        Serving(listFSNA, pos, "[FSNA Android] StopReloadFS: No interstitial found for position '")?.StopReloadOnFail();

    public void InitializeRewarded() => RWNA.InitializeAd();
    public void ShowRewarded() => RWNA.ShowAdFS();

    public bool InitializeOverlay(string groupName) => Initialize(listONA, groupName);
    public bool IsOverlayReady(string pos) =>
        Serving(listONA, pos, "[ONA Android] IsReady: Cannot found for position '") is { IsReady: true };

    /// <summary>
    /// Passes a position but no closing time; the overload without coordinates uses the group's
    /// closeAdsTime instead.
    /// </summary>
    public void ShowOverlay(string pos, float x, float y) =>
        Serving(listONA, pos, "[ONA Android] ShowOverlay: No overlay available to show for position '")?.ShowAdOverlay(x, y);

    public void ShowOverlay(string pos) =>
        Serving(listONA, pos, "[ONA Android] ShowOverlay: No overlay available to show for position '")?.ShowAdOverlay();

    public void ClearOverlay(string pos) =>
        Serving(listONA, pos, "[ONA Android] ClearOverlay: No overlay available to show for position '")?.ClearAdOverlay();

    public void CloseOverlay(string pos) =>
        Serving(listONA, pos, "[ONA Android] CloseOverlay: No overlay available to show for position '")?.CloseAdOverlay();

    public void StopReloadONA(string pos) =>
        Serving(listONA, pos, "[ONA Android] StopReloadONA: No overlay found for position '")?.StopReloadOnFail();

    public void InitializeBanner() => BNNA.InitializeAd();
    public void ShowBanner() => BNNA.ShowAd();
    public void ExpandBanner() => BNNA.ExpandAd();
    public bool BannerIsShowing() => BNNA.IsShowing();
    public void HideBanner() => BNNA.HideAd();
    public void ClearBanner() => BNNA.ClearAd();
    public void StopReloadBanner() => BNNA.StopReloadOnFail();

    // The first group in configuration order that lists the placement.
    static FSNAControl? Serving(FSNAControl[] groups, string pos, string complaint)
    {
        // Readiness plays no part in the choice. If group A lists "home" and "shop" and group B
        // lists "shop", then "shop" is served by A even while only B is ready.
        foreach (var group in groups)
        {
            if (group.Info.pos.Contains(pos))
                return group;
        }

        Log.Error(complaint + pos + "'");
        return null;
    }

    // The empty name stands for the first group.
    static bool Initialize(FSNAControl[] groups, string groupName)
    {
        var named = Array.Find(groups, group => groupName == "" || group.Info.groupName == groupName);
        named?.InitializeAd();
        // True means that a group was found, not that it loads: InitializeAd can still refuse it
        // for invalid ids or placements.
        return named is not null;
    }
}
