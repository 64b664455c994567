using Kelda.Content;
using Kelda.Content.Theme;
using Kelda.Desktop.Memory;
using Kelda.Desktop.OpenGL;
using Kelda.Desktop.Sound;
using Kelda.Desktop.Windowing;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Platform;
using Kelda.Engine.Storage;
using Kelda.Engine.UI;
using Kelda.Services;

namespace Kelda.App;

/// <summary>The game in a real window, on the real clock.</summary>
static class DesktopGame
{
    const string Title = "Kelda";
    const int MostFramesPerSecond = 60;
    const int MinimizedTurnsPerSecond = 20;

    /// <summary>Returns when the window is closed or the process is asked to end.</summary>
    public static void Play(Options options)
    {
        using var signals = new QuitSignals();
        using var warmUp = new WarmUp();
        // The content and the settings are read while the window opens. A scene or a services file that the player
        // names may be refused, which must come before the game writes anything, so then they are read first; so they
        // are when there is no display, which is told after any such mistake and after the game folder is made.
        var reading = Task.Factory.StartNew(() =>
        {
            var content = Composition.CreateContent();
            Composition.CheckScene(content, options.Scene);
            return (content, ServiceSettings.Load(KeldaContent.ServiceDefaults, options.ServicesFile));
        }, TaskCreationOptions.LongRunning);
        var noDisplay = TryStartVideo();
        if (noDisplay is not null || options.Scene is not null || options.ServicesFile is not null)
            reading.GetAwaiter().GetResult();

        using var data = new DataFolder(options.DataRoot);
        ShaderCache.KeepIn(data.Fault is null ? data.Cache : null);
        using var window = noDisplay is null ? OpenWindow(options, reading) : throw noDisplay;
        using var heap = new HeapTrimmer();
        var (content, services) = reading.GetAwaiter().GetResult();
        using var loop = Composition.Assemble(new GameHost
        {
            Clock = new SystemClock(),
            Graphics = window.Device,
            NativeHeap = heap,
            Content = content,
            Data = data,
            Logger = LoggerWithErrorsOnTerminal(data.Root),
            IsDebug = options.Debug,
        }, services);
        Log.Info(Fonts.Chosen);
        using var sound = new AudioOutput(loop.Audio);
        loop.Launch(options.Scene);
        warmUp.ContinueIn(loop);
        window.Show();
        RunTurn(window, loop);
        // Its drawing would hold up the first picture.
        window.SetIcon(Artwork.WindowIcon);

        var limiter = new FrameLimiter();
        while (!window.CloseRequested && !signals.Received)
        {
            limiter.WaitForNextFrame(window.IsMinimized ? MinimizedTurnsPerSecond : FrameRate(loop));
            RunTurn(window, loop);
        }
    }

    // A process that ends while a thread is inside Skia crashes, so the reading is let finish first.
    static GameWindow OpenWindow(Options options, Task reading)
    {
        try
        {
            return new GameWindow(Title, options.Size);
        }
        catch (StartupException)
        {
            Task.WaitAny(reading);
            throw;
        }
    }

    static StartupException? TryStartVideo()
    {
        try
        {
            GameWindow.StartVideo(Title);
            return null;
        }
        catch (StartupException failure)
        {
            return failure;
        }
    }

    // When the disk is the trouble, the log file cannot say so. Each of the game's files would, so the player hears of
    // it once, in words of the game's own, and the log keeps the details.
    static Logger LoggerWithErrorsOnTerminal(string folder)
    {
        var logger = new Logger();
        var diskTroubleTold = false;
        logger.Written += entry =>
        {
            if (entry.Level != LogLevel.Error)
                return;
            if (entry.DiskError is null)
                Console.Error.WriteLine(entry.Message);
            else if (!diskTroubleTold)
                Console.Error.WriteLine(DiskFailure.Advice(folder, entry.DiskError));
            diskTroubleTold |= entry.DiskError is not null;
        };
        return logger;
    }

    static void RunTurn(GameWindow window, GameLoop loop)
    {
        window.Poll(loop.Input);
        loop.IsMinimized = window.IsMinimized;
        loop.PixelScale = window.PixelScale;
        loop.Step();
        if (!window.IsMinimized && loop.Frame is { } frame)
            window.Present(frame);
    }

    static int FrameRate(GameLoop loop) =>
        loop.TargetFrameRate is > 0 and < MostFramesPerSecond ? loop.TargetFrameRate : MostFramesPerSecond;
}
