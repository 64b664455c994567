/*
 * Holds one adapter's answer as plain data; its text form gives just the source and latency, so a
 * failure has to be read from Error.
 */
namespace Kelda.Services.Ads;

/// <summary>How one network's adapter answered a load.</summary>
public sealed record AdapterResponse(string ClassName, string SourceId, string SourceName, string InstanceId, string InstanceName)
{
    public IReadOnlyDictionary<string, string>? UnitMapping { get; init; }
    public long LatencyMillis { get; init; }
    public AdError? Error { get; init; }

    public override string ToString() => $"{SourceName} in {LatencyMillis} ms";
}
