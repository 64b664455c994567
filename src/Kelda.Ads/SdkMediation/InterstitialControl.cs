/*
 * Serves one interstitial group, taking the id, positions and reload choice from its
 * InterstitialInfo. InitializeInterstitial requests the first ad; the base class keeps it, retries
 * failed loads and handles the show.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>One interstitial group: its ad serves every placement the group lists.</summary>
sealed class InterstitialControl(InterstitialInfo group)
    : FullScreenAdControl<Olvex_Event.AdmobMediation.Interstitial>(
        AdFormat.Interstitial, group.Id, "INTER", AdLogLines.Interstitial)
{
    bool isInit;
    IFullScreenAd? _interstitialAd;
    /// <summary>
    /// Raised before each retry's wait is worked out as a power of two, so the waits run 2, 4, 8
    /// and on to 64 seconds, and stay there.
    /// </summary>
    int fa_RetryAttempt;
    float fa_StartLoadTime;
    int fa_LoadTime;

    public InterstitialControl(string id, string[] pos, bool reloadAfterShow)
        : this(new InterstitialInfo { id = id, pos = pos, reloadAfterShow = reloadAfterShow }) { }

    public string GroupName => group.GroupName;
    public string[] Pos => group.Pos;

    protected override string Placement => AdsManager.LastInterstitialPos;
    /// <summary>
    /// When false, the end of a show starts no load, and TryStart refuses a second start, so the
    /// group gets one loaded ad.
    /// </summary>
    protected override bool ReloadAfterShow => group.ReloadAfterShow;
    protected override ref bool IsInit => ref isInit;
    protected override ref IFullScreenAd? HeldAd => ref _interstitialAd;
    protected override ref int RetryAttempt => ref fa_RetryAttempt;
    protected override ref float StartLoadTime => ref fa_StartLoadTime;
    protected override ref int LoadTime => ref fa_LoadTime;

    public void InitializeInterstitial()
    {
        // Positions are tested first, so a group without any is not marked as started.
        if (Pos.Length == 0 || !TryStart())
            return;

        LoadInterstitial();
        Log.Info($"[FA Admob] Initialize Interstitial: {string.Join(", ", Pos)}");
    }

    public void Show() => ShowHeldAd();

    protected override void Load() => LoadInterstitial();

    protected override string FailedToOpenLine(AdError error) => "[FA Admob] failed to open full screen content.";

    protected override void OnShowEnded(bool wasShown)
    {
        if (wasShown)
            AdsManager.Ins.isFAHidden = true;
    }

    void LoadInterstitial() => LoadFromSdk();
}
