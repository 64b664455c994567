namespace Kelda.Services.Attribution;

/// <summary>The "attribution" section of the service settings.</summary>
public sealed record AttributionSettings
{
    public required bool Enabled { get; init; }

    /// <summary>Names the app to the service. The local one needs none.</summary>
    public required string AppToken { get; init; }

    public required float AnswerSeconds { get; init; }

    /// <summary>With null the service never answers.</summary>
    public required AttributionRecord? Record { get; init; }
}
