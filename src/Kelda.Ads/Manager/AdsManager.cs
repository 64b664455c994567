/*
 * Puts the ads configuration, the running core and the player's purchase behind static methods, so
 * that callers need no reference to the component. InitAdsConfig comes first, then InitMediation,
 * which picks and starts the core by that configuration; loads and shows reach the core after
 * that. A full-screen show parks the caller's action in a field, a volatile flag tells that the ad
 * is done, and Update runs the action on the main thread. The purchase and the show counts are
 * kept in StoredSettings.
 */
using System.Globalization;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Storage;
using Kelda.Services.Ads;
using Olvex_Library.Common;
using static Olvex_Library.NET.Olvex_Event.Common;

namespace Olvex_Library.NET;

/// <summary>
/// Holds the ads configuration, starts the one ad core it names, and stands between every request and that core:
/// a request passes the format's gates or is refused with a status text on the hub.
/// </summary>
public sealed class AdsManager : Component
{
    /// <summary>
    /// A placement exempt from pacing: ShowInterstitial lets it through without an interval, while
    /// IsInterstitialReady answers false for it.
    /// </summary>
    public const string BreakAdsPos = "olvex_break_ads";
    public const string LaunchAppOpenPos = "open_app";
    public const string ResumeAppOpenPos = "resume_app";

    const string RemoveAdsKey = "REMOVEADS";
    const string InterstitialCountKey = "Interstitial count";
    const string RewardCountKey = "Reward count";
    const string NoCore = "AdsCore null";

    /// <summary>
    /// Makes ShowInterstitial refuse every placement, though the action passed in still runs.
    /// InterstitialDisplay does not look at it.
    /// </summary>
    public static bool ignoreInterstitial;
    /// <summary>
    /// Grants rewards without an ad: IsRewardedReady is true and ShowRewardVideo runs the action at
    /// once, with or without a core.
    /// </summary>
    public static bool ignoreReward;

    /// <summary>
    /// The pending resume ad, kept so that a newer request can cancel it.
    /// </summary>
    static Routine? delayResumeAppOpenIE;

    // The mediations set these two, from a callback thread if need be.
    public volatile bool isGetReward;
    public volatile bool isFAHidden;

    StructAdsConfig adsConfig = new();
    /// <summary>
    /// Waits for isGetReward. There is one slot, so a second rewarded show replaces an action that
    /// has not run yet.
    /// </summary>
    Action? rwAction;
    /// <summary>
    /// Waits for isFAHidden, also in a single slot; null when the caller gave no action.
    /// </summary>
    Action? faAction;
    bool isCallInitMediation;

    public static AdsManager Ins { get; private set; } = null!;
    public static bool IAP_RemoveAds { get; private set; }
    public static bool IsTrackingRevByEvent { get; private set; }
    public static string LastInterstitialPos { get; private set; } = "";
    public static string LastRewardedPos { get; private set; } = "";
    public static string LastAppOpenPos { get; private set; } = "";
    public static string ScreenName { get; set; } = "";
    public static int GetInterstitialCount => StoredSettings.GetInt(InterstitialCountKey);
    public static int GetRewardCount => StoredSettings.GetInt(RewardCountKey);
    public static bool IsNativeAble => Config.native.isEnable && !IAP_RemoveAds;

    /// <summary>Null without a manager, and until one has started its core.</summary>
    public static AdsCore? RunningCore => Ins.OrNull()?.AdsCoreIns;

    /// <summary>Without a manager, every format reads as switched off.</summary>
    public static StructAdsConfig Config => Ins.OrNull()?.adsConfig ?? new();

    public required AdsCore[] listAvailableAdCore { private get; init; }
    public bool debuggable { get; init; }

    public IReadOnlyList<AdsCore> ListAvailableAdCore => listAvailableAdCore;
    public StructAdsConfig AdsConfig => adsConfig;
    public AdsCore? AdsCoreIns { get; private set; }
    public bool IsCallInitMediation => isCallInitMediation;

    /// <summary>The real time at which the last full-screen ad closed.</summary>
    public float LastTimeFSAd { get; set; }

