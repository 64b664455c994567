using _0.SeftoLib.Splash;

namespace Kelda.Game.Startup;

/// <summary>The game's own splash.</summary>
public sealed class Splash : AdSplash<Splash>
{
    const string StartingText = "Starting game";
    const float AdDelaySeconds = 1;
    const float DotSeconds = 0.25f;

    static readonly string[] LoadingTexts = ["Loading.", "Loading..", "Loading...", "Loading"];

    protected override void Start()
    {
        base.Start();
        StartRoutine(AnimateDots());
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
        new FakeProgress(loadingBar, loadDuration, jump: (0.05f, 0.1f)).Run();

    protected override void AnnounceStart() => loadingText.Text = StartingText;

    IEnumerator<Wait> AnimateDots()
    {
        for (var i = 0; loadingText.Text != StartingText; i++)
        {
            loadingText.Text = LoadingTexts[i % LoadingTexts.Length];
            loadingText.Transform.KillTweens(complete: true);
            loadingText.Transform.TweenPunchScale(0.05f, 0.2f, vibrato: 6, elasticity: 0.8f);
            yield return Wait.Seconds(DotSeconds);
        }
    }
}
