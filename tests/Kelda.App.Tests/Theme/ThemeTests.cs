/*
 * Builds small screens from the theme's ready-made parts inside an empty game and drives them with
 * taps and drags, to show which part receives a touch. Each test adds its canvas and steps the
 * game once before it asks for positions or taps anything.
 */
using Kelda.Content.Theme;
using Kelda.Engine.UI;
using static Kelda.Content.Theme.Buttons;
using static Kelda.Content.Theme.Layouts;

namespace Kelda.App.Tests.Theme;

public class ThemeTests
{
    [Fact]
    public void APopupHoldsItsContentAndCoversTheScreenBehindIt()
    {
        using var game = GameRun.Empty();
        var closed = 0;
        var rows = Column(SwitchRow("Sound", Icons.Speaker, out _), SwitchRow("Music", Icons.Note, out var last));
        var popup = Panels.Popup("Settings", out var dialog, rows, CloseButton(() => closed++));
        game.Add(ScreenCanvas("Screen", 0, BackButton(), popup));
        game.Step();

        Assert.False(game.CanTap("Back"));
        Assert.True(dialog.ContainsScreenPoint(last.RectTransform.ScreenRect.Min));
        // The tap runs inside Record, so the close callback has already fired when the counter is
        // compared below.
        Assert.InRange(game.Record(() => game.Tap("Close")).Peak, 0.001f, 1);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void HintsAndConfettiLetTouchesThrough_AndTheTrayScrollsToItsLastCell()
    {
        using var game = GameRun.Empty();
        var tray = Trays.ItemTray(out var list);
        var cells = Enumerable.Range(0, 7).Select(_ => Trays.TrayCell()).ToList();
        list.Holding(cells.Select(cell => cell.Root));
        var done = DoneButton();
        // The hint is placed on the Done button's own spot, so it would block the button if it
        // took touches.
        var spot = done.RectTransform.AnchoredPosition;
        var hint = Hints.TapHint().Anchored(Alignment.BottomRight, spot.X, spot.Y);
        game.Add(ScreenCanvas("Screen", 0, tray, done, Decorations.Confetti(), hint));
        var picked = new List<int>();
        cells.ForEach(cell => cell.Button.Clicked += () => picked.Add(cells.IndexOf(cell)));
        game.Step();

        game.Drag(game.PointOf(cells[3].Root), game.PointOf(cells[0].Root));
        game.Advance(2);
        game.Tap(cells[^1].Root);

        // Exactly one entry is allowed: a drag that also counted as a click would add a second
        // index.
        Assert.Equal([6], picked);
        Assert.True(game.CanTap("Done"));
    }
}
