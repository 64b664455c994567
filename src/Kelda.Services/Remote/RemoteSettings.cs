using System.Text.Json.Nodes;

namespace Kelda.Services.Remote;

/// <summary>The "remoteConfig" section of the service settings.</summary>
public sealed record RemoteSettings
{
    public required bool Available { get; init; }
    public required float FetchSeconds { get; init; }
    public required FetchOutcome Fetch { get; init; }

    /// <summary>What the server holds. A text is served as it stands, anything else as its JSON, and null not at all.</summary>
    public required JsonObject Values { get; init; }
}
