using Kelda.Services.Ads;
using Kelda.Services.HouseAds;

namespace Kelda.Services.NativeAds;

/// <summary>
/// Shows an instance's ads over the paused game. The game pays on any close, so none can be closed before it has run.
/// </summary>
sealed class NativeFullScreen(NativeStock stock)
{
    const string Name = "NativeFullScreen";

    /// <summary>One ad for each time, as far as the stock goes. A layout with the word "reward" promises one.</summary>
    public void ShowInTurn(string layout, float[] seconds)
    {
        if (Take(seconds.Length) is [_, ..] ads)
            ShowFrom(0);

        void ShowFrom(int index)
        {
            var ad = ads[index];
            var view = new FullScreenAdView(Name, ad.Product, seconds[index])
            {
                IsRewarded = layout.Contains("reward"),
                CanCloseEarly = false,
                ClosesItself = stock.Settings.ClosesItself,
            };
            view.Clicked += () => stock.Report("onAdClicked", ad.Unit);
            Open(view, [ad], then: index + 1 < ads.Length ? () => ShowFrom(index + 1) : () => Finish(ads));
        }
    }

    public void ShowCards(int atMost, float seconds, bool seeThrough)
    {
        if (Take(atMost) is not [_, ..] ads)
            return;

        var products = Array.ConvertAll(ads, ad => ad.Product);
        var view = new AdCardsView(
            Name, products, seconds, seeThrough, onClick: card => stock.Report("onAdClicked", ads[card].Unit))
        {
            CanCloseEarly = false,
            ClosesItself = stock.Settings.ClosesItself,
        };
        Open(view, ads, then: () => Finish(ads));
    }

    // The listener has no word for a failed opening. Told as a failed load, it brings a reload and no reward.
    NativeAd[] Take(int atMost)
    {
        NativeAd[] wanted = [.. stock.Ads.Take(atMost)];
        var opening = GameLoop.Current.SystemLayer.SuspendsGame ? [] : Array.FindAll(wanted, ad => stock.Settings.Opens(ad.Unit));
        Array.ForEach(wanted, stock.Spend);
        foreach (var failed in wanted.Except(opening))
            stock.ReportFailure(failed.Unit, AdError.CannotOpen);
        if (opening.Length > 0)
            stock.Report("onAdFullScreenDisplayed");
        return opening;
    }

    void Open(TimedAdView view, NativeAd[] shown, Action then)
    {
        view.Closed += () =>
        {
            foreach (var ad in shown)
                stock.Report("onAdClosed", ad.Unit);
            then();
        };
        view.Open();
        Array.ForEach(shown, stock.ReportSeen);
    }

    void Finish(NativeAd[] ads)
    {
        if (ads.Length > 1)
            stock.Report("onAllPaidAdImpressionEvent", [Array.ConvertAll(ads, stock.Payment)]);
        stock.Report("onAdFullScreenClosed");
    }
}
