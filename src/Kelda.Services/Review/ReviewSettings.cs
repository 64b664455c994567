namespace Kelda.Services.Review;

/// <summary>The "review" section of the service settings.</summary>
public sealed record ReviewSettings
{
    public required float RequestSeconds { get; init; }
    public required bool RequestFails { get; init; }
    public required bool LaunchFails { get; init; }
}
