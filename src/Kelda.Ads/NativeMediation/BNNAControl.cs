/*
 * Drives one banner instance of the native-ad library on top of the loading and retry logic in
 * NativeAdControl. InitializeAd checks the id and calls LoadAd, which creates the instance, hooks
 * its events and requests an ad. The events return on the main thread to the overrides here, which
 * pass them to the BannerNative listeners and log them. Showing and expanding need IsReady, so
 * InitializeAd has to succeed first.
 */
using Kelda.Engine.Diagnostics;
using static Olvex_Library.NET.AndroidMediationEvent;

namespace Olvex_Library.NET;

/// <summary>The collapsible native banner. It keeps one count of failures, whichever unit failed.</summary>
public sealed class BNNAControl(BNNAInfo info) : NativeAdControl(new(info.id))
{
    /// <summary>
    /// Feeds the base's delay of 1 &lt;&lt; min(6, count): the first failure gives 2, the second 4,
    /// and the sixth and later ones 64.
    /// </summary>
    int retryAttempt;
    AdsBridgeInstance? _bnna;

    public BNNAInfo Info => info;

    protected override AdsBridgeInstance? Instance { get => _bnna; set => _bnna = value; }

    public void InitializeAd()
    {
        // Cleared before the check, so that a refused id leaves IsReady false even if an earlier
        // instance is still loaded.
        isInit = false;
        if (string.IsNullOrEmpty(info.id))
        {
            Log.Info("[BNNA Android] Initialize Failed. Reason: ID");
            return;
        }

        Log.Info("[BNNA Android] Initialized");
        retryAttempt = 0;
        isInit = true;
        LoadAd();
    }

    /// <summary>
    /// Does nothing but log when the banner is already on screen, so a repeated call does not show
    /// it twice.
    /// </summary>
    public void ShowAd() => InstanceIf(IsReady && !IsShowing())?.ShowBanner(info.layout, info.reloadTime);

    public void ExpandAd() => InstanceIf(IsReady)?.ExpandBanner(info.closeableTime);

    public void HideAd() => _bnna?.HideBanner();

    public void ClearAd() => _bnna?.Clear();

    /// <summary>
    /// Before the first load this answers false and also writes the "Show fail" log line, since it
    /// goes through InstanceIf.
    /// </summary>
    public bool IsShowing() => InstanceIf(_bnna is not null) is { IsOverlayOrBannerShowing: true };

    public void StopReloadOnFail() => reloadOnFail = false;

    protected override void Subscribe(AdsBridgeInstance created) =>
        created.OnBannerCollapsed += () => MainThreadDispatcher.EnqueueCallback(OnCollapsed);

    /// <summary>
    /// Runs once per LoadAd. Retries request the unit directly, so they do not raise OnAdRequest
    /// again.
    /// </summary>
    protected override void OnRequested()
    {
        BannerNative.OnAdRequest?.Invoke(info.id);
        Log.Info("[BNNA Android] Requesting Ad: " + info.id);
    }

    protected override void OnLoaded(string adUnit)
    {
        retryAttempt = 0;
        BannerNative.OnAdLoaded?.Invoke(info.id, adUnit);
        Log.Info("[BNNA Android] Loaded Ad: " + adUnit);
    }

    /// <summary>
    /// Ignores the unit: two failures of one and then one of another count 3, for a delay of 8.
    /// </summary>
    protected override int CountFailure(string adUnit) => ++retryAttempt;

    /// <summary>
    /// Called after the delay is worked out, and also when retries are stopped, so a logged delay
    /// does not prove that a retry is waiting.
    /// </summary>
    protected override void OnFailed(string adUnit, string error, int retryDelay)
    {
        BannerNative.OnAdLoadFailed?.Invoke(adUnit, error);
        Log.Info("[[BNNA Android] Failed to load: " + adUnit + "\nRetryDelay: " + retryDelay + "\nMessage: " + error);
    }

    protected override void OnRetry(string adUnit) => Log.Info("[BNNA Android] Reload: " + adUnit + "\nGroup: " + info.id);

    protected override void OnPaid(NativeAdsInfo paid)
    {
        var value = ReportRevenue("NATIVE_ANDROID_BANNER", paid, BannerNative.OnAdPaid);
        Log.Info(string.Format("[BNNA Android] {0} Revenue Paid: {1}", info.id, value));
    }

    protected override void OnClicked(string adUnit)
    {
        BannerNative.OnAdClicked?.Invoke(adUnit);
        Log.Info("[BNNA Android] Ad Clicked: " + adUnit);
    }

    protected override void OnUnitDisplayed(string adUnit) => Log.Info("[BNNA Android] Displayed Ad: " + adUnit);

    protected override void OnOpened(string adUnit)
    {
        BannerNative.OnAdFullScreenContentDisplayed?.Invoke(adUnit);
        Log.Info("[BNNA Android] Ad Opened: " + adUnit);
    }

    void OnCollapsed()
    {
        BannerNative.OnBannerCollapsed?.Invoke();
        Log.Info("[BNNA Android] Ad Collapse");
    }

    AdsBridgeInstance? InstanceIf(bool possible)
    {
        if (!possible)
            Log.Info("[BNNA Android] Show fail: " + info.id);
        return possible ? _bnna : null;
    }
}
