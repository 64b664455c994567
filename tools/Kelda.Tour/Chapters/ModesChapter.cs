using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Screens;

namespace Kelda.Tour.Chapters;

/// <summary>
/// The mode screen once every mode has been won, from its top to its end, and the loading overlay that is off by default.
/// </summary>
sealed class ModesChapter : Chapter
{
    const string WithLoadingOverlay = """{ "remoteConfig": { "values": { "game_config": { "loadingGameMode": true } } } }""";

    public override int Order => 810;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.Veteran() };

    public override void Play(GameRun game, Album album)
    {
        game.PressPlay();
        game.Advance(1.3);
        album.Snap(game, "modes-all-won");

        game.Drag(new Vector2(270, 200), new Vector2(270, 800));
        game.Advance(1);
        album.Snap(game, "modes-scrolled");
        game.Tap("Back");

        LoadingOverlay(game, album);
    }

    static void LoadingOverlay(GameRun game, Album album)
    {
        game.RestartWith(WithLoadingOverlay);
        game.PressPlay();
        game.PickMode(GAMEMODE.SPRAY);
        game.WaitUntil("the loading bar to be half full", () => SimpleSplashAnim.instance.barFill!.FillAmount > 0.5f);
        album.Snap(game, "mode-loading");
        game.WaitUntil("the level", () => Gameplay.instance.IsLevelRunning);
        game.RestartWith(services: null);
    }
}
