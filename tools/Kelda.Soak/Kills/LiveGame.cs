/*
 * Starts the game as a child process on a virtual display and steers it by clicks alone. What it
 * has done is read from its files: events from the analytics file, the stored level and settings
 * from prefs.json. ClickUntil joins the two, clicking until a condition on those files holds.
 * Points come in game pixels with y upwards and are turned into pixels of the smaller window,
 * whose y runs downwards.
 */
using System.Text.Json.Nodes;
using Kelda.Driver.Processes;
using Kelda.Game.Player;
using Kelda.Services.Analytics;
using SkiaSharp;

namespace Kelda.Soak.Kills;

/// <summary>The real executable, played with the mouse and followed through its analytics. Disposing it is a hard kill.</summary>
public sealed class LiveGame : IDisposable
{
    public const int Width = Screen.Width / Shrink, Height = Screen.Height / Shrink;

    /// <summary>
    /// The window is a third of the game's screen each way, and points are divided by the same
    /// number.
    /// </summary>
    const int Shrink = 3;

    // Nothing but waiting is left out.
    const string Services = """
        {"remoteConfig":{"values":{
            "game_config":{"loadingGameMode":false}, "common_config":{"splashTime":0.5},
            "ads_config":{"interstitial":{"isEnable":false}}}}}
        """;

    static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.3);

    /// <summary>
    /// Borrowed from the caller and not disposed here, so games can follow one another on one
    /// display.
    /// </summary>
    readonly VirtualDisplay display;
    readonly ChildProcess process;
    readonly string folder;

    /// <param name="services">Replaces the services' settings that leave out all but the game.</param>
    public LiveGame(VirtualDisplay display, string dataParent, string services = Services)
    {
        (this.display, folder) = (display, FolderIn(dataParent));
        // Events of an earlier run in this folder would otherwise count as this one's. This must
        // come before the process starts.
        File.Delete(Path.Combine(folder, LocalAnalytics.FileName));
        var servicesFile = Path.Combine(dataParent, "services.json");
        File.WriteAllText(servicesFile, services);
        var program = Path.Combine(AppContext.BaseDirectory, "Kelda.dll");
        process = new ChildProcess(
            "dotnet",
            [program, "--data", dataParent, "--services", servicesFile, "--size", $"{Width}x{Height}"],
            ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"));
    }

    /// <summary>
    /// Either event counts, as the tutorial reports its own actions. The quotes keep a longer name
    /// from matching.
    /// </summary>
    public bool HasStartedLevel => Reported("\"level_start\"") || Reported($"\"{ActionTut.spray_art}\"");

    public bool HasEndedLevel => Reported("\"level_end\"") || Reported($"\"{ActionTut.finish}\"");

    public bool HasGainedLevel => Reported("\"level_up\"");

    public static string FolderIn(string dataParent) => Path.Combine(dataParent, "Kelda");

    /// <summary>
    /// The level sits in JSON within a JSON string, hence the escaped quotes. The comma ends the
    /// number, so level 1 does not match 10.
    /// </summary>
    public bool HasStoredLevel(int level) => Holds("prefs.json", $"\\\"level\\\":{level},");

    /// <summary>The settings as the disk holds them now.</summary>
    public JsonObject StoredSettings => JsonNode.Parse(Read("prefs.json") ?? "{}")!.AsObject();

    /// <summary>Whether the window shows a colour of that kind about a point, in game pixels.</summary>
    public bool ShowsAround(Vector2 point, Func<SKColor, bool> isOfTheKind)
    {
        // The cast comes before the division, so both are whole numbers: (300, 600) becomes x 100
        // and y Height - 200. The 3 by 3 square about it allows for rounding.
        var (x, y) = ((int)point.X / Shrink, Height - (int)point.Y / Shrink);
        return display.ColorsIn(SKRectI.Create(x - 1, y - 1, 3, 3)).Any(isOfTheKind);
    }

    /// <summary>Clicks the points in turn, over and over, until the condition holds.</summary>
    public void ClickUntil(string what, Func<bool> condition, params Vector2[] points)
    {
        var deadline = DateTime.UtcNow + 2 * ChildProcess.Patience;
        // The condition is tested before each click, so one that already holds costs no click.
        for (var turn = 0; !condition(); turn++)
        {
            // A game that has ended can no longer meet the condition, so this fails at once
            // instead of at the deadline.
            if (process.HasExited)
                throw new DriverException($"The game ended before {what}: {process.Finish()}");
            if (DateTime.UtcNow > deadline)
                throw new DriverException($"Waited in vain for {what}.");
            Click(points[turn % points.Length]);
            // Returns as soon as the condition holds, so the caller can act within milliseconds of
            // the event.
            Await(condition, BetweenClicks);
        }
    }

    public void Dispose() => process.Dispose();

    static void Await(Func<bool> condition, TimeSpan longest)
    {
        for (var end = DateTime.UtcNow + longest; DateTime.UtcNow < end && !condition();)
            Thread.Sleep(5);
    }

    public void Click(Vector2 point) => display.Click((int)point.X / Shrink, Height - (int)point.Y / Shrink);

    public void DoubleClick(Vector2 point, TimeSpan apart) =>
        display.DoubleClick((int)point.X / Shrink, Height - (int)point.Y / Shrink, apart);

    bool Reported(string text) => Holds(LocalAnalytics.FileName, text);

    bool Holds(string file, string text) => Read(file)?.Contains(text) == true;

    /// <summary>
    /// Gives null while the game has not yet made the file, which Holds takes as not found.
    /// </summary>
    string? Read(string file)
    {
        var path = Path.Combine(folder, file);
        if (!File.Exists(path))
            return null;
        // The game may have the file open for writing, so sharing has to allow writers as well as
        // readers.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
