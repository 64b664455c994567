using Kelda.Engine.Routines;

namespace Olvex_Library.NET;

/// <summary>Forces an interstitial after each stretch of play without a full-screen ad, and warns shortly before it.</summary>
public sealed class BreakAdsInterstitial : Component
{
    bool isPause = true;
    bool isCallNotiFlag;
    bool isUse;
    int notiTimeBeforeBreakAd;
    int breakTime;
    Routine? wait;

    public static event Action? OnStartCountdown;

    /// <summary>Carries the seconds until the ad.</summary>
    public static event Action<int>? OnBreakAdsFAComing;

    public static new event Action? OnPause;

    /// <summary>Carries whether the warning has been sent and, if so, the seconds left.</summary>
    public static event Action<bool, float>? OnResume;

    public static BreakAdsInterstitial Ins { get; private set; } = null!;

    public float Timer { get; private set; }

    public bool IsPause
    {
        get => isPause;
        set
        {
            isPause = value;
            if (isPause)
                OnPause?.Invoke();
            else
                OnResume?.Invoke(isCallNotiFlag, isCallNotiFlag ? breakTime - Timer : 0);
        }
    }

    public void Init()
    {
        var interstitial = AdsManager.Config.interstitial;
        isUse = interstitial.breakAd.isUse && interstitial.isEnable && !AdsManager.IAP_RemoveAds;
        notiTimeBeforeBreakAd = interstitial.breakAd.notiTimeBeforeBreakAd;
        breakTime = interstitial.breakAd.breakTime;
        WaitToShow();
    }

    public void WaitToShow()
    {
        // Without any time between them, break ads would follow one another for ever.
        if (!isUse || breakTime <= 0)
            return;

        StopRoutine(wait);
        wait = StartRoutine(CountDown());
    }

    protected override void Wake()
    {
        if (Ins.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }

        Ins = this;
        RemoteConfig.OnFetchComplete += Init;
        Olvex_Event.Common.FS_OnClose += WaitToShow;
    }

    IEnumerator<Wait> CountDown()
    {
        Timer = 0;
        isCallNotiFlag = false;
        OnStartCountdown?.Invoke();
        while (Timer < breakTime)
        {
            yield return Wait.Frame;

            // Time spent minimised is no play: counted, it would bring the ad on the player's return, without its warning.
            if (!isPause)
                Timer += NetConfigsSO.Ins.breakAdsIgnoreTimeScale ? Time.SteadyRealDeltaTime : Time.DeltaTime;

            if (Timer >= breakTime - notiTimeBeforeBreakAd && !isCallNotiFlag)
            {
                isCallNotiFlag = true;
                OnBreakAdsFAComing?.Invoke(notiTimeBeforeBreakAd);
            }
        }

        wait = null;
        WaitToShow();
        AdsManager.ShowInterstitial(AdsManager.BreakAdsPos);
    }
}