    static NetConfigsSO Settings => NetConfigsSO.Ins;
    static float SinceLastFullScreenAd => Time.RealNow - Ins.LastTimeFSAd;
    static bool InterstitialsAllowed => !IAP_RemoveAds && Config.interstitial.isEnable;
    /// <summary>
    /// Looks the core up on each use. With ads removed or banners off it yields null without a
    /// report; the status text appears only when banners are allowed but no core runs.
    /// </summary>
    static AdsCore? BannerCore => !IAP_RemoveAds && Config.banner.isEnable ? CoreOrReport(BN_UpdateStatus) : null;
    static AdsCore? MrecCore => !IAP_RemoveAds && Config.mrec.isEnable ? CoreOrReport(MRec_UpdateStatus) : null;
    /// <summary>
    /// Asks for the core before the purchase, so a missing core is reported even when ads are
    /// removed.
    /// </summary>
    static AdsCore? AppOpenCore => CoreOrReport(AO_UpdateStatus) is { } core && !IAP_RemoveAds ? core : null;

    public static void InitAdsConfig(string? adsConfigJson)
    {
        // Needs a manager, as it writes to Ins. A null parse result is replaced by a new
        // configuration, so the field does not become null.
        Ins.adsConfig = AdsJson.Parse<StructAdsConfig>(adsConfigJson) ?? new();
        Log.Info(adsConfigJson ?? "");
        IsTrackingRevByEvent = Config.trackingRevByEvent;
    }

    /// <summary>Starts the core that the configuration names, once per run.</summary>
    public static void InitMediation(AdCoreConfigs adCoreConfigs)
    {
        if (Settings.IsMediationManually || Ins.isCallInitMediation)
            return;

        // Set before the lookup, so a configuration that names no listed core also uses up the one
        // attempt.
        Ins.isCallInitMediation = true;
        // The configured number is compared with the numeric value of each core's Type. The first
        // match wins, and null means that none is listed.
        Ins.AdsCoreIns = Array.Find(Ins.listAvailableAdCore, listed => (int)listed.Type == Config.typeMediation);
        if (Ins.AdsCoreIns is not { } core)
        {
            Log.Error($"[OLVEX AD] No Ad Core Setup: {Config.typeMediation}");
            return;
        }

        Log.Info("init 1");
        // The core receives the settings for its own type before it is told to start any format.
        core.InitStats(adCoreConfigs.For(core.Type));
        // A format starts here only if its setting does not reserve it for a manual call and the
        // configuration enables it. Interstitials that are enabled but set to manual get false
        // here and wait for InitInterstitialManually. initAO and initAR have separate manual
        // settings but share the openApp switch.
        core.InitializeMediation(
            initFA: !Settings.IsInitFAManually && Config.interstitial.isEnable,
            initRW: !Settings.IsInitRWManually && Config.rewarded.isEnable,
            initAO: !Settings.IsInitAOManually && Config.openApp.isEnable,
            initAR: !Settings.IsInitARManually && Config.openApp.isEnable,
            initBN: !Settings.IsInitBNManually && Config.banner.isEnable,
            initMRec: !Settings.IsInitMRECManually && Config.mrec.isEnable);
        // The native units are optional: without this component, or when it is not able, they are
        // skipped.
        if (Ins.Get<AdmobNativeConfigs>() is { IsAble: true } nativeUnits)
            nativeUnits.InitConfigs(adCoreConfigs.AdmobNative);
    }

    public static void PurchaseRemoveAds() => SetAdsRemoved(true);
    public static void RevertPurchaseRemoveAds() => SetAdsRemoved(false);
    public static void SetInterstitialCount() => CountOneMore(InterstitialCountKey, "inter_count");
    public static void SetRewardCount() => CountOneMore(RewardCountKey, "reward_count");

    public static void InitInterstitialManually(string group) =>
        CoreForManualLoad(Settings.IsInitFAManually, "Reject init FA manually, please check setup",
            Config.interstitial, "Reject init FA manually, FA is not enable", FA_UpdateStatus)?.InitializeFAAds(group);

