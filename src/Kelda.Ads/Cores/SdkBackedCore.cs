/*
 * Forwards the requests of AdsCore to a single AdmobMediation. A subclass's InitStats hands its
 * parsed units to CreateSdkMediation; InitializeMediation then starts the SDK and, from the
 * callback, loads the flagged formats through the virtual Initialize methods, so a subclass's
 * overrides take part. Launch and resume requests end at the same app-open ad and share one
 * readiness rule.
 */
using Kelda.Engine.Rendering;
using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>A core that serves every format through the ads SDK, unless a subclass sends it elsewhere.</summary>
public abstract class SdkBackedCore : AdsCore
{
    /// <summary>Null until <see cref="CreateSdkMediation"/>; until then nothing loads and nothing is ready.</summary>
    protected AdmobMediation? admobMediation { get; private set; }

    /// <summary>
    /// The loads sit in the callback passed to InitMediation, so they wait until the mediation
    /// invokes it. With no mediation the callback is never created and the flags have no effect.
    /// </summary>
    public override void InitializeMediation(bool initFA, bool initRW, bool initAO, bool initAR, bool initBN, bool initMRec) =>
        admobMediation?.InitMediation(() =>
        {
            // Only the first interstitial group is loaded at start; other groups need their own
            // InitializeFAAds call.
            if (initFA)
                InitializeFAAds(AdmobMediation.FirstGroup);
            if (initRW)
                InitializeRWAds();
            if (initAO)
                InitializeLaunchAOAds();
            if (initAR)
                InitializeResumeAOAds();
            if (initBN)
                InitializeBNAds();
            if (initMRec)
                InitializeMRECAds();
        });

    /// <summary>
    /// The mediation answers whether it knows the group, but this override drops the answer;
    /// TarrowCore2 calls the mediation directly to read it.
    /// </summary>
    public override void InitializeFAAds(string group) => admobMediation?.InitializeInterstitial(group);
    /// <summary>
    /// Comparing with true turns the null of a missing mediation into false, here and in the other
    /// readiness checks.
    /// </summary>
    public override bool IsFAReady(string pos) => admobMediation?.IsInterstitialReady(pos) == true;
    public override void ShowFA(string pos) => admobMediation?.ShowInterstitial(pos);

    public override void InitializeRWAds() => admobMediation?.InitializeRewarded();
    public override bool IsRWReady() => admobMediation?.IsRWReady() == true;
    public override void ShowRewarded() => admobMediation?.ShowRewarded();

    public override void InitializeBNAds() => admobMediation?.InitializeBNAds();
    public override bool IsBNReady() => admobMediation?.IsBNReady() == true;
    public override void ShowBanner() => admobMediation?.ShowBannerAd();
    public override void ShowBannerCollapsible() => admobMediation?.ShowBannerCollapsibleAds();
    public override void HiddenBanner() => admobMediation?.HiddenBanner();
    public override void DestroyBanner() => admobMediation?.DestroyBnAd();

    // One app-open ad serves both the launch and the resume.
    public override void InitializeLaunchAOAds() => admobMediation?.InitializeAppOpen();
    public override bool IsLaunchAOReady() => IsAppOpenReady();
    public override void ShowLaunchAppOpen() => admobMediation?.ShowAppOpen();
    public override void InitializeResumeAOAds() => admobMediation?.InitializeAppOpen();
    public override bool IsResumeAOReady() => IsAppOpenReady();
    public override void ShowResumeAppOpen() => admobMediation?.ShowAppOpen();

    public override void InitializeMRECAds() => admobMediation?.InitializeMRECAds();
    public override bool IsMRECReady() => admobMediation?.IsMrecReady() == true;
    public override void ShowMrec(SceneObject targetObj, Camera? camera) => admobMediation?.ShowMrecAd(targetObj, camera);
    /// <summary>
    /// Goes through the two-argument overload, so a subclass that overrides that one changes both.
    /// </summary>
    public override void ShowMrec(SceneObject targetObj) => ShowMrec(targetObj, camera: null);
    public override void ShowMrec(AdPosition adPosition) => admobMediation?.ShowMrecAd(adPosition);
    /// <summary>
    /// A static call, so the size is available even before the mediation exists.
    /// </summary>
    public override Vector2 GetMrecSize() => AdmobMediation.GetMrecSize();
    public override void HiddenMrec() => admobMediation?.HiddenMrec();
    public override void DestroyMrec() => admobMediation?.DestroyMrecAd();
    public override void UpdateMrecPos(SceneObject targetObj, Camera? camera) => admobMediation?.UpdateMrecPos(targetObj, camera);
    public override void UpdateMrecPos(SceneObject targetObj) => UpdateMrecPos(targetObj, camera: null);
    public override void UpdateMrecPos(AdPosition adPosition) => admobMediation?.UpdateMrecPos(adPosition);

    public override void InitImmersive(string pos) => admobMediation?.InitImmersive(pos);
    public override void ShowImmersive(string pos, SceneObject adParent) => admobMediation?.ShowImmersive(pos, adParent);
    public override void DestroyImmersive(string pos) => admobMediation?.DestroyImmersive(pos);
    public override bool ImmersiveIsReady(string pos) => admobMediation?.ImmersiveIsReady(pos) == true;

    /// <summary>
    /// Reads AdsManager.Config and IAP_RemoveAds once, at creation, so both must be set before
    /// InitStats; a later change does not alter BN_IsAutoShow. Bought ad removal only turns off the
    /// banner's auto-show here; the mediation itself is still created. Another call would replace
    /// the mediation, which the cores prevent with their isInitStats flag.
    /// </summary>
    protected void CreateSdkMediation(SdkCoreConfigs units) => admobMediation = new(
        units.InterstitialInfos, units.ImmersiveInfos, units.Admob_IdRW, units.Admob_IdBN, units.Admob_IdAO, units.Admob_IdMREC)
    {
        BN_IsAutoShow = AdsManager.Config.banner is { isEnable: true, isAutoShow: true } && !AdsManager.IAP_RemoveAds,
    };

    /// <summary>
    /// An ad that is loaded still counts as not ready while IsOpenAdsJustClosed is set, which keeps
    /// one app-open ad from directly following another.
    /// </summary>
    bool IsAppOpenReady() => admobMediation is { IsOpenAdsJustClosed: false, IsAppOpenReady: true };
}
