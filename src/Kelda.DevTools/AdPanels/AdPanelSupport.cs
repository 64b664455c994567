using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;
using Olvex_Library.NET;

namespace Kelda.DevTools.AdPanels;

/// <summary>Stands in for the splash and the overlay in a panel's scene: loads the banner and logs refused requests.</summary>
public sealed class AdPanelSupport : Component
{
    const float SdkStartSeconds = 1;
    const float LongAgoSeconds = 3600;

    /// <summary>For a panel that has no button to load the banner.</summary>
    public bool LoadsBanner { get; init; }

    protected override void OnEnable()
    {
        Olvex_Event.Common.FA_UpdateStatus += Log.Info;
        Olvex_Event.Common.RW_UpdateStatus += Log.Info;
    }

    protected override void OnDisable()
    {
        Olvex_Event.Common.FA_UpdateStatus -= Log.Info;
        Olvex_Event.Common.RW_UpdateStatus -= Log.Info;
    }

    protected override void Start()
    {
        if (LoadsBanner)
            StartRoutine(LoadBanner());
    }

    // A tester need not sit out the pause that a player gets between two full-screen ads.
    protected override void Update() => AdsManager.Ins.LastTimeFSAd = -LongAgoSeconds;

    static IEnumerator<Wait> LoadBanner()
    {
        yield return Wait.Until(() => RemoteConfig.HasFetched);
        yield return Wait.Seconds(SdkStartSeconds);
        AdsManager.InitBannerManually();
    }
}
