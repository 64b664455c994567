/*
 * Checks the theme's pictures by painting them with Skia and reading the pixels back, and by
 * searching the text of the drawing files. Sprites are gathered by reflection and from enum
 * values, so a new field or enum value joins the check without an edit here. Both tests that look
 * at pixels paint through Draw, whose square canvas of Side pixels is the base for their
 * thresholds and sample points.
 */
using Kelda.Content;
using Kelda.Content.Theme;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps;
using SkiaSharp;

namespace Kelda.App.Tests.Theme;

public class ArtworkTests
{
    const int Side = 64;

    [Fact]
    public void EveryNamedPictureHasAFileThatDrawsSomethingOfItsOwn()
    {
        Sprite[] pictures =
        [
            .. SpritesOf(typeof(Icons)), .. SpritesOf(typeof(Artwork)),
            .. Artwork.HappyFaces, .. Artwork.EverydayStickers, .. Artwork.FestiveStickers, .. Artwork.RevealIcons,
            .. Enum.GetValues<STEP>().Select(Artwork.Of),
            .. Enum.GetValues<GAMEMODE>().Where(mode => mode != GAMEMODE.TUTORIAL).Select(Artwork.Of),
        ];
        // Holds the pixels as Base64 text because byte arrays in a set would compare by reference,
        // and no repeat would be noticed.
        var seen = new HashSet<string>();
        foreach (var picture in pictures)
        {
            using var bitmap = Draw(picture);
            // Integer division makes the limit 64 * 64 / 10 = 409, so at least 410 pixels must be
            // non-transparent.
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 0) > Side * Side / 10, $"'{picture.Name}' is all but empty.");
            Assert.True(seen.Add(Convert.ToBase64String(bitmap.Bytes)), $"'{picture.Name}' repeats another picture.");
        }
    }

    [Fact]
    public void NoDrawingNeedsAFont() =>
        Assert.DoesNotContain(AssetFiles.In("Art"), path => AssetFiles.ReadText(path).Contains("<text"));

    [Fact]
    public void AToolTakesItsItemsNameAndColours_EvenOneThatIsAlsoAPlaceholder()
    {
        var mat = ToolIcons.TableMat("plum", mat: Color.Rgb(0xaa00ff), emblem: Color.Rgb(0x00c000));

        using var bitmap = Draw(mat);

        Assert.Equal("plum", mat.Name);
        Assert.Equal(new SKColor(0x00, 0xc0, 0x00), bitmap.GetPixel(Side / 2, Side / 2));
        // The point (16, 40) has to show the mat, whose blue is 255, with some room for shading;
        // the emblem's blue is 0 and would fail.
        Assert.InRange(bitmap.GetPixel(Side / 4, Side * 5 / 8).Blue, 230, 255);
    }

    [Fact]
    public void ARecolouredPieceIsReadWhereItIsAskedFor_NotWhereItIsFirstShown()
    {
        var piece = Drawings.Recolour("Skin/candy-round", "unseen", Color.Rgb(0x010203), Color.Rgb(0x040506), Color.Rgb(0x070809));

        // Read after Recolour has returned, so that only the work of the Size getter is counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var size = piece.Size;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(size.X > 0 && size.Y > 0);
    }

    static IEnumerable<Sprite> SpritesOf(Type holder) => holder.GetFields().Select(field => field.GetValue(null)).OfType<Sprite>();

    /// <summary>
    /// The caller owns the bitmap and disposes it. Clearing to transparent first means that the
    /// alpha shows only what the sprite painted.
    /// </summary>
    static SKBitmap Draw(Sprite sprite)
    {
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, bitmap.Info.Rect);
        return bitmap;
    }
}
