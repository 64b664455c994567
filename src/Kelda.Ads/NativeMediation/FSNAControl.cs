/*
 * Runs one group of ads through the native-ad library, with adShowType deciding which library
 * events are hooked and which listeners hear of them. InitializeAd validates the group and calls
 * LoadAd in the base, which creates the instance, calls Subscribe and requests an ad. Show calls
 * pass through ReadyToShow, and clear and close calls through ShowingOverlay; both return the
 * instance only if it can be used and log the reason otherwise. When the ad closes, OnClosed may
 * load the next one and then tells the listeners, paying the reward for rewarded groups.
 */
using Kelda.Engine.Diagnostics;
using Olvex_Library.Common;
using static Olvex_Library.NET.AndroidMediationEvent;
using static Olvex_Library.NET.MainThreadDispatcher;

namespace Olvex_Library.NET;

/// <summary>One group of full-screen, rewarded or overlay native ads.</summary>
public sealed class FSNAControl(FSNAInfo info, AdType adShowType) : NativeAdControl(new(info.ids))
{
    /// <summary>
    /// Consecutive failures by ad unit, so one failing unit does not lengthen the wait of another.
    /// If A fails twice and B once, A waits 4 and B waits 2.
    /// </summary>
    readonly Dictionary<string, int> retryAttempt = [];
    AdsBridgeInstance? _fsnaAd;

    public FSNAInfo Info => info;

    protected override AdsBridgeInstance? Instance { get => _fsnaAd; set => _fsnaAd = value; }

    bool IsOverlay => adShowType == AdType.Overlay;

    public void InitializeAd()
    {
        // Dropped first, so a group that fails the check below is not ready even if an earlier
        // load succeeded.
        isInit = false;
        if (!Master.IsValidStringArray(info.ids) || !Master.IsValidStringArray(info.pos))
        {
            Say("[{0} Android] Initialize Failed Group: {1}. Reason: IDs or Pos", info.groupName);
            return;
        }

        Say("[{0} Android] Initialize Group: {1}", info.groupName);
        retryAttempt.Clear();
        foreach (var id in info.ids)
            retryAttempt[id] = 0;
        isInit = true;
        LoadAd();
    }

    public void ShowAdFS()
    {
        if (ReadyToShow() is not { } ad || IsOverlay)
            return;

        // Raised before the library is asked to show, and only once the group is known to be
        // ready.
        Olvex_Event.Common.FS_OnOpen?.Invoke();
        ad.ShowAdFS(info.layout, info.adTimes);
    }

    /// <summary>
    /// The argument adTimes[0] is evaluated only when the group is ready. InitializeAd does not
    /// check adTimes, so an overlay group must be configured with at least one entry.
    /// </summary>
    public void ShowAdOverlay(float x, float y) => ReadyToShow()?.ShowOverlayByPos(info.layout, info.adTimes[0], x, y);

    public void ShowAdOverlay() => ReadyToShow()?.ShowOverlay(info.layout, info.adTimes[0], info.closeAdsTime);

    /// <summary>The group then stays unloaded until it is initialised again.</summary>
    public void ClearAdOverlay() => ShowingOverlay("[{0} Android] Clear Ad: {1} | {2}")?.Clear();

    public void CloseAdOverlay() => ShowingOverlay("[{0} Android] Close Ad: {1} | {2}")?.CloseOverlay(info.layout);

    /// <summary>Has no effect before the first load.</summary>
    public void StopReloadOnFail()
    {
        // The flag is read when a failure arrives, so a retry that is already waiting still runs.
        if (_fsnaAd is not null)
            reloadOnFail = false;
    }

