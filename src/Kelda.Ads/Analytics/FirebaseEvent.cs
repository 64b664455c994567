/*
 * Sends events, user properties and ad revenue to the current analytics service, tells listeners
 * inside the program, and echoes to the log when the debug setting is on. Both LogEvent overloads
 * pass through Send, which calls the service before it raises EventLogHandler. The ad event
 * methods build their own details and meet in LogAdEvent, which sends nothing while
 * AdsManager.IsTrackingRevByEvent is off. LogEventAdImpression also reports the revenue through
 * AdjustAdImpression, which does not look at that switch. TrackScene calls the service directly,
 * so EventLogHandler does not hear of scene views.
 */
using System.Globalization;
using Kelda.Engine.Diagnostics;
using Kelda.Services;
using Kelda.Services.Analytics;
using Olvex_Library.Events.DataSystem;

namespace Olvex_Library.NET;

/// <summary>The one way to the analytics service: events, user properties and what the ads earn. Main thread only.</summary>
public static class FirebaseEvent
{
    const string ScreenClass = "Kelda";

    public static event FirebaseEventAction<FirebaseEventLogInfo>? EventLogHandler;
    public static event FirebaseEventAction<FirebaseEventPropertyInfo>? PropertyChangedHandler;

    /// <summary>
    /// Looked up again on each use, so a service put in place later is picked up by the next call.
    /// </summary>
    static IAnalytics Analytics => OutsideServices.Current.Analytics;
    /// <summary>
    /// The pattern is also false while Ins is null, so an event logged before the settings exist is
    /// still sent, just not echoed.
    /// </summary>
    static bool Echoes => NetConfigsSO.Ins is { firebaseDebuggable: true };

    public static void LogEvent(string eventName)
    {
        Send(eventName, []);
        if (Echoes)
            Log.Info("<color=blue>FIREBASE EVENT:</color> " + eventName);
    }

    public static void LogEvent(string eventName, params Parameter[] parameters)
    {
        Send(eventName, parameters);
        if (Echoes)
            Log.Info($"<color=blue>FIREBASE EVENT:</color> {eventName}: \n{string.Join('\n', parameters.Select(Numbered))}");
    }

    public static void SetUserProperty(string propertiesName, string value)
    {
        Analytics.SetUserProperty(propertiesName, value);
        SafeHandler(() => PropertyChangedHandler?.Invoke(new(propertiesName, value)));
        if (Echoes)
            Log.Info($"<color=yellow>FIREBASE USER PROPERTY:</color> {propertiesName}: {value}");
    }

    public static void TrackScene(string sceneName)
    {
        // "Main Menu" is sent as "main_menu", while the echo below shows the name as it was
        // passed.
        var screenName = sceneName.ToLowerInvariant().Replace(' ', '_');
        Analytics.LogEvent("screen_view", [new("screen_name", screenName), new("screen_class", ScreenClass)]);
        if (Echoes)
            Log.Info("<color=blue>FIREBASE LOG SCENE:</color> " + sceneName);
    }

    public static void SafeHandler(Action handler) => Log.Guard(handler);

    public static void LogEventAdImpression(
        string adFormat, string adMediation, string adSource, string adUnitId, string placement, bool isShow, double adValue,
        string currencyCode)
    {
        // Stands before the switch in LogAdEvent, so revenue is reported even when ad events are
        // off. The order of arguments differs between the two calls, and as most are strings the
        // compiler would not notice a swap.
        AdjustAdImpression(adMediation, adValue, currencyCode, adSource, adUnitId, placement);
        LogAdEvent("ad_impression", adFormat, adMediation, adSource, adUnitId,
            Placement(placement), Flag("is_show", isShow), new("value", adValue), new("currency", currencyCode));
    }

    public static void LogEventAdRequest(
        string adFormat, string adMediation, string adSource, string adUnitId, bool isLoad, int loadTime) =>
        LogAdEvent("ad_request", adFormat, adMediation, adSource, adUnitId,
            Flag("is_load", isLoad), Digits("load_time", loadTime));

    public static void LogEventAdClick(string adFormat, string adMediation, string adSource, string adUnitId, string placement) =>
        LogAdEvent("ad_click", adFormat, adMediation, adSource, adUnitId, Placement(placement));

    public static void LogEventAdExpanded(
        string adFormat, string adMediation, string adSource, string adUnitId, string placement) =>
        LogAdEvent("ad_expanded", adFormat, adMediation, adSource, adUnitId, Placement(placement));

    public static void LogEventAdCollapsed(
        string adFormat, string adMediation, string adSource, string adUnitId, string placement) =>
        LogAdEvent("ad_collapsed", adFormat, adMediation, adSource, adUnitId, Placement(placement));

    public static void LogEventAdComplete(
        string adFormat, string adMediation, string adSource, string adUnitId, string placement, int adDuration) =>
        LogAdEvent("ad_complete", adFormat, adMediation, adSource, adUnitId,
            Placement(placement), Digits("ad_duration", adDuration));

    public static void AdjustAdImpression(
        string platform, double adRev, string currencyCode, string adSource, string adsUnitName, string adsPlacement) =>
        Analytics.TrackAdRevenue(new AdRevenue(platform, adRev, currencyCode, adSource, adsUnitName, adsPlacement));

    static void LogAdEvent(string name, string format, string mediation, string source, string unit, params Parameter[] details)
    {
        // The one gate for the ad events; an event stopped here reaches neither the service nor
        // the listeners nor the echo.
        if (!AdsManager.IsTrackingRevByEvent)
            return;

        Parameter[] ad =
            [new("ad_format", format), new("ad_platform", mediation), new("ad_source", source), new("ad_unit_id", unit)];
        // The four shared parameters come first, so an ad_click carries five in all, with its
        // placement last.
        LogEvent(name, [.. ad, .. details]);
    }

    static void Send(string eventName, Parameter[] parameters)
    {
        // The service comes first, so if it throws, the listeners are not told. They receive the
        // same array that was sent, not a copy.
        Analytics.LogEvent(eventName, parameters);
        SafeHandler(() => EventLogHandler?.Invoke(new(eventName, parameters)));
    }

    static Parameter Placement(string placement) => new("placement", placement);

    /// <summary>
    /// Flags travel as text: a true isShow is sent as is_show = "1", a false one as "0".
    /// </summary>
    static Parameter Flag(string name, bool value) => new(name, value ? "1" : "0");

    /// <summary>
    /// Sent as text in the invariant culture, so the device's language cannot alter the digits or
    /// the sign.
    /// </summary>
    static Parameter Digits(string name, int value) => new(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The index that Select passes starts at 0, so the first parameter is echoed as number 1.
    /// </summary>
    static string Numbered(Parameter parameter, int index) =>
        $"{index + 1}. {FirebaseHelper.GetParameterName(parameter)} = {FirebaseHelper.GetParameterValue(parameter)}";
}
