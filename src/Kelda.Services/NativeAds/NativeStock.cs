/*
 * Keeps one instance's loaded ads by unit and tells its listener what becomes of them. Load waits
 * for the set time, then lets Receive fill the unit from the rotation or report a failure. The
 * classes that show ads pick them from Ads and call ReportSeen, and the full-screen and overlay
 * ones also call Spend, which takes an ad out.
 */
using Kelda.Services.Ads;
using Kelda.Services.Ads.Local;
using Kelda.Services.HouseAds;

namespace Kelda.Services.NativeAds;

/// <summary>The loaded ads of one instance, at most one for each unit, and the reports about them to its listener.</summary>
sealed class NativeStock(string[] units, LocalAdsSdk network, HouseAdRotation houseAds)
{
    const int ExactPrice = 3;

    readonly Dictionary<string, NativeAd> loaded = [];
    int loading;

    public INativeAdListener? Listener { get; set; }
    public IReadOnlyList<string> Units => units;
    public AdsSettings Settings => network.Settings;
    public bool HasAny => loaded.Count > 0;
    /// <summary>
    /// HasAny keeps an instance without units from counting as full with 0 of 0.
    /// </summary>
    public bool HasAll => HasAny && loaded.Count == units.Length;

    /// <summary>In the order of the units.</summary>
    public IEnumerable<NativeAd> Ads => units.Where(loaded.ContainsKey).Select(unit => loaded[unit]);

    public void LoadAll()
    {
        foreach (var unit in units)
            Load(unit);
    }

    public void Load(string unit, Action? onLoaded = null)
    {
        loading++;
        After(Settings.LoadSeconds, () =>
        {
            if (Receive(unit))
                onLoaded?.Invoke();
            // Only the last load under way sums up. When one of three units has filled, neither
            // report goes out, since the stock is neither full nor empty.
            if (--loading == 0 && (HasAll || !HasAny))
                Report(HasAll ? "onAllAdsSuccess" : "onAllAdsFailed");
        });
    }

    public void Spend(NativeAd ad)
    {
        // A reload may have put a newer ad under this unit meanwhile, and that one must stay.
        if (loaded.GetValueOrDefault(ad.Unit) == ad)
            loaded.Remove(ad.Unit);
    }

    public void After(float seconds, Action action) => network.Callbacks.OnMain(action, seconds);

    /// <summary>
    /// The listener is looked up on delivery, so one that is removed after this call gets nothing.
    /// </summary>
    public void Report(string method, params object?[] arguments) =>
        network.Callbacks.OnWorker(() => Listener?.Receive(method, arguments));

    public void ReportFailure(string unit, AdError error) => Report("onAdFailedToLoad", unit, error.Message);

    public void ReportSeen(NativeAd ad)
    {
        if (ad.WasSeen)
            return;

        ad.WasSeen = true;
        Report("onAdOpened", ad.Unit);
        Report("onAdDisplayed", ad.Unit);
        Report("onPaidAdImpressionEvent", Payment(ad));
    }

    /// <summary>What a tap on an ad that shares the screen does.</summary>
    public void Visit(NativeAd ad)
    {
        Report("onAdClicked", ad.Unit);
        new FullScreenAdView("Product page", ad.Product, Settings.RunSeconds) { ClosesItself = Settings.ClosesItself }.Open();
    }

    public IReadOnlyDictionary<string, object> Payment(NativeAd ad) => new Dictionary<string, object>
    {
        ["adUnit"] = ad.Unit,
        ["adValue"] = Settings.PaidMicros,
        ["currencyCode"] = Settings.Currency,
        ["precisionType"] = ExactPrice,
        ["mediationAdapterName"] = LocalAdsSdk.Network,
    };

    bool Receive(string unit)
    {
        // The rotation is asked last, so a unit that does not fill uses up no product. After a
        // failure an earlier ad of the unit stays in stock.
        if (!units.Contains(unit) || !Settings.Fills(unit) || houseAds.Next() is not { } product)
        {
            ReportFailure(unit, AdError.NoFill);
            return false;
        }

        // Read before the ad is stored, since HasAny is true from then on.
        var isFirst = !HasAny;
        loaded[unit] = new(unit, product);
        Report("onAdLoaded", unit);
        if (isFirst)
            Report("onAdDisplayable");
        return true;
    }
}
