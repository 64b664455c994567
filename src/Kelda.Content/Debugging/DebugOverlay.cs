/*
 * Assembles the debug window, its tabs and the button that opens it, then connects them to
 * DebugManager. The pages are built first and give out their labels and buttons through out
 * variables; the manager receives these, and only then are the clicks wired to its methods. Tabs
 * and pages are matched by position alone. The manager and the tap detector sit on the root,
 * outside the window, which starts inactive.
 */
using Kelda.DevTools.Probes;
using Olvex_Library.Common;
using Olvex_Library.DEBUG;
using static Kelda.Content.Debugging.DebugKit;

namespace Kelda.Content.Debugging;

/// <summary>The ad library's developer overlay. Three taps in the top right corner bring out the button that opens it.</summary>
public static class DebugOverlay
{
    const int AboveTheGame = 1000;
    /// <summary>
    /// Has to clear the status line, which starts at 134 and is 30 * 1.35 = 40.5 high, so it ends
    /// at 174.5.
    /// </summary>
    const float HeaderHeight = 190;
    const float VersionLeft = 420;
    const float TitleGap = 16;
    /// <summary>
    /// Twelve tabs in four columns make three rows: 3 * 112 + 2 * 2 = 340, and 8 more below them. A
    /// thirteenth tab would start a fourth row and run into the pages, so this would have to grow.
    /// </summary>
    const float TabsHeight = 360;

    static readonly Vector2 TabSize = new(252, 112);

    public static SceneObject Build()
    {
        var (tabs, pages) = (Grid(4, TabSize).Named("Tabs").Spaced(2), Sheet("Pages"));
        // Gets the two parents while they are still empty; the Tab calls below fill them.
        var selector = new SelectPanels { BtnsParent = tabs.Transform, PanelsParent = pages.Transform };
        // The title shrinks where a wider font would run it into the version line.
        var window = Window("Ads debug", VersionLeft - EdgeMargin - TitleGap,
            Line(size: 30).Sized(480, 40).Pinned(Alignment.TopLeft, VersionLeft, 56).As(out var version),
            Line("REMOTE STT: ----", 30, Palette.Sky).Pinned(Alignment.TopLeft, EdgeMargin, 134).As(out var remoteStatus),
            tabs.Pinned(Alignment.Bottom, 0, BannerStrip.Height + 8),
            pages.Stretched(new Insets(0, BannerStrip.Height + TabsHeight, 0, HeaderHeight)),
            selector);
        // Opener returns the drag area, while the button itself comes out as opener. The latter is
        // what the manager and the triple tap work on.
        var canvas = ScreenCanvas("Overlay canvas", AboveTheGame, Opener("Ads", Candy.Gold, 146, window, out var opener), window);

        // The order of these calls is the order of the tabs on screen and fixes the number that
        // each one selects.
        Tab("Inter", Candy.Sky, AdFormatPages.Interstitial().As(out var interstitial));
        Tab("Reward", Candy.Sky, AdFormatPages.Rewarded().As(out var reward));
        Tab("App open", Candy.Sky, AdFormatPages.Format().As(out var appOpen));
        Tab("Banner", Candy.Sky, AdFormatPages.Format().As(out var banner));
        Tab("MREC", Candy.Sky, AdFormatPages.Format().As(out var mrec));
        Tab("Native", Candy.Sky, AdFormatPages.Native().As(out var native));
        Tab("Ads JSON", Candy.Violet, Records(out var ads, WithVariants("ads_config")));
        Tab("Custom", Candy.Violet, Records(out var custom, WithVariants("custom_config")));
        // The order of the keys matters: the manager takes these labels by index, 0 to 3 for the
        // cores and 4 for the last one.
        Tab("Cores", Candy.Violet, Records(out var cores,
            ["ad_core_config_0", "ad_core_config_1", "ad_core_config_2", "ad_core_config_3", "admob_native_config"]));
        Tab("Report", Candy.Pink, Page(Report("Sanity report", out var report), Report("Settings asset", out var asset)));
        Tab("Source", Candy.Pink, Page(
            Section("Attribution service",
                Readout().As(out var service), Fact("App token", out var token), Fact("Manual start", out var manual)),
            Section("Force a source at the next start", Sources(out var sources), Fact("Source", out var source)),
            Section("Attribution record", Readout("Attribution: ----").As(out var note),
                Fact("Tracker token", out var trackerToken), Fact("Tracker name", out var trackerName),
                Fact("Network", out var network), Fact("Campaign", out var campaign), Fact("Ad group", out var adGroup),
                Fact("Creative", out var creative), Fact("Click label", out var clickLabel), Fact("Cost type", out var costType),
                Fact("Cost amount", out var costAmount), Fact("Cost currency", out var costCurrency),
                Fact("Install referrer", out var referrer)),
            Report("custom_config in use", out var customInUse),
            Report("ads_config in use", out var adsInUse)));
        Tab("Tools", Candy.Pink, Page(
            AdSwitches(out var removeAds, out var adsRemoved),
            Section("This device",
                Pads(2, Pad("Dump textures", Candy.Sky, RTInspector.Dump), Pad("Clear data", Candy.Red).As(out var clear)),
                Note("The dump goes to the log. Clearing deletes the saved game and the photographs at once.")),
            Section("Without effect in this game", Pads(2,
                Pad("Mediation debugger", Candy.Muted).As(out var debugger),
                Pad("Ignore IAP", Candy.Muted).As(out var ignoreIap)))));

        // The source labels are looked up with inactive objects included, because their page has
        // been added inactive by now.
        var manager = new DebugManager
        {
            debugCanvas = canvas,
            openDebugBtn = opener,
            debugPanel = window,
            versionText = version,
            firebaseText = remoteStatus,
            removeAdsText = adsRemoved,
            banner = banner,
            interstitial = interstitial,
            reward = reward,
            appOpen = appOpen,
            native = native,
            mrec = mrec,
            adsConfigText = ads[0],
            adsConfigGGText = ads[1],
            adsConfigApplovinText = ads[2],
            adsConfigMtgText = ads[3],
            adsConfigUnityText = ads[4],
            customConfigText = custom[0],
            customConfigGGText = custom[1],
            customConfigApplovinText = custom[2],
            customConfigMtgText = custom[3],
            customConfigUnityText = custom[4],
            adCore0Text = cores[0],
            adCore1Text = cores[1],
            adCore2Text = cores[2],
            adCore3Text = cores[3],
            admobNativeText = cores[4],
            adCoreDebug = report,
            configsSOText = asset,
            adjustStatusText = service,
            adjustIDText = token,
            adjustStartType = manual,
            adjustNote = note,
            adjustTrackerToken = trackerToken,
            adjustTrackerName = trackerName,
            adjustNetwork = network,
            adjustCampaign = campaign,
            adjustAdgroup = adGroup,
            adjustCreative = creative,
            adjustClickLabel = clickLabel,
            adjustCostType = costType,
            adjustCostAmount = costAmount,
            adjustCostCurrency = costCurrency,
            adjustFbInstallReferrer = referrer,
            adjustSourceImages = [.. sources.Select(button => button.Get<Image>()!)],
            adjustSourceTexts = [.. sources.Select(button => button.GetInChildren<Label>(includeInactive: true)!)],
            adjustSourceNormalNetwork = source,
            adjustAdsConfig = adsInUse,
            adjustCustomConfig = customInUse,
        };
        // Wired only here, since the buttons are made before the manager exists.
        removeAds.OnClick += manager.ToggleRemoveAds;
        // The coins go first, as a spend would, so that every wallet and price tag hears of it at once.
        clear.OnClick += () => UserInventory.ChangeCurrency(CurrencyType.CASH, -UserInventory.GetCurrencyValue(CurrencyType.CASH));
        // Handlers run in the order in which they were added, so this one follows the coins.
        clear.OnClick += manager.ClearData;
        debugger.OnClick += manager.ShowMediationDebugger;
        ignoreIap.OnClick += manager.ToggleIgnoreIAP;
        // The position of a button is what the manager receives: with n sources they send 0 to n -
        // 1, and the last button sends n. Each pass has its own order variable, so each click
        // keeps its number.
        foreach (var (order, button) in sources.Index())
            button.OnClick += () => manager.Adjust_OnClickUserSource(order);

        return new SceneObject("Debug overlay")
            .With(new DebugToggle(), manager, new TripleTapDetector { onTripleTap = () => opener.SetActive(true) }, canvas);

        void Tab(string name, Candy candy, SceneNode page)
        {
            // Read before the button is added, so the first tab gets 0. Each call adds one button
            // and one page, which keeps the two lists in step.
            var order = tabs.Transform.Children.Count;
            tabs.With(CandyButton(name, candy, () => selector.Select(order), height: TabSize.Y).Named($"{name} tab"));
            pages.With(page.Named($"{name} page").Inactive());
        }
    }

