namespace Kelda.Services.Remote;

/// <summary>Whether the device has what the remote configuration needs.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
