using Olvex_Library.Common;
using static Olvex_Library.NET.MainThreadDispatcher;

namespace Olvex_Library.NET;

/// <summary>
/// Keeps one instance of the native-ad library loaded, with a growing wait after each failure, and brings its callbacks
/// to the main thread.
/// </summary>
public abstract class NativeAdControl(AndroidNAConfig config)
{
    const int LongestWaitExponent = 6;
    const float MicrosPerUnit = 1_000_000;

    public bool IsReady => Instance is { IsReady: true } && isInit;

    /// <summary>Null before the first load.</summary>
    protected abstract AdsBridgeInstance? Instance { get; set; }

    protected bool isInit { get; set; }
    protected bool reloadOnFail { get; set; } = true;

    /// <summary>Replaces the instance with a new one.</summary>
    public void LoadAd()
    {
        Instance?.Clear();
        var created = Instance = new AdsBridgeInstance(config);
        created.OnAdLoaded += adUnit => EnqueueCallback(() => OnLoaded(adUnit));
        created.OnAdFailed += (adUnit, error) => EnqueueCallback(() => Failed(adUnit, error));
        created.OnPaidAdImpressionEvent += paid => EnqueueCallback(() => OnPaid(paid));
        created.OnAdClicked += adUnit => EnqueueCallback(() => OnClicked(adUnit));
        created.OnAdDisplayed += adUnit => EnqueueCallback(() => OnUnitDisplayed(adUnit));
        created.OnAdOpened += adUnit => EnqueueCallback(() => OnOpened(adUnit));
        Subscribe(created);
        created.RequestAd();
        OnRequested();
    }

    protected abstract void Subscribe(AdsBridgeInstance created);
    protected abstract void OnRequested();
    /// <summary>Also clears the failures of the unit.</summary>
    protected abstract void OnLoaded(string adUnit);

    /// <summary>Counts one more failure of the unit and answers how many there have been since its last load.</summary>
    protected abstract int CountFailure(string adUnit);

    protected abstract void OnFailed(string adUnit, string error, int retryDelay);
    protected abstract void OnRetry(string adUnit);
    protected abstract void OnPaid(NativeAdsInfo paid);
    protected abstract void OnClicked(string adUnit);
    protected abstract void OnUnitDisplayed(string adUnit);
    protected abstract void OnOpened(string adUnit);

    /// <summary>Sends the impression's revenue on, and answers it in units of the currency.</summary>
    protected static float ReportRevenue(string format, NativeAdsInfo paid, AndroidMediationEvent.PaidHandler? listeners)
    {
        var value = paid.adValue / MicrosPerUnit;
        FirebaseEvent.LogEventAdImpression(
            format, "admob_sdk", paid.mediationAdapterName, paid.adUnit, AdsManager.LastInterstitialPos, isShow: true, value,
            paid.currencyCode);
        listeners?.Invoke(paid.adUnit, paid);
        return value;
    }

    void Failed(string adUnit, string error)
    {
        var delay = 1 << Math.Min(LongestWaitExponent, CountFailure(adUnit));
        if (reloadOnFail)
            AdsManager.Ins.StartRoutine(DelayCallMaster.WaitAndDoIE(delay, () => Retry(adUnit)));
        OnFailed(adUnit, error, delay);
    }

    void Retry(string adUnit)
    {
        OnRetry(adUnit);
        Instance?.RequestAd(adUnit);
    }
}
