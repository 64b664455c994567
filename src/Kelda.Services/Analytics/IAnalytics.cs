namespace Kelda.Services.Analytics;

/// <summary>The analytics backend: events, user properties and the revenue of ad impressions.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string? value);

    void TrackAdRevenue(AdRevenue revenue);
}
