using Olvex_Library.Common;
using static Olvex_Library.NET.AndroidMediationEvent;
using static Olvex_Library.NET.MainThreadDispatcher;

namespace Olvex_Library.NET;

/// <summary>One group of full-screen, rewarded or overlay native ads.</summary>
public sealed class FSNAControl(FSNAInfo info, AdType adShowType)
    : NativeAdControl(adShowType.ToString(), info.groupName, new(info.ids))
{
    public FSNAInfo Info => info;

    bool IsOverlay => adShowType == AdType.Overlay;
    string GroupAndLayout => $"{info.groupName} | {info.layout}";
    string State => $"\nGroup: {info.groupName} | Isready: {Instance is { IsReady: true }} | IsInit: {isInit}";

    public void InitializeAd()
    {
        if (!Master.IsValidStringArray(info.ids) || !Master.IsValidStringArray(info.pos))
        {
            Say($"Initialize Failed Group: {info.groupName}. Reason: IDs or Pos");
            return;
        }

        Say("Initialize Group: " + info.groupName);
        StartOver();
    }

    public void ShowAdFS()
    {
        if (ReadyToShow() is not { } ad || IsOverlay)
            return;

        Olvex_Event.Common.FS_OnOpen?.Invoke();
        ad.ShowAdFS(info.layout, info.adTimes);
    }

    public void ShowAdOverlay(float x, float y) => ReadyToShow()?.ShowOverlayByPos(info.layout, info.adTimes[0], x, y);

    public void ShowAdOverlay() => ReadyToShow()?.ShowOverlay(info.layout, info.adTimes[0], info.closeAdsTime);

    /// <summary>The group then stays unloaded until it is initialised again.</summary>
    public void ClearAdOverlay() => ShowingOverlay("Clear Ad: ")?.Clear();

    public void CloseAdOverlay() => ShowingOverlay("Close Ad: ")?.CloseOverlay(info.layout);

    /// <summary>Has no effect before the first load.</summary>
    public void StopReloadOnFail()
    {
        if (Instance is not null)
            reloadOnFail = false;
    }

    protected override void Subscribe(AdsBridgeInstance created)
    {
        if (IsOverlay)
        {
            created.OnAdOverlayDisplayed += () => EnqueueCallback(OnDisplayed);
            created.OnAdOverlayClosed += () => EnqueueCallback(OnClosed);
        }
        else
        {
            created.OnAdFullScreenDisplayed += () => EnqueueCallback(OnDisplayed);
            created.OnAdFullScreenClosed += () => EnqueueCallback(OnClosed);
        }
    }

    protected override void OnRequested()
    {
        (IsOverlay ? OverlayNative.OnAdRequest : FullScreenNative.OnAdRequest)?.Invoke(info.groupName);
        Log.Info("[FSNA Android] Requesting Ad: " + info.groupName);
    }

    protected override void OnLoaded(string adUnit)
    {
        (IsOverlay ? OverlayNative.OnAdLoaded : FullScreenNative.OnAdLoaded)?.Invoke(info.groupName, adUnit);
        Say($"Loaded Ad: {info.groupName}\n{adUnit}");
    }

    protected override void OnFailed(string adUnit, string error, int retryDelay)
    {
        FullScreenNative.OnAdLoadFailed?.Invoke(adUnit, error);
        Say($"Failed to load: {info.groupName}\nRetryDelay: {retryDelay}\nMessage: {error}");
    }

    protected override void OnPaid(NativeAdsInfo paid) =>
        ReportRevenue("NATIVE_ANDROID_" + adShowType, paid, IsOverlay ? OverlayNative.OnAdPaid : FullScreenNative.OnAdPaid);

    protected override void OnClicked(string adUnit)
    {
        FullScreenNative.OnAdClicked?.Invoke(adUnit);
        Say("Ad Clicked: " + adUnit);
    }

    protected override void OnOpened(string adUnit)
    {
        (IsOverlay ? OverlayNative.OnAdContentOpened : FullScreenNative.OnAdFullScreenContentOpened)?.Invoke(adUnit);
        Say("Ad Opened: " + adUnit);
    }

    void OnDisplayed() => Say("Displayed Ad: " + info.groupName);

    void OnClosed()
    {
        Say("Ad Closed: " + info.groupName);
        if (info.reloadAfterShow)
            LoadAd();
        if (IsOverlay)
            OverlayNative.OnAdContentClosed?.Invoke(info.groupName);
        else
            OnFullScreenClosed();
    }

    void OnFullScreenClosed()
    {
        AdsManager.Ins.isFAHidden = true;
        AdsManager.Ins.LastTimeFSAd = Time.RealNow;
        FullScreenNative.OnAdFullScreenContentClosed?.Invoke(info.groupName);
        Olvex_Event.Common.FS_OnClose?.Invoke();
        if (adShowType != AdType.Rewarded)
            return;

        // The library reports no reward of its own, so every close pays.
        AdsManager.Ins.isGetReward = true;
        FullScreenNative.OnPlayerReceivedReward?.Invoke();
    }

    AdsBridgeInstance? ReadyToShow()
    {
        var ready = IsReady;
        Say(ready ? "Show Ad: " + GroupAndLayout : "Show fail:" + State);
        return ready ? Instance : null;
    }

    AdsBridgeInstance? ShowingOverlay(string intent)
    {
        var showing = Instance is { IsOverlayOrBannerShowing: true };
        var found = IsReady && showing;
        Say(found ? intent + GroupAndLayout : $"Close fail:{State} | IsOverlayOrBannerShowing: {showing}");
        return found ? Instance : null;
    }
}
