/*
 * Stands in for an ad network by serving house ads after configurable delays. Every kind of load
 * goes through Load, which picks a product or an error, and the public methods wrap the product in
 * the matching ad. The ads come back to this object for its settings and callbacks. Start has to
 * succeed before a load can.
 */
using Kelda.Engine.Rendering;
using Kelda.Services.Device;
using Kelda.Services.HouseAds;

namespace Kelda.Services.Ads.Local;

/// <summary>An ads SDK whose one network is the game's own house ads.</summary>
public sealed class LocalAdsSdk(AdsSettings settings, CallbackScheduler callbacks, HouseAdRotation houseAds, IDevice device)
    : IAdsSdk
{
    public const string Network = "House Ads";

    /// <summary>
    /// Written on the main thread by Start and read on the worker thread by Load.
    /// </summary>
    volatile bool isStarted;

    public AdAudience? Audience { get; set; }
    /// <summary>
    /// Falls back to the main camera when none was set or the one set is gone.
    /// </summary>
    public Camera? ImmersiveCamera { get => field.OrNull() ?? Camera.Main; set; }

    /// <summary>May be replaced while the game runs, as a real network's mood changes.</summary>
    public AdsSettings Settings { get; set; } = settings;

    internal CallbackScheduler Callbacks => callbacks;

    /// <summary>
    /// The delay is read at the call, but StartFails when the callback runs, so settings replaced
    /// in between decide the outcome.
    /// </summary>
    public void Start(Action<IReadOnlyList<AdapterStatus>?> onComplete) => callbacks.OnMain(() =>
    {
        isStarted = !Settings.StartFails;
        onComplete(isStarted ? [new(Network, "Ready")] : null);
    }, Settings.StartSeconds);

    public void LoadFullScreen(AdFormat format, string unitId, Action<IFullScreenAd> onLoaded, Action<AdError> onFailed) =>
        Load(unitId, product => onLoaded(new LocalFullScreenAd(this, format, unitId, product)), onFailed);

    public IAdView CreateView(AdFormat format, string unitId, AdPosition position) => format switch
    {
        AdFormat.Banner => new LocalBanner(this, unitId),
        AdFormat.MediumRectangle => new LocalMediumRectangle(this, unitId, position, device.Density),
        _ => throw new ArgumentException($"{format} is not shown in a view.", nameof(format)),
    };

    public void StartImmersive(Action onReady) => callbacks.OnWorker(onReady);

    public void LoadImmersive(string unitId, float aspect, Action<IImmersiveAd> onLoaded, Action<AdError> onFailed) =>
        Load(unitId, product => onLoaded(new LocalImmersiveAd(this, product, aspect)), onFailed);

    /// <summary>Answers on the worker thread, after the time a load takes.</summary>
    internal void Load(string unitId, Action<HouseProduct> onLoaded, Action<AdError> onFailed) => callbacks.OnWorker(() =>
    {
        // Checked when the delay is over, so a load asked for before the start has finished can
        // still succeed. Fills comes before Next, so a unit without fill takes no product from the
        // rotation.
        if (!isStarted)
            onFailed(AdError.NotStarted);
        else if (Settings.Fills(unitId) && houseAds.Next() is { } product)
            onLoaded(product);
        else
            onFailed(AdError.NoFill);
    }, Settings.LoadSeconds);
}
