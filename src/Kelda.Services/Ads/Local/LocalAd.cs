/*
 * Gives the local ads their shared events, response and full-screen view. Subclasses call the
 * Report methods, which queue the raising of an event on the worker thread, so handlers must not
 * assume the main thread. Destroy here merely sets a flag; subclasses check it and take down what
 * they show.
 */
using Kelda.Services.HouseAds;

namespace Kelda.Services.Ads.Local;

/// <summary>What every local ad has in common: its product, and events that it sends through the worker thread.</summary>
abstract class LocalAd(LocalAdsSdk sdk) : IAd
{
    /// <summary>
    /// Volatile because ads are used from both the main and the worker thread.
    /// </summary>
    volatile bool isDestroyed;

    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    public string AdSource => LocalAdsSdk.Network;

    protected LocalAdsSdk Sdk => sdk;
    protected bool IsDestroyed => isDestroyed;

    public virtual void Destroy() => isDestroyed = true;

    protected void Report(Action raise) => sdk.Callbacks.OnWorker(raise);

    protected void ReportClick() => Report(() => Clicked?.Invoke());

    protected void ReportImpression()
    {
        Report(() => ImpressionRecorded?.Invoke());
        Report(() => Paid?.Invoke(new AdValue(sdk.Settings.PaidMicros, sdk.Settings.Currency)));
    }

    protected AdResponse ResponseFor(HouseProduct product) => new(AdSource, product.Name)
    {
        LoadedAdapter = new AdapterResponse(nameof(LocalAdsSdk), "house", AdSource, GetType().Name, product.Name)
        {
            LatencyMillis = Scalar.RoundToInt(sdk.Settings.LoadSeconds * 1000),
        },
    };

    protected FullScreenAdView OpenFullScreen(string name, HouseProduct product, bool isRewarded = false)
    {
        var view = new FullScreenAdView(name, product, sdk.Settings.RunSeconds)
        {
            IsRewarded = isRewarded,
            ClosesItself = sdk.Settings.ClosesItself,
        };
        // Subscribed before Open, so that no close can be missed.
        view.Closed += () => Report(() => Closed?.Invoke());
        view.Open();
        Report(() => Opened?.Invoke());
        return view;
    }
}
