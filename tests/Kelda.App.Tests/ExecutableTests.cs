using Kelda.App.Tests.Processes;
using Kelda.Content.Loading;
using Kelda.Driver.Processes;
using Kelda.Engine.Storage;
using SkiaSharp;

namespace Kelda.App.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class ExecutableTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-app-");

    string GameFolder => Path.Combine(folder.FullName, "Kelda");

    public void Dispose() => folder.Delete(recursive: true);

    [LinuxFact]
    public void StartsWithoutASoundDeviceDrawsAndQuitsCleanlyWhenTerminated()
    {
        using var display = new VirtualDisplay(320, 480);
        using var game = Start(display, []);

        WaitUntil(game, "a picture", () => display.ColorsIn(SKRectI.Create(320, 480)).Count > 100);
        game.Terminate();

        Assert.Equal((0, "", ""), game.Finish());
        var log = Path.Combine(GameFolder, "game.log");
        Assert.Equal("", File.Exists(log) ? File.ReadAllText(log) : "");
    }

    [LinuxFact]
    public void ARealClickReachesAButtonInALetterboxedWindow()
    {
        // In a window of 600x480 the game is drawn at half size between two bars.
        const int bar = 165;
        var corner = SKRectI.Create(bar + 2, 2, 4, 4);
        var (button, dayColor) = Rehearse(LoaderSampleScenes.Day);
        var (_, nightColor) = Rehearse(LoaderSampleScenes.Night);
        using var display = new VirtualDisplay(600, 480);
        using var game = Start(display, ["--size", "600x480", "--scene", LoaderSampleScenes.Day]);

        WaitUntil(game, "the day scene", () => display.ColorsIn(corner).Contains(dayColor));
        Assert.Equal([SKColors.Black], display.ColorsIn(SKRectI.Create(bar, 480)));
        display.Click(bar + (int)button.X / 2, 480 - (int)button.Y / 2);

        WaitUntil(game, "the night scene", () => display.ColorsIn(corner).Contains(nightColor));
    }

    [LinuxFact]
    public void AFolderThatCannotBeWrittenIsReportedOnTheTerminalAndTheGamePlaysOn()
    {
        File.WriteAllText(GameFolder, "A file where the folder should be.");
        using var display = new VirtualDisplay(320, 480);
        using var game = Start(display, []);

        WaitUntil(game, "a picture", () => display.ColorsIn(SKRectI.Create(320, 480)).Count > 100);
        game.Terminate();

        var (exitCode, _, errors) = game.Finish();
        Assert.Equal(0, exitCode);
        Assert.StartsWith($"Cannot write to {GameFolder}", errors);
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var game = Start(display: null, ["--help"]);

        var (exitCode, output, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains("--size WxH", output);
        Assert.All(Composition.CreateContent().Scenes, scene => Assert.Contains($"  {scene.Name}", output));
    }

    [Theory]
    [InlineData("--fast", "Unknown option \"--fast\"")]
    [InlineData("--size", "Follow --size with")]
    [InlineData("--scene --debug", "Follow --scene with")]
    [InlineData("--size 0x960", "Bad size \"0x960\"")]
    [InlineData("--scene Nowhere", "no scene \"Nowhere\"")]
    [InlineData("--services missing.json", "Cannot read the services file")]
    public void ABadOptionIsRefusedBeforeAnythingIsWritten(string arguments, string advice)
    {
        AssertRefused(advice, Start(display: null, arguments.Split(' ')));
        Assert.False(Directory.Exists(GameFolder));
    }

    [LinuxFact]
    public void NoDisplayIsRefused() => AssertRefused("No display", Start(display: null, []));

    [LinuxFact]
    public void AnOldOpenGLIsRefused()
    {
        using var display = new VirtualDisplay(320, 240);
        AssertRefused("OpenGL 3.3", Start(display, [], ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [LinuxFact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        using var display = new VirtualDisplay(320, 240);
        using var firstGame = new DataFolder(GameFolder);
        AssertRefused("already running", Start(display, []));
    }

    static (Vector2 Button, SKColor TopLeft) Rehearse(string scene)
    {
        using var game = GameRun.Launch(new() { Scene = scene, PixelScale = 0.5f });
        game.Step();
        var color = game.Screenshot()[4, 476];
        return (game.PointOf("Load"), new SKColor(color.R, color.G, color.B));
    }

    static void WaitUntil(ChildProcess game, string what, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + ChildProcess.Patience;
        while (!condition())
        {
            if (game.HasExited)
                Assert.Fail($"The game ended before {what}: {game.Finish()}");
            Assert.True(DateTime.UtcNow < deadline, $"Waited in vain for {what}.");
            Thread.Sleep(50);
        }
    }

    static void AssertRefused(string advice, ChildProcess game)
    {
        using (game)
        {
            var (exitCode, output, errors) = game.Finish();
            Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
            Assert.Equal((2, ""), (exitCode, output));
        }
    }

    ChildProcess Start(VirtualDisplay? display, string[] arguments, params (string, string?)[] environment) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Kelda.dll"), "--data", folder.FullName, .. arguments],
        [
            ("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"),
            ("LIBGL_ALWAYS_SOFTWARE", "1"), .. environment,
        ]);
}
