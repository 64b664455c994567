/*
 * Builds ad revenue and purchase reports through reflection, so this code needs no compile-time
 * reference to the SDK. The configured version picks one of two name tables; NewReport then
 * creates the report and sets its amount, SetText fills in the details, and Send passes it to a
 * static method of the SDK. A type or member that is not found ends or skips its step without an
 * error.
 */
namespace Olvex_Library.NET;

/// <summary>
/// Reports revenue to an attribution SDK that is found by name at run time, and does nothing where none is linked.
/// </summary>
public static class AdjustWrapper
{
    /// <summary>
    /// The values follow the order of SdkNames' parameters. They are all strings, so a misplaced
    /// one would compile and simply not be found at run time.
    /// </summary>
    static readonly SdkNames Version5 = new(
        "AdjustSdk.Adjust", "AdjustSdk.AdjustAdRevenue", "AdjustSdk.AdjustEvent",
        "SetRevenue", "AdRevenueNetwork", "AdRevenueUnit", "AdRevenuePlacement", "TrackAdRevenue", "TrackEvent");

    static readonly SdkNames Version4 = new(
        "com.adjust.sdk.Adjust", "com.adjust.sdk.AdjustAdRevenue", "com.adjust.sdk.AdjustEvent",
        "setRevenue", "adRevenueNetwork", "adRevenueUnit", "adRevenuePlacement", "trackAdRevenue", "trackEvent");

    /// <summary>
    /// Any setting other than Adjust_v4 uses the names of version 5.
    /// </summary>
    static SdkNames Names => NetConfigsSO.Ins.adjustVersion == AdjustVersion.Adjust_v4 ? Version4 : Version5;

    public static void TrackAdRevenue(
        string platform, double adRev, string currencyCode, string adSource, string adsUnitName, string adsPlacment)
    {
        if (NewReport(Names.RevenueType, platform, adRev, currencyCode) is not { } revenue)
            return;

        SetText(revenue, Names.Network, adSource);
        SetText(revenue, Names.Unit, adsUnitName);
        SetText(revenue, Names.Placement, adsPlacment);
        Send(Names.TrackRevenue, revenue);
    }

    public static void TrackIAPRevenue(float localizedPrice, string isoCurrencyCode)
    {
        if (NewReport(Names.EventType, NetConfigsSO.Ins.adjustEventIAPAndroid, localizedPrice, isoCurrencyCode) is { } purchase)
            Send(Names.TrackEvent, purchase);
    }

    /// <summary>
    /// The subject is the constructor's only argument: the platform for ad revenue, the configured
    /// event for a purchase. Null means that the SDK is not there.
    /// </summary>
    static object? NewReport(string typeName, string? subject, double amount, string currency)
    {
        if (FindType(typeName) is not { } type)
            return null;

        var report = Activator.CreateInstance(type, [subject]);
        type.GetMethod(Names.SetRevenue)?.Invoke(report, [amount, currency]);
        return report;
    }

    static void SetText(object report, string member, string value)
    {
        // A property is tried first and a field second, so either kind of member will do under the
        // same name.
        if (report.GetType().GetProperty(member) is { } property)
            property.SetValue(report, value);
        else
            report.GetType().GetField(member)?.SetValue(report, value);
    }

    /// <summary>
    /// Looked up by the report's own type, which picks the right overload. The null target means
    /// that the method is static.
    /// </summary>
    static void Send(string method, object report) =>
        FindType(Names.SdkType)?.GetMethod(method, [report.GetType()])?.Invoke(null, [report]);

    /// <summary>
    /// Type.GetType with a bare name would look only in this assembly and the core library, so the
    /// loaded ones are searched in turn. The result is not kept; each report searches again.
    /// </summary>
    static Type? FindType(string name) => AppDomain.CurrentDomain.GetAssemblies()
        .Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null);

    sealed record SdkNames(
        string SdkType, string RevenueType, string EventType,
        string SetRevenue, string Network, string Unit, string Placement, string TrackRevenue, string TrackEvent);
}
