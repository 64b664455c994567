/*
 * Builds the two scenes for trying out the native-ad bridge, one for full-screen layouts and one
 * for overlays and the banner. Each makes a panel of buttons and puts the sample's component on
 * it. Some buttons call the sample directly, and the others only carry a name by which the sample
 * finds them. DebugScenes registers Overlays under the scene name that SampleAd itself holds, so
 * both sides agree on it.
 */
using Kelda.Content.Theme;
using Kelda.DevTools.AdPanels;
using Kelda.Engine.UI;
using Olvex_Lib.AndroidMediation.Scripts.sample;
using static Kelda.App.Debugging.DebugKit;
using static Kelda.App.Debugging.DebugScenes;
using static Kelda.Content.Theme.Buttons;
using static Kelda.Content.Theme.Layouts;
using static Kelda.Content.Theme.Panels;
using static Kelda.Content.Theme.Texts;

namespace Kelda.App.Debugging;

/// <summary>The two samples of the native-ad bridge, which find their buttons by name.</summary>
static class BridgeSampleScenes
{
    /// <summary>
    /// The instance that the load buttons bind to must be the one that goes into the scene. With a
    /// second SampleAd, the ads would be loaded by one object and the named buttons would belong to
    /// another.
    /// </summary>
    public static IEnumerable<SceneObject> FullScreen()
    {
        var sample = new SampleAd();
        // With three buttons to a row, each load button stands below the show button of its kind.
        // The names are what connects the buttons without an action, so a renamed one would no
        // longer be found, while the captions are free to change.
        var panel = Panel("Native-ad bridge", 950,
            Section("Full-screen layouts", Pads(3,
                Pad("Several at once", Candy.Green).Named("BtnShowMultipleAds"),
                Pad("Sequence", Candy.Green).Named("BtnShowSequence"),
                Pad("Single", Candy.Green).Named("BtnShowSingleAd"),
                Pad("Load several", Candy.Sky, sample.InitIns1),
                Pad("Load sequence", Candy.Sky).Named("BtnReloadAd"),
                Pad("Load single", Candy.Sky, sample.InitIns4)),
                Note("Showing spends an ad: load it again for the next time.")),
            Section("More", Pads(2,
                Pad("Ad inspector", Candy.Violet).Named("BtnInspector"),
                Pad("Overlays and banner", Candy.Gold).Named("GoToAdsScene"))));
        return [StageCamera().SceneObject, panel.With(sample)];
    }

    // The middle of the screen is left to the overlay that appears there.
    public static IEnumerable<SceneObject> Overlays()
    {
        // The reload and banner actions are static methods, so these buttons need no instance. The
        // named ones depend on the AdsController2 that is added to the panel at the end.
        var panel = Panel("Bridge overlays", 560,
            Section("Overlay", Pads(4,
                Pad("Centre", Candy.Green).Named("BtnShowBanner"),
                Pad("Corner", Candy.Green).Named("BtnShowOverlay"),
                Pad("Close", Candy.Red).Named("BtnHideOverlay"),
                Pad("Load again", Candy.Sky, AdsController2.ReloadOverlay))),
            Section("Banner; the count button expands it", Pads(3,
                Pad("Show banner", Candy.Green, AdsController2.ShowCollapsedBanner),
                Pad("Count", Candy.Gold).Named("BtnCount"),
                Pad("Hide banner", Candy.Red).Named("BtnHideBanner"))));
        // An outline of 560 by 460 around the middle of the screen, to show where the centre
        // overlay is expected. It holds no ad and takes no part in placing one.
        var place = Group("Overlay place", Border(Palette.Violet, 32), Caption("Centre overlay", 36, Palette.Haze).Stretched())
            .Sized(560, 460).Anchored(Alignment.Center, 0, 0);
        // The back button returns to the scene visited before, usually the full-screen sample
        // whose button leads here.
        return [StageCamera().SceneObject, panel.With(place, BackButton(SceneHistory.LoadLastScene), new AdsController2())];
    }
}
