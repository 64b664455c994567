/*
 * Shows one house ad over the whole screen, a single time, and reports the outcome through the
 * events of LocalAd. A refused Show ends in FailedToOpen instead.
 */
using Kelda.Services.HouseAds;

namespace Kelda.Services.Ads.Local;

sealed class LocalFullScreenAd(LocalAdsSdk sdk, AdFormat format, string unitId, HouseProduct product)
    : LocalAd(sdk), IFullScreenAd
{
    static readonly AdReward Reward = new("reward", 1);

    bool wasShown;

    public event Action<AdError>? FailedToOpen;

    public AdResponse Response => ResponseFor(product);
    public bool CanShow => !wasShown && !IsDestroyed;

    public void Show(Action<AdReward>? onReward = null)
    {
        // Worked out before wasShown is set, since CanShow reads that flag. A failed attempt uses
        // the ad up too.
        var opens = CanShow && Sdk.Settings.Opens(unitId) && !GameLoop.Current.SystemLayer.SuspendsGame;
        wasShown = true;
        if (!opens)
        {
            Report(() => FailedToOpen?.Invoke(AdError.CannotOpen));
            return;
        }

        var view = OpenFullScreen(format.ToString(), product, isRewarded: format == AdFormat.Rewarded);
        view.Clicked += ReportClick;
        // The reward callback runs on the worker thread.
        if (view.IsRewarded)
            view.Finished += () => Report(() => onReward?.Invoke(Reward));
        ReportImpression();
    }
}
