namespace Kelda.Tour.Chapters;

sealed class LaunchChapter : Chapter
{
    public override int Order => 0;

    public override void Play(GameRun game, Album album)
    {
        game.Advance(0.5);
        album.Snap(game, "launch");
    }
}
