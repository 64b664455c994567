/*
 * Runs Kelda.dll through dotnet in a child process and polls it from the test until a condition
 * holds.
 */
using Kelda.Driver.Processes;

namespace Kelda.App.Tests.Processes;

/// <summary>Starts the built program as a player would, on a display of its own.</summary>
static class RealGame
{
    public static ChildProcess Start(
        string dataRoot, VirtualDisplay? display, string[] arguments, params (string, string?)[] environment) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Kelda.dll"), "--data", dataRoot, .. arguments],
        [
            ("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"),
            ("LIBGL_ALWAYS_SOFTWARE", "1"), .. environment,
        ]);

    public static void WaitUntil(ChildProcess game, string what, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + ChildProcess.Patience;
        while (!condition())
        {
            // Checked before the deadline, so that a game that has ended fails the test at once
            // with what Finish gives, not after the full wait.
            if (game.HasExited)
                Assert.Fail($"The game ended before {what}: {game.Finish()}");
            // The condition is tried about every 50 ms until Patience has run out.
            Assert.True(DateTime.UtcNow < deadline, $"Waited in vain for {what}.");
            Thread.Sleep(50);
        }
    }
}
