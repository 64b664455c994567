/*
 * Places a medium rectangle either at a fixed anchor or at a given top left corner. Both moves
 * store the new place and call Refresh, which rebuilds the panel through BuildPanel.
 */
using Kelda.Services.HouseAds;

namespace Kelda.Services.Ads.Local;

/// <summary>A medium rectangle. Its fixed places keep clear of the banner strip.</summary>
sealed class LocalMediumRectangle(LocalAdsSdk sdk, string unitId, AdPosition anchor, float density) : LocalAdView(sdk, unitId)
{
    readonly Vector2 size = AdSizes.MediumRectangle * density;
    AdPosition place = anchor;
    /// <summary>
    /// When set, it takes precedence over place; moving to a fixed position clears it.
    /// </summary>
    Vector2? topLeft;

    public override void MoveTo(AdPosition position)
    {
        (place, topLeft) = (position, null);
        Refresh();
    }

    public override void MoveTo(int x, int y)
    {
        // Screen Y grows upwards, so the offset is taken from the top. With density 2 and height
        // 1920, y = 50 gives 1820, and the 500 pixel high panel starts at 1320.
        topLeft = new Vector2(x * density, Screen.Height - y * density);
        Refresh();
    }

    protected override AdPanel BuildPanel(HouseProduct shown, Action onClick)
    {
        var bottomLeft = topLeft is { } corner ? corner with { Y = corner.Y - size.Y } : AnchoredCorner();
        return new("MediumRectangle", new Rect(bottomLeft, size), (canvas, area) => canvas.AdCard(shown, area), onClick);
    }

    Vector2 AnchoredCorner()
    {
        // The space left over: on 1080 by 1920 with density 2 it is (480, 1420), so Center starts
        // at (240, 710).
        var room = Screen.Size - size;
        var x = place switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => 0,
            AdPosition.TopRight or AdPosition.BottomRight => room.X,
            _ => room.X / 2,
        };
        var y = place switch
        {
            AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight => room.Y,
            AdPosition.Center => room.Y / 2,
            _ => AdSizes.BannerStrip.Top,
        };
        return new(x, y);
    }
}
