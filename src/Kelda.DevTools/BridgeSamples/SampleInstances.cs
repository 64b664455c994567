using Olvex_Library.NET;

namespace Olvex_Lib.AndroidMediation.Scripts.sample;

/// <summary>Makes the samples' bridge instances, which log every callback on whichever thread it arrives.</summary>
static class SampleInstances
{
    public const string PublicTestUnit = "ca-app-pub-3940256099942544/2247696110";

    const string BannerUnit = "ca-app-pub-6170495238804162/9063157428";

    /// <summary>The two that outlast the first sample's scene.</summary>
    public static void CreateShared()
    {
        AdsBridgeInstance.SetEnvironment("staging");
        AdsInstances.Ins3 = Create(PublicTestUnit);
        AdsInstances.InsBanner = Create(BannerUnit);
    }

    public static AdsBridgeInstance Create(params string[] units)
    {
        var instance = new AdsBridgeInstance(new AndroidNAConfig(units));
        LogCallbacks(instance, $"[{instance.Alias}]");
        instance.RequestAd();
        return instance;
    }

    static void LogCallbacks(AdsBridgeInstance instance, string tag)
    {
        instance.OnAdLoaded += unit => Log.Info($"{tag} Loaded {unit}");
        instance.OnAdFailed += (unit, error) => Log.Error($"{tag} Failed {unit}: {error}");
        instance.OnAdOpened += unit => Log.Info($"{tag} Opened {unit}");
        instance.OnAdClosed += unit => Log.Info($"{tag} Closed {unit}");
        instance.OnAdClicked += unit => Log.Info($"{tag} Clicked {unit}");
        instance.OnAdDisplayed += unit => Log.Info($"{tag} Displayed {unit}");
        instance.OnAdFullScreenDisplayable += () => Log.Info($"{tag} Ad Displayable (>=1 ad ready)");
        instance.OnAllAdsFailed += () => Log.Warning($"{tag} All ads failed");
        instance.OnAllAdsSuccess += () => Log.Info($"{tag} All ads loaded successfully");
        instance.OnAdFullScreenClosed += () => Log.Info($"{tag} On Ad Full Screen Closed");
        instance.OnAdOverlayDisplayed += () => Log.Info($"{tag} On Ad Overlay Displayed");
        instance.OnAdOverlayClosed += () => Log.Info($"{tag} On Ad Overlay Closed");
        instance.OnAdFullScreenDisplayed += () => Log.Info($"{tag} On Ad Full Screen Displayed");
        instance.OnBannerCollapsed += () => Log.Info($"{tag} On Ad Banner Collapsed ");
        instance.OnPaidAdImpressionEvent += paid => Log.Info(
            $"{tag} 💰 Paid Impression: {paid.adUnit}, Value={paid.adValue}, Currency={paid.currencyCode}, "
            + $"Adapter={paid.mediationAdapterName}");
        instance.OnAllPaidAdImpressionEvent += all =>
        {
            Log.Info($"{tag} All Paid Events: {all.Length} items");
            foreach (var paid in all)
                Log.Info($"{tag} All -> {paid.adUnit}, {paid.adValue} {paid.currencyCode}, Adapter={paid.mediationAdapterName}");
        };
    }
}
