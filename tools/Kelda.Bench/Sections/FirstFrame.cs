using System.Diagnostics;
using Kelda.App;
using Kelda.Driver.Processes;
using SkiaSharp;

namespace Kelda.Bench.Sections;

/// <summary>From starting the real executable on a fresh install until its picture is on the display.</summary>
static class FirstFrame
{
    const int Launches = 5;
    const int PollMilliseconds = 5;

    // The published game, which is compiled ahead as a player gets it; else the one built beside the benchmark.
    static readonly string Game = Environment.GetEnvironmentVariable("KELDA_GAME") ?? typeof(Options).Assembly.Location;

    static readonly SKRectI MiddleRow = SKRectI.Create(0, Screen.Height / 2, Screen.Width, 1);

    public static void Measure(Figures figures)
    {
        var times = Enumerable.Range(0, Launches).Select(_ => TimeLaunch()).ToList();
        Console.WriteLine($"{Launches} launches: {string.Join(", ", times)} ms");
        figures.FirstFrameMs = times.Order().ElementAt(Launches / 2);
    }

    static long TimeLaunch()
    {
        using var display = new VirtualDisplay(Screen.Width, Screen.Height);
        var data = Directory.CreateTempSubdirectory("kelda-bench-");
        try
        {
            string[] without = Stage.Without.Count > 0 ? ["--without", string.Join(",", Stage.Without.Select(Traits.NameOf))] : [];
            var started = Stopwatch.StartNew();
            using var game = SectionProcess.Start(Game, display, ["--data", data.FullName, .. without]);

            // An empty window has one colour, and the display around it another.
            while (display.ColorsIn(MiddleRow).Count <= 2)
            {
                if (game.HasExited || started.Elapsed > ChildProcess.Patience)
                    throw new DriverException($"The game shows nothing. {game.Finish().Errors}");
                Thread.Sleep(PollMilliseconds);
            }
            return started.ElapsedMilliseconds;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
