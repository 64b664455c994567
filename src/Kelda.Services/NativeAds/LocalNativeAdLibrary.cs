/*
 * Turns calls by class, method name and argument list into actions on the instance that an alias
 * names. CallStatic first tries a call as a question, which is answered at once, and then as a
 * command from four tables. createInstance puts an instance in the dictionary, so it has to come
 * before the calls that load or show its ads, and clear takes it out again. The loading and
 * showing itself is left to NativeInstance and its parts.
 */
using System.Text.Json.Nodes;
using Kelda.Services.Ads.Local;
using Kelda.Services.HouseAds;

namespace Kelda.Services.NativeAds;

/// <summary>Serves house ads behind the library's wire names. It fills and pays as the ads SDK's settings say.</summary>
public sealed class LocalNativeAdLibrary(LocalAdsSdk network, HouseAdRotation houseAds) : INativeAdLibrary
{
    const string BridgeClass = "com.tovik.aar.ads.bridge.AdsActivityBridge";
    const string ListenerInterface = "com.tovik.aar.ads.callback.AdCallbackListener";
    const float LongestFullScreenSeconds = 30;

    readonly Activity activity = new();
    readonly Dictionary<string, NativeInstance> instances = [];
    string environment = "production";

    public int InstanceCount => instances.Count;

    /// <summary>
    /// A command with an activity parameter matches only this object's private type, so the caller
    /// has to fetch it here first.
    /// </summary>
    public object ReadPlayerField(string field) =>
        field == "currentActivity" ? activity : throw new MissingFieldException("Player", field);

    public object? CallStatic(string className, string method, params object[] arguments)
    {
        if (className != BridgeClass)
            throw new MissingMethodException(className, method);
        // False is an answer too: the pattern matches any value but null, and null means that the
        // call is no question.
        if (Query(method, arguments) is { } answer)
            return answer;

        // Each table gives back an action without running it, so a call that fits none of them
        // ends in the exception with nothing changed.
        var command = Management(method, arguments) ?? FullScreen(method, arguments) ?? Overlay(method, arguments)
            ?? Banner(method, arguments) ?? throw new MissingMethodException(className, method);
        command();
        return null;
    }

    bool? Query(string method, object[] arguments) => (method, arguments) switch
    {
        ("isReady", [string alias]) => Find(alias) is { Stock.HasAny: true },
        ("isReadyAll", [string alias]) => Find(alias) is { Stock.HasAll: true },
        ("isOverlayOrBannerShowing", [string alias]) => Find(alias) is { Overlay.IsShowing: true } or { Banner.IsShowing: true },
        _ => null,
    };

    /// <summary>
    /// A match needs the name, the number of arguments and their types. A listener for another
    /// interface therefore ends as a missing method, while one for an unknown alias is dropped
    /// silently.
    /// </summary>
    Action? Management(string method, object[] arguments) => (method, arguments) switch
    {
        ("setEnvironment", [string name]) => () => environment = name,
        ("createInstance", [Activity, string alias, string config]) => () => Create(alias, config),
        ("setHostCallback", [string alias, INativeAdListener { InterfaceName: ListenerInterface } listener]) =>
            () => Find(alias)?.Stock.Listener = listener,
        ("clear", [string alias, Activity]) => () => Clear(alias),
        ("preloadOneAd", [string alias, string unit, Activity]) => () => Find(alias)?.Stock.Load(unit),
        ("preloadAllAds", [string alias, Activity]) => () => Find(alias)?.Stock.LoadAll(),
        ("openAdInspector", [Activity, string alias]) => () => new InspectorSheet(alias, environment, Find(alias)?.Stock).Open(),
        _ => null,
    };

