/*
 * Checks that the debug overlay reflects what happens outside it: status events reach the right
 * label, and tabs, source buttons and the break switch show the current choice. The events are
 * static delegates that the tests invoke directly, without any ad being shown. Launch must come
 * first, because the overlay's handlers are attached only in a game started with the debug option.
 */
using Kelda.App.Debugging;
using Kelda.Driver.Playing;
using Olvex_Library.DEBUG;
using Olvex_Library.NET;
using static Olvex_Library.NET.Olvex_Event.AdmobMediation;

namespace Kelda.DevTools.Tests;

public sealed class OverlayFeedTests
{
    [Fact]
    public void Each_status_line_shows_on_its_own_formats_view_marked_with_the_path_it_came_by()
    {
        using var game = Launch();
        var overlay = game.Find<DebugManager>();
        (Action<string>? Hub, AdFormatViewManager View, string Mark)[] feeds =
        [
            (Olvex_Event.Common.FA_UpdateStatus, overlay.interstitial, "[MEDIATION] "),
            (Olvex_Event.Common.RW_UpdateStatus, overlay.reward, "[MEDIATION] "),
            (Olvex_Event.Common.AO_UpdateStatus, overlay.appOpen, "[MEDIATION] "),
            (Olvex_Event.Common.BN_UpdateStatus, overlay.banner, "[MEDIATION] "),
            (Olvex_Event.Common.MRec_UpdateStatus, overlay.mrec, "[MEDIATION] "),
            (Interstitial.UpdateStatus, overlay.interstitial, "[ADMOB] "),
            (Rewarded.UpdateStatus, overlay.reward, "[ADMOB] "),
            (AppOpen.UpdateStatus, overlay.appOpen, "[ADMOB] "),
            (Banner.UpdateStatus, overlay.banner, "[ADMOB] "),
            (Mrec.UpdateStatus, overlay.mrec, "[ADMOB] "),
            (NativeAdvance.UpdateStatus, overlay.native, "[ADMOB] "),
            (AndroidMediationEvent.FullScreenNative.UpdateStatus, overlay.interstitial, "[ANDROID] "),
        ];

        foreach (var (hub, view, mark) in feeds)
        {
            // The interstitial view takes three of the feeds, and without Distinct its repeated
            // key would make ToDictionary throw.
            var views = feeds.Select(feed => feed.View).Distinct().ToList();
            // Taken anew for each feed, since earlier rounds have already changed some of the
            // texts.
            var before = views.ToDictionary(each => each, each => each.debugText.Text);
            // A null delegate here would mean that nothing had subscribed by the time the table
            // was built, and the test fails on it.
            hub!("probe");
            Assert.Equal(mark + "probe", view.debugText.Text);
            Assert.All(views.Where(each => each != view), each => Assert.Equal(before[each], each.debugText.Text));
        }

        Olvex_Event.FB_UpdateStatus!("probe");
        Assert.Equal("REMOTE STT: probe", overlay.firebaseText.Text);
    }

    [Fact]
    public void The_tabs_the_source_buttons_and_the_break_switch_show_which_is_chosen()
    {
        using var game = Launch();
        var overlay = game.Find<DebugManager>();
        game.OpenDebugOverlay();
        var tabs = game.Find<SelectPanels>().BtnsParent.Children;
        // Opens the tabs from last to first and compares the whole row each time, so the tab
        // chosen before must have shrunk back from 1 to 0.8.
        foreach (var (index, name) in game.DebugTabs.Index().Reverse())
        {
            game.OpenDebugTab(name);
            Assert.Equal(tabs.Select((_, each) => each == index ? 1 : 0.8f), tabs.Select(tab => tab.LocalScale.X));
        }

        game.OpenDebugTab("Source");
        game.Tap("mtg");
        // One index serves the source names, the button images and their texts, so the three lists
        // have to keep the same order.
        var chosen = Array.IndexOf([.. DebugManager.Sources], "mtg");
        Assert.All(overlay.adjustSourceImages.Index(), pair => Assert.Equal(
            pair.Index == chosen ? (Green, Color.White) : (Color.White, Color.Black),
            (pair.Item.Color, overlay.adjustSourceTexts[pair.Index].Color)));

        game.OpenDebugTab("Tools");
        var breaks = BreakAdsInterstitial.Ins;
        // Two presses check the label in both states, whichever one the switch starts in.
        foreach (var _ in (int[])[1, 2])
        {
            game.Tap("Break ads");
            game.Step();
            Assert.StartsWith(breaks.IsPause ? "Break Ad Off: " : "Break Ad On: ", game.Find<BreakAdToggle>().text.Text);
        }
    }

    static readonly Color Green = new(0, 1, 0, 1);

    static GameRun Launch()
    {
        var game = GameRun.Launch(new() { Debug = true, Scene = DebugScenes.AdTest });
        game.AcceptConsent();
        game.Advance(2);
        return game;
    }
}
