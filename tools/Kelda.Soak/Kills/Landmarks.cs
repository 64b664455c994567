using Kelda.Content.Menu;
using Kelda.Driver.Playing;

namespace Kelda.Soak.Kills;

/// <summary>Where the buttons are, in game pixels, for a mouse that cannot see the screen.</summary>
sealed record Landmarks(Vector2 Play, Vector2 PopitMode, Vector2 Done, Vector2 NoThanks, Vector2 Share, Vector2 ClaimDouble)
{
    public static Landmarks Rehearse()
    {
        using var game = GameRun.Launch(new() { Scene = MenuScene.Name, Settings = SavedGames.Veteran() });
        game.WaitForHome();
        var play = game.PointOf("Home/PLAY");
        game.PressPlay();
        game.Advance(2);
        var mode = game.PointOf($"Mode {GAMEMODE.POPIT}");
        game.PickMode(GAMEMODE.POPIT);
        game.WaitFor("Done");
        game.Advance(1);
        var done = game.PointOf("Done");
        game.RushToEndScreen();
        return new(play, mode, done, game.PointOf("End screen/No thanks"), game.PointOf("Share"), game.PointOf("Claim x2"));
    }
}
