/*
 * Decides when an app-open ad may show: at launch through a routine that polls for a loaded ad,
 * and later from OnPause when the game comes back to the front. An opening full-screen ad raises a
 * block on the resume path. The close of an ad starts a countdown, and Update lifts the block once
 * BlockSeconds have passed. The callbacks at the top let other code follow the closing of launch
 * and resume ads.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;
using Kelda.Engine.Storage;
using Olvex_Library.Common;
using static Olvex_Library.NET.Olvex_Event.AdmobMediation;
using static Olvex_Library.NET.Olvex_Event.Common;

namespace Olvex_Library.NET;

/// <summary>Shows an app-open ad at launch and on each return to the front, but never on the return from another ad.</summary>
public sealed class AppOpenCaller : Component
{
    const string FirstTimeKey = "AppOpenFirstTime";
    const float BlockSeconds = 4;

    public static Action? OnCallLaunchAO;
    public static Action? OnBeforeCallResumeAO;
    public static Action? OnCloseLaunchAO;
    public static Action? OnCloseResumeAO;

    public static bool IgnoreAppOpenAction;
    public static bool IgnoreAppOpenResume;

    /// <summary>
    /// Used up by the first OnPause call, whether that call reports a pause or a resume.
    /// </summary>
    static bool firstTimeOpenApp = true;

    float AO_BlockTimer;
    bool AO_BlockAppOpenAfterAds;
    int frameOfLastAd = -1;

    public static bool AO_ActiveBlockTimer { get; private set; }
    public static float WaitAppOpenMin => Config.waitTimeMin;
    public static float WaitAppOpenTimer => Config.waitTimeOut;

    static AppOpenInfor Config => AdsManager.Config.openApp;

    /// <summary>For the close of an app-open ad, or of an ad that can stand in for one.</summary>
    public static void OnAppOpenClosed()
    {
        // The countdown starts whatever the position was; the position only picks which callback
        // is told.
        AO_ActiveBlockTimer = true;
        if (AdsManager.LastAppOpenPos == AdsManager.LaunchAppOpenPos)
            OnCloseLaunchAO?.Invoke();
        else if (AdsManager.LastAppOpenPos == AdsManager.ResumeAppOpenPos)
            OnCloseResumeAO?.Invoke();
    }

    protected override void Wake()
    {
        // Opening only raises the block. The countdown that lifts it waits for one of the close
        // events below.
        FS_OnOpen += () => (AO_BlockAppOpenAfterAds, frameOfLastAd) = (true, Time.FrameCount);
        Interstitial.OnAdFullScreenContentClosed += _ => AO_ActiveBlockTimer = true;
        Rewarded.OnAdFullScreenContentClosed += _ => AO_ActiveBlockTimer = true;
        AppOpen.OnAdFullScreenContentClosed += _ => OnAppOpenClosed();
    }

    protected override void Start() => StartRoutine(ShowAtLaunch());

    protected override void Update()
    {
        // An earlier ad's countdown must not lift the block in the very frame in which the next ad opens.
        if (!AO_ActiveBlockTimer || Time.FrameCount == frameOfLastAd)
            return;

        AO_BlockTimer += Time.DeltaTime;
        // At 3.98 seconds a frame of 0.016 gives 3.996 and the block stays; the next frame reaches
        // 4.012 and lifts it.
        if (AO_BlockTimer < BlockSeconds)
            return;

        AO_BlockAppOpenAfterAds = false;
        AO_ActiveBlockTimer = false;
        // Back to zero, so that the countdown after the next ad runs its full length.
        AO_BlockTimer = 0;
        Log.Info("[AO AD] Timeout block AO after fullscreen ads");
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // Waking after the first scene misses the launch's resume, but what follows a pause is always a real return.
            firstTimeOpenApp = false;
        }
        else if (firstTimeOpenApp)
        {
            Log.Info("Ignore AO launch app, On Application Pause");
            firstTimeOpenApp = false;
        }
        else if (Config.isShowWhenResume && !AO_BlockAppOpenAfterAds)
        {
            ShowOnResume();
        }
    }

    static void ShowOnResume()
    {
        // The cause is cleared before the choice, so it excuses one return at most. RATE, set
        // before the review sheet opens, stops the ad on the way back unless IgnoreAppOpenAction
        // is set; in that case the cause is dropped and the next checks decide.
        var cause = Olvex_SETUP.OpenAdAction;
        Olvex_SETUP.OpenAdAction = EOAAction.NONE;
        if (cause != EOAAction.NONE && !IgnoreAppOpenAction)
            AO_UpdateStatus?.Invoke($"Open ads ignore by {cause}");
        else if (IgnoreAppOpenResume)
            AO_UpdateStatus?.Invoke("[AO AD] Ignore App Open when Resume By Script");
        else
            AdsManager.ShowResumeAppOpen(Config.delayAfterResume);
    }

    static IEnumerator<Wait> ShowAtLaunch()
    {
        // Stored before any waiting, so this launch counts as the first even if the routine ends
        // early. The local keeps the answer for the check further down.
        var firstTime = StoredSettings.GetInt(FirstTimeKey) == 0;
        if (firstTime)
            StoredSettings.SetInt(FirstTimeKey, 1);

        yield return Wait.Until(() => AdsManager.Ins.IsCallInitMediation);
        if (!Config.isShowWhenLaunch)
            yield break;

        yield return Wait.Until(() => AdmobMediation.IsInitComplete);
        if (firstTime && Config.ignoreFirstTimeLaunch)
        {
            AO_UpdateStatus?.Invoke("[AO AD] Ignore First Time!");
            yield break;
        }

        // With a minimum of 2 seconds and a limit of 5, an ad ready after 1 second is held until
        // 2, and one ready after 6 is not shown here. A limit below the minimum lets no launch ad
        // through.
        for (var waitAdTimer = Time.DeltaTime; waitAdTimer <= WaitAppOpenTimer; waitAdTimer += Time.DeltaTime)
        {
            if (waitAdTimer >= WaitAppOpenMin && AdsManager.IsLaunchAppOpenReady())
            {
                AdsManager.ShowLaunchAppOpen();
                yield break;
            }

            yield return Wait.Frame;
        }

        // Reached only when the loop runs out, since showing an ad leaves the routine.
        Log.Info("⏳ App Open Admob timeout");
        AO_UpdateStatus?.Invoke($"Time out, wait time : {WaitAppOpenTimer}s");
    }
}
