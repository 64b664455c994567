using Kelda.Services.HouseAds;
using Kelda.Services.Views;

namespace Kelda.Services.Ads.Local;

/// <summary>A banner that never leaves the bottom strip. A collapsible one can be folded down to a single line.</summary>
sealed class LocalBanner(LocalAdsSdk sdk, string unitId) : LocalAdView(sdk, unitId)
{
    const string Name = "Banner";
    const float FoldedHeight = 26;

    bool isCollapsible;
    bool isFolded;

    public override void Load(AdRequest request)
    {
        isCollapsible = request.Extras.ContainsKey("collapsible");
        isFolded = false;
        base.Load(request);
    }

    protected override AdPanel BuildPanel(HouseProduct shown, Action onClick)
    {
        var strip = AdSizes.BannerStrip;
        if (isFolded)
            return new(Name, strip with { Height = FoldedHeight }, (canvas, area) => canvas.AdLine(shown, area), onClick);
        if (!isCollapsible)
            return new(Name, strip, (canvas, area) => canvas.AdStrip(shown, area), onClick);

        return new AdPanel(Name, strip, (canvas, area) => canvas.AdStrip(shown, area, keptFree: strip.Height), onClick)
            .WithCornerControl("Collapse", strip.Height, (canvas, area) => canvas.Chevron(area, pointsUp: false), Fold);
    }

    void Fold()
    {
        isFolded = true;
        Refresh();
    }
}
