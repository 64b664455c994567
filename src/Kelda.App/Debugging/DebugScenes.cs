using Kelda.Content.Startup;
using Kelda.Content.Theme;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Olvex_Lib.AndroidMediation.Scripts.sample;
using static Kelda.App.Debugging.DebugKit;
using static Kelda.Content.Theme.Layouts;
using static Kelda.Content.Theme.Texts;

namespace Kelda.App.Debugging;

/// <summary>The scenes that only <c>--scene</c> leads to, and the frame that they share.</summary>
public static class DebugScenes
{
    public const string AdTest = "AdTest";
    public const string AdDemo = "AdDemo";
    public const string BridgeSample = "BridgeSample";
    public const string BridgeOverlays = SampleAd.OverlayScene;
    public const string StickerStamp = "StickerStamp";
    public const string Probes = "Probes";

    const float TitleHeight = 190;

    /// <summary>Adds the scenes, and the tools that <c>--debug</c> puts into the first scene.</summary>
    public static ContentLibrary AddDebugScenes(this ContentLibrary library) => library
        .AddAsset(DebugTools.AssetName, () => new DebugTools
        {
            BuildOverlay = DebugOverlay.Build,
            StartConsole = DebugConsole.Start,
        })
        .AddScene(AdTest, Flagged(AdPanelScenes.Test))
        .AddScene(AdDemo, Flagged(AdPanelScenes.Demo))
        .AddScene(BridgeSample, Flagged(BridgeSampleScenes.FullScreen))
        .AddScene(BridgeOverlays, Flagged(BridgeSampleScenes.Overlays))
        .AddScene(StickerStamp, Flagged(ProbeScenes.StickerStamp))
        .AddScene(Probes, Flagged(ProbeScenes.TexturesAndRays));

    /// <summary>Looks along +Z and paints the background.</summary>
    internal static Camera StageCamera(float halfHeight = 5) => new SceneObject("Camera").At(0, 0, -5)
        .Add(new Camera { Orthographic = true, OrthographicSize = halfHeight, Background = Palette.Night });

    internal static Label Heading(string title) => Title(title, 72).Pinned(Alignment.Top, 0, 70);

    /// <summary>A title, sections below it, and at the bottom the log, which is where most controls answer.</summary>
    internal static SceneObject Panel(string title, float logHeight, params IEnumerable<SceneNode> sections) =>
        ScreenCanvas(title, 0,
            Heading(title),
            Column(sections).Spaced(16).Pinned(Alignment.Top, 0, TitleHeight),
            LogPane(out var log).Sized(SectionWidth, logHeight).Pinned(Alignment.Bottom, 0, BannerStrip.Height + 12),
            log);

    static Func<IEnumerable<SceneObject>> Flagged(Func<IEnumerable<SceneObject>> build) =>
        () => [.. StartupScenes.Flags(), .. build()];
}
