using Kelda.Content.Catalogue;

namespace Kelda.Bench.Sections;

/// <summary>The resident memory, the driver's included and with no collection forced, as the modes are played in turn.</summary>
static class Memory
{
    const int EarlyLevel = 10;
    const int LastLevel = 100;

    // Drawing every frame of a hundred levels would take half an hour, and what a picture allocates stays for many frames.
    const int FramesPerPicture = 20;

    public static void Measure(Figures figures)
    {
        using var stage = new Stage();
        stage.Launch(Regular.SavedGame());
        var game = stage.Game;
        var frame = 0;
        game.Stepping += () => game.Loop.DrawsScreen = ++frame % FramesPerPicture == 0;
        game.PassStartUp();

        for (var level = 1; level <= LastLevel; level++)
        {
            game.PlayToEndScreen(Modes.Playable[level % Modes.Playable.Count].gameMode);
            game.GoHome();
            if (level % EarlyLevel != 0)
                continue;

            var resident = Math.Round(Environment.WorkingSet / (1024.0 * 1024), 1);
            Console.WriteLine($"{level} levels: {resident} MB");
            figures.RssMb10 ??= resident;
            figures.RssMb100 = resident;
        }
    }
}
