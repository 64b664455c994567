using _0.SeftoLib.Scripts.Common;
using Kelda.Ads.Facade;
using Kelda.Services.Attribution;
using Olvex_Library.NET;

namespace Kelda.Content.Ads;

/// <summary>The ad library's settings, and the objects that serve the whole run once a scene has placed them.</summary>
public static class AdLibrary
{
    public static void AddAdLibrary(this ContentLibrary library)
    {
        library.AtLaunch(MainThreadDispatcher.Bootstrap);
        library.AddAsset(NetConfigsSO.ResourceName, () => Settings(InitNetType.RemoteConfigs));
        library.AddHouseProducts();
    }

    /// <summary>
    /// Belongs in the splash scene, behind the start-up flags. The facade at its root keeps it all across scene loads.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Ad library").With(
        new CallAdsManager(),
        Manager(),
        new SceneObject("Remote config").With(new RemoteConfig()),
        new SceneObject("Attribution").With(
            new AttributionStarter { Environment = AttributionEnvironment.Production },
            new AdjustManager()),
        new SceneObject("App open").With(new AppOpenCaller()),
        new SceneObject("Break ads").With(new BreakAdsInterstitial()),
        new SceneObject("Common config").With(new CommonRemoteConfig
        {
            commonConfig = new CommonConfig { bannerType = BannerType.Mix, isProduct = true, splashTime = 3 },
        }));

    static SceneObject Manager()
    {
        AdsCore[] cores = [new AdAdmobCommonCore { type = AdCoreType.Core0 }, new TarrowCore2 { type = AdCoreType.Core2 }];
        return new SceneObject("Ads manager").With(cores)
            .With(new AdmobNativeConfigs { IsAble = true }, new AdsManager { listAvailableAdCore = cores });
    }

    // The splash starts the banner and the interstitial groups itself. Rewarded ads unlock things, so they never wait for it.
    public static NetConfigsSO Settings(InitNetType startUpMode) => new()
    {
        Name = NetConfigsSO.ResourceName,
        SetupAdType = startUpMode,
        IsInitFAManually = true,
        IsInitBNManually = true,
        adsConfigsAndroid = ShippedRecords.Read("ads_config"),
        adCoreConfigsAndroid = new(
            ShippedRecords.Read("ad_core_config_0"), "", ShippedRecords.Read("ad_core_config_2"), "", "",
            ShippedRecords.Read("admob_native_config")),
    };
}
