/*
 * Keeps one panel on the screen in step with the loaded product and the hidden and destroyed
 * flags. Load answers on the worker thread, Receive takes the product over on the main thread, and
 * Refresh closes the old panel and has the subclass build a new one. Subclasses call Refresh after
 * a change of their own state.
 */
using Kelda.Services.HouseAds;

namespace Kelda.Services.Ads.Local;

/// <summary>
/// An ad that shares the screen. Each load brings a new product, which counts as an impression once it is seen.
/// </summary>
abstract class LocalAdView(LocalAdsSdk sdk, string unitId) : LocalAd(sdk), IAdView
{
    HouseProduct? product;
    AdPanel? panel;
    bool isHidden;
    bool wasSeen;

    public event Action<AdResponse>? Loaded;
    public event Action<AdError>? LoadFailed;

    /// <summary>
    /// Success moves to the main thread because it builds a panel; failure is raised straight from
    /// the worker thread.
    /// </summary>
    public virtual void Load(AdRequest request) => Sdk.Load(unitId,
        onLoaded: loaded => Sdk.Callbacks.OnMain(() => Receive(loaded)),
        onFailed: error => LoadFailed?.Invoke(error));

    public void Show()
    {
        isHidden = false;
        Refresh();
    }

    public void Hide()
    {
        isHidden = true;
        Refresh();
    }

    public virtual void MoveTo(AdPosition position) { }

    public virtual void MoveTo(int x, int y) { }

    public override void Destroy()
    {
        base.Destroy();
        Refresh();
    }

    protected abstract AdPanel BuildPanel(HouseProduct shown, Action onClick);

    /// <summary>Makes the screen agree with the view's state.</summary>
    protected void Refresh()
    {
        panel?.Close();
        if (isHidden || IsDestroyed || product is not { } shown)
            return;

        panel = BuildPanel(shown, onClick: () =>
        {
            ReportClick();
            OpenFullScreen("Product page", shown);
        });
        panel.Open();
        // Refresh also runs after moves and after Hide and Show, so the flag keeps one product
        // from counting twice.
        if (!wasSeen)
            ReportImpression();
        wasSeen = true;
    }

    void Receive(HouseProduct loaded)
    {
        // The view may have been destroyed while the load was under way.
        if (IsDestroyed)
            return;

        (product, wasSeen) = (loaded, false);
        Report(() => Loaded?.Invoke(ResponseFor(loaded)));
        Show();
    }
}
