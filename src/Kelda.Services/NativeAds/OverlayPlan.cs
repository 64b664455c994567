using Kelda.Services.Ads;

namespace Kelda.Services.NativeAds;

/// <summary>
/// How an overlay is to be shown. The layout's words give its form: "mrec" a medium rectangle,
/// "strip", "top" or "bottom" a banner from edge to edge, and none of them a small card.
/// </summary>
sealed record OverlayPlan(string Layout)
{
    const float GapAboveStrip = 16;

    static readonly Vector2 BarSize = new(274, 60);

    /// <summary>
    /// In shares of the screen. Without it, "top" and "bottom" lie at their edges and the rest just above the banner.
    /// </summary>
    public Vector2? Centre { get; init; }

    /// <summary>The seconds after which it offers a close button, if ever.</summary>
    public float? CloseableAfter { get; init; }

    /// <summary>The seconds after which it closes itself; 0 for never.</summary>
    public float Life { get; init; }

    public OverlayForm Form =>
        Has("mrec") ? OverlayForm.Rectangle
        : Has("strip") || Has("top") || Has("bottom") ? OverlayForm.Strip
        : OverlayForm.Bar;

    /// <summary>Always whole on the screen.</summary>
    public Rect Area
    {
        get
        {
            var room = Screen.Size - Size;
            var restingY = Has("top") ? room.Y : Has("bottom") ? 0 : AdSizes.BannerStrip.Top + GapAboveStrip;
            var corner = Centre is { } centre ? centre * Screen.Size - Size / 2 : new(room.X / 2, restingY);
            return new(Vector2.Round(Vector2.Clamp(corner, Vector2.Zero, room)), Size);
        }
    }

    Vector2 Size => Form switch
    {
        OverlayForm.Rectangle => AdSizes.MediumRectangle,
        OverlayForm.Strip => AdSizes.BannerStrip.Size,
        _ => BarSize,
    };

    bool Has(string word) => Layout.Contains(word);
}
