namespace Kelda.Services.Attribution;

/// <summary>Whether installations count as real ones or as tests.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
