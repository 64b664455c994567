/*
 * Feeds the debug overlay from ad events, remote records, attribution data and stored settings.
 * Wake fills the labels with first values and then subscribes to the static events; Start shows
 * the services and does so again after each scene load, and Update watches the attribution
 * network's name. Remote records are compared with those in the NetConfigsSO asset and coloured by
 * the result. The public instance methods change the game itself: the remove-ads state, the forced
 * attribution source and the stored data.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using _0.SeftoLib.Scripts.Loading;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Storage;
using Kelda.Engine.UI;
using Kelda.Game.Player;
using Kelda.Services.Attribution;
using Olvex_Library.NET;

namespace Olvex_Library.DEBUG;

/// <summary>Keeps the debug overlay's texts up to date. It lives for the whole run, so it never unsubscribes.</summary>
public sealed class DebugManager : Component
{
    /// <summary>
    /// How many characters at the end of the app token Masked leaves readable.
    /// </summary>
    const int VisibleTokenCharacters = 4;

    static readonly Color Good = new(0, 1, 0, 1);
    static readonly Color Bad = new(1, 0, 0, 1);

    /// <summary>
    /// The relaxed encoder keeps non-ASCII letters and signs such as &amp; as they stand, where the
    /// default one would write them as escapes that are hard to read on a label.
    /// </summary>
    static readonly JsonSerializerOptions Indented = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The name that ShowNetwork wrote last. Update compares with it, so the labels are rewritten
    /// only when the name changes.
    /// </summary>
    string shownNetwork = "";

    /// <summary>The attribution sources that can be forced, in the order of their buttons.</summary>
    public static IReadOnlyList<string> Sources { get; } = ["organic", "google", "applovin", "mtg", "unity"];

    public required SceneObject debugCanvas { get; init; }
    public required SceneObject openDebugBtn { get; init; }
    public required SceneObject debugPanel { get; init; }
    public required Label versionText { get; init; }
    public required Label firebaseText { get; init; }
    public required Label removeAdsText { get; init; }

    public required AdFormatViewManager banner { get; init; }
    public required AdFormatViewManager interstitial { get; init; }
    public required AdFormatViewManager reward { get; init; }
    public required AdFormatViewManager appOpen { get; init; }
    public required AdFormatViewManager native { get; init; }
    public required AdFormatViewManager mrec { get; init; }

    public required Label adsConfigText { get; init; }
    public required Label adsConfigGGText { get; init; }
    public required Label adsConfigApplovinText { get; init; }
    public required Label adsConfigMtgText { get; init; }
    public required Label adsConfigUnityText { get; init; }
    public required Label customConfigText { get; init; }
    public required Label customConfigGGText { get; init; }
    public required Label customConfigApplovinText { get; init; }
    public required Label customConfigMtgText { get; init; }
    public required Label customConfigUnityText { get; init; }
    public required Label adCore0Text { get; init; }
    public required Label adCore1Text { get; init; }
    public required Label adCore2Text { get; init; }
    public required Label adCore3Text { get; init; }
    public required Label admobNativeText { get; init; }
    public required Label adCoreDebug { get; init; }
    public required Label configsSOText { get; init; }

    public required Label adjustStatusText { get; init; }
    public required Label adjustIDText { get; init; }
    public required Label adjustStartType { get; init; }
    public required Label adjustNote { get; init; }
    public required Label adjustTrackerToken { get; init; }
    public required Label adjustTrackerName { get; init; }
    public required Label adjustNetwork { get; init; }
    public required Label adjustCampaign { get; init; }
    public required Label adjustAdgroup { get; init; }
    public required Label adjustCreative { get; init; }
    public required Label adjustClickLabel { get; init; }
    public required Label adjustCostType { get; init; }
    public required Label adjustCostAmount { get; init; }
    public required Label adjustCostCurrency { get; init; }
    public required Label adjustFbInstallReferrer { get; init; }
    /// <summary>
    /// Runs parallel to adjustSourceTexts and to Sources: one index stands for a button's image,
    /// its text and its source. The three have to keep the same order, and there must be a text for
    /// each image.
    /// </summary>
    public required Image[] adjustSourceImages { get; init; }
    public required Label[] adjustSourceTexts { get; init; }
    public required Label adjustSourceNormalNetwork { get; init; }
    public required Label adjustAdsConfig { get; init; }
    public required Label adjustCustomConfig { get; init; }

    static NetConfigsSO Asset => NetConfigsSO.Ins;

    /// <summary>
    /// The order counts, because CheckVariants pairs these labels by position with the remote
    /// records.
    /// </summary>
    Label[] AdsTexts => [adsConfigText, adsConfigGGText, adsConfigApplovinText, adsConfigMtgText, adsConfigUnityText];
    /// <summary>
    /// A label's index is the number of its AdCoreType; ShowRecords casts one to the other.
    /// </summary>
    Label[] CoreTexts => [adCore0Text, adCore1Text, adCore2Text, adCore3Text];

    /// <summary>Shows a remote record, in green when it is the one that the game ships with.</summary>
    public static void CheckRemoteConfig(string? remote, string? shipped, Label text)
    {
        var isBlank = string.IsNullOrWhiteSpace(remote);
        // Compares the raw strings, before the new indentation, so a record that differs from the
        // shipped one only in its spacing stays white. A blank record is white as well, even if
        // the shipped one is blank too.
        text.Color = !isBlank && remote == shipped ? Good : Color.White;
        text.Text = isBlank ? "⚠️ No remote config available" : Reindent(remote!);
    }

    /// <summary>
    /// Does not touch the label. ShowAdsRemoved writes it, on the library's event and whenever the
    /// services are shown.
    /// </summary>
    public void ToggleRemoveAds()
    {
        if (AdsManager.IAP_RemoveAds)
            AdsManager.RevertPurchaseRemoveAds();
        else
            AdsManager.PurchaseRemoveAds();
    }

    /// <summary>Forces the attribution source from the next start on; an order beyond the sources lifts that.</summary>
    public void Adjust_OnClickUserSource(int order)
    {
        // ElementAtOrDefault gives null outside the list instead of throwing: order 1 stores
        // "google", whereas 5 or -1 stores an empty string.
        var source = Sources.ElementAtOrDefault(order) ?? "";
        StoredSettings.SetString(AdjustManager.DebugSourceKey, source);
        // Written out at once, because the setting is for the next start and the app may be closed
        // right after the click.
        StoredSettings.Flush();
        adjustSourceNormalNetwork.Text = source;
        // Colours all the buttons again, not just the new one, so the earlier choice loses its
        // green.
        foreach (var (index, image) in adjustSourceImages.Index())
            (image.Color, adjustSourceTexts[index].Color) = index == order ? (Good, Color.White) : (Color.White, Color.Black);
        Log.Info("Re-open app for applying");
    }

    /// <summary>
    /// Clears the stored settings and the game's folders, and what the game holds of them: its records are read again and
    /// the scene under its curtain is loaded again, so that the screens show a first start.
    /// </summary>
    public void ClearData()
    {
        // Comes before the deletion, so that anything the revert may store is deleted with the
        // rest.
        if (AdsManager.IAP_RemoveAds)
            AdsManager.RevertPurchaseRemoveAds();
        StoredSettings.DeleteAll();
        StoredSettings.Flush();
        GameFolders.Clear();
        // Must follow the clearing of settings and folders; read earlier, the records would be
        // filled with the old data again.
        SaveRecords.ReadAgain();
        // There may be no loading scene, and then the data is cleared without a reload.
        if (!LoadingScene.IsNull)
            LoadingScene.instance.LoadScene(SceneManager.ActiveScene.Name);
        Log.Info("App data cleared!");
    }

    /// <summary>Without effect: the ads SDK has no such debugger.</summary>
    public void ShowMediationDebugger() { }

    /// <summary>Without effect: the game sells nothing.</summary>
    public void ToggleIgnoreIAP() { }

    protected override void Wake()
    {
        var version = typeof(DebugManager).Assembly.GetName().Version!.ToString(fieldCount: 3);
        versionText.Text = $"VER: {version}| LAST VER: {StoredSettings.GetString("LastVersion", version)}";
        // The canvas itself is on, while its button and its panel start hidden.
        debugCanvas.SetActive(true);
        openDebugBtn.SetActive(false);
        debugPanel.SetActive(false);

        foreach (var text in (Label[])[.. AdsTexts, customConfigText, .. CoreTexts, admobNativeText])
            text.Text = "LOADING ...";
        adCoreDebug.Text = "CHECKING ...";
        // Taken from the asset that ships with the game, so it needs no placeholder and waits for
        // no event.
        configsSOText.Text = Asset.ReportAllInfo_Manual();
        // Has to come before FollowAds, or a reset could wipe an event that is already on the
        // page.
        foreach (var view in (AdFormatViewManager[])[banner, interstitial, reward, appOpen, native, mrec])
            view.Reset();

        FollowAds();
        Olvex_Event.FB_UpdateStatus += status => firebaseText.Text = "REMOTE STT: " + status;
        Olvex_Event.IAP_UpdateRemoveAds += ShowAdsRemoved;
        RemoteConfig.OnAllJsonsComplete += ShowRecords;
        RemoteConfig.OnFetchComplete += ShowWhatTheAdsStartedWith;
        AdjustManager.OnNetworkReady += ShowAttribution;
    }

    protected override void Start()
    {
        ShowServices();

        // The overlay is there from the first scene, and the ad library only from a later one.
        SceneManager.SceneLoaded += _ => ShowServices();
    }

    // A time-out or a forced source changes the network's name without any announcement.
    protected override void Update()
    {
        // IsAlive is asked first, as the manager may not be there in the early scenes; the name is
        // read only after that.
        if (AdjustManager.Ins.IsAlive() && AdjustManager.Ins.NetworkName != shownNetwork)
            ShowNetwork();
    }

    /// <summary>
    /// Attaches each page to the hubs of its format, once, from Wake. The interstitial page gets
    /// two sources, the ads SDK for row 1 and the native library for row 2. The reward event is not
    /// among those that the shared Follow methods attach, so it is added by itself.
    /// </summary>
    void FollowAds()
    {
        Olvex_Event.Common.FA_UpdateStatus += interstitial.UpdateDebugText;
        Olvex_Event.Common.RW_UpdateStatus += reward.UpdateDebugText;
        Olvex_Event.Common.AO_UpdateStatus += appOpen.UpdateDebugText;
        Olvex_Event.Common.BN_UpdateStatus += banner.UpdateDebugText;
        Olvex_Event.Common.MRec_UpdateStatus += mrec.UpdateDebugText;

        appOpen.FollowFullScreen<Olvex_Event.AdmobMediation.AppOpen>();
        interstitial.FollowFullScreen<Olvex_Event.AdmobMediation.Interstitial>();
        interstitial.FollowNativeFullScreen();
        reward.FollowFullScreen<Olvex_Event.AdmobMediation.Rewarded>();
        Olvex_Event.AdmobMediation.Rewarded.OnPlayerReceivedReward += reward.Admob_OnPlayerReceivedReward;
        banner.FollowDisplay<Olvex_Event.AdmobMediation.Banner>();
        mrec.FollowDisplay<Olvex_Event.AdmobMediation.Mrec>();
        native.FollowLoads<Olvex_Event.AdmobMediation.NativeAdvance>();
    }

    void ShowAdsRemoved() => removeAdsText.Text = AdsManager.IAP_RemoveAds.ToString();

    /// <summary>
    /// Runs at the start and again after each scene load, so it only overwrites labels and can be
    /// repeated freely. Without an AttributionStarter the status turns red, and the id and the
    /// start type are left empty.
    /// </summary>
    void ShowServices()
    {
        ShowAdsRemoved();
        var service = SceneManager.Find<AttributionStarter>();
        // Any value other than Adjust_v4 is shown as v5.
        var version = Asset.adjustVersion == AdjustVersion.Adjust_v4 ? "v4" : "v5";
        (adjustStatusText.Text, adjustStatusText.Color) =
            service is null ? ("Adjust object not found", Bad) : ($"Adjust available {service.Environment}: {version}", Good);
        adjustIDText.Text = Masked(service?.AppToken ?? "");
        adjustStartType.Text = $"{service?.StartManually}";
    }

    /// <summary>
    /// Runs when RemoteConfig announces that its records are complete, and sets each beside its
    /// shipped counterpart. The lists given to CheckVariants must name the sources in the same
    /// order as the labels.
    /// </summary>
    void ShowRecords()
    {
        var remote = RemoteConfig.Ins;
        CheckVariants(Asset.adsConfigsAndroid, AdsTexts,
            [
                remote.ads_config, remote.ads_config_google, remote.ads_config_applovin, remote.ads_config_mtg,
                remote.ads_config_unity,
            ]);
        CheckVariants(Asset.customConfigsAndroid,
            [customConfigText, customConfigGGText, customConfigApplovinText, customConfigMtgText, customConfigUnityText],
            [
                remote.custom_config, remote.custom_config_google, remote.custom_config_applovin, remote.custom_config_mtg,
                remote.custom_config_unity,
            ]);

        var (cores, shipped) = (remote.ad_core_configs, Asset.adCoreConfigsAndroid);
        // The position in CoreTexts serves as the core's number: the label at index 2 shows the
        // record of AdCoreType 2 from both sets.
        foreach (var (number, text) in CoreTexts.Index())
            CheckRemoteConfig(cores.For((AdCoreType)number), shipped.For((AdCoreType)number), text);
        CheckRemoteConfig(cores.AdmobNative, shipped.AdmobNative, admobNativeText);
    }

    /// <summary>
    /// Runs when the fetch completes, and writes to labels of its own, so these records can be read
    /// beside those from ShowRecords. AdsManager.Ins and AdjustManager.Ins must exist by then, as
    /// both are read here.
    /// </summary>
    void ShowWhatTheAdsStartedWith()
    {
        CheckRemoteConfig(RemoteConfig.Ins.ads_config, Asset.adsConfigsAndroid, adjustAdsConfig);
        CheckRemoteConfig(RemoteConfig.Ins.custom_config, Asset.customConfigsAndroid, adjustCustomConfig);
        adCoreDebug.Text = AdsConfigReport.Of(AdsManager.Ins.AdsConfig, AdsManager.Ins.ListAvailableAdCore);
        adjustSourceNormalNetwork.Text = AdjustManager.Ins.NetworkName;
    }

    void ShowNetwork()
    {
        // Stores the name as it shows it, so the next Update finds no difference and does not
        // write it again.
        shownNetwork = adjustSourceNormalNetwork.Text = AdjustManager.Ins.NetworkName;
        adjustNote.Text = "Attribution: " + shownNetwork;
    }

    /// <summary>
    /// The network's name comes first because it can be shown without an attribution record. When
    /// there is no record, the labels below keep the text they had.
    /// </summary>
    void ShowAttribution()
    {
        ShowNetwork();
        if (AdjustManager.Ins.AdjustAttri is not { } record)
            return;

        // Interpolation turns a null into an empty text, so a detail that the record lacks shows
        // as blank.
        adjustTrackerToken.Text = $"{record.TrackerToken}";
        adjustTrackerName.Text = $"{record.TrackerName}";
        adjustNetwork.Text = $"{record.Network}";
        adjustCampaign.Text = $"{record.Campaign}";
        adjustAdgroup.Text = $"{record.AdGroup}";
        adjustCreative.Text = $"{record.Creative}";
        adjustClickLabel.Text = $"{record.ClickLabel}";
        adjustCostType.Text = $"{record.CostType}";
        adjustCostAmount.Text = $"{record.CostAmount}";
        adjustCostCurrency.Text = $"{record.CostCurrency}";
        adjustFbInstallReferrer.Text = $"{record.InstallReferrer}";
    }

    /// <summary>
    /// One shipped record is the measure for all the variants, so the Google one turns green only
    /// when it equals the general shipped record. Zip stops at the shorter list and leaves any
    /// further label as it was.
    /// </summary>
    static void CheckVariants(string shipped, Label[] texts, string[] variants)
    {
        foreach (var (text, variant) in texts.Zip(variants))
            CheckRemoteConfig(variant, shipped, text);
    }

    /// <summary>
    /// Keeps the token's length: "abcdefgh" becomes "****efgh". Math.Max stops the start from going
    /// below zero, so a token of four characters or fewer, the empty one included, comes back
    /// unchanged.
    /// </summary>
    static string Masked(string token) => token[Math.Max(0, token.Length - VisibleTokenCharacters)..].PadLeft(token.Length, '*');

    static string Reindent(string json)
    {
        try
        {
            using var record = JsonDocument.Parse(json);
            return JsonSerializer.Serialize(record, Indented);
        }
        catch (JsonException)
        {
            // Text that does not parse is shown as it came, so that a broken record can be read on
            // the overlay instead of stopping the update of the other labels.
            return json;
        }
    }
}
