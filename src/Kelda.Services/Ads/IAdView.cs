namespace Kelda.Services.Ads;

/// <summary>A banner or medium rectangle. It appears whenever a load brings an ad.</summary>
public interface IAdView : IAd
{
    event Action<AdResponse>? Loaded;
    event Action<AdError>? LoadFailed;

    void Load(AdRequest request);
    void Show();
    void Hide();
    void MoveTo(AdPosition position);

    /// <summary>Puts its top left corner so many density-independent pixels from that of the screen.</summary>
    void MoveTo(int x, int y);
}
