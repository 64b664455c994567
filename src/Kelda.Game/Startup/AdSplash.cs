using _0.SeftoLib.Scripts.Common;
using _0.SeftoLib.Scripts.Loading;
using _0.SeftoLib.Splash;
using Kelda.Ads.Facade;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Kelda.Foundation.Singletons;
using Olvex_Library.NET;

namespace Kelda.Game.Startup;

/// <summary>A splash that starts the ads while its bar fills, and leaves for the menu behind the launch interstitial.</summary>
public abstract class AdSplash<T> : SceneSingleton<T> where T : AdSplash<T>
{
    protected const string LaunchAds = "launch";

    const float RemoteWaitSeconds = 5;
    // A slip in the remote record must not lock every player out.
    const float LongestSplashSeconds = 30;
    const float LastFillSeconds = 0.5f;

    /// <summary>A busy sign, hidden once the ads have been started.</summary>
    public required SceneObject loading { protected get; init; }

    public required Image loadingBar { protected get; init; }
    public required Label loadingText { protected get; init; }

    /// <summary>The share of its lag that the bar makes up each frame.</summary>
    public float smoothSpeed { protected get; init; } = FakeProgress.UsualSmoothSpeed;

    static CommonRemoteConfig Common => CommonRemoteConfig.instance;

    static bool IsRemoteFetched => RemoteConfig.Ins.OrNull() is { isDataFetched: true };

    protected override void Start()
    {
        SplashTracking.loading_duration.Restart();
        StartRoutine(StartAdsOnceConfigured());
        StartRoutine(LoadGame());
    }

    protected abstract IEnumerator<Wait> StartAds();

    protected abstract IEnumerator<Wait> ShowProgress(float loadDuration);

    protected abstract void AnnounceStart();

    IEnumerator<Wait> StartAdsOnceConfigured()
    {
        yield return Wait.Until(() => Common.fetchComplete);
        yield return Wait.For(StartAds());
    }

    IEnumerator<Wait> LoadGame()
    {
        yield return Wait.EndOfFrame;
        for (var left = RemoteWaitSeconds; left > 0 && !IsRemoteFetched; left -= Time.DeltaTime)
            yield return Wait.Frame;

        // The common configuration is read in the frame of the fetch, but perhaps after this routine's turn.
        if (IsRemoteFetched && !Common.fetchComplete)
            yield return Wait.Frame;

        var config = Common.fetchComplete ? Common.commonConfig : CommonConfig.CreateDefault();
        yield return Wait.For(ShowProgress(MathF.Min(config.splashTime, LongestSplashSeconds)));

        AnnounceStart();
        loadingBar.TweenFill(1, LastFillSeconds);
        AppOpenCaller.IgnoreAppOpenResume = true;
        SplashTracking.SetUserProperty();
        CallAdsManager.ShowInter(LaunchAds);
        CallAdsManager.instance.FinishSplash();
        LoadingScene.instance.LoadMenu();
        AppOpenCaller.IgnoreAppOpenResume = false;
    }
}
