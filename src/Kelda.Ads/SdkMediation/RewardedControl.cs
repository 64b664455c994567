using Kelda.Services.Ads;
using static Olvex_Library.NET.Olvex_Event.AdmobMediation;

namespace Olvex_Library.NET;

sealed class RewardedControl(string idRW)
    : FullScreenAdControl<Rewarded>(AdFormat.Rewarded, idRW, "REWARDED", AdLogLines.Rewarded)
{
    protected override string Placement => AdsManager.LastRewardedPos;

    public void Initialize()
    {
        if (!TryStart())
            return;

        Load();
        Log.Info("[RW Admob] Initialize Rewarded");
    }

    public void Show() => ShowHeldAd(OnReward);

    protected override string FailedToOpenLine(AdError error) => "[RW Admob] Rewarded fullscreen failed to open: " + error;

    // Stays on the SDK's thread: the manager polls the flag.
    void OnReward(AdReward reward)
    {
        Log.Info("[RW Admob] Received Reward");
        AdsManager.Ins.isGetReward = true;
        Rewarded.OnPlayerReceivedReward?.Invoke(Id, reward);
    }
}
