using Kelda.Engine.Diagnostics;
using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>
/// What every SDK format does with its callbacks: the console line on the SDK's thread, then the hub event and the
/// analytics on the main thread.
/// </summary>
abstract class SdkAdControl<THub>(string id, string formatWord, AdLogLines lines)
{
    const int MillisecondsPerSecond = 1000;

    protected string Id => id;
    protected AdLogLines Lines => lines;

    /// <summary>The placement that impressions and clicks are reported under.</summary>
    protected abstract string Placement { get; }

    // Each format keeps these in fields of its own; the steps that use them are the same for all.
    protected abstract ref bool IsInit { get; }
    protected abstract ref float StartLoadTime { get; }
    protected abstract ref int LoadTime { get; }

    /// <summary>True once: for the first call on a format that has an ad unit.</summary>
    protected bool TryStart()
    {
        if (id == "" || IsInit)
            return false;

        IsInit = true;
        return true;
    }

    /// <summary>For a request made on the main thread.</summary>
    protected void RecordRequest()
    {
        StartLoadTime = Time.RealNow;
        AdRequestEvents<THub>.OnAdRequest?.Invoke(id);
    }

    protected void ReportRequest() => MainThreadDispatcher.EnqueueCallback(RecordRequest);

    protected void ReportLoaded(AdResponse response, Action? first = null) => LogAndPost(lines.Loaded + response, () =>
    {
        first?.Invoke();
        RecordLoadTime();
        AdLoadEvents<THub>.OnAdLoaded?.Invoke(id, response);
        FirebaseEvent.LogEventAdRequest(formatWord, AdmobMediation.Name, response.AdSource, id, isLoad: true, LoadTime);
    });

    protected void ReportLoadFailed(AdError error, Action? first = null)
    {
        Log.Error(lines.LoadFailed + error);
        MainThreadDispatcher.EnqueueCallback(() =>
        {
            first?.Invoke();
            RecordLoadTime();
            AdLoadEvents<THub>.OnAdLoadFailed?.Invoke(id, error);
            FirebaseEvent.LogEventAdRequest(formatWord, AdmobMediation.Name, "", id, isLoad: false, LoadTime);
        });
    }

    protected void ListenTo(IAd ad)
    {
        ad.Paid += paid => MainThreadDispatcher.EnqueueCallback(() => ReportPaid(ad.AdSource, paid));
        ad.ImpressionRecorded += () =>
            LogAndPost(lines.Impression, () => AdDisplayEvents<THub>.OnAdImpressionRecorded?.Invoke(id));
        ad.Clicked += () => LogAndPost(lines.Clicked, () => ReportClick(ad.AdSource));
        ad.Opened += () => LogAndPost(lines.Opened, () => AdDisplayEvents<THub>.OnAdFullScreenContentOpened?.Invoke(id));
        ad.Closed += OnClosed;
    }

    /// <summary>Runs on the SDK's thread.</summary>
    protected virtual void OnClosed() =>
        LogAndPost(lines.Closed, () => AdDisplayEvents<THub>.OnAdFullScreenContentClosed?.Invoke(id));

    void RecordLoadTime() => LoadTime = (int)((Time.RealNow - StartLoadTime) * MillisecondsPerSecond);

    static void LogAndPost(string line, Action onMainThread)
    {
        Log.Info(line);
        MainThreadDispatcher.EnqueueCallback(onMainThread);
    }

    void ReportPaid(string adSource, AdValue paid)
    {
        FirebaseEvent.LogEventAdImpression(
            formatWord, AdmobMediation.Name, adSource, id, Placement, isShow: true, paid.Amount, paid.CurrencyCode);
        Log.Info(lines.Paid + paid.Amount);
        AdLoadEvents<THub>.OnAdPaid?.Invoke(id, paid);
    }

    void ReportClick(string adSource)
    {
        FirebaseEvent.LogEventAdClick(formatWord, AdmobMediation.Name, adSource, id, Placement);
        AdDisplayEvents<THub>.OnAdClicked?.Invoke(id);
    }
}
