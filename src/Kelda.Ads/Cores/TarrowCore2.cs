/*
 * Sends each ad request to either the native mediation or the SDK mediation. InitStats parses the
 * configuration, records a route for each interstitial placement and builds both mediations; it
 * must run before InitializeMediation, whose base version calls back into the overrides here.
 * Interstitials follow their recorded route, while rewarded, launch and resume ads follow
 * configuration switches through Either. The static banner and overlay methods find the core
 * through ins, which Wake sets, and log a warning instead of acting when the mediation is missing
 * or the ad is disabled.
 */
using Kelda.Engine.Diagnostics;

namespace Olvex_Library.NET;

/// <summary>
/// The core that combines both paths. Its configuration decides which interstitial placements, and whether the rewarded and
/// app-open ads, go to the native-ad library; all else goes to the ads SDK. Native banner and overlays are reached statically.
/// </summary>
public sealed class TarrowCore2 : SdkBackedCore
{
    /// <summary>
    /// Both names must appear in the interstitial groups of the configuration when the matching
    /// fa_launch or fa_resume switch is on.
    /// </summary>
    public const string Fa_launch = "olvex_fa_launch";
    public const string Fa_resume = "olvex_fa_resume";

    static TarrowCore2? ins;

    /// <summary>
    /// The route of each placement: true for native, false for the SDK. A missing key means that no
    /// group serves it.
    /// </summary>
    readonly Dictionary<string, bool> useFSNA = [];
    Configs configs = new();
    OverlayInfo overlayConfigs = new();
    AndroidMediation? androidMediation;
    bool isInitStats;

    static AndroidMediation? Native => ins.OrNull()?.androidMediation;

    // A configuration that enables it has always built the native mediation too.
    FSNAControl? NativeRewarded => configs.Rwna_Info.isEnable ? androidMediation?.RWNA : null;

    public override void InitStats(string configSt)
    {
        if (isInitStats)
            return;

        // Set before parsing, so a second call is ignored even when the first text was malformed.
        isInitStats = true;
        Log.Info("Init stats: \n" + configSt);
        // Without a usable record both mediations stay null and the switches stay off, so nothing
        // loads and nothing reports ready.
        if (AdsJson.Parse<Configs>(configSt) is not { } parsed)
            return;

        configs = parsed;
        foreach (var pos in configs.Fsna_Infos.SelectMany(group => group.pos))
            useFSNA[pos] = true;
        // TryAdd keeps the native routes entered above: a placement listed in both kinds of group
        // stays true and goes native.
        foreach (var pos in configs.InterstitialInfos.SelectMany(group => group.Pos))
            useFSNA.TryAdd(pos, false);
        // The overlay checks read this reference, so replacing AdsManager.Config later does not
        // affect them.
        overlayConfigs = AdsManager.Config.overlay;
        CreateSdkMediation(configs);
        androidMediation = new(configs.Fsna_Infos, configs.Rwna_Info, configs.Ona_infos, configs.Bnna_info);
    }

    public override void InitializeMediation(bool initFA, bool initRW, bool initAO, bool initAR, bool initBN, bool initMRec)
    {
        // Loading needs something that will show the ad: if initAO is true but fa_launch and
        // isShowWhenLaunch are both false, it becomes false and the load is skipped.
        initAO &= configs.Fa_launch || AdsManager.Config.openApp.isShowWhenLaunch;
        initAR &= configs.Fa_resume || AdsManager.Config.openApp.isShowWhenResume;
        base.InitializeMediation(initFA, initRW, initAO, initAR, initBN, initMRec);
    }

    public override string DebugRecheckLogic() => CombinedCoreReport.Of(configs);

    public override void InitializeFAAds(string group)
    {
        if (androidMediation is null)
            Log.Error("[AdCore3] Android Mediation Null");

        // Each library holds its own groups, so both are asked even if the first accepts; the
        // error is logged only when neither does.
        var inNative = androidMediation?.InitializeInterstitial(group) == true;
        var inSdk = admobMediation?.InitializeInterstitial(group) == true;
        if (!inNative && !inSdk)
            Log.Error($"[AdCore3] No fa found for group '{group}'");
    }

    /// <summary>
    /// IsRouted comes first because it guarantees both the key and the native mediation, on which
    /// the indexer and the ! depend. An unlisted placement is logged and counts as not ready.
    /// </summary>
    public override bool IsFAReady(string pos) =>
        IsRouted(this, pos) && (useFSNA[pos] ? androidMediation!.IsInterstitialReady(pos) : base.IsFAReady(pos));

