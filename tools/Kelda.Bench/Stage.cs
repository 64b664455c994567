using System.Diagnostics;
using Kelda.App;
using Kelda.Content.Menu;
using Kelda.Desktop.Memory;
using Kelda.Desktop.OpenGL;
using Kelda.Desktop.Windowing;

namespace Kelda.Bench;

/// <summary>A driven game in a real window. It times the game's turns, and leaves out what the driver does between them.</summary>
sealed class Stage : IDisposable
{
    readonly GameWindow window = new("Kelda benchmark", (Screen.Width, Screen.Height));
    readonly HeapTrimmer heap = new();
    WarmUp? warmUp;
    List<FrameCost>? recording;
    long turnStart;
    long allocatedBefore;
    long mainThreadAllocatedBefore;

    public Stage()
    {
        SharedGraphics.Use(window.Device);
        window.Show();
    }

    /// <summary>The measures for speed and memory that every stage's game switches off.</summary>
    public static IReadOnlyList<Trait> Without { get; set; } = [];

    public GameRun Game { get; private set; } = null!;

    public GlDevice Device => window.Device;

    /// <summary>Starts an install as the executable would, and returns the frames up to the first one of the menu.</summary>
    public List<FrameCost> Launch(Dictionary<string, object> savedGame)
    {
        warmUp = new WarmUp();
        Watch(GameRun.Launch(new RunSetup { Settings = savedGame, DrawsEveryFrame = true, Without = Without, NativeHeap = heap }));
        warmUp.ContinueIn(Game.Loop);

        // The splash lasts as long as it does for a player, since the game gets ready behind it.
        var started = Stopwatch.StartNew();
        return Record(() =>
        {
            var limiter = new FrameLimiter();
            while (SceneManager.ActiveScene.Name != MenuScene.Name)
            {
                if (started.Elapsed.TotalMinutes > 1)
                    throw new DriverException("The menu does not come.");
                limiter.WaitForNextFrame(Game.Loop.TargetFrameRate);
                Game.StepBy(started.Elapsed.TotalSeconds - Game.Clock.Seconds);
            }
        });
    }

    public void StartEmpty() => Watch(GameRun.Empty(new RunSetup { DrawsEveryFrame = true, Without = Without, NativeHeap = heap }));

    public List<FrameCost> Record(Action play)
    {
        var frames = recording = [];
        play();
        recording = null;
        return frames;
    }

    public void Dispose()
    {
        warmUp?.Dispose();
        Game?.Dispose();
        window.Dispose();
        heap.Dispose();
    }

    void Watch(GameRun game)
    {
        Game = game;
        game.Stepping += BeginTurn;
        game.Stepped += EndTurn;
    }

    void BeginTurn()
    {
        allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        mainThreadAllocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        turnStart = Stopwatch.GetTimestamp();
        window.Poll(Game.Loop.Input);
    }

    void EndTurn()
    {
        if (Game.Loop is { DrawsScreen: true, Frame: { } frame })
        {
            window.Present(frame);
            window.Device.Finish();
        }
        var elapsed = Stopwatch.GetElapsedTime(turnStart);
        recording?.Add(new FrameCost(elapsed.TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore,
            GC.GetAllocatedBytesForCurrentThread() - mainThreadAllocatedBefore));
    }
}
