/*
 * Restarts the game twice, first with services that report no connection and then with Services
 * set to null, to photograph both starts. The closing PassStartUp leaves the game ready for the
 * chapter that follows.
 */
using Kelda.Content.Menu;
using Kelda.Content.Startup;
using Kelda.Driver.Playing;

namespace Kelda.Tour.Chapters;

sealed class LaunchChapter : Chapter
{
    public override int Order => 0;

    public override void Play(GameRun game, Album album)
    {
        game.Restart(setup => setup with { Services = """{ "connectivity": { "reachable": false } }""" });
        game.Advance(0.5);
        album.Snap(game, "no-connection");

        game.Restart(setup => setup with { Services = null });
        game.WaitForScene(StartupScenes.SplashName);
        game.Advance(2.5);
        album.Snap(game, "splash");
        game.WaitForScene(MenuScene.Name);
        album.Snap(game, "curtain");
        game.PassStartUp();
    }
}
