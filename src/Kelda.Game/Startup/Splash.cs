/*
 * Gives AdSplash its ad start-up, a bar without a percentage and a label with counting dots. Start
 * adds the label's routine to the two that the base class starts, and AnnounceStart ends it by
 * writing StartingText.
 */
using _0.SeftoLib.Splash;
using Kelda.Ads.Facade;
using Kelda.Engine.Routines;

namespace Kelda.Game.Startup;

/// <summary>The game's own splash.</summary>
public sealed class Splash : AdSplash<Splash>
{
    /// <summary>
    /// LoadingDots.Count stops when it finds exactly this text on the label. With any other text
    /// there, the next caption would overwrite the announcement.
    /// </summary>
    const string StartingText = "Starting game";
    const float AdDelaySeconds = 1;

    protected override void Start()
    {
        base.Start();
        StartRoutine(LoadingDots.Count(loadingText, lastWords: StartingText));
    }

    protected override IEnumerator<Wait> StartAds()
    {
        yield return Wait.Seconds(AdDelaySeconds);
        SplashTracking.TrackRetryInternet();
        CallAdsManager.LoadBanner();
        CallAdsManager.LoadInterByGroup(LaunchAds);
        CallAdsManager.InitONA("menu");
        CallAdsManager.InitImmersive("menu");
        loading.SetActive(false);
    }

    protected override IEnumerator<Wait> ShowProgress(float loadDuration) =>
        new FakeProgress(loadingBar, loadDuration, smoothSpeed, jump: (0.05f, 0.1f)).Run();

    protected override void AnnounceStart() => loadingText.Text = StartingText;
}
