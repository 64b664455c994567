/*
 * Puts a log window and its opening button on two canvases that survive scene changes.
 */
using Kelda.Content.Theme;
using Kelda.Engine.UI;
using static Kelda.App.Debugging.DebugKit;
using static Kelda.Content.Theme.Layouts;

namespace Kelda.App.Debugging;

/// <summary>The log inside the game, behind a small button on the top edge.</summary>
public static class DebugConsole
{
    /// <summary>
    /// Sorting orders on either side of the debug overlay: the button at 990 is covered by it, the
    /// window at 1010 covers it.
    /// </summary>
    const int AboveTheOverlay = 1010;
    const int BelowTheOverlay = 990;

    /// <summary>
    /// Call it once, as each call adds another console. The window is built first because the
    /// button needs it to open.
    /// </summary>
    public static void Start()
    {
        var window = Window("Console",
            LogPane(out var view).Stretched(new Insets(30, BannerStrip.Height + 20, 30, 160)),
            Pad("Clear", Candy.Violet, view.Clear).Sized(240, PadHeight).Anchored(Alignment.TopRight, -300, -76));
        SceneManager.KeepAcrossLoads(new SceneObject("Debug console").With(
            view,
            ScreenCanvas("Console button", BelowTheOverlay, Opener("Log", Candy.Violet, -300, window, out _)),
            ScreenCanvas("Console window", AboveTheOverlay, window)));
    }
}
