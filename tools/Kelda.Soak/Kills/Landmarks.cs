using Kelda.Content.Menu;
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;

namespace Kelda.Soak.Kills;

/// <summary>Where the buttons are, in game pixels, for a mouse that cannot see the screen.</summary>
public sealed record Landmarks(
    Vector2[] IntoALevel, Vector2 Done, Vector2 NoThanks, Vector2 Share, Vector2 ClaimDouble, Vector2 BackFromModes)
{
    public static Landmarks Rehearse()
    {
        // On a busy machine the connectivity check can run out of time.
        const string Offline = """{"connectivity":{"reachable":false}}""";
        using var game = GameRun.Launch(new() { Settings = SavedGames.Veteran(), Services = Offline });
        game.WaitFor("Retry");
        game.Advance(1);
        var retry = game.PointOf("Retry");

        game.Restart(setup => setup with { Scene = MenuScene.Name });
        game.WaitForHome();
        var play = game.PointOf("Home/PLAY");
        game.PressPlay();
        game.Advance(2);
        var (mode, back) = (game.PointOf($"Mode {GAMEMODE.POPIT}"), game.PointOf("Back"));
        game.PickMode(GAMEMODE.POPIT);
        game.WaitFor("Done");
        game.Advance(1);
        var done = game.PointOf("Done");
        game.RushToEndScreen();
        return new([retry, play, mode], done, game.PointOf("No thanks"), game.PointOf("Share"), game.PointOf("Claim x2"), back);
    }
}
