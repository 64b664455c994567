/*
 * Builds the banner's panels by pairing a HouseAdLayouts painter with the strip that AdSizes
 * gives, and marks each as a banner.
 */
using Kelda.Services.Ads;
using Kelda.Services.Views;

namespace Kelda.Services.HouseAds;

/// <summary>The forms of a banner. None leaves the bottom strip.</summary>
static class BannerPanels
{
    const float CollapsedHeight = 26;

    static Rect Strip => AdSizes.BannerStrip;

    public static AdPanel Plain(string name, HouseProduct product, Action onClick) =>
        new(name, Strip, (canvas, area) => canvas.AdStrip(product, area), onClick) { IsBanner = true };

    /// <summary>
    /// The collapse control is a square as wide as the strip is high. The painter keeps that same
    /// width free, so the invitation button ends to the left of the chevron.
    /// </summary>
    public static AdPanel Collapsible(string name, HouseProduct product, Action onClick, Action onCollapse) =>
        new AdPanel(name, Strip, (canvas, area) => canvas.AdStrip(product, area, keptFree: area.Height), onClick)
        { IsBanner = true }
            .WithCornerControl("Collapse", Strip.Height, (canvas, area) => canvas.Chevron(area, pointsUp: false), onCollapse);

    public static AdPanel Collapsed(string name, HouseProduct product, Action onClick) =>
        new(name, Strip with { Height = CollapsedHeight }, (canvas, area) => canvas.AdLine(product, area), onClick)
        {
            IsBanner = true,
        };
}
