using Kelda.Driver.Playing;

namespace Kelda.Tour.Chapters;

/// <summary>The mode screen once every mode has been won, from its top to its end.</summary>
sealed class ModesChapter : Chapter
{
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
    }
}
