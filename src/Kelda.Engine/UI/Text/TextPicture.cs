/*
 * Keeps a label's text as painted textures and draws those in view. Draw compares the wanted look
 * with the one last painted, discards the bands if they differ, and paints a missing band once its
 * area shows. The layout's own changes are not compared, so they need a call to Discard to appear.
 */
using Kelda.Engine.Rendering;

namespace Kelda.Engine.UI;

/// <summary>
/// A label's text as textures, in bands from the top down, so that a long report pays only for what is in view.
/// </summary>
sealed class TextPicture
{
    const int BandPixels = 512;
    const int WidestPixels = 4096;

    readonly Dictionary<int, Texture2D> bands = [];
    (TextStyle Style, int Visible, float PixelsPerUnit, IReadOnlyList<Sprite> Sprites) painted;

    public void Discard()
    {
        foreach (var band in bands.Values)
            band.Destroy();

        bands.Clear();
    }

    public void Draw(CanvasPainter painter, Label label, TextLayout layout, TextStyle style, Vector2 topLeft)
    {
        var scale = painter.PixelsPerUnit;
        // The cap keeps a limit beyond the last letter from forcing a repaint: for ten letters, 50
        // and 80 are the same.
        var wanted = (style, Math.Min(label.VisibleCharacters, layout.Letters.Count), scale, label.InlineSprites);
        if (wanted != painted)
            Discard();

        painted = wanted;
        var margin = MathF.Ceiling(style.Margin * layout.FontSize * scale);
        var width = Math.Min(WidestPixels, (int)MathF.Ceiling(layout.Size.X * scale + 2 * margin));
        var height = (int)MathF.Ceiling(layout.Size.Y * scale + 2 * margin);
        var corner = painter.SnapToPixel(topLeft) + new Vector2(-margin, margin) / scale;
        for (var top = 0; top < height; top += BandPixels)
        {
            var rows = Math.Min(BandPixels, height - top);
            // The rectangle starts at its bottom edge and y points up, so lower bands subtract
            // more.
            var area = new Rect(corner.X, corner.Y - (top + rows) / scale, width / scale, rows / scale);
            if (!painter.Shows(area))
                continue;

            // Shifts the text up by the rows above this band: with a margin of 10, the second band
            // starts it at -502.
            if (!bands.TryGetValue(top, out var band))
                bands[top] = band = PaintBand(layout, width, rows, new Vector2(margin, margin - top));

            painter.Quad(band, area, Rect.Unit, Color.White.WithAlpha(label.Alpha));
        }
    }

    Texture2D PaintBand(TextLayout layout, int width, int height, Vector2 textOrigin) => new(width, height, canvas =>
    {
        canvas.Translate(textOrigin.X, textOrigin.Y);
        canvas.Scale(painted.PixelsPerUnit);
        new TextPainter(layout, painted.Style, painted.Visible, painted.Sprites).Paint(canvas);
    });
}