    /// <summary>
    /// Applies the same gates as ShowInterstitial but reports no status, so asking often does not
    /// flood the hub. A missing core counts as not ready.
    /// </summary>
    public static bool IsInterstitialReady(string pos) =>
        pos != BreakAdsPos && InterstitialRefusal(pos) is null && RunningCore?.IsFAReady(pos) == true;

    /// <summary><paramref name="actionDone"/> runs after the ad has closed, or at once when none is shown.</summary>
    public static bool ShowInterstitial(string pos, Action? actionDone = null) =>
        InterstitialRefusal(pos) is { } refusal ? SkipInterstitial(refusal, actionDone) : InterstitialDisplay(pos, actionDone);

    /// <summary>Shows without asking the gates or the pacing.</summary>
    public static bool InterstitialDisplay(string pos, Action? actionDone)
    {
        if (RunningCore is not { } core)
            return SkipInterstitial($"Show {pos} failed => AdCore null", actionDone);

        var ready = core.IsFAReady(pos);
        var status = $"Call {pos} => Success request || Ready: {ready}";
        if (!ready)
            return SkipInterstitial(status, actionDone);

        FA_UpdateStatus?.Invoke(status);
        // Stored before ShowFA, because the ad may report its closing at any time after that call,
        // and Update runs whatever the field then holds.
        Ins.faAction = actionDone;
        LastInterstitialPos = pos;
        core.ShowFA(pos);
        return true;
    }

    public static void InitRewardManually() =>
        CoreForManualLoad(Settings.IsInitRWManually, "Reject init RW manually, please check setup",
            Config.rewarded, "Reject init RW manually, RW is not enable", RW_UpdateStatus)?.InitializeRWAds();

    /// <summary>
    /// Does not look at ad removal, so rewarded ads are still offered after the purchase.
    /// </summary>
    public static bool IsRewardedReady => ignoreReward || CoreOrReport(RW_UpdateStatus)?.IsRWReady() == true;

    /// <summary><paramref name="onRewardSuccess"/> runs in the first frame after the reward was earned, or never.</summary>
    public static bool ShowRewardVideo(string pos, Action? onRewardSuccess)
    {
        if (ignoreReward)
        {
            RW_UpdateStatus?.Invoke($"Request {pos} => Ignore by script editor");
            onRewardSuccess?.Invoke();
            return true;
        }

        if (CoreOrReport(RW_UpdateStatus) is not { } core)
            return false;

        if (!core.IsRWReady())
        {
            RW_UpdateStatus?.Invoke("Rewarded is not ready");
            return false;
        }

        // Stored only once the ad is known to be ready, so a refused request does not overwrite an
        // action that is still waiting.
        Ins.rwAction = onRewardSuccess;
        LastRewardedPos = pos;
        core.ShowRewarded();
        return true;
    }

    public static void InitBannerManually() =>
        CoreForManualLoad(Settings.IsInitBNManually, "Reject init BN manually, please check setup",
            Config.banner, "Reject init BN manually, BN is not enable", BN_UpdateStatus)?.InitializeBNAds();

    public static void ShowBanner() => BannerCore?.ShowBanner();
    public static void ShowBannerCollapsible() => BannerCore?.ShowBannerCollapsible();
    public static void HideBanner() => BannerCore?.HiddenBanner();
    public static void DestroyBanner() => BannerCore?.DestroyBanner();

    public static void InitMrecManually() =>
        CoreForManualLoad(Settings.IsInitMRECManually, "Reject init MREC manually, please check setup",
            Config.mrec, "Reject init MREC manually, MREC is not enable", MRec_UpdateStatus)?.InitializeMRECAds();