    public override void ShowFA(string pos)
    {
        // The route alone picks the library; an ad that is not ready there does not fall back to
        // the other one.
        if (IsRouted(this, pos))
            Either(useFSNA[pos], () => androidMediation!.ShowInterstitial(pos), () => base.ShowFA(pos));
    }

    public override void InitializeRWAds() =>
        Either(NativeRewarded is not null, () => NativeRewarded!.InitializeAd(), base.InitializeRWAds);

    /// <summary>
    /// The SDK is asked only when there is no native rewarded ad. A native ad that is not ready
    /// gives false, not null, so the ?? does not reach the SDK.
    /// </summary>
    public override bool IsRWReady() => NativeRewarded?.IsReady ?? base.IsRWReady();

    public override void ShowRewarded() =>
        Either(NativeRewarded is not null, () => NativeRewarded!.ShowAdFS(), base.ShowRewarded);

    /// <summary>
    /// With fa_launch on, an interstitial stands in for the app-open ad. Its constant is passed as
    /// a group name here but as a placement when checking and showing, so the configuration needs
    /// it as both.
    /// </summary>
    public override void InitializeLaunchAOAds() =>
        Either(configs.Fa_launch, () => InitializeFAAds(Fa_launch), base.InitializeLaunchAOAds);

    public override bool IsLaunchAOReady() => configs.Fa_launch ? IsFAReady(Fa_launch) : base.IsLaunchAOReady();
    public override void ShowLaunchAppOpen() => Either(configs.Fa_launch, () => ShowFA(Fa_launch), base.ShowLaunchAppOpen);

    public override void InitializeResumeAOAds() =>
        Either(configs.Fa_resume, () => InitializeFAAds(Fa_resume), base.InitializeResumeAOAds);

    public override bool IsResumeAOReady() => configs.Fa_resume ? IsFAReady(Fa_resume) : base.IsResumeAOReady();
    public override void ShowResumeAppOpen() => Either(configs.Fa_resume, () => ShowFA(Fa_resume), base.ShowResumeAppOpen);

    /// <summary>
    /// A missing core or an unlisted placement is logged by IsRouted and goes no further.
    /// </summary>
    public static void StopReloadFA(string pos)
    {
        if (IsRouted(ins.OrNull(), pos))
            Native?.StopReloadFS(pos);
    }

    public static void InitializeBNNA() => BannerFor("[BNNA Android] Init fail - Mediation Null or Enable: {0}")?.InitializeAd();

    /// <summary>
    /// The pattern fails on null, so a refused banner counts as not ready.
    /// </summary>
    public static bool IsBNNAReady() =>
        BannerFor("[BNNA Android] Get ready fail - Mediation Null or Enable: {0}") is { IsReady: true };

    public static void ShowBNNA() => BannerFor("[BNNA Android] Show fail - Mediation Null or Enable: {0}")?.ShowAd();

    public static bool BNNAIsShowing() =>
        BannerFor("[BNNA Android] Show fail - Mediation Null or Enable: {0}")?.IsShowing() == true;

    public static void HideBNNA() => BannerFor("[BNNA Android] Hide fail - Mediation Null or Enable: {0}")?.HideAd();
    public static void ClearBNNA() => BannerFor("[BNNA Android] Clear fail - Mediation Null or Enable: {0}")?.ClearAd();
    public static void ExpandBNNA() => BannerFor("[BNNA Android] Expand fail - Mediation Null or Enable: {0}")?.ExpandAd();

    public static void StopReloadBNNA() =>
        BannerFor("[BNNA Android] Stop Reload fail - Mediation Null or Enable: {0}")?.StopReloadOnFail();

    public static void InitializeONA(string group)
    {
        // A non-null Native implies a non-null ins, which the ! relies on. The argument is a
        // group, so only the format-wide switch is checked, not the placements' own.
        if (Native is { } native && ins!.overlayConfigs.isEnable)
            native.InitializeOverlay(group);
        else
            Log.Warning(Native is null ? "[ONA Android] Init fail - Mediation Null" : "[ONA Android] Init fail - Enable false");
    }

    public static bool IsONAReady(string pos) =>
        OverlaysFor(pos, "[ONA Android] Get ready fail - Mediation Null", "[ONA Android] Get ready fail - Pos enable false")
            ?.IsOverlayReady(pos) == true;

    /// <summary>The point is in shares of the screen, from its bottom left.</summary>
    public static void ShowONA(string pos, float x, float y) =>
        OverlaysFor(pos, "[ONA Android] Show fail - Mediation Null", "[ONA Android] Show fail - Pos enable false")
            ?.ShowOverlay(pos, x, y);