    /// <summary>
    /// Build reads the results by index, from the plain key at 0 to unity at 4, so a change of
    /// order here would put records under the wrong titles.
    /// </summary>
    static string[] WithVariants(string key) => [key, $"{key}_google", $"{key}_applovin", $"{key}_mtg", $"{key}_unity"];

    static SceneObject Records(out Label[] texts, string[] keys)
    {
        // Stored as an array so that the labels are created once: the page shows the same objects
        // that the manager fills. Each label has the index of its key.
        texts = [.. keys.Select(_ => Readout())];
        var legend = Note("A record in green is the one that the game ships with.");
        return Page([legend, .. keys.Zip(texts, (key, text) => Section(key, text))]);
    }

    // The last button lies beyond the sources, and so lifts the override.
    static SceneObject Sources(out Button[] buttons)
    {
        // The extra entry goes at the end so that the sources keep the positions they have in
        // DebugManager.Sources.
        buttons = [.. DebugManager.Sources.Append("not forced").Select(Source)];
        return Pads(3, buttons);

        static Button Source(string name)
        {
            var text = Caption(name, 36, Color.Black).Stretched();

            // The chosen one is white on bright green, which needs an edge.
            (text.OutlineColor, text.OutlineWidth) = (Color.Black.WithAlpha(0.55f), 2);
            // The plate is the button's image and the text its only label; Build looks up both
            // from the button to give them to the manager.
            return Plate(Color.White, 28).Named(name).Holding(text).Tappable();
        }
    }

    /// <summary>
    /// Hands out the button and the label that need the manager. The other controls work through
    /// components of their own and are complete here.
    /// </summary>
    static SceneObject AdSwitches(out Button removeAds, out Label adsRemoved)
    {
        var breakAds = Pad("Break ads", Candy.Gold, out var timer);
        // Add returns the new component, so its callback can be attached at once. The pad's own
        // caption serves as the text it is given.
        breakAds.OnClick += breakAds.SceneObject.Add(new BreakAdToggle { text = timer }).Callback_OnClick;
        return Section("Ads",
            Switch("Show interstitials", out var interstitials).With(new ToggleFA { t = interstitials }),
            Switch("Show rewarded ads", out var rewarded).With(new ToggleRW { t = rewarded }),
            Pads(2, Pad("Remove ads", Candy.Pink).As(out removeAds), breakAds),
            Fact("Ads removed", out adsRemoved));
    }
}
