/*
 * Follows the game from launch to its first playable screen, with good and bad connections, with
 * and without remote configuration, and through the two library splashes. Faults are set up as
 * JSON handed to the run's services, or by a real local socket that refuses, stays silent or
 * answers. The tests then wait for scenes and check how long these took, what was journalled and
 * which popup stands in the way.
 */
using System.Net;
using System.Net.Sockets;
using _0.SeftoLib.Scripts.Loading;
using _0.SeftoLib.Splash;
using _0.SeftoLib.Splash.Scripts;
using Kelda.Content;
using Kelda.Content.Ads;
using Kelda.Content.Menu;
using Kelda.Content.Startup;
using Kelda.Driver.Playing;
using Kelda.Game.Tests.Screens;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Kelda.Game.Screens;
using Kelda.Game.Steps;
using static Kelda.Content.Theme.Layouts;
using static Kelda.Content.Theme.Texts;

namespace Kelda.Game.Tests.Startup;

public class StartupTests
{
    [Fact]
    public void A_fresh_install_reaches_the_tutorial_and_a_later_start_the_home_screen()
    {
        using var game = GameRun.Launch();
        using var asked = new Placements();
        game.WaitForScene(StartupScenes.SplashName);
        // The time runs from the splash scene to the menu scene, not from the launch.
        Assert.InRange(game.WaitForScene(MenuScene.Name), 3.5, 4.5);
        Assert.Equal(["launch"], asked.All);
        game.PassStartUp();
        game.WaitForStep(STEP.Spray);
        // Inactive ones count too: after all the scene changes only a single LoadingScene may be
        // left.
        Assert.Single(SceneManager.FindAll<LoadingScene>(includeInactive: true));
        Assert.Single(game.Journal("fn_loading_start"));
        Assert.Empty(game.Journal("retry_internet_click"));

        // With the tutorial marked done and kept over the restart, the second start ends at the
        // home screen instead of the spray step.
        TutorialProgress.MarkDone();
        game.Restart();
        game.WaitForScene(MenuScene.Name);
        game.Advance(0.8);
        var adPlace = game.Find<HomeUI>().AdsPos.ScreenRect.Center;
        Assert.True(game.Shows("Curtain/Title"));
        // No ad may lie over the curtain while its title still shows. The same spot is looked at
        // again once the home screen is up, and there the ad must come.
        Assert.Null(game.Loop.SystemLayer.ViewAt(adPlace));

        game.WaitForHome();
        game.WaitUntil("the home screen's ad", () => game.Loop.SystemLayer.ViewAt(adPlace) is not null);
    }

    [Theory]
    [InlineData(""" "reachable": false """)]
    [InlineData(""" "status": 503 """)]
    public void Without_a_connection_the_popup_stays_however_often_it_is_retried(string fault)
    {
        // The fault is a JSON fragment placed inside the connectivity object. With two dollar
        // signs, single braces are plain text and double ones insert a value.
        using var game = GameRun.Launch(new() { Services = $$"""{ "connectivity": { {{fault}} } }""" });
        game.TapWhenReady("Retry");
        game.Advance(10);

        // Ten seconds leave time for the retry to fail, after which the button must take taps
        // again and the scene must not have moved on.
        Assert.True(game.CanTap("Retry"));
        Assert.Equal(StartupScenes.ConnectivityName, SceneManager.ActiveScene.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_or_silent_server_brings_the_popup_and_a_retry_works_once_it_answers(bool listensSilently)
    {
        using var server = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port. A bound socket that does not listen refuses
        // callers, the dead server; one that listens but accepts nobody lets them connect and
        // never replies, the silent one.
        server.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (listensSilently)
            server.Listen();
        var address = $"http://127.0.0.1:{((IPEndPoint)server.LocalEndPoint!).Port}/";
        // The game is declared after the server and so is disposed before it.
        using var game = GameRun.Launch(new() { Services = $$"""{ "connectivity": { "address": "{{address}}" } }""" });
        game.WaitFor("Retry");

        server.Listen();
        // Nobody awaits this task: its loop ends with an exception when the socket is disposed,
        // and that must not fail the test.
        _ = Task.Run(() => AnswerAll(server));
        game.TapWhenReady("Retry");
        game.PassStartUp();

        Assert.Single(game.Journal("retry_internet_click"));
    }

    [Fact]
    public void Without_remote_configuration_the_splash_gives_up_waiting_and_the_menu_plays()
    {
        using var game = GameRun.Launch(new()
        {
            Services = """{ "remoteConfig": { "available": false } }""",
            Settings = SavedGames.AtLevel(1),
        });
        game.Log.Allow("Could not resolve");
        game.Log.Allow("Android Mediation is null");

        // The menu has to come even though the configuration never does, but only after the full
        // 17 seconds and at most one second later.
        Assert.InRange(game.WaitForScene(MenuScene.Name), 5 + 12, 5 + 12 + 1);
        game.PassStartUp();
        game.StartMode(GAMEMODE.SPRAY);
        game.WaitForStep(STEP.Spray);
    }

    [Theory]
    [InlineData(nameof(SimpleSplash), "Starting game...")]
    [InlineData(nameof(BasicSplash), "Starting game")]
    public void A_library_splash_comments_on_a_bar_that_only_rises_and_ends_in_the_menu(string kind, string lastWords)
    {
        var (bar, text, percent) = (Group("Bar").Add(new Image { FillAmount = 0 }), Caption(""), Caption(""));
        Component splash = kind == nameof(SimpleSplash)
            ? new SimpleSplash { loadingBar = bar, loadingText = text, currentProgressTxt = percent, loading = Group("Busy") }
            : new BasicSplash { loadingBar = bar, loadingText = text, currentProgressTxt = percent, sceneName = MenuScene.Name };
        using var game = GameRun.Launch(new()
        {
            Scene = kind,
            Services = """{ "remoteConfig": { "values": { "common_config": { "splashTime": 12 } } } }""",
            Content = () => KeldaContent.Create().AddScene(kind, () =>
                [AdLibrary.Build(), Curtain.Build(startsDown: false), ScreenCanvas(kind, 0, bar, text, percent, splash)]),
        });

        var (messages, fill) = (new HashSet<string>(), 0f);
        // The limit of 20 seconds ends the loop for a splash that never gets to its last words,
        // and the checks below then fail instead of hanging.
        while (text.Text != lastWords && game.Clock.Seconds < 20)
        {
            // The bar may neither fall back nor run ahead of the configured 12 seconds: after 6
            // seconds it may be half full at most. The check comes before the step, so the empty
            // bar at the start is covered too.
            Assert.InRange(bar.FillAmount, fill, game.Clock.Seconds / 12);
            fill = bar.FillAmount;
            messages.Add(text.Text);
            game.Step();
        }

        Assert.Contains("Initializing game assets...", messages);
        Assert.Equal((lastWords, "100%"), (text.Text, percent.Text));
        game.WaitForScene(MenuScene.Name);
    }

    /// <summary>
    /// Serves one caller at a time. The request is read once and not looked at, so whatever is
    /// asked gets the same empty 204 reply, and the connection closes as the caller is disposed.
    /// </summary>
    static async Task AnswerAll(Socket server)
    {
        while (true)
        {
            using var caller = await server.AcceptAsync();
            await caller.ReceiveAsync(new byte[1024]);
            await caller.SendAsync("HTTP/1.1 204 \r\nConnection: close\r\n\r\n"u8.ToArray());
        }
    }
}
