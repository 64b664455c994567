/*
 * Counts closed full-screen native ads and, at the configured number, shows an overlay ad at
 * ONAPos for a fixed time. Wake subscribes to the close event, while Start waits for the remote
 * config before it initialises the placement that ShowOverlay later shows and closes.
 */
using _0.MarunLib.Scripts.Common;
using _0.SeftoLib.Scripts.Common;
using Kelda.Ads.Facade;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using static Olvex_Library.NET.AndroidMediationEvent;

namespace Kelda.Ads.Screens;

/// <summary>Follows every few full-screen native ads with an overlay, a little later and for a little while.</summary>
public sealed class OverlayAfterFullScreenAdsController : Component
{
    const string Placement = "OverlayAfterFullScreenAds";
    const float SecondsBefore = 15;
    const float SecondsShown = 15;

    int currentAdsFullScreen;

    public required RectTransform ONAPos { get; init; }

    public void CallOverlayAfterFullScreenAds(string group)
    {
        // With a threshold of 3, two closes are only logged and the third goes on. At 1 or below,
        // every close does.
        if (++currentAdsFullScreen < CommonRemoteConfig.instance.commonConfig.interstitialsBeforeMRECCount)
        {
            LogHelper.CheckPoint($"Interstitial count not reached MREC threshold : {currentAdsFullScreen}");
            return;
        }

        // Reset before the wait, so ads closed while the overlay is pending count towards the next
        // one.
        currentAdsFullScreen = 0;
        StartRoutine(ShowOverlay());
    }

    protected override void Wake() => FullScreenNative.OnAdFullScreenContentClosed += CallOverlayAfterFullScreenAds;

    protected override void Start() => StartRoutine(LoadOverlay());

    /// <summary>
    /// The event is static and would otherwise go on calling this component after its destruction.
    /// </summary>
    protected override void OnDestroy() => FullScreenNative.OnAdFullScreenContentClosed -= CallOverlayAfterFullScreenAds;

    static IEnumerator<Wait> LoadOverlay()
    {
        yield return Wait.Until(() => CommonRemoteConfig.instance.fetchComplete);
        CallAdsManager.InitONA(Placement);
    }

    IEnumerator<Wait> ShowOverlay()
    {
        LogHelper.CheckPoint("start call overlay after full screen ads");
        yield return Wait.RealSeconds(SecondsBefore);
        CallAdsManager.ShowONA(Placement, ONAPos);
        yield return Wait.RealSeconds(SecondsShown);
        CallAdsManager.CloseONA(Placement);
    }
}
