/*
 * Brings the ad settings from the remote service into fields, storage and the ad start-up. Start
 * checks the dependencies, then sets defaults, then fetches, each step begun from the previous
 * one's callback or result. Whatever the fetch outcome, UseValues reads the keys, caches them and
 * marks the data as fetched. Depending on SetupAdType it then starts the ads, only raises
 * OnFetchComplete, or does neither. Other code reaches the result through Ins, HasFetched and the
 * two static events.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Storage;
using Kelda.Services;
using Kelda.Services.Remote;

namespace Olvex_Library.NET;

/// <summary>
/// Fetches the ad library's records once per run. What was read is stored and becomes the next run's defaults, so a
/// run without the server goes on with the last known values.
/// </summary>
public sealed class RemoteConfig : Component
{
    const string AdsKey = "ads_config";
    const string CustomKey = "custom_config";
    const string NativeKey = "admob_native_config";

    public bool isDataFetched;
    public bool isFirebaseInitialized;
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public string ads_config = "";
    public string ads_config_google = "";
    public string ads_config_applovin = "";
    public string ads_config_mtg = "";
    public string ads_config_unity = "";
    public string custom_config = "";
    public string custom_config_google = "";
    public string custom_config_applovin = "";
    public string custom_config_mtg = "";
    public string custom_config_unity = "";
    public AdCoreConfigs ad_core_configs = new(null, null, null, null, null, "");
    /// <summary>
    /// Number of listed cores at the time the defaults were set; it is not refreshed later.
    /// </summary>
    public int adCoreLength;

    /// <summary>Raised when the ads may start, or have.</summary>
    public static event Action? OnFetchComplete;

    public static event Action? OnAllJsonsComplete;

    /// <summary>
    /// Null until Wake has run, which is why HasFetched tests it by pattern.
    /// </summary>
    public static RemoteConfig Ins { get; private set; } = null!;

    /// <summary>False also while there is no such component.</summary>
    public static bool HasFetched => Ins is { isDataFetched: true };

    static IRemoteValues Service => OutsideServices.Current.RemoteValues;
    static bool UsesNativeUnits => AdmobNativeConfigs.Ins is { IsAble: true };
    /// <summary>
    /// Built anew from AdsManager on each read, and empty when there is no manager. A core missing
    /// from it gets no default, is not read and is not cached.
    /// </summary>
    static AdCoreType[] ListedCores => [.. AdsManager.Ins.OrNull()?.ListAvailableAdCore.Select(core => core.Type) ?? []];

    /// <summary>
    /// The ads configuration is handed over before mediation is initialised, and the event comes
    /// last, so its listeners run after both calls.
    /// </summary>
    internal void StartAds()
    {
        AdsManager.InitAdsConfig(ads_config);
        AdsManager.InitMediation(ad_core_configs);
        OnFetchComplete?.Invoke();
    }

    protected override void Wake() => Ins = this;

    protected override void Start()
    {
        Report("Init Firebase");
        Service.CheckDependencies(OnDependenciesChecked);
    }

    void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Error("Could not resolve all Firebase dependencies: " + status);
            // The chain ends here: nothing is fetched or read, and isDataFetched stays false.
            return;
        }

        isFirebaseInitialized = true;
        // Must precede the fetch, because a fetch that fails goes on to read the values without
        // activating new ones.
        SetDefaults();
        Report("RemoteConfig configured and ready, cache: False");
        Service.Fetch(OnFetchEnded);
    }

    void SetDefaults()
    {
        var asset = NetConfigsSO.Ins;
        Dictionary<string, string> defaults = [];
        Add(AdsKey, asset.adsConfigsAndroid);
        Add(CustomKey, asset.customConfigsAndroid);
        if (UsesNativeUnits)
            Add(NativeKey, asset.adCoreConfigsAndroid.AdmobNative ?? "");
        foreach (var core in ListedCores)
        {
            if (!Enum.IsDefined(core))
                Log.Warning($"No default config found for {core}");
            Add(KeyOf(core), asset.adCoreConfigsAndroid.For(core));
        }

        adCoreLength = ListedCores.Length;
        Service.SetDefaults(defaults);

        // A stored text wins over the shipped one. If an earlier run stored "A" and the asset
        // ships "B", the default is "A"; "B" counts only while nothing is stored under the key.
        void Add(string key, string shipped) => defaults[key] = StoredSettings.GetString(key, shipped);
    }

    void OnFetchEnded(bool completed)
    {
        Report(completed ? "Fetch completed successfully!" : "Fetch canceled");
        // The outcome recorded by the service decides what happens next; the completed flag only
        // changes the status text.
        var fetch = Service.LastFetch;
        switch (fetch.Outcome)
        {
            case FetchOutcome.Success:
                // UseValues is passed as the callback, so it reads after activation. The return
                // below keeps it from running a second time at the end of the method.
                Service.Activate(UseValues);
                Report($"Remote data loaded and ready (last fetch time {fetch.FetchTime}).");
                return;
            case FetchOutcome.Pending:
                Report("Latest Fetch call still pending.");
                break;
            case FetchOutcome.Throttled:
                Report("Fetch throttled until " + fetch.ThrottledUntil);
                break;
            case FetchOutcome.Error:
                Report("Fetch failed for unknown reason");
                break;
        }

        // Reached by every outcome but success, so ads are not held up by a pending, throttled or
        // failed fetch.
        UseValues();
    }

    void UseValues()
    {
        ReadKeys();
        // Raised when the fields are filled but before isDataFetched is set, so HasFetched can
        // still be false inside these handlers.
        OnAllJsonsComplete?.Invoke();
        Cache();
        isDataFetched = true;
        if (NetConfigsSO.Ins.SetupAdType == InitNetType.RemoteConfigs)
            StartAds();
        else if (NetConfigsSO.Ins.SetupAdType == InitNetType.Awake)
            OnFetchComplete?.Invoke();
    }

    void ReadKeys()
    {
        Log.Info("firebase 1");
        (ads_config, ads_config_google, ads_config_applovin, ads_config_mtg, ads_config_unity) = ReadWithVariants(AdsKey);
        var listed = ListedCores;
        // Follows the enum's value order, and the first five entries are passed on by position
        // below. Adding or renumbering a core can shift them against the AdCoreConfigs parameters.
        // Unlisted cores become null.
        var cores = Array.ConvertAll(Enum.GetValues<AdCoreType>(),
            core => listed.Contains(core) ? Service.Get(KeyOf(core)) : null);
        Log.Info("firebase 2");
        var native = UsesNativeUnits ? Service.Get(NativeKey) : "";
        Log.Info("firebase 3");
        ad_core_configs = new(cores[0], cores[1], cores[2], cores[3], cores[4], native);
        (custom_config, custom_config_google, custom_config_applovin, custom_config_mtg, custom_config_unity) =
            ReadWithVariants(CustomKey);
    }

    void Cache()
    {
        // The ads and custom texts are stored even when empty, unlike the core texts below.
        foreach (var key in WithVariants(AdsKey).Concat(WithVariants(CustomKey)))
            StoredSettings.SetString(key, Service.Get(key));
        // An empty answer is skipped, so the last non-empty text for a core survives as the next
        // run's default. The same holds for the native text, which is empty whenever native units
        // are not in use.
        foreach (var core in ListedCores)
            StoreUnlessEmpty(KeyOf(core), ad_core_configs.For(core));
        StoreUnlessEmpty(NativeKey, ad_core_configs.AdmobNative);
        StoredSettings.Flush();
    }

    static void StoreUnlessEmpty(string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            StoredSettings.SetString(key, value);
    }

    static (string, string, string, string, string) ReadWithVariants(string key)
    {
        var texts = Array.ConvertAll(WithVariants(key), Service.Get);
        return (texts[0], texts[1], texts[2], texts[3], texts[4]);
    }

    /// <summary>
    /// The order matters: ReadWithVariants returns the texts by position, and ReadKeys assigns them
    /// to the fields in this same order.
    /// </summary>
    static string[] WithVariants(string key) => [key, key + "_google", key + "_applovin", key + "_mtg", key + "_unity"];

    /// <summary>
    /// Uses the enum's number, so a core with value 2 has the key "ad_core_config_2". Renumbering
    /// the enum would detach both the remote entries and the stored texts from their cores.
    /// </summary>
    static string KeyOf(AdCoreType core) => $"ad_core_config_{(int)core}";

    static void Report(string status) => Olvex_Event.FB_UpdateStatus?.Invoke(status);
}
