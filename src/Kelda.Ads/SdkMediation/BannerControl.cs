/*
 * Creates, shows and replaces the banner view anchored at the bottom. Initialize builds the view
 * once and shows it only when asked to; Show reveals what is there or requests an ad, and
 * ShowCollapsible starts over with a fresh view.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Services.Ads;
using static Olvex_Library.NET.Olvex_Event.AdmobMediation;

namespace Olvex_Library.NET;

/// <summary>The full-width banner at the bottom of the screen.</summary>
sealed class BannerControl(string idBN) : AdViewControl<Banner>(idBN, "BANNER", AdLogLines.Banner)
{
    bool isInitBN;
    IAdView? _bannerView;
    bool isLoadedBanner;
    bool isHidingBanner;
    float bn_StartLoadTime;
    int bn_LoadTime;

    protected override string HidingLine => "[BN Admob] Hide banner view.";
    protected override string DestroyingLine => "[BN Admob] Destroying banner view.";
    protected override ref bool IsInit => ref isInitBN;
    protected override ref IAdView? HeldView => ref _bannerView;
    protected override ref bool IsLoadedFlag => ref isLoadedBanner;
    protected override ref bool IsHidingFlag => ref isHidingBanner;
    protected override ref float StartLoadTime => ref bn_StartLoadTime;
    protected override ref int LoadTime => ref bn_LoadTime;

    public void Initialize(bool autoShow)
    {
        if (!TryStart())
            return;

        CreateBannerView();
        // Without autoShow this method makes the view but leaves the ad request to a later Show.
        if (autoShow)
            Show();
    }

    public void Show()
    {
        if (!HasUnit || TryReveal())
            return;

        // The view is missing when Show comes without an earlier Initialize, so it is made on
        // demand.
        if (View is null)
            CreateBannerView();
        Request("[BN Admob] Loading banner ad.", AdRequest.Empty);
    }

    public void ShowCollapsible()
    {
        if (!HasUnit)
            return;

        // Unlike Show, this does not try to reveal a loaded banner: the collapsible option travels
        // with the request, so a new one is needed.
        DestroyView();
        CreateBannerView();
        Request("[BN Admob]Loading collapsible banner.", AdRequest.Empty.With("collapsible", "bottom"));
    }

    void CreateBannerView()
    {
        Log.Info("[BN Admob] Creating banner view");
        DestroyView();
        Adopt(AdmobMediation.Sdk.CreateView(AdFormat.Banner, Id, AdPosition.Bottom));
    }
}
