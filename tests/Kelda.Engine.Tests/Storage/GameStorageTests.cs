/*
 * Checks what a running game puts on disk: settings when it pauses, and log lines according to the
 * debug switch.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Storage;

namespace Kelda.Engine.Tests.Storage;

public class GameStorageTests
{
    [Fact]
    public void PausingSavesWithoutAnotherFrame()
    {
        using var game = EngineRun.Empty();
        StoredSettings.SetInt("coins", 5);
        game.Pause();
        // The write runs in the background, so the file is read after it has landed.
        game.Loop.Settings.WaitForDisk();
        Assert.Contains("\"coins\": 5", File.ReadAllText(game.Data.SettingsFile));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void TheLogFileGetsErrorsAlwaysAndTheRestWhenDebugging(bool debug, int lines)
    {
        using var game = EngineRun.Empty(new RunSetup { Debug = debug });
        game.Log.Allow("marked");
        Log.Info("marked chatter");
        Log.Error("marked trouble");
        var path = game.Data.LogFile;
        // Quitting comes before reading, so that the log is complete.
        game.Quit();

        var written = File.ReadAllLines(path).Where(line => line.Contains("marked")).ToList();
        Assert.Equal(lines, written.Count);
        Assert.EndsWith("Error: marked trouble", written[^1]);
    }

    [Fact]
    public void ALogFileThatCannotBeWrittenStopsNothing()
    {
        using var game = EngineRun.Empty();
        // A folder in the log file's place makes writing it fail, yet the error must still reach
        // the in-memory log.
        Directory.CreateDirectory(game.Data.LogFile);
        Log.Error("trouble");
        Assert.Equal(["trouble"], game.Log.TakeErrors());
    }
}
