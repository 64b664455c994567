/*
 * Builds the details that a row shows once an ad has loaded. A missing response or a missing
 * adapter gives a single line that says which of the two it was.
 */
using Kelda.Services.Ads;

namespace Olvex_Library.DEBUG;

/// <summary>Which adapter filled an ad, as lines of text.</summary>
static class AdapterReport
{
    /// <summary>
    /// The null arm comes first, so the last arm is left for a response that has no loaded adapter.
    /// </summary>
    public static string Of(AdResponse? response) => response switch
    {
        null => "AdInfo is null",
        { LoadedAdapter: { } adapter } => string.Join('\n', Lines(adapter)),
        _ => "AdapterResponseInfo is null",
    };

    /// <summary>
    /// A null unit mapping gives the line "null" under its heading, whereas an empty mapping gives
    /// no line there.
    /// </summary>
    static IEnumerable<string> Lines(AdapterResponse adapter) =>
    [
        "=== Adapter Response Info ===",
        "AdapterClassName: " + adapter.ClassName,
        "AdSourceId: " + adapter.SourceId,
        "AdSourceName: " + adapter.SourceName,
        "AdSourceInstanceId: " + adapter.InstanceId,
        "AdSourceInstanceName: " + adapter.InstanceName,
        "AdUnitMapping:",
        .. adapter.UnitMapping?.Select(entry => $"  {entry.Key} => {entry.Value}") ?? ["  null"],
        $"LatencyMillis: {adapter.LatencyMillis}",
        adapter.Error is { } error ? "AdError: " + error.Message : "AdError: null",
        $"ToString(): {adapter}",
    ];
}
