/*
 * Connects a scene's buttons to the ad manager's static calls, in Start. One Wire overload serves
 * the buttons that need a position, typed into a text input, and the other serves those that need
 * none. Results appear in the log: the answers of the readiness checks, the callbacks of the
 * full-screen ads, or just the fact that a call was made.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;
using Olvex_Library.NET;

namespace Kelda.DevTools.AdPanels;

/// <summary>Drives the ad manager by hand. A scene may leave out any control.</summary>
public sealed class AdsDemoUI : Component
{
    const string NoInterstitialPos = "[Demo] Interstitial pos is empty.";

    public TextInput? interstitialPosInput { get; init; }
    public TextInput? rewardPosInput { get; init; }
    public Button? requestInterstitialBtn { get; init; }
    public Button? checkInterstitialBtn { get; init; }
    public Button? showInterstitialBtn { get; init; }
    public Button? showRewardBtn { get; init; }
    public Button? showBannerBtn { get; init; }
    public Button? hideBannerBtn { get; init; }
    public Button? destroyBannerBtn { get; init; }
    public Button? showMrecBtn { get; init; }
    public Button? hideMrecBtn { get; init; }
    public Button? destroyMrecBtn { get; init; }
    public Button? checkAppOpenReadyBtn { get; init; }
    public SceneObject? mrecTargetObject { get; init; }

    // No core loads the SDK's own native ads, so these are wired to nothing.
    public TextInput? nativePosInput { get; init; }
    public Button? requestNativeBtn { get; init; }
    public Button? showNativeBtn { get; init; }
    public Button? refreshNativeBtn { get; init; }
    public Button? finishNativeBtn { get; init; }

    protected override void Start()
    {
        Wire(requestInterstitialBtn, interstitialPosInput, NoInterstitialPos, AdsManager.InitInterstitialManually);
        Wire(checkInterstitialBtn, interstitialPosInput, NoInterstitialPos,
            pos => Log.Info($"[Demo] Interstitial ready: {AdsManager.IsInterstitialReady(pos)}"));
        // The line is logged from the callback handed to the manager, not by the click itself.
        Wire(showInterstitialBtn, interstitialPosInput, NoInterstitialPos,
            pos => AdsManager.ShowInterstitial(pos, () => Log.Info("[Demo] Interstitial ad finished.")));
        Wire(showRewardBtn, rewardPosInput, "[Demo] Rewarded pos is empty.",
            pos => AdsManager.ShowRewardVideo(pos, () => Log.Info("[Demo] Reward granted.")));

        Wire(showBannerBtn, AdsManager.ShowBanner, "[Demo] ShowBanner called");
        Wire(hideBannerBtn, AdsManager.HideBanner, "[Demo] HideBanner called");
        Wire(destroyBannerBtn, AdsManager.DestroyBanner, "[Demo] DestroyBanner called");
        // Showing needs an object to pass, so without one this button stays unwired, while hide
        // and destroy are still wired.
        if (mrecTargetObject is { } target)
            Wire(showMrecBtn, () => AdsManager.ShowMrec(target), "[Demo] ShowMrec called");
        Wire(hideMrecBtn, AdsManager.HideMrec, "[Demo] HideMrec called");
        Wire(destroyMrecBtn, AdsManager.DestroyMrec, "[Demo] DestroyMrec called");

        checkAppOpenReadyBtn?.Clicked += () => Log.Info(
            $"[Demo] IsLaunchReady: {AdsManager.IsLaunchAppOpenReady()}, IsResumeReady: {AdsManager.IsResumeAppOpenReady()}");
    }

    /// <summary>
    /// The two delegates join into one handler that runs them in order, so the line is missing if
    /// the call throws. It tells that the call returned, not that an ad appeared. A null button
    /// skips the whole assignment.
    /// </summary>
    static void Wire(Button? button, Action call, string line) => button?.Clicked += call + (() => Log.Info(line));

    static void Wire(Button? button, TextInput? input, string whenEmpty, Action<string> call)
    {
        // Without its input a button has no position to pass, so it stays unwired.
        if (input is null)
            return;

        // The text is read at the click, so what was typed after Start counts.
        button?.Clicked += () =>
        {
            if (input.Text == "")
                Log.Warning(whenEmpty);
            else
                call(input.Text);
        };
    }
}
