namespace Kelda.Services.Ads;

/// <summary>A loaded interstitial, rewarded or app-open ad. It shows once, and the game is paused meanwhile.</summary>
public interface IFullScreenAd : IAd
{
    event Action<AdError>? FailedToOpen;

    AdResponse Response { get; }
    bool CanShow { get; }

    /// <param name="onReward">Runs before the close when a rewarded ad was watched to its end.</param>
    void Show(Action<AdReward>? onReward = null);
}
