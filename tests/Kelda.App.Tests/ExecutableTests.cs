/*
 * Starts the game as a child process, with a virtual display or none, and judges it by its exit
 * code, its two output streams, the pixels of its window and the files it leaves. PlayAMoment
 * serves the runs that should work: it waits for a picture, optionally for a condition, then
 * terminates the game and collects the results. AssertRefused serves those that must end by
 * themselves with code 2 and one line of advice. Every test has its own temporary folder, deleted
 * afterwards, with the game's data in GameFolder.
 */
using Kelda.App.Tests.Processes;
using Kelda.Content.Loading;
using Kelda.Driver.Processes;
using Kelda.Engine.Storage;
using SkiaSharp;
using static Kelda.App.Tests.Processes.RealGame;

namespace Kelda.App.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class ExecutableTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-app-");

    /// <summary>
    /// Not created here: tests of refused starts assert that it does not exist, and others put a
    /// file or a folder there first.
    /// </summary>
    string GameFolder => Path.Combine(folder.FullName, "Kelda");

    public void Dispose() => folder.Delete(recursive: true);

    [LinuxFact]
    public void StartsWithoutASoundDeviceDrawsAndQuitsCleanlyWhenTerminated()
    {
        Assert.Equal((0, "", ""), PlayAMoment([]));
        var log = Path.Combine(GameFolder, "game.log");
        // A missing log passes just like an empty one; only a log with something in it fails.
        Assert.Equal("", File.Exists(log) ? File.ReadAllText(log) : "");
    }

    [LinuxFact]
    public void ARealClickReachesAButtonInALetterboxedWindow()
    {
        // In a window of 600x480 the game is drawn at half size between two bars.
        const int bar = 165;
        // The picture is 270 wide, so each bar is (600 - 270) / 2 = 165. The square starts two
        // pixels inside the picture and covers the pixel that Rehearse samples.
        var corner = SKRectI.Create(bar + 2, 2, 4, 4);
        var (button, dayColor) = Rehearse(LoaderSampleScenes.Day);
        var (_, nightColor) = Rehearse(LoaderSampleScenes.Night);
        using var display = new VirtualDisplay(600, 480);
        using var game = Start(display, ["--size", "600x480", "--scene", LoaderSampleScenes.Day]);

        WaitUntil(game, "the day scene", () => display.ColorsIn(corner).Contains(dayColor));
        Assert.Equal([SKColors.Black], display.ColorsIn(SKRectI.Create(bar, 480)));
        // Game points are halved to window pixels and turned over, as the game counts height from
        // the bottom and the window from the top. A button at (270, 200) is clicked at (165 + 135,
        // 480 - 100) = (300, 380).
        display.Click(bar + (int)button.X / 2, 480 - (int)button.Y / 2);

        WaitUntil(game, "the night scene", () => display.ColorsIn(corner).Contains(nightColor));
    }

    [LinuxFact]
    public void ShowingAdsDoesNotLoadTheSystemsCryptographyLibrary()
    {
        // The ad library's id of the device is a digest of the install id, and both are made on the way to the first ad.
        var libraries = "";
        var analytics = Path.Combine(GameFolder, "analytics.jsonl");
        PlayAMoment([], until: game =>
        {
            // The condition is asked repeatedly, and the file may not be there yet at first.
            if (!File.Exists(analytics) || !File.ReadAllText(analytics).Contains("\"ad_impression\""))
                return false;
            // The list of loaded libraries exists only while the process lives, so it is read
            // inside the condition, before PlayAMoment terminates the game.
            libraries = File.ReadAllText($"/proc/{game.Id}/maps");
            return true;
        });

        // Shows that the install id was really made; without it, the absence of the library would
        // prove little.
        Assert.True(File.Exists(Path.Combine(GameFolder, "install-id")));
        Assert.DoesNotContain("libcrypto", libraries);
    }

    [LinuxFact]
    public void AFolderThatCannotBeWrittenIsReportedOnTheTerminalAndTheGamePlaysOn()
    {
        // A file in this place stops the folder from being made, whatever rights the user has.
        File.WriteAllText(GameFolder, "A file where the folder should be.");
        var (exitCode, _, errors) = PlayAMoment([]);

        Assert.Equal(0, exitCode);
        // Assert.Single makes a repeated report fail as well as a missing one.
        Assert.StartsWith($"Cannot write to {GameFolder} because something is in the way", Assert.Single(Lines(errors)));
    }

    [SmallDiskTheory]
    [InlineData("read-only")]
    [InlineData("full")]
    public void ADiskThatRefusesWritesIsToldOnceInPlainWordsAndTheGamePlaysOnLeavingNoEmptyFiles(string trouble)
    {
        using var disk = new SmallDisk(folder.FullName);
        // Made before the disk is filled or made read-only, while it still accepts a new folder.
        Directory.CreateDirectory(GameFolder);
        if (trouble == "full")
            disk.Fill();
        else
            disk.MakeReadOnly();
        // The game may draw before any of its files is written; its word comes when the first write is refused.
        var (exitCode, _, errors) = PlayAMoment([], until: game => game.ErrorsSoFar.Contains('\n'));

        Assert.Equal(0, exitCode);
        var line = Assert.Single(Lines(errors));
        Assert.StartsWith($"Cannot write to {GameFolder} because the disk is {trouble}, so the game plays on", line);
        Assert.Contains("--data", line);
        // A refused write can leave a file of zero length behind, so the lock is the only file
        // allowed to remain.
        Assert.All(Directory.GetFiles(GameFolder, "*", SearchOption.AllDirectories),
            file => Assert.Equal(Path.Combine(GameFolder, "lock"), file));
    }

    [LinuxTheory]
    [InlineData(null, true)]
    [InlineData("true", false)]
    public void TheDriversShaderCacheIsKeptInTheGamesCacheFolderUnlessSwitchedOff(string? switchedOff, bool kept)
    {
        // Stands in for the user's own cache, which must stay empty. The null values remove
        // variables that the tester's environment may have set and that would decide where the
        // cache goes.
        var usersCache = folder.CreateSubdirectory("users-cache");
        var (exitCode, _, errors) = PlayAMoment([], ("XDG_CACHE_HOME", usersCache.FullName), ("MESA_SHADER_CACHE_DIR", null),
            ("MESA_GLSL_CACHE_DIR", null), ("MESA_SHADER_CACHE_DISABLE", switchedOff));

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Empty(usersCache.GetFileSystemInfos());
        // GetFiles throws if the folder is missing, so the cache folder must exist even when the
        // shader cache is switched off.
        Assert.Equal(kept, Directory.GetFiles(Path.Combine(GameFolder, "cache"), "*", SearchOption.AllDirectories).Length > 0);
    }

    // The system's fonts, with their rounded and their usual sans hidden, and a bold sans under another name.
    [LinuxTheory]
    [InlineData("Noto Sans")]
    [InlineData("Plain Sans")]
    public void WithoutTheUsualFontsTextIsInTheBoldestSansThatIsInstalled(string family)
    {
        const string SystemFonts = "/usr/share/fonts/truetype/dejavu";
        var fonts = folder.CreateSubdirectory("fonts");
        foreach (var face in (string[])["DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DejaVuSerif-Bold.ttf", "DejaVuSansMono.ttf"])
            File.Copy(Path.Combine(SystemFonts, face), Path.Combine(fonts.FullName, face));
        var settings = Path.Combine(folder.FullName, "fonts.conf");
        // The rule renames only the family DejaVu Sans, while the serif and monospaced faces keep
        // their names as wrong choices. The separate cache folder keeps the renamed entries out of
        // the user's font cache.
        File.WriteAllText(settings, $"""
            <?xml version="1.0"?>
            <fontconfig>
              <dir>{fonts.FullName}</dir>
              <cachedir>{folder.CreateSubdirectory("font-cache").FullName}</cachedir>
              <include ignore_missing="yes">/etc/fonts/conf.d</include>
              <match target="scan">
                <test name="family"><string>DejaVu Sans</string></test>
                <edit name="family" mode="assign" binding="same"><string>{family}</string></edit>
              </match>
            </fontconfig>
            """);
        var (exitCode, _, errors) = PlayAMoment(["--debug"], ("FONTCONFIG_FILE", settings));

        Assert.Equal(0, exitCode);
        // 700 is the bold weight and 400 the regular one. Choosing the serif or monospaced face
        // would put another family in this line.
        Assert.Contains($"Text is written in {family} 700 and {family} 400.", File.ReadAllText(Path.Combine(GameFolder, "game.log")));
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var game = Start(display: null, ["--help"]);

        var (exitCode, output, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains("--size WxH", output);
        Assert.Contains(string.Join(", ", Traits.AllNames), output);
        // The scenes come from the content itself, so a scene added there must also show up in the
        // help.
        Assert.All(Composition.CreateContent().Scenes, scene => Assert.Contains($"  {scene.Name}", output));
    }

    [Theory]
    [InlineData("--fast", "Unknown option \"--fast\"")]
    [InlineData("--size", "Follow --size with")]
    [InlineData("--scene --debug", "Follow --scene with")]
    [InlineData("--size 0x960", "Bad size \"0x960\"")]
    [InlineData("--without occluders,speed", "Bad measures \"occluders,speed\"")]
    [InlineData("--scene Nowhere", "no scene \"Nowhere\"")]
    [InlineData("--services missing.json", "Cannot read the services file")]
    public void ABadOptionIsRefusedBeforeAnythingIsWritten(string arguments, string advice)
    {
        // Splitting at spaces turns "--scene --debug" into two arguments, which puts an option
        // where the scene's name belongs.
        AssertRefused(advice, Start(display: null, arguments.Split(' ')));
        Assert.False(Directory.Exists(GameFolder));
    }

    // With a display, the window and its driver's cache would be made while the content and the settings are read.
    [LinuxTheory]
    [InlineData("--scene Nowhere", "no scene \"Nowhere\"")]
    [InlineData("--services missing.json", "Cannot read the services file")]
    public void AMistakeThatOnlyReadingFindsIsRefusedBeforeAnythingIsWrittenOnADisplayToo(string arguments, string advice)
    {
        using var display = new VirtualDisplay(320, 240);
        AssertRefused(advice, Start(display, arguments.Split(' ')));
        Assert.False(Directory.Exists(GameFolder));
    }

    [LinuxFact]
    public void NoDisplayIsRefused() => AssertRefused("No display", Start(display: null, []));

    [LinuxFact]
    public void AnOldOpenGLIsRefused()
    {
        using var display = new VirtualDisplay(320, 240);
        // The variable makes Mesa report version 2.1, below the 3.3 that the game asks for.
        AssertRefused("OpenGL 3.3", Start(display, [], ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [LinuxFact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        using var display = new VirtualDisplay(320, 240);
        // Holds the folder from within the test process, in place of a first game. It must stay
        // open until the second has been refused.
        using var firstGame = new DataFolder(GameFolder);
        AssertRefused("already running", Start(display, []));
    }

    /// <summary>
    /// Plays the scene inside the test process at half scale, to learn what the real window should
    /// show. The button's point is in game units. The colour is from column 4 and row 476 of 480
    /// counted from the bottom, which is row 3 from the top in the window.
    /// </summary>
    static (Vector2 Button, SKColor TopLeft) Rehearse(string scene)
    {
        using var game = GameRun.Launch(new() { Scene = scene, PixelScale = 0.5f });
        game.Step();
        var color = game.Screenshot()[4, 476];
        return (game.PointOf("Load"), new SKColor(color.R, color.G, color.B));
    }

    /// <summary>Starts the game, waits for its first picture and asks it to end.</summary>
    (int ExitCode, string Output, string Errors) PlayAMoment(string[] arguments, params (string, string?)[] environment) =>
        PlayAMoment(arguments, until: null, environment);

    /// <summary>Starts the game, waits for its first picture and for the condition, and asks it to end.</summary>
    (int ExitCode, string Output, string Errors) PlayAMoment(
        string[] arguments, Func<ChildProcess, bool>? until, params (string, string?)[] environment)
    {
        using var display = new VirtualDisplay(320, 480);
        using var game = Start(display, arguments, environment);
        // A blank or one-coloured window has few colours, so more than 100 means that a scene has
        // been drawn.
        WaitUntil(game, "a picture", () => display.ColorsIn(SKRectI.Create(320, 480)).Count > 100);
        if (until is not null)
            WaitUntil(game, "what it was waited for", () => until(game));
        game.Terminate();
        // Finish waits for the exit that Terminate asked for, and fails the test if it does not
        // come within ChildProcess.Patience.
        return game.Finish();
    }

    /// <summary>
    /// Trimming first keeps the final line break from counting as another line. Empty text still
    /// gives one empty line.
    /// </summary>
    static string[] Lines(string text) => text.TrimEnd().Split('\n');

    /// <summary>
    /// Takes over the process and disposes of it. It never calls Terminate, so a game that starts
    /// instead of refusing fails by running out of time.
    /// </summary>
    static void AssertRefused(string advice, ChildProcess game)
    {
        using (game)
        {
            var (exitCode, output, errors) = game.Finish();
            Assert.Contains(advice, Assert.Single(Lines(errors)));
            Assert.Equal((2, ""), (exitCode, output));
        }
    }

    ChildProcess Start(VirtualDisplay? display, string[] arguments, params (string, string?)[] environment) =>
        RealGame.Start(folder.FullName, display, arguments, environment);
}
