/*
 * Loads and shows the app-open ad and freezes the game while it is on screen. Initialize requests
 * the first ad, and the base class handles retries and the reload after a show. Show starts a
 * routine that stops time and waits on isOpenAdsClose, which OnShowEnded sets on the main thread
 * whether the ad closed or failed to open.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;
using Kelda.Services.Ads;
using Olvex_Library.Common;
using static Olvex_Library.NET.Olvex_Event.AdmobMediation;

namespace Olvex_Library.NET;

/// <summary>The app-open ad. Game time stands still while it shows.</summary>
sealed class AppOpenControl(string idAO) : FullScreenAdControl<AppOpen>(AdFormat.AppOpen, idAO, "APPOPEN", AdLogLines.AppOpen)
{
    const float RestSeconds = 5;

    /// <summary>
    /// The base class works on these fields through the ref properties below, so its Volatile and
    /// Interlocked calls act on the field itself and not on a copy.
    /// </summary>
    bool isInitAO;
    IFullScreenAd? _appOpenAd;
    int ao_RetryAttempt;
    float ao_StartLoadTime;
    int ao_LoadTime;
    bool isOpenAdsClose;

    /// <summary>Set from a show until a few seconds after its end.</summary>
    public bool isOpenAdsJustOpened { get; private set; }

    protected override string Placement => AdsManager.LastAppOpenPos;
    protected override ref bool IsInit => ref isInitAO;
    protected override ref IFullScreenAd? HeldAd => ref _appOpenAd;
    protected override ref int RetryAttempt => ref ao_RetryAttempt;
    protected override ref float StartLoadTime => ref ao_StartLoadTime;
    protected override ref int LoadTime => ref ao_LoadTime;

    public void Initialize()
    {
        if (!TryStart())
            return;

        LoadAppOpen();
        Log.Info("[AO Admob] Initialize App Open");
    }

    public void Show()
    {
        if (!IsReady)
            return;

        isOpenAdsJustOpened = true;
        // Cleared before the routine starts; a true left over from the last show would end the
        // pause at once.
        isOpenAdsClose = false;
        AdsManager.Ins.StartRoutine(StopTimeUntilClosed());
        ShowHeldAd();
    }

    protected override void Load() => LoadAppOpen();

    protected override string FailedToOpenLine(AdError error) => "[AO Admob] failed to open full screen content.";

    protected override void OnShowEnded(bool wasShown)
    {
        isOpenAdsClose = true;
        // Delays the reset so that code polling the flag can still tell, for five seconds, that an
        // app-open ad has just ended.
        TweenPresetManager.Ins.TweenDelay(RestSeconds, () => isOpenAdsJustOpened = false);
    }

    void LoadAppOpen() => LoadFromSdk();

    IEnumerator<Wait> StopTimeUntilClosed()
    {
        Time.Scale = 0;
        yield return Wait.Until(() => isOpenAdsClose);
        Time.Scale = 1;
    }
}
