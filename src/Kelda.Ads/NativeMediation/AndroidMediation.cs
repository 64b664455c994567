namespace Olvex_Library.NET;

/// <summary>All the native ads of a core, found by group name to load them and by placement to show them.</summary>
public sealed class AndroidMediation
{
    const string NoInterstitial = "No interstitial available to show";
    const string NoOverlay = "No overlay available to show";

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

    public AndroidMediation(FSNAInfo[] fsnaInfos, OverlayNAInfo[] onaInfos, BNNAInfo bnInfo)
        : this(fsnaInfos, new(), onaInfos, bnInfo) { }

    public static AndroidMediation? Ins { get; private set; }

    public FSNAControl RWNA { get; }
    public BNNAControl BNNA { get; }
    public bool IsRWReady => RWNA.IsReady;
    public bool IsBannerReady => BNNA.IsReady;

    public bool InitializeInterstitial(string groupName) => Initialize(listFSNA, groupName);

    public bool IsInterstitialReady(string pos) =>
        FullScreenAt(pos, "IsInterstitialReady: No interstitial found") is { IsReady: true };

    public void ShowInterstitial(string pos) => FullScreenAt(pos, "ShowInterstitial: " + NoInterstitial)?.ShowAdFS();
    public void StopReloadFS(string pos) => FullScreenAt(pos, "StopReloadFS: No interstitial found")?.StopReloadOnFail();

    public void InitializeRewarded() => RWNA.InitializeAd();
    public void ShowRewarded() => RWNA.ShowAdFS();

    public bool InitializeOverlay(string groupName) => Initialize(listONA, groupName);
    public bool IsOverlayReady(string pos) => OverlayAt(pos, "IsReady: Cannot found") is { IsReady: true };
    public void ShowOverlay(string pos, float x, float y) => OverlayAt(pos, "ShowOverlay: " + NoOverlay)?.ShowAdOverlay(x, y);
    public void ShowOverlay(string pos) => OverlayAt(pos, "ShowOverlay: " + NoOverlay)?.ShowAdOverlay();
    public void ClearOverlay(string pos) => OverlayAt(pos, "ClearOverlay: " + NoOverlay)?.ClearAdOverlay();
    public void CloseOverlay(string pos) => OverlayAt(pos, "CloseOverlay: " + NoOverlay)?.CloseAdOverlay();
    public void StopReloadONA(string pos) => OverlayAt(pos, "StopReloadONA: No overlay found")?.StopReloadOnFail();

    public void InitializeBanner() => BNNA.InitializeAd();
    public void ShowBanner() => BNNA.ShowAd();
    public void ExpandBanner() => BNNA.ExpandAd();
    public bool BannerIsShowing() => BNNA.IsShowing();
    public void HideBanner() => BNNA.HideAd();
    public void ClearBanner() => BNNA.ClearAd();
    public void StopReloadBanner() => BNNA.StopReloadOnFail();

    FSNAControl? FullScreenAt(string pos, string complaint) => Serving(listFSNA, pos, "FSNA", complaint);

    FSNAControl? OverlayAt(string pos, string complaint) => Serving(listONA, pos, "ONA", complaint);

    static FSNAControl? Serving(FSNAControl[] groups, string pos, string kind, string complaint)
    {
        foreach (var group in groups)
        {
            if (group.Info.pos.Contains(pos))
                return group;
        }

        Log.Error($"[{kind} Android] {complaint} for position '{pos}'");
        return null;
    }

    // The empty name stands for the first group.
    static bool Initialize(FSNAControl[] groups, string groupName)
    {
        var named = Array.Find(groups, group => groupName == "" || group.Info.groupName == groupName);
        named?.InitializeAd();
        return named is not null;
    }
}
