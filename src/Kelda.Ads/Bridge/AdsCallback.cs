/*
 * Receives the native-ad library's callbacks by method name and raises the matching C# event.
 * Receive first picks an action from the name and the arguments and then runs it on the calling
 * thread, so a handler that needs another thread must switch by itself. Records of paid
 * impressions are turned into NativeAdsInfo by Read, and RaiseAllPaid logs a group of them before
 * it raises the event.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Services.NativeAds;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Olvex_Library.NET;

/// <summary>Turns the native-ad library's calls into events. They are raised on the library's thread.</summary>
public sealed class AdsCallback : INativeAdListener
{
    public event Action<string>? OnAdLoaded;
    public event Action<string, string>? OnAdFailed;
    public event Action<string>? OnAdOpened;
    public event Action<string>? OnAdClosed;
    public event Action<string>? OnAdsClicked;
    public event Action<string>? OnAdsDisplayed;
    public event Action? OnAdDisplayable;
    public event Action? OnAllAdsFailed;
    public event Action? OnAllAdsSuccess;
    public event Action? OnAdFullScreenDisplayed;
    public event Action? OnAdFullScreenClosed;
    public event Action? OnAdOverlayDisplayed;
    public event Action? OnAdOverlayClosed;
    public event Action? OnBannerCollapsed;
    public event Action<NativeAdsInfo>? OnPaidAdImpressionEvent;
    public event Action<NativeAdsInfo[]>? OnAllPaidAdImpressionEvent;

    /// <summary>
    /// Names the library's interface that this object answers for; Receive also puts it in the
    /// exception for an unknown call.
    /// </summary>
    public string InterfaceName => "com.tovik.aar.ads.callback.AdCallbackListener";

    public void Receive(string method, params object?[] arguments)
    {
        // The number and types of the arguments must fit as well as the name. A type pattern does
        // not match null, so "onAdLoaded" with a null unit falls through to the last arm and
        // throws. The arms without arguments give the event's delegate itself, which is null while
        // nobody listens.
        Action? raise = (method, arguments) switch
        {
            ("onAdLoaded", [string adUnit]) => () => OnAdLoaded?.Invoke(adUnit),
            ("onAdFailedToLoad", [string adUnit, string error]) => () => OnAdFailed?.Invoke(adUnit, error),
            ("onAdOpened", [string adUnit]) => () => OnAdOpened?.Invoke(adUnit),
            ("onAdClosed", [string adUnit]) => () => OnAdClosed?.Invoke(adUnit),
            ("onAdClicked", [string adUnit]) => () => OnAdsClicked?.Invoke(adUnit),
            ("onAdDisplayed", [string adUnit]) => () => OnAdsDisplayed?.Invoke(adUnit),
            ("onAdDisplayable", []) => OnAdDisplayable,
            ("onAllAdsFailed", []) => OnAllAdsFailed,
            ("onAllAdsSuccess", []) => OnAllAdsSuccess,
            ("onAdFullScreenDisplayed", []) => OnAdFullScreenDisplayed,
            ("onAdFullScreenClosed", []) => OnAdFullScreenClosed,
            ("onAdOverlayDisplayed", []) => OnAdOverlayDisplayed,
            ("onAdOverlayClosed", []) => OnAdOverlayClosed,
            ("onBannerCollapsed", []) => OnBannerCollapsed,
            ("onPaidAdImpressionEvent", [null]) => null,
            ("onPaidAdImpressionEvent", [Fields info]) => () => OnPaidAdImpressionEvent?.Invoke(Read(info)),
            ("onAllPaidAdImpressionEvent", [null]) => () => Log.Info("🔥 onAllPaidAdImpressionEvent called with null infos"),
            ("onAllPaidAdImpressionEvent", [Fields[] infos]) => () => RaiseAllPaid(Array.ConvertAll(infos, Read)),
            _ => throw new MissingMethodException(InterfaceName, method),
        };
        // Null when an event without arguments has no listener, or when a single paid impression
        // came without a record; both are passed over quietly.
        raise?.Invoke();
    }

    void RaiseAllPaid(NativeAdsInfo[] infos)
    {
        // Logged before the event is raised, so the figures are in the log even if a handler
        // throws. The index starts at 0, and an empty array logs only the count and still raises
        // the event.
        foreach (var (index, info) in infos.Index())
        {
            Log.Info($"[OnAllPaid] Ad[{index}] adUnit={info.adUnit}, adValue={info.adValue}, currency={info.currencyCode}, "
                + $"precision={info.precisionType}, adapter={info.mediationAdapterName}");
        }

        Log.Info($"✅ onAllPaidAdImpressionEvent invoked, count={infos.Length}");
        OnAllPaidAdImpressionEvent?.Invoke(infos);
    }

    /// <summary>
    /// The casts unbox, so the types must be exact: an adValue boxed as an int fails the cast to
    /// long. A single paid impression is read only if someone listens, because ?. skips its
    /// argument otherwise; a group is always read, for the log.
    /// </summary>
    static NativeAdsInfo Read(Fields info) => new()
    {
        adUnit = (string)info["adUnit"],
        adValue = (long)info["adValue"],
        currencyCode = (string)info["currencyCode"],
        precisionType = (int)info["precisionType"],
        mediationAdapterName = (string)info["mediationAdapterName"],
    };
}
