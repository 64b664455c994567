namespace Kelda.Services.Connectivity;

/// <summary>The "connectivity" section of the service settings.</summary>
public sealed record ConnectivitySettings
{
    /// <summary>With false the device reports no network at all, as in flight mode.</summary>
    public required bool Reachable { get; init; }

    /// <summary>The endpoint to ask; empty for the game's own on the loopback address.</summary>
    public required string Address { get; init; }

    /// <summary>The HTTP status with which the game's own endpoint answers.</summary>
    public required int Status { get; init; }
}
