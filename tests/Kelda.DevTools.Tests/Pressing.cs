using Kelda.Engine.UI;

namespace Kelda.DevTools.Tests;

static class Pressing
{
    /// <summary>Taps each active control in turn, waits out any ad that it brings, and returns how many there were.</summary>
    public static int PressEveryControlIn(this GameRun game, SceneObject root, params string[] except)
    {
        var controls = SceneManager.FindAll<Control>()
            .FindAll(control => control.Transform.IsChildOf(root.Transform) && !except.Contains(control.Name));
        foreach (var control in controls)
        {
            game.Tap(control);
            game.Advance(1);
            game.WaitUntil($"the ad of {control.Name} to end", () => !game.Loop.SystemLayer.SuspendsGame, timeout: 30);
            game.Step(2);
        }

        return controls.Count;
    }
}
