namespace Kelda.Services.Consent;

/// <summary>The "consent" section of the service settings.</summary>
public sealed record ConsentSettings
{
    /// <summary>Whether the player's region needs the form.</summary>
    public required bool Required { get; init; }

    /// <summary>How long the service takes to say whether it does.</summary>
    public required float UpdateSeconds { get; init; }

    public required bool UpdateFails { get; init; }
}
