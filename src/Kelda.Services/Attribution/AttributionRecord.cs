/*
 * Carries the origin of an installation as plain values that compare by content, with null for
 * each part that is not known.
 */
namespace Kelda.Services.Attribution;

/// <summary>Where an installation came from. Any part may be unknown.</summary>
public sealed record AttributionRecord
{
    public string? TrackerToken { get; init; }
    public string? TrackerName { get; init; }
    public string? Network { get; init; }
    public string? Campaign { get; init; }
    public string? AdGroup { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? CostType { get; init; }
    /// <summary>
    /// Null means that the cost is unknown, which differs from a cost of 0.
    /// </summary>
    public double? CostAmount { get; init; }
    public string? CostCurrency { get; init; }
    public string? InstallReferrer { get; init; }
}
