/*
 * Checks how a row of step icons shows progress as its index moves on. The test builds one row,
 * fills it with three steps, and after each index change lets half a second pass before it reads
 * the row back. IconsOf collects the icons from the row's children, and States turns each icon's
 * three images and its scale into one word, so an expectation reads as a list of words.
 */
using Kelda.Content.Screens;
using Kelda.Content.Theme;
using Kelda.Engine.UI;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;

namespace Kelda.Game.Tests.Crafting;

public sealed class StepRowTests : IDisposable
{
    readonly GameRun game = GameRun.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Passed_steps_are_ticked_the_current_one_is_marked_and_later_ones_stay_plain()
    {
        var row = game.Add(StepRow.Build());
        STEP[] level = [STEP.Spray, STEP.Blur, STEP.Glue];
        foreach (var step in level)
            row.AddStep(step);
        Assert.Equal(level, IconsOf(row).Select(icon => icon.Step));
        Assert.Equal(level.Select(Artwork.Of), IconsOf(row).Select(icon => Picture(icon).Sprite));

        row.SetIndex(0, false);
        game.Advance(0.5);
        Assert.Equal(["marked", "plain", "plain"], States(row));

        row.SetIndex(1, false);
        game.Advance(0.5);
        Assert.Equal(["ticked", "marked", "plain"], States(row));

        // Index 5 lies past the three icons, and the last one takes the marker instead of all
        // three being ticked.
        row.SetIndex(5, false);
        game.Advance(0.5);
        Assert.Equal(["ticked", "ticked", "marked"], States(row));

        row.ClearIcons();
        game.Step();
        Assert.Empty(IconsOf(row));
    }

    static IconProgression[] IconsOf(ProgressionStep row) =>
        [.. row.IconsParent.Children.Select(child => child.Get<IconProgression>()).OfType<IconProgression>()];

    // The icon's own image carries the tick, the one above it the marker and the last the step's picture.
    static Image Picture(IconProgression icon) => icon.GetAllInChildren<Image>(includeInactive: true)[^1];

    /// <summary>
    /// Reads the state from what is drawn: a tick needs the Done sprite on the first image and the
    /// step's picture switched off. A mixed state, such as marked at scale 1, falls to the last
    /// arm, whose text shows the odd values in the failed assertion.
    /// </summary>
    static IEnumerable<string> States(ProgressionStep row) => IconsOf(row).Select(icon =>
    {
        var images = icon.GetAllInChildren<Image>(includeInactive: true);
        Assert.Equal(3, images.Count);
        var marked = images[1].IsActiveAndEnabled;
        var ticked = images[0].Sprite == Icons.Done && !images[2].Enabled;
        var scale = icon.Transform.LocalScale.X;
        return (marked, ticked, scale) switch
        {
            (true, false, > 1.1f) => "marked",
            (false, true, < 1.01f) => "ticked",
            (false, false, < 1.01f) => "plain",
            _ => $"marked {marked}, ticked {ticked}, scale {scale}",
        };
    });
}
