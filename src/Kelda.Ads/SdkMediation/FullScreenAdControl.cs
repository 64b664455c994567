using Kelda.Engine.Diagnostics;
using Kelda.Services.Ads;
using Olvex_Library.Common;

namespace Olvex_Library.NET;

/// <summary>
/// Keeps one full-screen ad of one unit loaded: again after each show, and with a growing wait after each failure.
/// </summary>
abstract class FullScreenAdControl<THub>(AdFormat format, string id, string formatWord, AdLogLines lines)
    : SdkAdControl<THub>(id, formatWord, lines)
{
    const int LongestWaitExponent = 6;

    public bool IsReady => Volatile.Read(ref HeldAd) is { CanShow: true };

    protected virtual bool ReloadAfterShow => true;

    // The SDK's thread stores the ad and the main thread reads it, so it is only touched through Volatile and Interlocked.
    protected abstract ref IFullScreenAd? HeldAd { get; }

    // Counts the failures of the whole run: a later success does not reset it.
    protected abstract ref int RetryAttempt { get; }

    /// <summary>The format's own load, which the retries and the reloads after a show run again.</summary>
    protected abstract void Load();

    protected void LoadFromSdk()
    {
        Interlocked.Exchange(ref HeldAd, null)?.Destroy();
        AdmobMediation.Sdk.LoadFullScreen(format, Id, OnLoaded, error => ReportLoadFailed(error, first: ScheduleRetry));
        ReportRequest();
    }

    protected void ShowHeldAd(Action<AdReward>? onReward = null)
    {
        Olvex_Event.Common.FS_OnOpen?.Invoke();
        Volatile.Read(ref HeldAd)?.Show(onReward);
    }

    protected abstract string FailedToOpenLine(AdError error);

    /// <summary>Runs on the main thread, ahead of the hub's events, when a shown ad has closed or has failed to open.</summary>
    protected virtual void OnShowEnded(bool wasShown) { }

    protected sealed override void OnClosed() => EndShow(Lines.Closed, () =>
    {
        OnShowEnded(wasShown: true);
        AdsManager.Ins.LastTimeFSAd = Time.RealNow;
        AdDisplayEvents<THub>.OnAdFullScreenContentClosed?.Invoke(Id);
        Olvex_Event.Common.FS_OnClose?.Invoke();
    });

    void OnFailedToOpen(AdError error) => EndShow(FailedToOpenLine(error), () =>
    {
        OnShowEnded(wasShown: false);
        FullScreenAdEvents<THub>.OnAdFullScreenContentFailed?.Invoke(Id, error);
    });

    void EndShow(string line, Action onMainThread)
    {
        Log.Info(line);
        if (ReloadAfterShow)
            Load();
        MainThreadDispatcher.EnqueueCallback(onMainThread);
    }

    void OnLoaded(IFullScreenAd loaded)
    {
        ListenTo(loaded);
        loaded.FailedToOpen += OnFailedToOpen;
        Volatile.Write(ref HeldAd, loaded);
        ReportLoaded(loaded.Response);
    }

    void ScheduleRetry()
    {
        RetryAttempt++;
        TweenPresetManager.Ins.TweenDelay(1 << Math.Min(LongestWaitExponent, RetryAttempt), Load);
    }
}
