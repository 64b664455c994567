using Kelda.App.Tests.Processes;

namespace Kelda.App.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class ExecutableTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-app-");

    string GameFolder => Path.Combine(folder.FullName, "Kelda");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var game = Start(display: null, ["--help"]);

        var (exitCode, output, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains("--size WxH", output);
    }

    [Theory]
    [InlineData("--fast", "Unknown option \"--fast\"")]
    [InlineData("--size", "Follow --size with")]
    [InlineData("--scene --debug", "Follow --scene with")]
    [InlineData("--size 0x960", "Bad size \"0x960\"")]
    [InlineData("--scene Nowhere", "no scene \"Nowhere\"")]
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
