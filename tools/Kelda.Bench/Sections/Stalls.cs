using Kelda.Content.Catalogue;

namespace Kelda.Bench.Sections;

/// <summary>The longest frames of a process that does everything for the first time: the menu's, and those of every mode.</summary>
static class Stalls
{
    public static void Measure(Figures figures)
    {
        using var stage = new Stage();
        var startUp = stage.Launch(Regular.SavedGame());
        figures.MenuBuildMs = Math.Round(startUp[^1].Milliseconds);
        var splash = startUp[..^1];
        Console.WriteLine($"splash: {splash.Count} frames, median {splash.Median} ms, worst {splash.Worst} ms");

        var game = stage.Game;
        game.PassStartUp();
        foreach (var mode in Modes.Playable.Select(mode => mode.gameMode))
        {
            game.WaitForHome();
            var worst = stage.Record(() => game.PlayToEndScreen(mode)).Worst;
            Console.WriteLine($"{mode}: worst {worst} ms");
            figures.WorstLevelFrameMs = Math.Max(figures.WorstLevelFrameMs ?? 0, worst);
            game.GoHome();
        }
    }
}
