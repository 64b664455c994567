/*
 * Carries news of the native ads from the code that loads and shows them to whoever listens,
 * through static delegates in three sets: full-screen, overlay and banner. The fields are plain
 * delegates, not C# events, so listeners join with += and a plain = drops those already there. A
 * field is null while nobody listens. Being static, it also keeps a listener referenced until that
 * listener is removed.
 */
namespace Olvex_Library.NET;

/// <summary>The event hub of the native ads, raised on the main thread only.</summary>
public static class AndroidMediationEvent
{
    public delegate void GroupHandler(string group);
    public delegate void UnitHandler(string adUnit);
    public delegate void LoadedHandler(string group, string adUnit);
    public delegate void FailedHandler(string adUnit, string error);
    /// <summary>
    /// An adValue of 1,500,000 in the info means 1.5 units of its currencyCode.
    /// </summary>
    public delegate void PaidHandler(string adUnit, NativeAdsInfo info);

    public static class FullScreenNative
    {
        public static Action<string>? UpdateStatus;
        public static GroupHandler? OnAdRequest;
        public static LoadedHandler? OnAdLoaded;
        public static FailedHandler? OnAdLoadFailed;
        public static PaidHandler? OnAdPaid;
        public static UnitHandler? OnAdClicked;
        public static UnitHandler? OnAdFullScreenContentOpened;
        /// <summary>
        /// Carries the group, whereas the opened handler carries the ad unit, so a listener cannot
        /// pair the two by comparing their arguments.
        /// </summary>
        public static GroupHandler? OnAdFullScreenContentClosed;
        public static FailedHandler? OnAdFullScreenContentFailed;
        public static Action? OnPlayerReceivedReward;
    }

    /// <summary>The failed loads and the clicks of overlays are reported on <see cref="FullScreenNative"/>.</summary>
    public static class OverlayNative
    {
        public static Action<string>? UpdateStatus;
        public static GroupHandler? OnAdRequest;
        public static LoadedHandler? OnAdLoaded;
        public static FailedHandler? OnAdLoadFailed;
        public static PaidHandler? OnAdPaid;
        public static UnitHandler? OnAdClicked;
        public static UnitHandler? OnAdContentOpened;
        public static GroupHandler? OnAdContentClosed;
        public static FailedHandler? OnAdContentFailed;
        public static Action? OnPlayerReceivedReward;
    }

    /// <summary>The banner's id stands where the other hubs pass a group.</summary>
    public static class BannerNative
    {
        public static Action<string>? UpdateStatus;
        public static GroupHandler? OnAdRequest;
        public static LoadedHandler? OnAdLoaded;
        public static FailedHandler? OnAdLoadFailed;
        public static PaidHandler? OnAdPaid;
        public static UnitHandler? OnAdClicked;
        /// <summary>
        /// CallAdsManager starts its countdown to the next expansion from here.
        /// </summary>
        public static Action? OnBannerCollapsed;
        public static UnitHandler? OnAdFullScreenContentDisplayed;
        public static UnitHandler? OnAdFullScreenContentHided;
    }
}