    /// <summary>
    /// Times go through RunSeconds here, so 45000 runs for 30 seconds. In a sequence each time
    /// stands for one ad, and an empty array shows nothing.
    /// </summary>
    Action? FullScreen(string method, object[] arguments) => (method, arguments) switch
    {
        ("showSingleAd", [Activity, string alias, string layout, int time]) =>
            () => Find(alias)?.FullScreen.ShowInTurn(layout, [RunSeconds(time)]),
        ("showAdsInSequence", [Activity, string alias, string layout, int[] times]) =>
            () => Find(alias)?.FullScreen.ShowInTurn(layout, Array.ConvertAll(times, RunSeconds)),
        ("showSingleAdTransparent", [Activity, string alias, string, int time]) =>
            () => Find(alias)?.FullScreen.ShowCards(atMost: 1, RunSeconds(time), seeThrough: true),
        ("showAllAdsAtSameTime", [Activity, string alias, string, int time]) =>
            () => Find(alias)?.FullScreen.ShowCards(AdCardsView.MostCards, RunSeconds(time), seeThrough: false),
        _ => null,
    };

    /// <summary>
    /// CloseableAfter stays null, and no close button comes, unless the call brings a closeable
    /// time. The three names that lead to Close spend the ad, while hideOverlay keeps it in stock.
    /// </summary>
    Action? Overlay(string method, object[] arguments) => (method, arguments) switch
    {
        ("showOverlayManualClose", [string alias, Activity, string layout, int closeable, int life]) =>
            () => Find(alias)?.Overlay.Show(new(layout) { CloseableAfter = Seconds(closeable), Life = Seconds(life) }),
        ("showOverlayAutoClose" or "showOverlayTime" or "showOverlayLoading",
            [string alias, Activity, string layout, int life]) =>
            () => Find(alias)?.Overlay.Show(new(layout) { Life = Seconds(life) }),
        ("showManualOverlayAtCoordinate", [string alias, Activity, string layout, int closeable, float x, float y]) =>
            () => Find(alias)?.Overlay.Show(new(layout) { CloseableAfter = Seconds(closeable), Centre = new(x, y) }),
        ("showAutoOverlayAtCoordinate", [string alias, Activity, string layout, int life, float x, float y]) =>
            () => Find(alias)?.Overlay.Show(new(layout) { Life = Seconds(life), Centre = new(x, y) }),
        ("closeOverlay" or "hideOverlayTime" or "hideOverlayLoading", [string alias, Activity]) =>
            () => Find(alias)?.Overlay.Close(),
        ("hideOverlay", [string alias, Activity]) => () => Find(alias)?.Overlay.Hide(),
        _ => null,
    };

    Action? Banner(string method, object[] arguments) => (method, arguments) switch
    {
        ("showBannerCollapsed", [Activity, string alias, string, int reload]) => () => Find(alias)?.Banner.Show(Seconds(reload)),
        ("expandBannerCollapsed", [string alias, Activity, int time]) => () => Find(alias)?.Banner.Expand(Seconds(time)),
        ("hideBannerCollapsed", [string alias]) => () => Find(alias)?.Banner.Hide(),
        _ => null,
    };

    // A retry can still name an instance that was cleared meanwhile, so an unknown alias is no error.
    NativeInstance? Find(string alias) => instances.GetValueOrDefault(alias);

    void Create(string alias, string config)
    {
        // Parsed before the old instance is cleared, so a config that is not valid JSON throws and
        // leaves that one in place. Without "ids" the instance has no units and is never ready.
        var units = JsonNode.Parse(config)?["ids"]?.AsArray().GetValues<string>() ?? [];
        Clear(alias);
        // The stock compares its loaded ads with the number of units, so a repeated id would keep
        // HasAll false for good: "a" given twice holds one ad for two units.
        instances[alias] = new(new NativeStock([.. units.Distinct()], network, houseAds));
    }

    void Clear(string alias)
    {
        // Loads and timers of the instance may still be pending. Release takes its listener away,
        // so their reports reach nobody.
        if (instances.Remove(alias, out var instance))
            instance.Release();
    }

    static float Seconds(int milliseconds) => milliseconds / 1000f;

    // A full-screen ad cannot be closed before it has run, and its time comes from a remote record.
    static float RunSeconds(int milliseconds) => Math.Clamp(Seconds(milliseconds), 0, LongestFullScreenSeconds);

    sealed class Activity;
}
