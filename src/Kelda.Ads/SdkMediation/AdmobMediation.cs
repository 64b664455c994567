/*
 * Gives the game one object through which to start the ads SDK and to drive interstitial,
 * rewarded, app-open, banner, medium rectangle and immersive ads. The constructor builds the
 * controls and publishes the instance in Ins. InitMediation then starts the SDK and gathers
 * consent, and the caller goes on to the Initialize and Show methods of the formats it wants; the
 * Initialize methods here do not check that the SDK has started, so the caller keeps that order.
 * Calls for single-unit formats go straight to their control, while interstitials and immersives
 * are first looked up by group or position. The SDK's start state is static and shared between
 * instances.
 */
using System.Text;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Foundation.Helpers;
using Kelda.Services;
using Kelda.Services.Ads;
using Kelda.Services.Device;
using Olvex_Library.Common;
using Olvex_Library.UMP;

namespace Olvex_Library.NET;

/// <summary>The one layer over the ads SDK: starts it behind the consent step and owns a control for each ad unit.</summary>
public sealed class AdmobMediation
{
    /// <summary>The mediation's name in analytics and revenue reports.</summary>
    public const string Name = "admob_sdk";

    /// <summary>The group name that stands for the first interstitial group.</summary>
    public const string FirstGroup = "";

    // Null: not started. False: asked to start. True: started.
    static bool? _isInitialized;

    /// <summary>
    /// Searched in array order, so when two groups list the same position the earlier one serves
    /// it.
    /// </summary>
    readonly InterstitialControl[] listFA;
    readonly List<ImmersiveControl> listImmersive;
    readonly RewardedControl rewarded;
    readonly AppOpenControl appOpen;
    readonly BannerControl banner;
    readonly MrecControl mrec;
    readonly GoogleMobileAdsConsentController _consentController = new();
    /// <summary>
    /// Set by the first InitMediation call and not cleared, so a second call cannot open the
    /// consent step again while the first is under way.
    /// </summary>
    bool isInit;

    /// <summary>
    /// An empty id switches a format off, because TryStart returns false for it. The shorter
    /// constructors below rely on this for the formats they leave out.
    /// </summary>
    public AdmobMediation(
        InterstitialInfo[] faInfos, List<ImmersiveInfo> immersiveInfos, string idRW, string idBN, string idAO, string idMrec)
    {
        Log.Info("Admob Mediation Init");
        // The instance built last replaces any earlier one.
        Ins = this;
        listFA = Array.ConvertAll(faInfos, info => new InterstitialControl(info));
        listImmersive = immersiveInfos.ConvertAll(info => new ImmersiveControl(info));
        rewarded = new(idRW);
        appOpen = new(idAO);
        banner = new(idBN);
        mrec = new(idMrec);
    }

    public AdmobMediation(string idBN, string idMrec, string idAO) : this([], [], idRW: "", idBN, idAO, idMrec) { }

    public AdmobMediation(string idAO, string idMrec) : this(idBN: "", idMrec, idAO) { }

    public static AdmobMediation? Ins { get; private set; }

    /// <summary>The SDK has answered its start, whether or not it succeeded.</summary>
    public static bool IsInitComplete { get; private set; }

    /// <summary>
    /// Read inside InitializeBNAds, so set it before that call; changing it afterwards neither
    /// shows nor hides the banner.
    /// </summary>
    public bool BN_IsAutoShow { get; set; }
    public bool IsAppOpenReady => appOpen.IsReady;
    /// <summary>
    /// True from the show itself until five seconds after the ad ends, not just after the close.
    /// </summary>
    public bool IsOpenAdsJustClosed => appOpen.isOpenAdsJustOpened;
    public bool IsLoadedBanner => banner.IsLoaded;
    public bool IsHidingBanner => banner.IsHiding;
    public bool IsLoadedMrec => mrec.IsLoaded;
    public bool IsHidingMrec => mrec.IsHiding;

    internal static IAdsSdk Sdk => OutsideServices.Current.Ads;

    /// <summary>This device's id in the form the SDK knows its test devices by.</summary>
    public static string GetDeviceId()
    {
        try
        {
            var androidId = OutsideServices.Current.Device.ReadSetting(IDevice.SecureSettings, IDevice.AndroidId);
            // MD5 gives 16 bytes, written here as 32 uppercase hex digits.
            return Convert.ToHexString(Md5.HashData(Encoding.ASCII.GetBytes(androidId)));
        }
        catch (Exception failure)
        {
            Log.Error("[AdMob] Failed to get device ID: " + failure.Message);
            return "UNKNOWN";
        }
    }

    public void InitMediation(Action? onComplete)
    {
        // IsInitComplete is static, so once the SDK has answered, a new instance is turned away
        // here too.
        if (IsInitComplete || isInit)
            return;

        isInit = true;
        if (Olvex_SETUP.Ins.UseAdmobTestID)
            RegisterTestDevice();
        // When ads may already be requested, the SDK starts without waiting for the consent step.
        if (_consentController.CanRequestAds)
            InitializeGoogleMobileAds(onComplete);
        // Consent is gathered in either case. If the start above is under way or done, the one
        // that follows consent returns early on _isInitialized, and onComplete is left to the
        // first.
        InitializeGoogleMobileAdsConsent(onComplete);
    }

    /// <summary>True when there is such a group.</summary>
    public bool InitializeInterstitial(string groupName)
    {
        var group = GetInterstitialByGroup(groupName);
        group?.InitializeInterstitial();
        return group is not null;
    }

    /// <summary>
    /// An unknown position logs an error and gives false, the same answer as a known group whose ad
    /// is not ready.
    /// </summary>
    public bool IsInterstitialReady(string pos)
    {
        var group = GetInterstitialByPos(pos);
        if (group is null)
            Log.Error($"[FA Admob] IsInterstitialReady: No interstitial found for position '{pos}'");
        return group is { IsReady: true };
    }

