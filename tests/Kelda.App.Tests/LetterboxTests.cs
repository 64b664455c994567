/*
 * Checks that Letterbox.Fit centres the largest picture of the game's shape in a window, and that
 * ToGame maps its corners to those of the game's screen.
 */
using Kelda.Desktop.Windowing;

namespace Kelda.App.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1000, 480, 365, 0, 270, 480)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    public void TheGameFillsThePictureInAnyWindow(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        // At 1000x480 the height decides: 480 * 9 / 16 = 270 wide, with (1000 - 270) / 2 = 365 on
        // each side.
        var box = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal(new Letterbox(x, y, width, height), box);
        Assert.Equal(Vector2.Zero, box.ToGame(new Vector2(x, y)));
        Assert.Equal(Screen.Size, box.ToGame(new Vector2(x + width, y + height)));
    }
}
