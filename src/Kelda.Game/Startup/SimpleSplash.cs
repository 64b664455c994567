/*
 * Fills in the stages that AdSplash leaves to its subclasses. StartAds runs in a routine of its
 * own beside the one that calls ShowProgress and then AnnounceStart, so the bar does not wait for
 * the banner.
 */
using Kelda.Ads.Facade;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Kelda.Game.Startup;
using Olvex_Library.NET;

namespace _0.SeftoLib.Splash.Scripts;

/// <summary>The library's splash, which waits for the ads SDK and shows the native banner.</summary>
public sealed class SimpleSplash : AdSplash<SimpleSplash>
{
    public required Label currentProgressTxt { private get; init; }

    /// <summary>
    /// Created on first use, because a field initializer cannot read the instance's labels.
    /// ShowProgress and AnnounceStart share this one object, and with it the last percentage shown.
    /// </summary>
    LoadingCommentary Commentary => field ??= new(loadingBar, loadingText, currentProgressTxt);

    protected override IEnumerator<Wait> StartAds()
    {
        yield return Wait.Until(() => AdmobMediation.IsInitComplete);
        SplashTracking.TrackRetryInternet();
        CallAdsManager.InitBannerNA();
        CallAdsManager.LoadInterByGroup(LaunchAds);
        yield return Wait.Until(CallAdsManager.BannerNAReady);
        loading.SetActive(false);
        CallAdsManager.ShowBannerNA();
    }

    protected override IEnumerator<Wait> ShowProgress(float loadDuration) => Commentary.Run(loadDuration, smoothSpeed);

    protected override void AnnounceStart()
    {
        loadingText.Text = "Starting game...";
        Commentary.ShowPercent(100);
    }
}
