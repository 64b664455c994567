/*
 * Forwards static ad requests to one IAdsPlatform strategy and adds the policy that spans formats:
 * which banner is up in the menu and in gameplay, what to load after the splash, and when a
 * collapsed native banner expands again. The static requests work without the component, because
 * the strategy is created on first use. The countdown and the handling of a late medium rectangle
 * need it alive, since Start subscribes to the events behind them. The configuration is read anew
 * at each decision, so CommonRemoteConfig must exist by then.
 */
using _0.MarunLib.Scripts.Common;
using _0.SeftoLib.Scripts.Common;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Kelda.Engine.Web;
using Kelda.Services.Ads;
using Olvex_Library.NET;

namespace Kelda.Ads.Facade;

/// <summary>The one door through which the game asks for ads, by placement. It also decides which banner is shown when.</summary>
public sealed class CallAdsManager : Component
{
    public static CallAdsManager instance = null!;

    /// <summary>The placement of the last medium rectangle asked for: unset at first, empty once it was hidden.</summary>
    public static string? sceneName;

    /// <summary>
    /// Runs when the Android or iOS strategy has no rewarded ad ready, inside ShowRewardVideo and
    /// before that returns false. NoAdsPlatform does not run it.
    /// </summary>
    public static Action? rewardNotReadyAction;

    static IAdsPlatform? adsPlatform;

    Routine? expandBannerCR;

    /// <summary>
    /// Creates the strategy on the first request, so a static call made before Wake does not meet
    /// null. Wake then puts a new one in its place, which loses nothing because the strategy has no
    /// fields.
    /// </summary>
    static IAdsPlatform _impl => adsPlatform ?? Setup();
    static CommonConfig Config => CommonRemoteConfig.instance.commonConfig;

    /// <summary>Runs <paramref name="complete"/> before it returns, whether or not an ad shows.</summary>
    public static void ShowInter(string pos, Action? complete = null) => _impl.ShowInter(pos, complete);
    public static bool IsInterPosReady(string pos) => _impl.IsInterPosReady(pos);
    public static void LoadInterByGroup(string group) => _impl.InitInter(group);
    public static void StopReloadFS(string group) => _impl.StopReloadFS(group);

    /// <summary>True when an ad was started; <paramref name="actionDone"/> then runs once it reports the reward.</summary>
    public static bool ShowRewardVideo(string pos, Action? actionDone) => _impl.ShowRewardVideo(pos, actionDone);
    public static bool RewardedIsReady() => _impl.RewardedIsReady();
    public static void LoadReward() => _impl.InitReward();

    public static void LoadBanner() => _impl.InitBanner();
    public static void ShowBanner() => _impl.ShowBanner();
    public static void ShowBannerCollapsible() => _impl.ShowBannerCollapsible();
    public static void HideBanner() => _impl.HideBanner();
    public static bool BannerReady() => _impl.BannerReady();

    public static void InitBannerNA() => _impl.InitBannerNA();
    public static void ShowBannerNA() => _impl.ShowBannerNA();
    public static void HideBannerNA() => _impl.HideBannerNA();
    public static void ClearBannerNA() => _impl.DestroyBannerNA();
    public static bool BannerNAReady() => _impl.BannerNAReady();
    public static void StopReloadBNNA() => _impl.StopReloadBNNA();
    public static void ShowBannerCollapsibleNA() => _impl.ShowCollapseBannerNA();
    public static void HideBannerCollapsibleNA() => _impl.HideCollapseBannerNA();

    public static void LoadMrec() => _impl.InitMREC();
    public static void ShowMREC(SceneObject target, string pos) => ForMrecAt(pos).ShowMREC(target);
    public static void ShowMREC(SceneObject target, Camera cam, string pos) => ForMrecAt(pos).ShowMREC(target, cam);
    public static void ShowMREC(AdPosition adPosition, string pos) => ForMrecAt(pos).ShowMREC(adPosition);
    /// <summary>
    /// The mark for hidden is stored before the request goes out, so a rectangle that finishes
    /// loading afterwards is hidden by MRECLoadDone.
    /// </summary>
    public static void HideMREC() => ForMrecAt("").HideMREC();

    public static void InitONA(string group) => _impl.InitONA(group);
    public static void ShowONA(string pos) => _impl.ShowONA(pos);
    public static void ShowONA(string pos, RectTransform objectPos) => _impl.ShowONA(pos, objectPos);
    public static void ClearONA(string pos) => _impl.ClearONA(pos);
    public static void CloseONA(string pos) => _impl.CloseONA(pos);
    public static bool ONAReady(string pos) => _impl.ONAReady(pos);
    public static void StopReloadONA(string group) => _impl.StopReloadONA(group);

