/*
 * Asks the attribution service who brought the player, and turns the network's name into an index
 * in Sources that picks the matching ads and custom configurations. Start runs AskForAttribution,
 * which polls until the service is enabled and then starts DetectSource and AnnounceAttribution
 * side by side. DetectSource waits for the record or the timeout, then for Firebase, then for the
 * remote fetch, before CompleteDetected swaps the configurations and starts the ads. The service's
 * callbacks write _isEnable and attribution, and the routines only poll them.
 */
using System.Globalization;
using Kelda.Engine.Routines;
using Kelda.Engine.Storage;
using Kelda.Services;
using Kelda.Services.Attribution;
using Olvex_Library.Common;

namespace Olvex_Library.NET;

/// <summary>
/// Finds out which ad network brought the player and, where the ads wait for that, starts them with its records.
/// </summary>
public sealed class AdjustManager : Component
{
    /// <summary>The stored setting with which the debug overlay forces a network.</summary>
    public const string DebugSourceKey = "debug_source_path";

    /// <summary>
    /// Counted from the moment DetectSource starts, not from launch; the wait for the service to be
    /// enabled has no limit.
    /// </summary>
    const float TimeOutSeconds = 7;
    /// <summary>
    /// Equal to what Array.FindIndex returns without a match, so it means both "not looked yet" and
    /// "no known network".
    /// </summary>
    const int NoSource = -1;

    // In the order of the classes; the first that matches wins.
    static readonly Source[] Sources =
    [
        new(["google"], remote => (remote.ads_config_google, remote.custom_config_google)),
        new(["applovin"], remote => (remote.ads_config_applovin, remote.custom_config_applovin)),
        new(["mintegral", "mtg"], remote => (remote.ads_config_mtg, remote.custom_config_mtg)),
        new(["unity"], remote => (remote.ads_config_unity, remote.custom_config_unity)),
    ];

    // The service's thread sets these two.
    volatile bool _isEnable;
    /// <summary>
    /// Null until the service answers. Volatile lets the polling routines see the new record
    /// without a lock.
    /// </summary>
    volatile AttributionRecord? attribution;

    public static event Action? OnNetworkReady;

    public static AdjustManager Ins { get; private set; } = null!;

    public AttributionRecord? AdjustAttri => attribution;
    public bool AttributionFromAdjustReady => attribution is not null;
    public string NetworkName { get; private set; } = "";
    public int UserSourceOrder { get; private set; } = NoSource;

    static IAttribution Service => OutsideServices.Current.Attribution;

    /// <summary>
    /// An empty variant leaves the general configuration as it is, so a network needs no variant of
    /// its own.
    /// </summary>
    public void ChangeAdsConfigIfAble(string adsConfigScript)
    {
        if (!string.IsNullOrEmpty(adsConfigScript))
            RemoteConfig.Ins.ads_config = adsConfigScript;
    }

    public void ChangeCustomConfigIfAble(string customConfigScript)
    {
        if (!string.IsNullOrEmpty(customConfigScript))
            RemoteConfig.Ins.custom_config = customConfigScript;
    }

    public void SetPropertyAdjustAttribution(string propertyName, string? value) =>
        FirebaseEvent.SetUserProperty(propertyName, value ?? "");

    public void CompleteDetected()
    {
        // In the other modes this class neither changes the configuration nor starts the ads.
        if (NetConfigsSO.Ins.SetupAdType != InitNetType.MMP)
            return;

        if (UserSourceOrder != NoSource)
        {
            // Has to come before StartAds, or the ads would start with the general configuration.
            // An unknown network skips this step and still starts them.
            var (ads, custom) = Sources[UserSourceOrder].Variants(RemoteConfig.Ins);
            ChangeCustomConfigIfAble(custom);
            ChangeAdsConfigIfAble(ads);
        }

        RemoteConfig.Ins.StartAds();
    }

    protected override void Wake() => Ins = Ins.OrNull() ?? this;

    protected override void Start() => StartRoutine(AskForAttribution());

    IEnumerator<Wait> AskForAttribution()
    {
        while (!_isEnable)
        {
            // Asked again each frame until a reply says yes. With |= a late "no" from an earlier
            // question cannot undo a "yes".
            Service.AskEnabled(enabled => _isEnable |= enabled);
            yield return Wait.Frame;
        }

        Service.AskAttribution(record => attribution = record);

        // In this order, so that whoever hears of the attribution finds the network already named.
        StartRoutine(DetectSource());
        StartRoutine(AnnounceAttribution());
    }

    IEnumerator<Wait> AnnounceAttribution()
    {
        // Has no timeout: without a record the event is never raised, and a record that comes
        // after the timeout still raises it.
        yield return Wait.Until(() => AttributionFromAdjustReady);
        OnNetworkReady?.Invoke();
    }

    IEnumerator<Wait> DetectSource()
    {
        var askedAt = Time.Now;
        yield return Wait.Until(() => AttributionFromAdjustReady || Time.Now - askedAt >= TimeOutSeconds);
        // Set once here, so a record that arrives later does not replace "time_out".
        NetworkName = AdjustAttri is { } record ? Master.ConvertString(record.Network) : "time_out";

        yield return Wait.Until(() => RemoteConfig.Ins is { isFirebaseInitialized: true });
        // Comes before the search below, so that a forced name also decides which configuration is
        // used.
        if (Olvex_SETUP.Ins.IsDebugRunTime && StoredSettings.GetString(DebugSourceKey) is not "" and var forced)
            NetworkName = forced;
        // Looks for a word anywhere in the name, and case matters: a name containing "mtg" gives
        // index 2, while "time_out" contains none of the words and gives -1.
        UserSourceOrder = Array.FindIndex(Sources, source => source.Words.Any(NetworkName.Contains));
        ReportAttribution();

        yield return Wait.Until(() => RemoteConfig.HasFetched);
        CompleteDetected();
    }

    void ReportAttribution()
    {
        // After a timeout there may be nothing to report. A record that came while Firebase was
        // starting is still reported, as it is read again here.
        if (AdjustAttri is not { } record)
            return;

        SetPropertyAdjustAttribution("user_network", record.Network);
        SetPropertyAdjustAttribution("user_campaign", record.Campaign);
        SetPropertyAdjustAttribution("user_creative", record.Creative);
        // A missing cost sends no property at all, whereas a missing network, campaign or creative
        // is sent as empty text.
        if (record.CostAmount is { } cost)
            SetPropertyAdjustAttribution("user_cost", cost.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Variants is a function, so the remote values are read when CompleteDetected calls it after
    /// the fetch, not when the table is built.
    /// </summary>
    sealed record Source(string[] Words, Func<RemoteConfig, (string Ads, string Custom)> Variants);
}