    public static void ShowONA(string pos) =>
        OverlaysFor(pos, "[ONA Android] Show fail - Mediation Null", "[ONA Android] Show fail - Pos enable false")
            ?.ShowOverlay(pos);

    public static void ClearONA(string pos) =>
        OverlaysFor(pos, "[ONA Android] Clear fail - Mediation Null", "[ONA Android] Clear fail - Pos enable false")
            ?.ClearOverlay(pos);

    public static void CloseONA(string pos) =>
        OverlaysFor(pos, "[ONA Android] Close fail - Mediation Null", "[ONA Android] Close fail - Pos enable false")
            ?.CloseOverlay(pos);

    public static void StopReloadONA(string pos) =>
        OverlaysFor(pos, "[ONA Android] Stop Reload fail - Mediation Null", "[ONA Android] Stop Reload fail - Pos enable false")
            ?.StopReloadONA(pos);

    /// <summary>
    /// Needs the overlay format on and the placement listed with its own isEnable set; an unlisted
    /// placement is logged and refused.
    /// </summary>
    public static bool CheckEnableOverlay(string pos)
    {
        if (ins.OrNull()?.overlayConfigs is not { isEnable: true } overlays)
            return false;
        // The first matching entry decides, so a later duplicate has no effect.
        if (Array.Find(overlays.posInfos, entry => entry.pos == pos) is { } listed)
            return listed.isEnable;

        Log.Info("[ONA Android] Check fail: " + pos);
        return false;
    }

    protected override void Wake()
    {
        // Until this is set, the static methods behave as if there were no mediation.
        ins = this;
        // Native full-screen ads can stand in for app-open ads, so their closing is reported to
        // AppOpenCaller too, whichever ad it was.
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentClosed += _ => AppOpenCaller.OnAppOpenClosed();
    }

    /// <summary>
    /// Runs exactly one of the two. Callers pass base methods as the SDK action, which bypass the
    /// overrides here and so do not recurse.
    /// </summary>
    static void Either(bool goesNative, Action native, Action sdk) => (goesNative ? native : sdk)();

    static bool IsRouted(TarrowCore2? core, string pos)
    {
        if (core?.androidMediation is not null && core.useFSNA.ContainsKey(pos))
            return true;

        // The logged flag tells the causes apart: True means that the mediation or the core is
        // missing, False that the placement has no route.
        Log.Error($"[AdCore3] Android Mediation is null({core?.androidMediation is null}) or FSNA pos is null");
        return false;
    }

    /// <summary>
    /// Returns the banner only when it exists and is enabled; otherwise the null makes the caller's
    /// ?. skip the action.
    /// </summary>
    static BNNAControl? BannerFor(string refusal)
    {
        if (Native?.BNNA is { Info.isEnable: true } banner)
            return banner;

        // Fills {0} with the configured switch: True points to a missing mediation, False to a
        // disabled banner or a missing core.
        Log.Warning(string.Format(refusal, ins.OrNull()?.configs.Bnna_info.isEnable == true));
        return null;
    }

    static AndroidMediation? OverlaysFor(string pos, string noMediation, string notEnabled)
    {
        // The mediation is tested first so that the warning names the right cause; either refusal
        // ends in null and the caller does nothing.
        if (Native is null)
            Log.Warning(noMediation);
        else if (!CheckEnableOverlay(pos))
            Log.Warning(notEnabled);
        else
            return Native;
        return null;
    }

    public sealed class Configs : SdkCoreConfigs
    {
        public bool fa_launch;
        public bool fa_resume;
        public RWNAInfo rwna_info = new();
        public FSNAInfo[] fsna_infos = [];
        public BNNAInfo bnna_info = new();
        public OverlayNAInfo[] ona_infos = [];

        public bool Fa_launch => fa_launch;
        public bool Fa_resume => fa_resume;
        public RWNAInfo Rwna_Info => rwna_info;
        public FSNAInfo[] Fsna_Infos => fsna_infos;
        public BNNAInfo Bnna_info => bnna_info;
        public OverlayNAInfo[] Ona_infos => ona_infos;

        /// <summary>
        /// A template with one entry in each list; the launch, resume, rewarded native and native
        /// banner switches stay off.
        /// </summary>
        public static Configs CreateDefault() => new()
        {
            fsna_infos = [FSNAInfo.CreateDefault()],
            interstitialInfos = [InterstitialInfo.CreateDefault()],
            ona_infos = [OverlayNAInfo.CreateDefault()],
            immersiveInfos = [ImmersiveInfo.CreateDefault()],
        };
    }
}
