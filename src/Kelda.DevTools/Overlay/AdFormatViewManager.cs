/*
 * Turns the events of one ad format into text on its overlay page. The Follow methods subscribe
 * the handlers here to the static events of a hub; the Admob_ event handlers write to row 1 and
 * the Android_ ones to row 2, while the status messages share one label. DebugManager resets the
 * page first and then picks the Follow method that fits the format: loads only, loads and display,
 * or full screen, each including the one before. The native library's full-screen events come from
 * a separate hub and are followed in addition.
 */
using Kelda.Engine.UI;
using Kelda.Services.Ads;
using Olvex_Library.NET;
using static Olvex_Library.Common.AdmobEventType;
using static Olvex_Library.Common.AdStatus;

namespace Olvex_Library.DEBUG;

/// <summary>The overlay's page for one ad format.</summary>
public sealed class AdFormatViewManager : Component
{
    public required Label debugText { get; init; }

    /// <summary>Row 1 follows the ads SDK and row 2 the native-ad library; nothing feeds row 0.</summary>
    public required AdUnitView[] unit { get; init; }

    public TextInput? inputPos { get; init; }
    public Label? showAdText { get; init; }

    /// <summary>
    /// The rows are found by fixed index, so the array needs at least three entries in this order.
    /// </summary>
    AdUnitView Sdk => unit[1];
    AdUnitView Native => unit[2];

    /// <summary>
    /// Runs over all the rows, row 0 included, and sets their totals back to zero along with the
    /// texts.
    /// </summary>
    public void Reset()
    {
        debugText.Text = AdUnitView.Nothing;
        foreach (var row in unit)
            row.Reset();
    }

    /// <summary>
    /// The input field and the label are both optional. Without the field the position is an empty
    /// string, and without the label nothing is written, but the ad is asked for in either case.
    /// </summary>
    public void ShowFAAd()
    {
        showAdText?.Text = "Call Show Ad";
        AdsManager.ShowInterstitial(inputPos?.Text ?? "", () => showAdText?.Text = "Show Ad Complete!");
    }

    public void ShowRwAd()
    {
        showAdText?.Text = "Call Show Ad";
        // The label moves on from "Call Show Ad" only when AdsManager runs this callback.
        AdsManager.ShowRewardVideo("test", () => showAdText?.Text = "Earn Reward!");
    }

    /// <summary>
    /// Three sources write to this one label and each message replaces the last, so the prefix is
    /// what tells them apart.
    /// </summary>
    public void UpdateDebugText(string st) => debugText.Text = "[MEDIATION] " + st;

    public void Admob_UpdateDebugText(string st) => debugText.Text = "[ADMOB] " + st;
    public void Admob_OnLoadEvent(string adUnit) => Sdk.ShowStatus(Loading);
    /// <summary>
    /// A null response still marks the row as Ready, since AdapterReport turns it into a line of
    /// text.
    /// </summary>
    public void Admob_OnLoadedEvent(string adUnit, AdResponse? response) => Sdk.ShowLoaded(AdapterReport.Of(response));
    public void Admob_OnLoadFailedEvent(string adUnit, AdError error) => Sdk.ShowEvent(LoadFailed, error.Message);
    public void Admob_OnPaidEvent(string adUnit, AdValue? paid) => Sdk.ShowPaid(paid);
    public void Admob_OnImpressionRecordedEvent(string adUnit) => Sdk.ShowEvent(ImpressionRecord);
    public void Admob_OnClickedEvent(string adUnit) => Sdk.ShowEvent(Clicked);
    public void Admob_OnFullScreenContentOpenedEvent(string adUnit) => Sdk.ShowEvent(FullScreenContentOpened);
    public void Admob_OnFullScreenContentClosedEvent(string adUnit) => Sdk.ShowEvent(FullScreenContentClosed);

    public void Admob_OnFullScreenContentFailedEvent(string adUnit, AdError error) =>
        Sdk.ShowEvent(FullScreenContentFailed, error.Message);

    // The one event that is raised on the SDK's thread.
    public void Admob_OnPlayerReceivedReward(string adUnit, AdReward reward) =>
        MainThreadDispatcher.EnqueueCallback(() => Sdk.ShowEvent(ReceiveReward, $"{reward.Amount}"));

