namespace Kelda.Services.Ads;

/// <summary>What every ad of the SDK reports, from its worker thread.</summary>
public interface IAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;

    /// <summary>The ad, or the page that a click on it leads to, has taken the whole screen.</summary>
    event Action? Opened;

    event Action? Closed;

    /// <summary>The network that fills it.</summary>
    string AdSource { get; }

    void Destroy();
}
