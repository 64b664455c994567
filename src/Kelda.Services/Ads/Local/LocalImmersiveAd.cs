/*
 * Hangs a poster in the scene under a holder that is built on first use, through Transform or
 * Show. Reading Transform first lets the caller place the ad while it is still inactive.
 */
using Kelda.Services.HouseAds;

namespace Kelda.Services.Ads.Local;

sealed class LocalImmersiveAd(LocalAdsSdk sdk, HouseProduct product, float aspect) : LocalAd(sdk), IImmersiveAd
{
    SceneObject? holder;
    bool wasSeen;

    public Transform Transform => Holder.Transform;

    // Built again when the scene that it hung in has gone.
    SceneObject Holder => holder = holder.OrNull() ?? Build();

    public void Show()
    {
        if (IsDestroyed)
            return;

        Holder.SetActive(true);
        // Kept across a rebuilt holder, so the ad counts as one impression however often it is
        // shown.
        if (!wasSeen)
            ReportImpression();
        wasSeen = true;
    }

    public override void Destroy()
    {
        base.Destroy();
        holder.OrNull()?.Destroy();
    }

    SceneObject Build()
    {
        var poster = new SceneObject("Poster").With(new AdPoster(Sdk, product, aspect, ReportClick));
        var built = new SceneObject("Immersive ad").With(poster);
        built.SetActive(false);
        return built;
    }
}
