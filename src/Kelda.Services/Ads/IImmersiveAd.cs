namespace Kelda.Services.Ads;

/// <summary>A loaded ad that hangs in the scene, one unit high and facing its local -Z. It outlasts scene loads.</summary>
public interface IImmersiveAd : IAd
{
    /// <summary>Main thread only.</summary>
    Transform Transform { get; }

    void Show();
}