    /// <summary>
    /// Finds the group but does not test its ad, so ask IsInterstitialReady first.
    /// </summary>
    public void ShowInterstitial(string pos)
    {
        if (GetInterstitialByPos(pos) is { } group)
            group.Show();
        else
            Log.Error($"[FA Admob] ShowInterstitial: No interstitial available to show for position '{pos}'");
    }

    public void InitializeRewarded() => rewarded.Initialize();
    public bool IsRWReady() => rewarded.IsReady;
    public void ShowRewarded() => rewarded.Show();

    public void InitializeAppOpen() => appOpen.Initialize();
    public void ShowAppOpen() => appOpen.Show();

    public void InitializeBNAds() => banner.Initialize(BN_IsAutoShow);
    public bool IsBNReady() => IsLoadedBanner;
    public void ShowBannerAd() => banner.Show();
    public void ShowBannerCollapsibleAds() => banner.ShowCollapsible();
    public void HiddenBanner() => banner.Hide();
    public void DestroyBnAd() => banner.DestroyView();

    public static Vector2 GetMrecSize() => MrecControl.SizeInPixels;
    public void InitializeMRECAds() => mrec.Initialize();
    public bool IsMrecReady() => IsLoadedMrec;
    public void ShowMrecAd(SceneObject targetObj, Camera? camera) => mrec.Show(targetObj, camera);
    public void ShowMrecAd(AdPosition adPosition) => mrec.Show(adPosition);
    public void HiddenMrec() => mrec.Hide();
    public void DestroyMrecAd() => mrec.DestroyIfShowing();
    public void UpdateMrecPos(SceneObject targetObj, Camera? camera) => mrec.MoveOver(targetObj, camera);
    public void UpdateMrecPos(AdPosition adPosition) => mrec.MoveTo(adPosition);

    public void InitImmersive(string pos) => ImmersiveAt(pos)?.InitializeImmersive();
    public void ShowImmersive(string pos, SceneObject immersiveParent) => ImmersiveAt(pos)?.ShowImmersiveAd(immersiveParent);
    public void DestroyImmersive(string pos) => ImmersiveAt(pos)?.DestroyImmersiveAd();
    /// <summary>
    /// The comparison with true turns the null of an unknown position into false.
    /// </summary>
    public bool ImmersiveIsReady(string pos) => ImmersiveAt(pos)?.ImmersiveReady() == true;

    /// <summary>
    /// InitMediation calls this ahead of both paths to Sdk.Start, so the audience is set before the
    /// SDK starts.
    /// </summary>
    static void RegisterTestDevice()
    {
        var id = GetDeviceId();
        Log.Info("[AdMob] Your test device ID: " + id);
        Sdk.Audience = new([id, "SIMULATOR"], MaxContentRating: "T", ChildDirected: null, UnderAgeOfConsent: false);
    }

    static void InitializeGoogleMobileAds(Action? onComplete)
    {
        if (_isInitialized.HasValue)
            return;

        // Set before Sdk.Start, so a call that arrives while the SDK is still starting is turned
        // away.
        _isInitialized = false;
        Log.Info("[Admob Mediation] Google Mobile Ads Initializing.");
        Sdk.Start(adapters =>
        {
            // Comes before onComplete, so the caller's code already sees the flag as true. Both
            // precede the null check because a failed start must also release whoever is waiting.
            IsInitComplete = true;
            onComplete?.Invoke();
            if (adapters is null)
            {
                Log.Error("[Admob Mediation] Google Mobile Ads initialization failed.");
                // Back to "not started", so a later call of this method can try again.
                _isInitialized = null;
                return;
            }

            foreach (var (name, state) in adapters)
                Log.Info($"[Admob Mediation] Adapter {name} is {state}");
            Log.Info("[Admob Mediation] Google Mobile Ads initialization complete.");
            _isInitialized = true;
        });
    }

    void InitializeGoogleMobileAdsConsent(Action? onComplete)
    {
        Log.Info("[Admob Mediation] Google Mobile Ads gathering consent.");
        // The game stands still during the consent step. The callback sets the scale to 1 after an
        // error as well, or the game would stay frozen; it does not restore an earlier value.
        Time.Scale = 0;
        _consentController.GatherConsent(error =>
        {
            if (error is not null)
                Log.Error("[Admob Mediation] Failed to gather consent with error: " + error);
            else
                Log.Info("[Admob Mediation] Google Mobile Ads consent updated: " + _consentController.Status);

            Time.Scale = 1;
            // CanRequestAds decides here, not the error, so a failed update can still lead to a
            // start. If ads may not be requested, onComplete runs at once without a start, so the
            // caller is not left waiting.
            if (_consentController.CanRequestAds)
                InitializeGoogleMobileAds(onComplete);
            else
                onComplete?.Invoke();
        });
    }

    /// <summary>
    /// A null or empty name matches the first group tested, which is how FirstGroup works. With
    /// groups A and B, "" gives A, "B" gives B and "C" gives null; with no groups the result is
    /// null.
    /// </summary>
    InterstitialControl? GetInterstitialByGroup(string groupName) =>
        Array.Find(listFA, group => string.IsNullOrEmpty(groupName) || group.GroupName == groupName);

    InterstitialControl? GetInterstitialByPos(string pos) => Array.Find(listFA, group => group.Pos.Contains(pos));

    ImmersiveControl? ImmersiveAt(string pos)
    {
        var control = listImmersive.Find(candidate => candidate.Pos == pos);
        if (control is null)
            Log.Error($"[Immersive Admob] No Immersive found for position '{pos}'");
        return control;
    }
}
