namespace Kelda.Services.Consent;

/// <summary>The region that a test device pretends to be in.</summary>
public enum DebugGeography
{
    Disabled,
    EEA,
}
