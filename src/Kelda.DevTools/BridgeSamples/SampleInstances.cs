/*
 * Builds AdsBridgeInstance objects for the samples, with log handlers attached before the first
 * request goes out. Create returns an instance to its caller, while CreateShared stores two of
 * them in the static AdsInstances members, through which the next scene reaches them. The alias of
 * an instance prefixes its log lines, so that the output of several instances can be told apart.
 */
using Kelda.Engine.Diagnostics;
using Olvex_Library.NET;

namespace Olvex_Lib.AndroidMediation.Scripts.sample;

/// <summary>Makes the samples' bridge instances, which log every callback on whichever thread it arrives.</summary>
static class SampleInstances
{
    public const string PublicTestUnit = "ca-app-pub-3940256099942544/2247696110";

    const string BannerUnit = "house/sample-banner";

    /// <summary>The two that outlast the first sample's scene.</summary>
    public static void CreateShared()
    {
        // Set before either instance is constructed. The call replaces whatever pair AdsInstances
        // held, and both new instances start loading at once.
        AdsBridgeInstance.SetEnvironment("staging");
        AdsInstances.Ins3 = Create(PublicTestUnit);
        AdsInstances.InsBanner = Create(BannerUnit);
    }

    /// <summary>
    /// The ids go into one config together: two ids give one instance with two units, not two
    /// instances.
    /// </summary>
    public static AdsBridgeInstance Create(params string[] units)
    {
        var instance = new AdsBridgeInstance(new AndroidNAConfig(units));
        // The handlers go on before RequestAd, so that a callback raised early in the load is
        // logged too.
        LogCallbacks(instance, instance.Alias);
        instance.RequestAd();
        return instance;
    }

    /// <summary>
    /// The alias is passed in as a string and captured by the handlers, so they need not go back to
    /// the instance for it on whichever thread they run.
    /// </summary>
    static void LogCallbacks(AdsBridgeInstance instance, string alias)
    {
        instance.OnAdLoaded += unit => Log.Info("[" + alias + "] Loaded " + unit);
        instance.OnAdFailed += (unit, error) => Log.Error("[" + alias + "] Failed " + unit + ": " + error);
        instance.OnAdOpened += unit => Log.Info("[" + alias + "] Opened " + unit);
        instance.OnAdClosed += unit => Log.Info("[" + alias + "] Closed " + unit);
        instance.OnAdClicked += unit => Log.Info("[" + alias + "] Clicked " + unit);
        instance.OnAdDisplayed += unit => Log.Info("[" + alias + "] Displayed " + unit);
        instance.OnAdFullScreenDisplayable += () => Log.Info("[" + alias + "] Ad Displayable (>=1 ad ready)");
        instance.OnAllAdsFailed += () => Log.Warning("[" + alias + "] All ads failed");
        instance.OnAllAdsSuccess += () => Log.Info("[" + alias + "] All ads loaded successfully");
        instance.OnAdFullScreenClosed += () => Log.Info("[" + alias + "] On Ad Full Screen Closed");
        instance.OnAdOverlayDisplayed += () => Log.Info("[" + alias + "] On Ad Overlay Displayed");
        instance.OnAdOverlayClosed += () => Log.Info("[" + alias + "] On Ad Overlay Closed");
        instance.OnAdFullScreenDisplayed += () => Log.Info("[" + alias + "] On Ad Full Screen Displayed");
        instance.OnBannerCollapsed += () => Log.Info("[" + alias + "] On Ad Banner Collapsed ");
        instance.OnPaidAdImpressionEvent += paid => Log.Info(string.Format(
            "[{0}] 💰 Paid Impression: {1}, Value={2}, Currency={3}, Adapter={4}",
            alias, paid.adUnit, paid.adValue, paid.currencyCode, paid.mediationAdapterName));
        // This event carries an array. The count is logged first and then one line for each item,
        // so three items give four lines and an empty array gives one.
        instance.OnAllPaidAdImpressionEvent += all =>
        {
            Log.Info(string.Format("[{0}] All Paid Events: {1} items", alias, all.Length));
            foreach (var paid in all)
            {
                Log.Info(string.Format("[{0}] All -> {1}, {2} {3}, Adapter={4}",
                    alias, paid.adUnit, paid.adValue, paid.currencyCode, paid.mediationAdapterName));
            }
        };
    }
}