    public static void InitImmersive(string pos) => _impl.InitImmersive(pos);
    public static void ShowImmersive(string pos, SceneObject adParent) => _impl.ShowImmersive(pos, adParent);
    public static bool ImmersiveIsReady(string pos) => _impl.ImmersiveReady(pos);
    public static void DestroyImmersive(string pos) => _impl.DestroyImmersive(pos);

    public static bool CheckInternet() => Network.IsReachable;

    /// <summary>
    /// Moves from the splash to the game: settles the banners, stops reloading the launch group,
    /// and loads two interstitial groups and the rewarded ad. A banner type other than Mix or Admob
    /// leaves the banners as they are.
    /// </summary>
    public void FinishSplash()
    {
        switch (Config.bannerType)
        {
            // Mix uses both kinds, so the native banner is hidden but neither cleared nor stopped
            // from reloading; ShowBannerGameplay shows it again.
            case BannerType.Mix:
                LoadBanner();
                HideBannerNA();
                break;
            case BannerType.Admob:
                // This type does without native banners. Reloading is stopped before the current
                // one is hidden and cleared, so that no new one follows it.
                StopReloadBNNA();
                LoadBanner();
                HideBannerNA();
                ClearBannerNA();
                break;
        }

        StopReloadFS("launch");
        LoadInterByGroup("gameplay");
        LoadInterByGroup("break");
        LoadReward();
    }

    public void ShowBannerMenu()
    {
        if (Config.bannerType == BannerType.Mix)
        {
            // A countdown still running would expand the native banner while the menu is open, so
            // it is cancelled before the banners change places.
            StopAutoExpandBanner();
            ShowBanner();
            HideBannerNA();
        }

        LogHelper.CheckPoint();
    }

    public void ShowBannerGameplay()
    {
        // Any other banner type changes nothing here and only leaves the checkpoint.
        if (Config.bannerType == BannerType.Mix)
        {
            HideBanner();
            ShowBannerNA();
            ShowBannerCollapsibleNA();
        }

        LogHelper.CheckPoint();
    }

    public void StopAutoExpandBanner() => StopRoutine(expandBannerCR);

    protected override void Wake()
    {
        if (instance.IsAlive() && instance != this)
        {
            // The first instance wins. Returning here keeps the duplicate from replacing instance
            // and the strategy.
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneManager.KeepAcrossLoads(SceneObject);
        Setup();
    }

    protected override void Start()
    {
        SceneManager.KeepAcrossLoads(SceneObject);
        Olvex_Event.AdmobMediation.Mrec.OnAdLoaded += MRECLoadDone;
        AndroidMediationEvent.BannerNative.OnBannerCollapsed += OnBannerCollapsed;
    }

    protected override void OnDestroy()
    {
        // The static delegates would otherwise go on calling a destroyed component. Removing a
        // handler that was never added has no effect, so this also works for a duplicate destroyed
        // before its Start.
        Olvex_Event.AdmobMediation.Mrec.OnAdLoaded -= MRECLoadDone;
        AndroidMediationEvent.BannerNative.OnBannerCollapsed -= OnBannerCollapsed;
    }

    static IAdsPlatform Setup() => adsPlatform = new AndroidAdsPlatform();

    static IAdsPlatform ForMrecAt(string pos)
    {
        // Recorded before the request, because MRECLoadDone decides by this value alone whether a
        // rectangle that arrives should be hidden.
        sceneName = pos;
        return _impl;
    }

    // A rectangle that is still loading cannot be hidden, so the request is repeated when it arrives.
    void MRECLoadDone(string adUnit, AdResponse response)
    {
        LogHelper.CheckPoint();
        // Null means that nothing was asked for yet, so a rectangle loaded in advance is left
        // alone; only the mark left by HideMREC leads to hiding.
        if (sceneName == "")
            HideMREC();
    }

    void OnBannerCollapsed()
    {
        LogHelper.CheckPoint("Close collapsed banner, start countdown");
        StartCDExpandBanner();
    }

    void StartCDExpandBanner()
    {
        if (!Config.expandBanner)
            return;

        // Cancelled first, so that two collapses in a row leave one countdown, counted from the
        // later one.
        StopAutoExpandBanner();
        expandBannerCR = StartRoutine(AutoExpandBannerIE());
    }

    static IEnumerator<Wait> AutoExpandBannerIE()
    {
        // Counts down by frame time, the starting frame included: from 1 second at 0.25 per frame
        // it waits four frames and then expands. A setting of zero or less expands without
        // waiting.
        var remaining = Config.timeExpandBanner;
        while (remaining > 0)
        {
            remaining -= Time.DeltaTime;
            yield return Wait.Frame;
        }

        ShowBannerCollapsibleNA();
    }
}
