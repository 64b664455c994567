using Kelda.Services.Ads;
using static Olvex_Library.NET.Olvex_Event.AdmobMediation;

namespace Olvex_Library.NET;

/// <summary>The full-width banner at the bottom of the screen.</summary>
sealed class BannerControl(string idBN) : AdViewControl<Banner>(idBN, "BANNER", AdLogLines.Banner)
{
    protected override string HidingLine => "[BN Admob] Hide banner view.";
    protected override string DestroyingLine => "[BN Admob] Destroying banner view.";

    public void Initialize(bool autoShow)
    {
        if (!TryStart())
            return;

        CreateBannerView();
        if (autoShow)
            Show();
    }

    public void Show()
    {
        if (!HasUnit || TryReveal())
            return;

        if (View is null)
            CreateBannerView();
        Request("[BN Admob] Loading banner ad.", AdRequest.Empty);
    }

    public void ShowCollapsible()
    {
        if (!HasUnit)
            return;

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
