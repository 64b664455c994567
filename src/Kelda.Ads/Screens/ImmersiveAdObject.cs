using Kelda.Ads.Facade;
using Kelda.Engine.Rendering;
using Kelda.Services;

namespace Kelda.Ads.Screens;

/// <summary>
/// The spot in the world where a placement's immersive ad hangs, if it has loaded by the time the scene starts.
/// </summary>
public sealed class ImmersiveAdObject : Component
{
    public required string pos { get; init; }

    public void ShowAds()
    {
        OutsideServices.Current.Ads.ImmersiveCamera = Camera.Main;
        CallAdsManager.ShowImmersive(pos, SceneObject);
    }

    public void DestroyAd() => CallAdsManager.DestroyImmersive(pos);

    protected override void Start()
    {
        SceneObject.SetActive(true);
        if (CallAdsManager.ImmersiveIsReady(pos))
            ShowAds();
    }
}
