namespace Kelda.Services.Analytics;

/// <summary>The "analytics" section of the service settings.</summary>
public sealed record AnalyticsSettings
{
    /// <summary>The size at which the journal is moved aside and begun anew.</summary>
    public required long RotateAtBytes { get; init; }
}