    /// <summary>
    /// LoadAd calls this for every new instance before requesting an ad, so the handlers are in
    /// place when the first event can come.
    /// </summary>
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
        retryAttempt[adUnit] = 0;
        (IsOverlay ? OverlayNative.OnAdLoaded : FullScreenNative.OnAdLoaded)?.Invoke(info.groupName, adUnit);
        Say("[{0} Android] Loaded Ad: {1}\n{2}", info.groupName, adUnit);
    }

    protected override int CountFailure(string adUnit) =>
        retryAttempt[adUnit] = retryAttempt.GetValueOrDefault(adUnit) + 1;

    protected override void OnFailed(string adUnit, string error, int retryDelay)
    {
        FullScreenNative.OnAdLoadFailed?.Invoke(adUnit, error);
        // The error is appended after formatting rather than passed as part of a format string, so
        // braces in it cannot break string.Format.
        Log.Info(Tagged("[{0} Android] Failed to load: ") + info.groupName + "\nRetryDelay: " + retryDelay + "\nMessage: "
            + error);
    }

    protected override void OnRetry(string adUnit) =>
        Log.Info(Tagged("[{0} Android] Reload: ") + adUnit + "\nGroup: " + info.groupName);

    protected override void OnPaid(NativeAdsInfo paid)
    {
        // The format name carries the enum name as written, such as "NATIVE_ANDROID_Rewarded". The
        // value comes back in currency units: an adValue of 2,500,000 gives 2.5.
        var value = ReportRevenue(
            "NATIVE_ANDROID_" + adShowType, paid, IsOverlay ? OverlayNative.OnAdPaid : FullScreenNative.OnAdPaid);
        Say("[{0} Android] {1} Revenue Paid: {2}", info.groupName, value);
    }

    protected override void OnClicked(string adUnit)
    {
        FullScreenNative.OnAdClicked?.Invoke(adUnit);
        Say("[{0} Android] Ad Clicked: {1}", adUnit);
    }

    protected override void OnUnitDisplayed(string adUnit) => Say("[{0} Android] Displayed Ad: {1}", adUnit);

    protected override void OnOpened(string adUnit)
    {
        (IsOverlay ? OverlayNative.OnAdContentOpened : FullScreenNative.OnAdFullScreenContentOpened)?.Invoke(adUnit);
        Say("[{0} Android] Ad Opened: {1}", adUnit);
    }

    void OnDisplayed() => Log.Info(Tagged("[{0} Android] Displayed Ad: ") + info.groupName);

    void OnClosed()
    {
        Log.Info(Tagged("[{0} Android] Ad Closed: ") + info.groupName);
        // Loading comes before the listeners are told, so in their handlers IsReady already speaks
        // of the new instance. Without reloadAfterShow the old instance stays until LoadAd runs
        // again.
        if (info.reloadAfterShow)
            LoadAd();
        if (IsOverlay)
            OverlayNative.OnAdContentClosed?.Invoke(info.groupName);
        else
            OnFullScreenClosed();
    }

    /// <summary>
    /// The AdsManager fields are set before the events are raised, so listeners that read them see
    /// this close already recorded.
    /// </summary>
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
        if (IsReady)
        {
            Say("[{0} Android] Show Ad: {1} | {2}", info.groupName, info.layout);
            return _fsnaAd;
        }

        Log.Info(Tagged("[{0} Android] Show fail:") + State("\nGroup: {0} | Isready: {1} | IsInit: {2}"));
        return null;
    }

    /// <summary>
    /// Requires both IsReady and an overlay on screen. The caller supplies the log text for
    /// success, with the kind, group and layout as its three values.
    /// </summary>
    AdsBridgeInstance? ShowingOverlay(string intent)
    {
        var showing = _fsnaAd is { IsOverlayOrBannerShowing: true };
        if (IsReady && showing)
        {
            Say(intent, info.groupName, info.layout);
            return _fsnaAd;
        }

        Log.Info(Tagged("[{0} Android] Close fail:") + State("\nGroup: {0} | Isready: {1} | IsInit: {2} ")
            + string.Format("| IsOverlayOrBannerShowing: {0}", showing));
        return null;
    }

    /// <summary>
    /// Shows the library's own readiness and isInit separately, so the log tells which half of
    /// IsReady was missing.
    /// </summary>
    string State(string format) => string.Format(format, info.groupName, _fsnaAd is { IsReady: true }, isInit);

    // Every line of a unit begins with its kind.
    string Tagged(string head) => string.Format(head, adShowType);

    /// <summary>
    /// The kind always fills {0}, so callers' values start at {1}. A format without {2} simply
    /// ignores the second value.
    /// </summary>
    void Say(string format, object? first, object? second = null) =>
        Log.Info(string.Format(format, adShowType, first, second));
}
