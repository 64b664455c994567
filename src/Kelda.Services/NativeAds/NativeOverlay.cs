using Kelda.Services.HouseAds;
using Kelda.Services.Views;
using SkiaSharp;

namespace Kelda.Services.NativeAds;

/// <summary>
/// Shows an instance's ad over the running game. The ad stays in stock, and so ready, until the overlay is closed.
/// </summary>
sealed class NativeOverlay(NativeStock stock)
{
    const string Name = "NativeOverlay";
    const float CloseSide = 52;
    const float CrossSide = 36;

    (AdPanel Panel, NativeAd Ad)? shown;

    public bool IsShowing => shown is not null;

    public void Show(OverlayPlan plan)
    {
        if (stock.Ads.FirstOrDefault() is not { } ad)
            return;

        Hide();
        var panel = new AdPanel(Name, plan.Area, (canvas, area) => Paint(canvas, area, plan, ad.Product), () => stock.Visit(ad));
        shown = (panel, ad);
        panel.Open();
        stock.Report("onAdOverlayDisplayed");
        stock.ReportSeen(ad);
        if (plan.CloseableAfter is { } wait)
            stock.After(wait, () => OfferClose(panel, plan.Form));
        if (plan.Life > 0)
            stock.After(plan.Life, () => CloseIfStillOpen(panel));
    }

    /// <summary>Takes it off the screen and keeps its ad for the next show.</summary>
    public void Hide()
    {
        shown?.Panel.Close();
        shown = null;
    }

    public void Close()
    {
        if (shown is not var (_, ad))
            return;

        Hide();
        stock.Spend(ad);
        stock.Report("onAdClosed", ad.Unit);
        stock.Report("onAdOverlayClosed");
    }

    void CloseIfStillOpen(AdPanel panel)
    {
        if (panel.IsOpen)
            Close();
    }

    // The cross is drawn smaller than the square that takes its taps.
    void OfferClose(AdPanel panel, OverlayForm form)
    {
        var side = form == OverlayForm.Rectangle ? CloseSide : panel.Area.Height;
        var inset = (side - CrossSide) / 2;
        panel.WithCornerControl("Close ad", side,
            (canvas, area) => canvas.CloseButton(SKRect.Inflate(area, -inset, -inset)), Close);
    }

    static void Paint(SKCanvas canvas, SKRect area, OverlayPlan plan, HouseProduct product)
    {
        var keptFree = plan.CloseableAfter is null ? 0 : area.Height * 0.7f;
        switch (plan.Form)
        {
            case OverlayForm.Rectangle:
                canvas.AdCard(product, area);
                break;
            case OverlayForm.Strip:
                canvas.AdStrip(product, area, keptFree);
                break;
            default:
                canvas.AdBar(product, area, keptFree);
                break;
        }
    }
}
