using Kelda.Driver.Playing;

namespace Kelda.Tour.Chapters;

/// <summary>The counter and the screens that open from it.</summary>
sealed class HomeChapter : Chapter
{
    public override int Order => 30;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.AtLevel(2) };

    public override void Play(GameRun game, Album album)
    {
        MeetCustomer(game);
        album.Snap(game, CustomerCycle.IsVip ? "home-vip" : "home");

        game.TapPastAd("Gear");
        game.Advance(0.5);
        game.Tap("Vibration");
        game.Advance(0.3);
        album.Snap(game, "settings");
        game.TapPastAd("Settings/Close");

        game.PressPlay();
        game.Advance(1.3);
        album.Snap(game, "modes");
        game.Tap("Back");
    }

    static void MeetCustomer(GameRun game)
    {
        game.WaitForHome();
        game.Advance(1);
    }
}
