using Kelda.Driver.Processes;
using Kelda.Game.Player;
using Kelda.Services.Analytics;

namespace Kelda.Soak.Kills;

/// <summary>The real executable, played with the mouse and followed through its analytics. Disposing it is a hard kill.</summary>
sealed class LiveGame : IDisposable
{
    public const int Width = Screen.Width / Shrink, Height = Screen.Height / Shrink;

    const int Shrink = 3;

    // Nothing but waiting is left out.
    const string Services = """
        {"remoteConfig":{"values":{
            "game_config":{"loadingGameMode":false}, "common_config":{"splashTime":0.5},
            "ads_config":{"interstitial":{"isEnable":false}}}}}
        """;

    static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.3);

    readonly VirtualDisplay display;
    readonly ChildProcess process;
    readonly string folder;

    public LiveGame(VirtualDisplay display, string dataParent)
    {
        (this.display, folder) = (display, FolderIn(dataParent));
        File.Delete(Path.Combine(folder, LocalAnalytics.FileName));
        var services = Path.Combine(dataParent, "services.json");
        File.WriteAllText(services, Services);
        var program = Path.Combine(AppContext.BaseDirectory, "Kelda.dll");
        process = new ChildProcess(
            "dotnet",
            [program, "--data", dataParent, "--services", services, "--size", $"{Width}x{Height}"],
            ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"));
    }

    public bool HasStartedLevel => Reported("\"level_start\"") || Reported($"\"{ActionTut.spray_art}\"");

    public bool HasEndedLevel => Reported("\"level_end\"") || Reported($"\"{ActionTut.finish}\"");

    public bool HasGainedLevel => Reported("\"level_up\"");

    public static string FolderIn(string dataParent) => Path.Combine(dataParent, "Kelda");

    public bool HasStoredLevel(int level) => Holds("prefs.json", $"\\\"level\\\":{level},");

    /// <summary>Clicks the points in turn, over and over, until the condition holds.</summary>
    public void ClickUntil(string what, Func<bool> condition, params Vector2[] points)
    {
        var deadline = DateTime.UtcNow + 2 * ChildProcess.Patience;
        for (var turn = 0; !condition(); turn++)
        {
            if (process.HasExited)
                throw new DriverException($"The game ended before {what}: {process.Finish()}");
            if (DateTime.UtcNow > deadline)
                throw new DriverException($"Waited in vain for {what}.");
            Click(points[turn % points.Length]);
            Await(condition, BetweenClicks);
        }
    }

    public void Dispose() => process.Dispose();

    static void Await(Func<bool> condition, TimeSpan longest)
    {
        for (var end = DateTime.UtcNow + longest; DateTime.UtcNow < end && !condition();)
            Thread.Sleep(5);
    }

    void Click(Vector2 point) => display.Click((int)point.X / Shrink, Height - (int)point.Y / Shrink);

    bool Reported(string text) => Holds(LocalAnalytics.FileName, text);

    bool Holds(string file, string text)
    {
        var path = Path.Combine(folder, file);
        if (!File.Exists(path))
            return false;
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text);
    }
}
