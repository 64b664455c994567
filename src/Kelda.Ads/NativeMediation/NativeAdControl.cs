using Olvex_Library.Common;
using static Olvex_Library.NET.MainThreadDispatcher;

namespace Olvex_Library.NET;

/// <summary>
/// Keeps one instance of the native-ad library loaded, with a growing wait after each failure of a unit, and brings
/// its callbacks to the main thread.
/// </summary>
public abstract class NativeAdControl(string kind, string group, AndroidNAConfig config)
{
    const int LongestWaitExponent = 6;
    const float MicrosPerUnit = 1_000_000;

    readonly Dictionary<string, int> retryAttempt = [];

    public bool IsReady => Instance is { IsReady: true } && isInit;

    /// <summary>Null before the first load.</summary>
    protected AdsBridgeInstance? Instance { get; private set; }

    protected bool isInit { get; private set; }
    protected bool reloadOnFail { get; set; } = true;

    /// <summary>Replaces the instance with a new one.</summary>
    public void LoadAd()
    {
        Instance?.Clear();
        Instance = new AdsBridgeInstance(config);
        Instance.OnAdLoaded += adUnit => EnqueueCallback(() => Loaded(adUnit));
        Instance.OnAdFailed += (adUnit, error) => EnqueueCallback(() => Failed(adUnit, error));
        Instance.OnPaidAdImpressionEvent += paid => EnqueueCallback(() => OnPaid(paid));
        Instance.OnAdClicked += adUnit => EnqueueCallback(() => OnClicked(adUnit));
        Instance.OnAdDisplayed += adUnit => EnqueueCallback(() => Say("Displayed Ad: " + adUnit));
        Instance.OnAdOpened += adUnit => EnqueueCallback(() => OnOpened(adUnit));
        Subscribe(Instance);
        Instance.RequestAd();
        OnRequested();
    }

    protected abstract void Subscribe(AdsBridgeInstance created);
    protected abstract void OnRequested();
    protected abstract void OnLoaded(string adUnit);
    protected abstract void OnFailed(string adUnit, string error, int retryDelay);
    protected abstract void OnPaid(NativeAdsInfo paid);
    protected abstract void OnClicked(string adUnit);
    protected abstract void OnOpened(string adUnit);

    protected void StartOver()
    {
        retryAttempt.Clear();
        isInit = true;
        LoadAd();
    }

    protected void Say(string line) => Log.Info($"[{kind} Android] {line}");

    protected void ReportRevenue(string format, NativeAdsInfo paid, AndroidMediationEvent.PaidHandler? listeners)
    {
        var value = paid.adValue / MicrosPerUnit;
        FirebaseEvent.LogEventAdImpression(
            format, "admob_sdk", paid.mediationAdapterName, paid.adUnit, AdsManager.LastInterstitialPos, isShow: true, value,
            paid.currencyCode);
        listeners?.Invoke(paid.adUnit, paid);
        Say($"{group} Revenue Paid: {value}");
    }

    void Loaded(string adUnit)
    {
        retryAttempt[adUnit] = 0;
        OnLoaded(adUnit);
    }

    void Failed(string adUnit, string error)
    {
        var failures = retryAttempt[adUnit] = retryAttempt.GetValueOrDefault(adUnit) + 1;
        var delay = 1 << Math.Min(LongestWaitExponent, failures);
        if (reloadOnFail)
            AdsManager.Ins.StartRoutine(DelayCallMaster.WaitAndDoIE(delay, () => Retry(adUnit)));
        OnFailed(adUnit, error, delay);
    }

    void Retry(string adUnit)
    {
        Say($"Reload: {adUnit}\nGroup: {group}");
        Instance?.RequestAd(adUnit);
    }
}