    public static bool IsMrecReady => MrecCore?.IsMRECReady() == true;
    /// <summary>
    /// Zero stands for no running core.
    /// </summary>
    public static Vector2 GetSizeMrec => RunningCore?.GetMrecSize() ?? Vector2.Zero;
    public static void ShowMrec(SceneObject targetObj) => MrecCore?.ShowMrec(targetObj);
    public static void ShowMrec(SceneObject targetObj, Camera? camera) => MrecCore?.ShowMrec(targetObj, camera);
    public static void ShowMrec(AdPosition adPosition) => MrecCore?.ShowMrec(adPosition);
    public static void HideMrec() => MrecCore?.HiddenMrec();
    public static void DestroyMrec() => MrecCore?.DestroyMrec();
    public static void UpdatePos(SceneObject targetObj) => CoreOrReport(MRec_UpdateStatus)?.UpdateMrecPos(targetObj);
    public static void UpdatePos(AdPosition adPosition) => CoreOrReport(MRec_UpdateStatus)?.UpdateMrecPos(adPosition);

    public static void UpdatePos(SceneObject targetObj, Camera? camera) =>
        CoreOrReport(MRec_UpdateStatus)?.UpdateMrecPos(targetObj, camera);

    public static void InitResumeAppOpenManually() =>
        CoreForManualLoad(Settings.IsInitAOManually, "Reject init AO manually, please check setup",
            Config.openApp, "Reject init AO manually, AO is not enable", AO_UpdateStatus)?.InitializeResumeAOAds();

    public static bool IsLaunchAppOpenReady() => AppOpenCore?.IsLaunchAOReady() == true;
    public static bool IsResumeAppOpenReady() => AppOpenCore?.IsResumeAOReady() == true;

    public static void ShowLaunchAppOpen()
    {
        if (!IsLaunchAppOpenReady())
            return;

        AppOpenCaller.OnCallLaunchAO?.Invoke();
        AO_UpdateStatus?.Invoke("🎬 Show AO AdMob When Launch");
        // Set before the show, so that code running during it reads the right placement.
        LastAppOpenPos = LaunchAppOpenPos;
        RunningCore?.ShowLaunchAppOpen();
    }

    public static void ShowResumeAppOpen(float delayTime)
    {
        if (!IsResumeAppOpenReady())
            return;

        AppOpenCaller.OnBeforeCallResumeAO?.Invoke();
        // A second call within the delay restarts it: with a delay of 2 seconds and calls at 0 and
        // 1, the ad is requested once, at 3.
        Ins.StopRoutine(delayResumeAppOpenIE);
        delayResumeAppOpenIE = Ins.StartRoutine(ShowResumeAppOpenAfter(delayTime));
    }

    public static void InitImmersive(string pos) => ImmersiveCore()?.InitImmersive(pos);
    public static void DestroyImmersive(string pos) => ImmersiveCore()?.DestroyImmersive(pos);
    public static bool ImmersiveIsReady(string pos) => ImmersiveCore()?.ImmersiveIsReady(pos) == true;

    public static void ShowImmersive(string pos, SceneObject? adParent)
    {
        if (adParent.OrNull() is { } parent)
            ImmersiveCore()?.ShowImmersive(pos, parent);
        else
            Log.Info("Null immersive ad parent");
    }

    protected override void Wake()
    {
        if (Ins.IsAlive())
            SceneObject.Destroy();
        else
            Ins = this;

        // Without the dispatcher every callback of the ads would be lost.
        MainThreadDispatcher.CreateHiddenInstance();
        IsTrackingRevByEvent = false;
        IAP_RemoveAds = StoredSettings.GetInt(RemoveAdsKey) == 1;
        // Any other setup type leaves both calls to other code, in the same order, because
        // InitMediation reads the configuration that InitAdsConfig stores.
        if (Settings.SetupAdType == InitNetType.Awake)
        {
            InitAdsConfig(Settings.AdsConfigsDefault);
            InitMediation(Settings.AdCoreConfigsDefault);
        }
    }

    protected override void Start() => Log.Enabled = Olvex_SETUP.Ins.IsDebugRunTime;

    protected override void Update()
    {
        // The flag is lowered before the action runs, so a reward reported by an ad that the
        // action itself starts is not wiped out.
        if (isGetReward)
        {
            isGetReward = false;
            RunOnce(ref rwAction);
        }

        if (isFAHidden)
        {
            isFAHidden = false;
            RunOnce(ref faAction);
        }
    }

    // Cleared first: the action may itself ask for the next ad.
    static void RunOnce(ref Action? waiting)
    {
        var action = waiting;
        waiting = null;
        action?.Invoke();
    }

