/*
 * Checks that screenshots work from runs on successive threads, and that a saved picture is not
 * upside down. Each thread launches a run, draws a red strip along the bottom and compares the
 * picture in memory with its saved file.
 */
using Kelda.Engine.UI;
using SkiaSharp;

namespace Kelda.App.Tests.Driver;

public class ScreenshotTests
{
    [Fact]
    public void RunsOnDifferentThreadsShareTheDeviceAndSaveTheRightWayUp()
    {
        for (var run = 0; run < 2; run++)
        {
            Exception? failure = null;
            // An unhandled exception on a plain thread would end the test process, so it is
            // recorded here and asserted after Join.
            var thread = new Thread(() => failure = Xunit.Record.Exception(PhotographARedFloor));
            thread.Start();
            thread.Join();
            Assert.Null(failure);
        }
    }

    static void PhotographARedFloor()
    {
        using var game = GameRun.Empty();
        var floor = RectTransform.NewObject("Floor")
            .With(new Image { Color = new Color(1, 0, 0, 1) }).Docked(Alignment.Bottom, 200);
        game.Add(Canvas.NewObject("Canvas").With(floor));
        game.Step();
        var path = Path.Combine(game.DataRoot, "floor.png");

        var picture = game.Screenshot();
        picture.Save(path);

        using var saved = SKBitmap.Decode(path);
        Assert.Equal(new Color32(255, 0, 0), picture[10, 10]);
        // The picture in memory counts rows from the bottom, the file from the top. The floor is
        // 200 high, so row 10 is red in memory and black in the file.
        Assert.Equal((SKColors.Black, SKColors.Red), (saved.GetPixel(10, 10), saved.GetPixel(10, Screen.Height - 10)));
    }
}
