/*
 * Builds two scenes in which ads are loaded, shown and closed by hand. Test connects its buttons
 * straight to the methods of a TestMonet, while Demo makes its controls without handlers and gives
 * them to an AdsDemoUI. Both start with the ad library and a camera, and put their component on a
 * panel from DebugScenes together with an AdPanelSupport. The controls have to exist before the
 * panel, because the component and the layout share the same objects.
 */
using _0.MarunLib.Scripts.Ads;
using _0.SeftoLib.Scripts.Common;
using Kelda.Content.Ads;
using Kelda.Content.Theme;
using Kelda.DevTools.AdPanels;
using Kelda.Engine.UI;
using static Kelda.App.Debugging.DebugKit;
using static Kelda.App.Debugging.DebugScenes;
using static Kelda.Content.Theme.Layouts;
using static Kelda.Content.Theme.Panels;
using static Kelda.Content.Theme.Texts;

namespace Kelda.App.Debugging;

/// <summary>The two panels that drive the ads by hand.</summary>
static class AdPanelScenes
{
    /// <summary>
    /// The scale between the canvas and the world in the test scene. The camera's half-height is
    /// derived from it, so that a place on the canvas and one in the world can be made to coincide.
    /// </summary>
    const float CanvasUnitsPerUnit = 300;

    // The medium rectangle lies over the log, clear of the banner and of every control.
    const float DemoLogHeight = 656;

    /// <summary>
    /// The immersive ad needs a place in the world and the overlay one on the canvas, so this scene
    /// has a mark for each: a fixed frame and a plate that can be dragged.
    /// </summary>
    public static IEnumerable<SceneObject> Test()
    {
        // Offsets from the middle of the canvas. The marker, 650 wide, reaches from -510 to 140
        // and the frame, 330 wide, from 180 to 510, which leaves 40 between them.
        var (frameAt, markerAt) = (new Vector2(345, 590), new Vector2(-185, 590));
        // The empty title in the middle is handed to the drag component below as its text.
        var marker = Touchable(Plate(Palette.Pink, 36)).Named("Marker").Sized(650, 290)
            .Anchored(Alignment.Center, markerAt.X, markerAt.Y)
            .Holding(Title("Overlay goes here", 34).Sized(400, 56).Pinned(Alignment.Top, 0, 14))
            .Holding(Title("", 52).Stretched().As(out var place))
            .Holding(Caption("drag me", 30, Color.White).Pinned(Alignment.Bottom, 0, 20));
        // The world place is the frame's canvas offset divided by the scale: (345, 590) over 300
        // gives about (1.15, 1.97). Move the frame through frameAt only, or the ad and its border
        // come apart.
        var test = new TestMonet
        {
            trans = marker.SceneObject.Add(new UIDragObject { tmp = place }),
            objectImmersive = new SceneObject("Immersive place").At(new Vector3(frameAt / CanvasUnitsPerUnit, 0)),
            inputField = Field("Group or position", "launch"),
        };
        // Only a border to look at; the ad itself goes by objectImmersive.
        var frame = Group("Immersive frame", Border(Palette.Violet, 32)).Sized(330, 330)
            .Anchored(Alignment.Center, frameAt.X, frameAt.Y);
        // The empty Stage group keeps 360 units free at the top of the column, enough for the
        // frame's 330 and the marker's 290, which are placed on the panel separately. Without it
        // the sections would move up beneath them.
        var panel = Panel("Ad test panel", 396,
            Group("Stage").Sized(SectionWidth, 360),
            Section("Through the ad facade", Pads(3,
                test.inputField, Pad("Load inter", Candy.Sky, test.InitInter), Pad("Show inter", Candy.Green, test.ShowInter),
                Pad("Load overlay", Candy.Sky, test.LoadAds), Pad("Show overlay", Candy.Green, test.ShowAds),
                Pad("Close overlay", Candy.Red, test.HideAds),
                Pad("Load banner", Candy.Sky, test.InitBN), Pad("Show banner", Candy.Green, test.ShowBN),
                Pad("Collapsible", Candy.Green, test.ShowCollapse),
                Pad("Load native BN", Candy.Sky, test.InitBNNA), Pad("Show native BN", Candy.Green, test.ShowBNNA),
                Pad("Show reward", Candy.Gold, test.ShowRW))),
            Section("Immersive ad, from the SDK into the frame above", Pads(2,
                Pad("Load immersive", Candy.Sky, test.LoadImmersive), Pad("Show immersive", Candy.Green, test.ShowImmersiveAds))));
        // The half-height in world units is half the reference height over 300, so 300 canvas
        // units cover one world unit at the reference size. The immersive place is a root object,
        // since it belongs to the world and not to the canvas.
        return
        [
            AdLibrary.Build(),
            StageCamera(Canvas.ReferenceSize.Y / 2 / CanvasUnitsPerUnit).SceneObject,
            test.objectImmersive,
            panel.With(frame, marker, test, new AdPanelSupport()),
        ];
    }

