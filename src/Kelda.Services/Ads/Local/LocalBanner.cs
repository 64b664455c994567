using Kelda.Services.HouseAds;

namespace Kelda.Services.Ads.Local;

/// <summary>A banner that never leaves the bottom strip. A collapsible one can be folded down to a single line.</summary>
sealed class LocalBanner(LocalAdsSdk sdk, string unitId) : LocalAdView(sdk, unitId)
{
    const string Name = "Banner";

    bool isCollapsible;
    bool isFolded;

    public override void Load(AdRequest request)
    {
        isCollapsible = request.Extras.ContainsKey("collapsible");
        isFolded = false;
        base.Load(request);
    }

    protected override AdPanel BuildPanel(HouseProduct shown, Action onClick) =>
        isFolded ? BannerPanels.Collapsed(Name, shown, onClick)
        : isCollapsible ? BannerPanels.Collapsible(Name, shown, onClick, Fold)
        : BannerPanels.Plain(Name, shown, onClick);

    void Fold()
    {
        isFolded = true;
        Refresh();
    }
}
