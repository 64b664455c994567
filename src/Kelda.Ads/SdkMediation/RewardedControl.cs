/*
 * Loads the rewarded ad and passes on the reward. Initialize requests the first ad, and the base
 * class reloads after a show and retries after a failed load. Show hands OnReward to the ad, which
 * raises a flag on AdsManager and then the hub's reward event.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Services.Ads;
using static Olvex_Library.NET.Olvex_Event.AdmobMediation;

namespace Olvex_Library.NET;

sealed class RewardedControl(string idRW)
    : FullScreenAdControl<Rewarded>(AdFormat.Rewarded, idRW, "REWARDED", AdLogLines.Rewarded)
{
    bool isInitRW;
    IFullScreenAd? _rewardedAd;
    int rw_RetryAttempt;
    float rw_StartLoadTime;
    int rw_LoadTime;

    protected override string Placement => AdsManager.LastRewardedPos;
    protected override ref bool IsInit => ref isInitRW;
    protected override ref IFullScreenAd? HeldAd => ref _rewardedAd;
    protected override ref int RetryAttempt => ref rw_RetryAttempt;
    protected override ref float StartLoadTime => ref rw_StartLoadTime;
    protected override ref int LoadTime => ref rw_LoadTime;

    public void Initialize()
    {
        if (!TryStart())
            return;

        LoadRewarded();
        Log.Info("[RW Admob] Initialize Rewarded");
    }

    /// <summary>
    /// Test IsReady before calling: ShowHeldAd raises FS_OnOpen before it looks at the held ad.
    /// </summary>
    public void Show() => ShowHeldAd(OnReward);

    protected override void Load() => LoadRewarded();

    protected override string FailedToOpenLine(AdError error) => "[RW Admob] Rewarded fullscreen failed to open: " + error;

    void LoadRewarded() => LoadFromSdk();

    // Stays on the SDK's thread: the manager polls the flag.
    void OnReward(AdReward reward)
    {
        Log.Info("[RW Admob] Received Reward");
        // Set before the event, so its listeners already find the flag raised.
        AdsManager.Ins.isGetReward = true;
        Rewarded.OnPlayerReceivedReward?.Invoke(Id, reward);
    }
}
