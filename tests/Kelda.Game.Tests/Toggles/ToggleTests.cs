/*
 * Wires one toggle through a service to three listeners, flips it by setting its value, and reads
 * what each listener left behind together with the sound recorded meanwhile. The service's two
 * delegates fan out, so a single change has to reach the mark, the colour and the text.
 */
using _0.SeftoLib.Scripts.Common.ToggleBase;
using Kelda.Engine.UI;

namespace Kelda.Game.Tests.Toggles;

public class ToggleTests
{
    [Fact]
    public void AToggleDrivesWhatIsWiredToItAndClicksOnlyGoingOn()
    {
        using var game = GameRun.Empty();
        var (toggle, label, mark) = (new Toggle(), new Label(), new SceneObject().Inactive());
        var marks = new ToggleActive { gameObjects = [mark] };
        var colors = new ToggleColor { texts = [label], colorOn = Color.White, colorOff = Color.Black };
        var texts = new ToggleText { toggles = [new(label, "On", "Off")] };
        var service = new ToggleService
        {
            toggle = toggle,
            isOn = (Action)marks.Show + colors.Show + texts.Show,
            isOff = (Action)marks.Hide + colors.Hide + texts.Hide,
        };
        game.Add(Canvas.NewObject("Canvas").With(toggle, label, mark, marks, colors, service));

        Assert.True(Switch(true).Peak > 0);
        Assert.Equal((true, Color.White, "On"), (mark.ActiveSelf, label.Color, label.Text));
        Assert.Equal(0, Switch(false).Peak);
        Assert.Equal((false, Color.Black, "Off"), (mark.ActiveSelf, label.Color, label.Text));

        // Time runs on inside the recording, so a click that starts with the change still counts
        // towards the peak.
        Recording Switch(bool on) => game.Record(() =>
        {
            toggle.IsOn = on;
            game.Advance(1);
        });
    }
}