    static void SetAdsRemoved(bool removed)
    {
        // Changed first, because ShowBanner goes through BannerCore, which reads this flag: on a
        // revert the banner would otherwise still be refused.
        IAP_RemoveAds = removed;
        StoredSettings.SetInt(RemoveAdsKey, removed ? 1 : 0);
        // Removal goes through RunningCore, since BannerCore already yields null at this point.
        if (removed)
            RunningCore?.DestroyBanner();
        else
            ShowBanner();

        if (Olvex_SETUP.Ins.IsDebugRunTime)
            Olvex_Event.IAP_UpdateRemoveAds?.Invoke();
    }

    static void CountOneMore(string key, string userProperty)
    {
        // A stored 4 becomes 5 and is sent as the text "5"; the invariant culture keeps that text
        // the same in every locale.
        var count = StoredSettings.GetInt(key) + 1;
        StoredSettings.SetInt(key, count);
        FirebaseEvent.SetUserProperty(userProperty, count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Gives the reason for refusing, or null when the gates let the interstitial through. The
    /// tests run in order, and the first that fails supplies the text.
    /// </summary>
    static string? InterstitialRefusal(string pos)
    {
        if (ignoreInterstitial)
            return $"Show {pos} failed => Ignore by script editor";
        if (!InterstitialsAllowed)
            return $"Show {pos} failed => Removed Ad or Disable FA";
        // Break ads obey the two tests above but skip the placement lookup and the pacing.
        if (pos == BreakAdsPos)
            return null;
        // A null interval refuses the placement outright, whereas an interval of 0 imposes no
        // wait.
        if (Config.interstitial.IntervalOf(pos, GetInterstitialCount) is not { } interval)
            return $"Show {pos} failed=> Struct ads disable";

        // With an interval of 30, an ad that closed 12 seconds ago refuses this one, and a gap of
        // exactly 30 allows it.
        var delta = SinceLastFullScreenAd;
        return delta < interval ? $"Show {pos} failed => Delta time: {delta} < Interval: {interval}" : null;
    }

    static bool SkipInterstitial(string status, Action? actionDone)
    {
        // The action runs although no ad was shown, so the caller's flow does not stall; the false
        // result tells it that nothing was displayed.
        FA_UpdateStatus?.Invoke(status);
        actionDone?.Invoke();
        return false;
    }

    static IEnumerator<Wait> ShowResumeAppOpenAfter(float seconds)
    {
        // Readiness was tested before the wait. The core is looked up afresh after it, and without
        // one nothing is shown.
        yield return Wait.Seconds(seconds);
        AO_UpdateStatus?.Invoke("🎬 Show AO AdMob When Resume");
        LastAppOpenPos = ResumeAppOpenPos;
        RunningCore?.ShowResumeAppOpen();
    }

    /// <summary>
    /// Gate for the loads that the game starts by hand. The format must be set to manual, since
    /// InitMediation takes care of the others, and it must be enabled; a core must be running too.
    /// The first failing test is reported and null returned, which the callers' ?. turns into no
    /// call.
    /// </summary>
    static AdsCore? CoreForManualLoad(
        bool isManual, string notManual, AdFormatInfor format, string notEnabled, Action<string>? report)
    {
        if (!isManual)
            report?.Invoke(notManual);
        else if (!format.isEnable)
            report?.Invoke(notEnabled);
        else
            return CoreOrReport(report);
        return null;
    }

    static AdsCore? ImmersiveCore()
    {
        // The hub has no status event for immersive ads, so refusals go to the log.
        if (Config.immersive.isEnable)
            return CoreOrReport(Log.Info);

        Log.Info("Reject init Immersive , Immersive is not enable");
        return null;
    }

    static AdsCore? CoreOrReport(Action<string>? report)
    {
        // The report does not stop anything by itself: null is still returned, and callers end
        // there by ?. or a pattern. With no listener, the missing core goes unreported.
        if (RunningCore is null)
            report?.Invoke(NoCore);
        return RunningCore;
    }
}
