/*
 * Tests the driver's own promises about a run: what outlives a restart, which errors fail it, how
 * waits are timed and what pausing does to a touch. Each test starts an empty GameRun and then
 * acts through the engine's static entry points, such as StoredSettings, Log and Input. Disposing
 * the run is part of the contract, since that is when unexpected errors are thrown.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Inputs;
using Kelda.Engine.Storage;
using Kelda.Foundation.Singletons;
using Olvex_Library.Common;

namespace Kelda.App.Tests.Driver;

public class GameRunTests
{
    [Fact]
    public void ARestartKeepsTheFolderAndForgetsTheStatics()
    {
        using var game = GameRun.Empty(new() { Settings = { ["Coins"] = 5 } });
        Olvex_SETUP.OpenAdAction = EOAAction.RATE;
        // Arguments are evaluated from left to right, so instance is read before Registered.
        // Without a registered counter, the null check after the restart would show nothing.
        Assert.Same(Counter.instance, Counter.Registered);
        StoredSettings.SetInt("Coins", StoredSettings.GetInt("Coins") + 1);

        game.Restart();

        // The launch setting 5 plus 1. Applying the launch settings again on restart would give 5.
        Assert.Equal(6, StoredSettings.GetInt("Coins"));
        Assert.Equal(EOAAction.NONE, Olvex_SETUP.OpenAdAction);
        Assert.Null(Counter.Registered);
    }

    [Fact]
    public void AnErrorFailsTheRunUnlessItWasExpected()
    {
        // Has no using, because Dispose is expected to throw and is called by Assert.Throws below.
        var game = GameRun.Empty();
        game.Log.Allow("foreseen");
        Log.Error("taken");
        // Taking an error removes it from the reckoning. Of the two logged next, one contains the
        // allowed "foreseen", which leaves exactly one unexpected.
        Assert.Equal(["taken"], game.Log.TakeErrors());
        Log.Error("a foreseen error");
        Log.Error("a surprise");

        Assert.EndsWith("1 unexpected error(s):\na surprise", Assert.Throws<DriverException>(game.Dispose).Message);
        Assert.False(Directory.Exists(game.DataRoot));
    }

    [Fact]
    public void AWaitTimesOutInSimulatedSecondsEvenWhileTheGameIsPaused()
    {
        using var game = GameRun.Empty();
        game.Pause();

        var failure = Assert.Throws<DriverException>(() => game.WaitUntil("a miracle", () => false, timeout: 100));

        Assert.Contains("a miracle", failure.Message);
        Assert.Equal(100, game.Clock.Seconds, 0.1);
    }

    [Fact]
    public void MinimisingCancelsARunningTouch()
    {
        using var game = GameRun.Empty();
        game.Press(Screen.Size / 2, finger: 4);
        game.Pause();
        game.Resume();

        Assert.Equal([new Touch(4, TouchPhase.Canceled, Screen.Size / 2)], Input.Touches.ToArray());
    }

    sealed class Counter : SceneSingleton<Counter>
    {
        public static Counter? Registered => ins;
    }
}
