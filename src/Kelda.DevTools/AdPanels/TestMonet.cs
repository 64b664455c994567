/*
 * Passes hand-made calls for overlay, banner, interstitial and rewarded ads to CallAdsManager, and
 * takes immersive ads from the SDK itself. LoadImmersive starts the SDK and then asks for an ad;
 * the loaded callback stores it in a field, and ShowImmersiveAds later hangs it under the host
 * object. Loading and showing are separate calls, so showing before an ad has arrived does
 * nothing.
 */
using _0.MarunLib.Scripts.Common;
using _0.SeftoLib.Scripts.Common;
using Kelda.Ads.Facade;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;
using Kelda.Services;
using Kelda.Services.Ads;

namespace _0.MarunLib.Scripts.Ads;

/// <summary>Drives the ad facade by hand, and loads one immersive ad straight from the SDK.</summary>
public sealed class TestMonet : Component
{
    const string OverlayPos = "Test1";
    const string ImmersiveUnit = "house/sample-immersive";
    const float SquareAspect = 1;

    /// <summary>
    /// A small step along Z from the parent, so that the ad does not lie in the same plane as the
    /// object it hangs on.
    /// </summary>
    static readonly Vector3 JustInFront = new(0, 0, -0.01f);

    // Stored by the SDK's thread.
    volatile IImmersiveAd? ad;

    /// <summary>Marks where the overlay ad goes.</summary>
    public required UIDragObject trans { get; init; }

    public required SceneObject objectImmersive { get; init; }
    public required TextInput inputField { get; init; }

    public void ShowAds() => CallAdsManager.ShowONA(OverlayPos, trans.rect);
    public void HideAds() => CallAdsManager.CloseONA(OverlayPos);
    public void LoadAds() => CallAdsManager.InitONA(OverlayPos);

    public void InitBN() => CallAdsManager.LoadBanner();
    public void ShowBanner() => CallAdsManager.ShowBanner();
    public void ShowBN() => ShowBanner();
    public void ShowCollapse() => CallAdsManager.ShowBannerCollapsible();
    public void InitBNNA() => CallAdsManager.InitBannerNA();
    public void ShowBNNA() => CallAdsManager.ShowBannerNA();

    /// <summary>
    /// The field is read at the moment of the call, so the text typed last decides the group to
    /// load and the position to show.
    /// </summary>
    public void InitInter() => CallAdsManager.LoadInterByGroup(inputField.Text);
    public void ShowInter() => CallAdsManager.ShowInter(inputField.Text);
    public void ShowRW() => CallAdsManager.ShowRewardVideo("", () => LogHelper.CheckPoint("reward done"));

    public void LoadImmersive()
    {
        var sdk = OutsideServices.Current.Ads;
        // The load sits inside the start callback, so it is requested only once the SDK has called
        // back. A failed load is logged and leaves an ad stored earlier in place.
        sdk.StartImmersive(() => sdk.LoadImmersive(ImmersiveUnit, SquareAspect, HandleImmersiveInGameDisplayAdLoaded,
            error => Log.Info("Immersive in-game display ad failed to load : " + error.Message)));
    }

    public void ShowImmersiveAds()
    {
        // Reads the volatile field once into a local, so a load that finishes on the SDK's thread
        // meanwhile cannot swap the ad halfway through.
        if (ad is not { } loaded)
            return;

        // An ad from an earlier load would hang in the very same place.
        foreach (var earlier in objectImmersive.Transform.Children.Where(child => child != loaded.Transform).ToList())
            earlier.SceneObject.Destroy();

        // With keepWorld off and the whole local pose set below, the ad takes its place and size
        // from the parent, wherever it was before.
        loaded.Transform.SetParent(objectImmersive.Transform, keepWorld: false);
        loaded.Transform.LocalPosition = JustInFront;
        loaded.Transform.LocalRotation = Quaternion.Identity;
        loaded.Transform.LocalScale = Vector3.One;
        loaded.Show();
    }

    void HandleImmersiveInGameDisplayAdLoaded(IImmersiveAd loaded)
    {
        LogHelper.CheckPoint();
        loaded.Paid += paid => Log.Info($"Immersive in-game ad paid {paid.Micros} {paid.CurrencyCode}.");
        loaded.Clicked += () => Log.Info("Immersive in-game ad clicked.");
        loaded.ImpressionRecorded += () => Log.Info("Immersive in-game ad impression fired for ad type ");
        // Stored last, so that the ad cannot be shown from another thread before its event
        // handlers are attached.
        ad = loaded;
    }
}