    public void Android_UpdateDebugText(string st) => debugText.Text = "[ANDROID] " + st;
    public void Android_OnLoadEvent(string group) => Native.ShowStatus(Loading);
    /// <summary>
    /// No adapter details come with this event, so the info text is emptied and does not keep that
    /// of an earlier event.
    /// </summary>
    public void Android_OnLoadedEvent(string group, string adUnit) => Native.ShowLoaded();
    public void Android_OnLoadFailedEvent(string adUnit, string error) => Native.ShowEvent(LoadFailed, error);

    /// <summary>
    /// Converts the library's record to an AdValue, so that both rows add up their earnings in the
    /// same way. Null is passed on as null, which ShowPaid counts as a payment without an amount.
    /// </summary>
    public void Android_OnPaidEvent(string adUnit, NativeAdsInfo? paid) =>
        Native.ShowPaid(paid is null ? null : new AdValue(paid.adValue, paid.currencyCode));

    public void Android_OnClickedEvent(string adUnit) => Native.ShowEvent(Clicked);
    public void Android_OnFullScreenContentOpenedEvent(string adUnit) => Native.ShowEvent(FullScreenContentOpened);
    public void Android_OnFullScreenContentClosedEvent(string group) => Native.ShowEvent(FullScreenContentClosed);

    public void Android_OnFullScreenContentFailedEvent(string adUnit, string error) =>
        Native.ShowEvent(FullScreenContentFailed, error);

    /// <summary>
    /// The events are static and belong to the closed generic type, so THub alone decides which
    /// format's events reach this page. Following the same hub twice would attach each handler
    /// twice, and one payment would then count as two.
    /// </summary>
    internal void FollowLoads<THub>() where THub : AdLoadEvents<THub>
    {
        AdLoadEvents<THub>.UpdateStatus += Admob_UpdateDebugText;
        AdLoadEvents<THub>.OnAdRequest += Admob_OnLoadEvent;
        AdLoadEvents<THub>.OnAdLoaded += Admob_OnLoadedEvent;
        AdLoadEvents<THub>.OnAdLoadFailed += Admob_OnLoadFailedEvent;
        AdLoadEvents<THub>.OnAdPaid += Admob_OnPaidEvent;
    }

    /// <summary>
    /// Includes FollowLoads, so a caller must not call that as well for the same hub.
    /// </summary>
    internal void FollowDisplay<THub>() where THub : AdDisplayEvents<THub>
    {
        FollowLoads<THub>();
        AdDisplayEvents<THub>.OnAdImpressionRecorded += Admob_OnImpressionRecordedEvent;
        AdDisplayEvents<THub>.OnAdClicked += Admob_OnClickedEvent;
        AdDisplayEvents<THub>.OnAdFullScreenContentOpened += Admob_OnFullScreenContentOpenedEvent;
        AdDisplayEvents<THub>.OnAdFullScreenContentClosed += Admob_OnFullScreenContentClosedEvent;
    }

    /// <summary>
    /// The longest of the three chains: it runs FollowDisplay, which runs FollowLoads, and adds the
    /// failure to show.
    /// </summary>
    internal void FollowFullScreen<THub>() where THub : FullScreenAdEvents<THub>
    {
        FollowDisplay<THub>();
        FullScreenAdEvents<THub>.OnAdFullScreenContentFailed += Admob_OnFullScreenContentFailedEvent;
    }

    /// <summary>
    /// This hub is not generic and passes its errors as strings, hence its own set of handlers. The
    /// interstitial page uses it next to FollowFullScreen; as the two feed different rows, their
    /// totals stay apart.
    /// </summary>
    internal void FollowNativeFullScreen()
    {
        AndroidMediationEvent.FullScreenNative.UpdateStatus += Android_UpdateDebugText;
        AndroidMediationEvent.FullScreenNative.OnAdRequest += Android_OnLoadEvent;
        AndroidMediationEvent.FullScreenNative.OnAdLoaded += Android_OnLoadedEvent;
        AndroidMediationEvent.FullScreenNative.OnAdLoadFailed += Android_OnLoadFailedEvent;
        AndroidMediationEvent.FullScreenNative.OnAdPaid += Android_OnPaidEvent;
        AndroidMediationEvent.FullScreenNative.OnAdClicked += Android_OnClickedEvent;
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentOpened += Android_OnFullScreenContentOpenedEvent;
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentClosed += Android_OnFullScreenContentClosedEvent;
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentFailed += Android_OnFullScreenContentFailedEvent;
    }
}