    public static IEnumerable<SceneObject> Demo()
    {
        // The buttons get no action here. Each is known to the component by the property it is
        // assigned to, so swapping two of them swaps what they do and not only where they stand.
        // The rectangle's place is pinned to the middle of the log: the log begins 12 above the
        // banner strip, and half of 656 is 328, which makes 340 above the strip.
        var demo = new AdsDemoUI
        {
            interstitialPosInput = Field("Group or position", "launch"),
            requestInterstitialBtn = Pad("Load inter", Candy.Sky),
            checkInterstitialBtn = Pad("Inter ready?", Candy.Violet),
            showInterstitialBtn = Pad("Show inter", Candy.Green),
            rewardPosInput = Field("Reward position", "reward"),
            showRewardBtn = Pad("Show reward", Candy.Gold),
            checkAppOpenReadyBtn = Pad("App open ready?", Candy.Violet),
            showBannerBtn = Pad("Show banner", Candy.Green),
            hideBannerBtn = Pad("Hide banner", Candy.Pink),
            destroyBannerBtn = Pad("Destroy banner", Candy.Red),
            showMrecBtn = Pad("Show MREC", Candy.Green),
            hideMrecBtn = Pad("Hide MREC", Candy.Pink),
            destroyMrecBtn = Pad("Destroy MREC", Candy.Red),
            mrecTargetObject = Group("MREC place").Pinned(Alignment.Bottom, 0, BannerStrip.Height + 12 + DemoLogHeight / 2),
            nativePosInput = Field("Position"),
            requestNativeBtn = Pad("Request", Candy.Muted),
            showNativeBtn = Pad("Show", Candy.Muted),
            refreshNativeBtn = Pad("Refresh", Candy.Muted),
            finishNativeBtn = Pad("Finish", Candy.Muted),
        };
        // Passes the same DemoLogHeight that the rectangle's place was worked out from, so the two
        // move together when it changes. The controls are laid out here, but the object that owns
        // them is added below.
        var panel = Panel("Ad demo panel", DemoLogHeight,
            Section("Full-screen ads",
                Pads(4,
                    demo.interstitialPosInput, demo.requestInterstitialBtn, demo.checkInterstitialBtn, demo.showInterstitialBtn),
                Pads(3, demo.rewardPosInput, demo.showRewardBtn, demo.checkAppOpenReadyBtn)),
            Section("Banner and medium rectangle", Pads(3,
                demo.showBannerBtn, demo.hideBannerBtn, demo.destroyBannerBtn,
                demo.showMrecBtn, demo.hideMrecBtn, demo.destroyMrecBtn)),
            Section("The SDK's native ads, which no core loads", Pads(5,
                demo.nativePosInput, demo.requestNativeBtn, demo.showNativeBtn, demo.refreshNativeBtn, demo.finishNativeBtn)));
        // Putting mrecTargetObject on the panel gives it a position on the canvas; setting the
        // property alone would leave it outside the scene. This scene also asks the support
        // component to load the banner, which the test scene leaves to a button.
        return
        [
            AdLibrary.Build(),
            StageCamera().SceneObject,
            panel.With(demo.mrecTargetObject, demo, new AdPanelSupport { LoadsBanner = true }),
        ];
    }
}
