using Kelda.Engine.Rendering;

namespace Kelda.Services.Ads;

/// <summary>The ads SDK. Its start answers on the main thread; loads and the events of ads come from a worker thread.</summary>
public interface IAdsSdk
{
    AdAudience? Audience { get; set; }

    /// <summary>The camera through which immersive ads are seen and tapped; the main camera unless set.</summary>
    Camera? ImmersiveCamera { get; set; }

    /// <summary>Answers with the ad networks, or with null when the start failed. No load succeeds before it.</summary>
    void Start(Action<IReadOnlyList<AdapterStatus>?> onComplete);

    /// <summary>May be called from any thread.</summary>
    void LoadFullScreen(AdFormat format, string unitId, Action<IFullScreenAd> onLoaded, Action<AdError> onFailed);

    /// <summary>A full-width banner or a medium rectangle, empty until it is loaded.</summary>
    IAdView CreateView(AdFormat format, string unitId, AdPosition position);

    void StartImmersive(Action onReady);

    /// <param name="aspect">Width over height.</param>
    void LoadImmersive(string unitId, float aspect, Action<IImmersiveAd> onLoaded, Action<AdError> onFailed);
}
