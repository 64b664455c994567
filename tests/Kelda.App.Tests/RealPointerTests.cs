using Kelda.App.Tests.Processes;
using Kelda.Driver.Processes;
using SkiaSharp;
using static Kelda.App.Tests.Processes.RealGame;

namespace Kelda.App.Tests;

/// <summary>
/// A real pointer on the real window, in the orders and timings that only SDL and the X server make: the driver feeds the
/// game's queue after all that has happened. A fresh game opens on the spray step, whose can follows a held touch and
/// leaves paint wherever it is held over the case.
/// </summary>
public sealed class RealPointerTests : IDisposable
{
    // The window is moved to the top left of a larger screen, so that its points are the screen's, with room to its right.
    const int ScreenWidth = 800, ScreenHeight = 1000;

    static readonly SKRectI DoneButton = SKRectI.Create(330, 555, 100, 55);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-hand-");
    readonly VirtualDisplay display = new(ScreenWidth, ScreenHeight);
    readonly ChildProcess game;
    readonly string window;

    public RealPointerTests()
    {
        game = Start(folder.FullName, display, ["--size", "450x800"]);
        window = display.Xdotool("search", "--sync", "--name", "^Kelda$");
        display.Xdotool("windowmove", "--sync", window, "0", "0");
        WaitUntil(game, "the spray step", () => display.PixelsIn(DoneButton).Count(IsDoneGreen) > 1000);
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [LinuxFact]
    public void AReleaseOutsideTheWindowEndsADragThatBeganWithTheMoveIntoIt()
    {
        display.Xdotool("mousemove", "600", "300");
        display.Xdotool("mousemove", "--window", window, "280", "250", "mousedown", "1");
        WaitUntil(game, "the can in hand", () => CanIsAt(280, 250));
        display.Xdotool("mousemove", "300", "270");
        display.Xdotool("mousemove", "600", "300");
        display.Xdotool("mouseup", "1");

        HoverOverTheCaseAndSprayElsewhere();

        Assert.False(IsPainted(Hovered), "The can sprayed where the pointer went with its button up.");
    }

    [LinuxFact]
    public void LosingTheFocusEndsTheTouch()
    {
        display.Xdotool("mousemove", "280", "250", "mousedown", "1");
        WaitUntil(game, "the can in hand", () => CanIsAt(280, 250));
        display.Xdotool("windowfocus", "--sync", display.Xdotool("search", "--maxdepth", "0", "--name", ""));
        LingerOver(Hovered);
        display.Xdotool("mouseup", "1");

        HoverOverTheCaseAndSprayElsewhere();

        Assert.False(IsPainted(Hovered), "The can went on spraying after the window lost the focus.");
    }

    // The button comes up where the game cannot hear it, so the device is sure that it is still down until the next press.
    [LinuxFact]
    public void TheFirstPressAfterAFocusLostMidDragAndAReleaseOutsideTheWindowSprays()
    {
        display.Xdotool("mousemove", "280", "250", "mousedown", "1");
        WaitUntil(game, "the can in hand", () => CanIsAt(280, 250));
        display.Xdotool("windowfocus", "--sync", display.Xdotool("search", "--maxdepth", "0", "--name", ""));
        display.Xdotool("mousemove", "600", "300");
        Thread.Sleep(300);
        display.Xdotool("mouseup", "1");
        Thread.Sleep(300);

        display.Xdotool("mousemove", $"{Sprayed.X}", $"{Sprayed.Y}", "mousedown", "1");
        for (var step = 0; step < 10 && !IsPainted(Sprayed); step++)
        {
            display.Xdotool("mousemove", $"{Sprayed.X + step % 2 * 5}", $"{Sprayed.Y + step % 2 * 5}");
            Thread.Sleep(200);
        }
        var painted = IsPainted(Sprayed);
        display.Xdotool("mouseup", "1");

        Assert.True(painted, "The first press after the focus came back did not spray.");
    }

    [LinuxFact]
    public void AHeldCanStaysUnderThePointerWhileTheWindowIsResizedAndMoved()
    {
        display.Xdotool("mousemove", "300", "300", "mousedown", "1");
        WaitUntil(game, "the can in hand", () => CanIsAt(300, 300));

        // Bars come to either side, and the pointer lies further left in the game than it did.
        display.Xdotool("windowsize", "--sync", window, $"{ScreenWidth}", $"{ScreenHeight}");
        WaitUntil(game, "the bars", () => display.ColorsIn(SKRectI.Create(0, 0, 100, 1000)).SetEquals([SKColors.Black]));
        WaitUntil(game, "the can under the pointer in the larger window", () => CanIsAt(300, 300));

        // As when a window is dragged by its left edge; nothing of the screen but its black shows at the left.
        display.Xdotool("windowmove", "--sync", window, "60", "0");
        WaitUntil(game, "the window moved", () => display.ColorsIn(SKRectI.Create(0, 0, 170, 1000)).SetEquals([SKColors.Black]));
        WaitUntil(game, "the can under the pointer in the moved window", () => CanIsAt(300, 300));
    }

    static readonly SKPointI Hovered = new(160, 470);
    static readonly SKPointI Sprayed = new(300, 480);

    // The game takes its input in order, so once the new spray shows, the hover before it has had its turn.
    void HoverOverTheCaseAndSprayElsewhere()
    {
        LingerOver(Hovered);
        display.Xdotool("mousemove", $"{Sprayed.X}", $"{Sprayed.Y}", "mousedown", "1");
        display.Xdotool("mousemove", $"{Sprayed.X + 5}", $"{Sprayed.Y + 5}");
        WaitUntil(game, "the new spray", () => IsPainted(Sprayed));
        display.Xdotool("mouseup", "1");
    }

    // For a second, so that a can that wrongly follows the pointer sprays here for some frames even on a busy machine.
    void LingerOver(SKPointI spot)
    {
        for (var step = 0; step < 10; step++)
        {
            display.Xdotool("mousemove", $"{spot.X + step % 4 * 3}", $"{spot.Y + step % 4 * 3}");
            Thread.Sleep(100);
        }
    }

    // Paint lands around the pointer, and the can is drawn below and to the right of it.
    bool IsPainted(SKPointI spot) => display.PixelsIn(SKRectI.Create(spot.X - 25, spot.Y - 15, 40, 40)).Count(IsPink) > 400;

    bool CanIsAt(int x, int y) => display.PixelsIn(SKRectI.Create(x + 30, y + 60, 60, 70)).Count(IsPink) > 1200;

    static bool IsPink(SKColor color) => color is { Red: > 200, Green: < 150, Blue: > 90 and < 200 };

    static bool IsDoneGreen(SKColor color) => color is { Green: > 170, Red: < 150, Blue: < 120 };
}
