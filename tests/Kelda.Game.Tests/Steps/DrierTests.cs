/*
 * Runs the drier step on the table and checks its timing and its effect on real pixels. The left
 * half of the case's paint texture is filled with hard-edged white, then a press held on the case
 * fills the meter. The finger stays down until the step stops taking input, and only then are the
 * pixels beside the old edge read back.
 */
using Kelda.Content.Steps;
using Kelda.Driver.Playing;
using Kelda.Driver.Table;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Drier;

namespace Kelda.Game.Tests.Steps;

public class DrierTests
{
    [Fact]
    public void AFullMeterSweepsTheWholeTextureOverHalfASecondAndTheLevelMovesOnJustAfter()
    {
        using var game = TableRun.Open(DrierStep.Build);
        var drier = (BlurStep)game.OpenStep!;
        var paint = game.Case._paintRT!;
        Graphics.DrawTexture(paint, new Rect(0, 0, paint.Width / 2, paint.Height), Texture2D.White);

        game.Press(game.OnCase(0.3f, 0));
        game.WaitUntil("the meter to fill", () => drier.progressBar.FillAmount >= 0.99f, timeout: 20);
        Assert.True(drier.drier.tool.SceneObject.ActiveSelf);
        Assert.InRange(game.WaitUntil("the drier to go", () => !drier.drier.tool.SceneObject.ActiveSelf), 0.45f, 0.55f);
        Assert.InRange(game.WaitUntil("the next step", () => !drier.TakesInput), 0.13f, 0.2f);
        game.Release(game.OnCase(0.3f, 0));

        var dried = Picture.Of(paint);
        var edge = paint.Width / 2;
        // Alpha must have crept two pixels to the right of the old edge and dropped three pixels
        // to its left, near the top, middle and bottom alike.
        foreach (var row in new[] { 10, paint.Height / 2, paint.Height - 10 })
            Assert.True(dried[edge + 2, row].A > 0 && dried[edge - 3, row].A < 255, $"The edge is sharp in row {row}.");
    }
}
