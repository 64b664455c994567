using Kelda.Services.HouseAds;

namespace Kelda.Services.NativeAds;

/// <summary>An instance's ad in the banner strip: a single line, or the whole strip while it is expanded.</summary>
sealed class NativeBanner(NativeStock stock)
{
    const string Name = "NativeBanner";

    AdPanel? panel;
    bool isExpanded;

    // A timer belongs to one showing or one expansion, and is void once the next has begun.
    int showings;
    int expansions;

    public bool IsShowing { get; private set; }

    /// <param name="reloadSeconds">How often a fresh ad takes the place of the one shown; 0 for never.</param>
    public void Show(float reloadSeconds)
    {
        if (!stock.HasAny)
            return;

        (IsShowing, isExpanded) = (true, false);
        Refresh();
        if (reloadSeconds > 0)
            ReloadEvery(reloadSeconds, ++showings);
    }

    /// <param name="seconds">When it collapses without a tap; 0 for never.</param>
    public void Expand(float seconds)
    {
        if (!IsShowing)
            return;

        var expansion = ++expansions;
        isExpanded = true;
        Refresh();
        if (seconds > 0)
            stock.After(seconds, () => CollapseIf(expansion == expansions));
    }

    public void Hide()
    {
        (IsShowing, isExpanded) = (false, false);
        showings++;
        Refresh();
    }

    void CollapseIf(bool due)
    {
        if (!due || !isExpanded)
            return;

        isExpanded = false;
        Refresh();
        stock.Report("onBannerCollapsed");
    }

    void ReloadEvery(float seconds, int showing) => stock.After(seconds, () =>
    {
        if (showing != showings || stock.Ads.FirstOrDefault() is not { } ad)
            return;

        stock.Load(ad.Unit, onLoaded: Refresh);
        ReloadEvery(seconds, showing);
    });

    void Refresh()
    {
        panel?.Close();
        if (!IsShowing || stock.Ads.FirstOrDefault() is not { } ad)
            return;

        panel = isExpanded
            ? BannerPanels.Collapsible(Name, ad.Product, () => stock.Visit(ad), onCollapse: () => CollapseIf(due: true))
            : BannerPanels.Collapsed(Name, ad.Product, () => stock.Visit(ad));
        panel.Open();
        stock.ReportSeen(ad);
    }
}
