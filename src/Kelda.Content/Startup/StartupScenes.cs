/*
 * Builds the connectivity and splash scenes and registers them in that order. Both begin with
 * Flags, which adds the set-up object only if none is found, so either scene can be the first to
 * run. Each scene makes its widgets first and then hands them to the component that drives them,
 * CheckInternetScene or Splash.
 */
using _0.SeftoLib.Splash;
using Kelda.Content.Ads;
using Kelda.Game.Startup;
using Kelda.Services;
using Olvex_Library.Common;

namespace Kelda.Content.Startup;

/// <summary>The two scenes that lead to the menu: the connectivity check and the splash.</summary>
public static class StartupScenes
{
    public const string ConnectivityName = "Connectivity";
    public const string SplashName = "Splash";

    /// <summary>They must be the first scenes added, since they are loaded by index.</summary>
    public static void AddStartupScenes(this ContentLibrary library) =>
        library.AddScene(ConnectivityName, ConnectivityScene).AddScene(SplashName, SplashScene);

    /// <summary>The start-up flags and debug tools, for whichever scene comes first; nothing once they are placed.</summary>
    public static IEnumerable<SceneObject> Flags()
    {
        // Both scenes call this method, so the search prevents a second set-up object while one
        // exists.
        if (SceneManager.Find<Olvex_SETUP>() is not null)
            return [];

        var debug = GameLoop.Current.Host.IsDebug;
        // The tools may be absent: the console starter is then null and no overlay is built. The
        // overlay also needs the debug flag, so tools alone do not bring it up.
        var tools = Resources.Load<DebugTools>(DebugTools.AssetName);
        var flags = new SceneObject("Start-up flags").With(new Olvex_SETUP
        {
            isDebugRunTime = debug,
            isHack = debug,
            useAdmobTestID = debug,
            startDebugConsole = tools?.StartConsole,
        });
        return [debug && tools is not null ? flags.With(tools.BuildOverlay()) : flags];
    }

    static IEnumerable<SceneObject> ConnectivityScene()
    {
        var popup = Popup("No connection",
            Picture(Icons.WifiOff, 260),
            Paragraph("Kelda can't reach the internet.\nCheck your connection and try again."),
            CandyButton("Retry", Candy.Green).As(out var retry)).Inactive();
        // The popup has to be built before the check, because its button is what fills retry; it
        // starts inactive and is handed over for the check to show.
        var address = OutsideServices.Current.Connectivity.Address;
        var check = new CheckInternetScene { popupRetry = popup, retryButton = retry, endpoint = address };
        return [.. Flags(), ScreenCanvas("Connectivity", 0, TitleArt.Build(), TitleArt.BusyDots(), popup, check)];
    }

    /// <summary>
    /// The elements are evaluated from top to bottom, so the bar, text and dots exist by the time
    /// Splash receives them. The curtain is told not to start down, and its canvas order of 900
    /// puts it above this canvas at 0.
    /// </summary>
    static IEnumerable<SceneObject> SplashScene() =>
    [
        .. Flags(),
        AdLibrary.Build(),
        new SceneObject("Game config").With(new GameConfig()),
        ScreenCanvas("Splash", 0,
            TitleArt.Build(),
            TitleArt.LoadingBar(out var bar, out var text),
            TitleArt.BusyDots().As(out var busy),
            new Splash { loading = busy, loadingBar = bar, loadingText = text }),
        Curtain.Build(startsDown: false),
    ];
}
