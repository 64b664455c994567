/*
 * Checks how pictures painted by a callback give up their pixels and get them back. A helper
 * paints a red corner and counts its calls, so a test can tell a new painting from pixels that
 * were kept, while drawing the picture shows that the result stays the same. Pictures made from
 * given pixels are the contrast: they have no callback and must keep what they hold.
 */
using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Engine.Tests.Rendering;

public class PaintedPictureTests
{
    /// <summary>
    /// The name under which the device lists the first test's picture; it has to match that
    /// picture's size and filter.
    /// </summary>
    const string Kind = "mipmapped picture 8x6";

    [Fact]
    public void APaintedPictureLetGoFreesTheDevicesCopyAndShowsTheSameWhenPaintedAgainAheadOrAtItsNextUse()
    {
        using var game = EngineRun.Empty();
        var corner = new RedCorner();
        var picture = new Texture2D(8, 6, corner.Paint) { Filter = TextureFilter.Mipmapped };
        var shown = Shown(picture);

        picture.LetGo();
        // Lets a frame pass before the device's copy is expected to be gone.
        game.Screenshot();
        Assert.Equal(0, Held());
        Assert.True(picture.IsAlive());

        // Painted ahead on another thread, it is only uploaded by the frame that uses it.
        var painter = new Thread(() => picture.Prepare());
        painter.Start();
        // Waits for the painter to end, so the count below is final and the drawing finds the
        // picture ready.
        painter.Join();
        Assert.Equal(2, corner.Paintings);
        Assert.Equal(shown, Shown(picture));
        // Still two paintings: the drawing used the pixels prepared ahead and only uploaded them.
        Assert.Equal((2, 1), (corner.Paintings, Held()));

        picture.LetGo();
        Assert.Equal(shown, Shown(picture));
        Assert.Equal(3, corner.Paintings);
        Assert.Equal(shown, picture.Pixels);

        // Let go again while it was being painted, it keeps nothing.
        picture.LetGo();
        picture.Prepare(stillWanted: () => false);
        Assert.False(picture.IsReady);

        int Held() => game.Device.Memory.Largest.Where(held => held.Kind == Kind).Sum(held => held.Holding.Count);
    }

    [Fact]
    public void APictureOfGivenPixelsKeepsThemWhenLetGo()
    {
        using var game = EngineRun.Empty();
        var picture = new Texture2D(2, 1, [Color32.White, new Color32(0, 0, 255)]);
        var shown = Shown(picture);

        picture.LetGo();
        picture.Prepare();

        Assert.Equal(shown, Shown(picture));
        Assert.Equal(shown, picture.Pixels);
    }

    [Fact]
    public void APaintingThatWaitedAWholeRoundForItsFirstDrawingIsLetGoAndPaintedAgainWhenDrawn()
    {
        using var game = EngineRun.Empty();
        var corner = new RedCorner();
        var early = new Texture2D(8, 6, corner.Paint);
        var drawn = new Texture2D(8, 6, corner.Paint);
        var shown = Shown(drawn);
        // The first round finds the early picture undrawn but leaves it; only a second round
        // without a drawing lets it go.
        Texture2D.LetGoOfUndrawnPaintings();
        var late = new Texture2D(8, 6, corner.Paint);
        var prepared = new Texture2D(8, 6, corner.Paint);
        prepared.LetGo();
        prepared.Prepare();

        Texture2D.LetGoOfUndrawnPaintings();

        // What waited since before the first round goes; what was painted since stays for another round.
        Assert.Equal((false, true, true), (early.IsReady, late.IsReady, prepared.IsReady));
        // Four paintings come from the constructors and the fifth from preparing the picture that
        // was let go.
        Assert.Equal(5, corner.Paintings);
        Assert.Equal(shown, Shown(early));
        Assert.Equal(shown, Shown(late));
        // Only the early picture had to be painted again; the late one still had its pixels.
        Assert.Equal(6, corner.Paintings);
        Texture2D.LetGoOfUndrawnPaintings();
        // The prepared picture has now waited through a whole round undrawn, while the drawn one
        // is spared.
        Assert.Equal((false, true), (prepared.IsReady, drawn.IsReady));
    }

    static Color32[] Shown(Texture2D picture) => Picture.Drawn(picture).Pixels;

    /// <summary>Paints a red corner, and counts how often.</summary>
    sealed class RedCorner
    {
        public int Paintings { get; private set; }

        public void Paint(SKCanvas canvas)
        {
            Paintings++;
            using var red = new SKPaint { Color = SKColors.Red };
            // Covers 3 by 4 of the 8 by 6 pixels, off the middle both ways, so a flipped picture
            // would differ.
            canvas.DrawRect(0, 0, 3, 4, red);
        }
    }
}
