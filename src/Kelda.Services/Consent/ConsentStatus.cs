namespace Kelda.Services.Consent;

/// <summary>Where the question of consent stands.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
