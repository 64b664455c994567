using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>One interstitial group: its ad serves every placement the group lists.</summary>
sealed class InterstitialControl(InterstitialInfo group)
    : FullScreenAdControl<Olvex_Event.AdmobMediation.Interstitial>(
        AdFormat.Interstitial, group.Id, "INTER", AdLogLines.Interstitial)
{
    public InterstitialControl(string id, string[] pos, bool reloadAfterShow)
        : this(new InterstitialInfo { id = id, pos = pos, reloadAfterShow = reloadAfterShow }) { }

    public string GroupName => group.GroupName;
    public string[] Pos => group.Pos;

    protected override string Placement => AdsManager.LastInterstitialPos;
    protected override bool ReloadAfterShow => group.ReloadAfterShow;

    public void InitializeInterstitial()
    {
        if (Pos.Length == 0 || !TryStart())
            return;

        Load();
        Log.Info($"[FA Admob] Initialize Interstitial: {string.Join(", ", Pos)}");
    }

    public void Show() => ShowHeldAd();

    protected override string FailedToOpenLine(AdError error) => "[FA Admob] failed to open full screen content.";

    protected override void OnShowEnded(bool wasShown)
    {
        if (wasShown)
            AdsManager.Ins.isFAHidden = true;
    }
}
