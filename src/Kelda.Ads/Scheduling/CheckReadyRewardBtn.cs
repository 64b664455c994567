/*
 * Keeps a reward button's look in step with AdsManager.IsRewardedReady by polling. Enabling the
 * component applies the current state and starts a poller. When the state flips, the poller calls
 * Switch, which applies the other look and starts the next poller; disabling stops the chain.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;

namespace Olvex_Library.NET;

/// <summary>Switches a reward button between its two looks as the rewarded ad comes and goes.</summary>
public sealed class CheckReadyRewardBtn : Component
{
    Routine? poller;

    public Action? onReadyAds { private get; init; }
    public Action? onNotReadyAds { private get; init; }
    public float refreshTime { private get; init; } = 0.5f;
    public bool debuggable { private get; init; }

    public void DoWhenReadyAds() => Switch(ready: true);

    public void DoWhenNotReadyAds() => Switch(ready: false);

    protected override void OnEnable() => Switch(AdsManager.IsRewardedReady);

    protected override void OnDisable() => StopRoutine(poller);

    void Switch(bool ready)
    {
        if (debuggable)
            Log.Info(ready ? "On ready RW" : "On not ready RW");

        (ready ? onReadyAds : onNotReadyAds)?.Invoke();
        // The public methods can come in while a poller is waiting. Stopping it first keeps two
        // from running side by side.
        StopRoutine(poller);
        poller = StartRoutine(SwitchWhenNoLonger(ready));
    }

    IEnumerator<Wait> SwitchWhenNoLonger(bool ready)
    {
        while (true)
        {
            yield return Wait.RealSeconds(refreshTime);
            if (AdsManager.IsRewardedReady != ready)
                break;
            yield return Wait.Frame;
        }

        Switch(!ready);
    }
}
