namespace Kelda.Services.Remote;

/// <summary>How a fetch of the remote values ends.</summary>
public enum FetchOutcome
{
    Pending,
    Success,
    Throttled,
    Error,
    Canceled,
    Faulted,
}
