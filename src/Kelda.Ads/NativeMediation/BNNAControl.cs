using static Olvex_Library.NET.AndroidMediationEvent;

namespace Olvex_Library.NET;

/// <summary>The collapsible native banner.</summary>
public sealed class BNNAControl(BNNAInfo info) : NativeAdControl("BNNA", info.id, new(info.id))
{
    public BNNAInfo Info => info;

    public void InitializeAd()
    {
        if (string.IsNullOrEmpty(info.id))
        {
            Say("Initialize Failed. Reason: ID");
            return;
        }

        Say("Initialized");
        StartOver();
    }

    public void ShowAd() => InstanceIf(IsReady && !IsShowing())?.ShowBanner(info.layout, info.reloadTime);

    public void ExpandAd() => InstanceIf(IsReady)?.ExpandBanner(info.closeableTime);

    public void HideAd() => Instance?.HideBanner();

    public void ClearAd() => Instance?.Clear();

    public bool IsShowing() => InstanceIf(Instance is not null) is { IsOverlayOrBannerShowing: true };

    public void StopReloadOnFail() => reloadOnFail = false;

    protected override void Subscribe(AdsBridgeInstance created) =>
        created.OnBannerCollapsed += () => MainThreadDispatcher.EnqueueCallback(OnCollapsed);

    protected override void OnRequested()
    {
        BannerNative.OnAdRequest?.Invoke(info.id);
        Say("Requesting Ad: " + info.id);
    }

    protected override void OnLoaded(string adUnit)
    {
        BannerNative.OnAdLoaded?.Invoke(info.id, adUnit);
        Say("Loaded Ad: " + adUnit);
    }

    protected override void OnFailed(string adUnit, string error, int retryDelay)
    {
        BannerNative.OnAdLoadFailed?.Invoke(adUnit, error);
        Log.Info($"[[BNNA Android] Failed to load: {adUnit}\nRetryDelay: {retryDelay}\nMessage: {error}");
    }

    protected override void OnPaid(NativeAdsInfo paid) => ReportRevenue("NATIVE_ANDROID_BANNER", paid, BannerNative.OnAdPaid);

    protected override void OnClicked(string adUnit)
    {
        BannerNative.OnAdClicked?.Invoke(adUnit);
        Say("Ad Clicked: " + adUnit);
    }

    protected override void OnOpened(string adUnit)
    {
        BannerNative.OnAdFullScreenContentDisplayed?.Invoke(adUnit);
        Say("Ad Opened: " + adUnit);
    }

    void OnCollapsed()
    {
        BannerNative.OnBannerCollapsed?.Invoke();
        Say("Ad Collapse");
    }

    AdsBridgeInstance? InstanceIf(bool possible)
    {
        if (!possible)
            Say("Show fail: " + info.id);
        return possible ? Instance : null;
    }
}
