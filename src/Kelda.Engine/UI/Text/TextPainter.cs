/*
 * Draws an arranged text in up to three passes over the same letters. Paint chooses the colour and
 * stroke of each pass, PaintLetters walks the lines and moves the pen, and PaintLetter draws one
 * glyph or inline sprite there. The layout is only read, so it must be arranged beforehand.
 * Letters from visibleLetters on are left out without shifting the rest, because lines are placed
 * by their full width.
 */
using SkiaSharp;

namespace Kelda.Engine.UI;

/// <summary>
/// Paints laid-out text: all shadows, then all outlines, then the letters, so that no outline cuts a neighbour.
/// </summary>
sealed class TextPainter(TextLayout layout, TextStyle style, int visibleLetters, IReadOnlyList<Sprite> inlineSprites)
{
    const float CapitalMiddle = 0.35f;

    /// <summary>Paints in canvas units with the text's top left at the origin and y pointing down.</summary>
    public void Paint(SKCanvas canvas)
    {
        // A stroke is centred on the glyph's edge and half of it falls inside, hence the doubling.
        var stroke = 2 * style.OutlineWidth * layout.FontSize;
        if (style.Shadow.A > 0)
        {
            var offset = style.ShadowOffset * layout.FontSize;
            using var translucent = new SKPaint { Color = ToSkia(style.Shadow) };
            // The silhouettes are painted opaque and the layer fades them once as a whole;
            // otherwise overlapping letters would show darker patches.
            canvas.SaveLayer(translucent);
            canvas.Translate(offset.X, -offset.Y);
            PaintLetters(canvas, ToSkia(style.Shadow).WithAlpha(byte.MaxValue), stroke);
            canvas.Restore();
        }

        if (stroke > 0)
            PaintLetters(canvas, ToSkia(style.Outline), stroke);

        PaintLetters(canvas, silhouette: null, stroke: 0);
    }

    void PaintLetters(SKCanvas canvas, SKColor? silhouette, float stroke)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var size = layout.FontSize;
        var showing = canvas.LocalClipBounds;
        foreach (var line in layout.Lines)
        {
            var pen = new SKPoint((layout.Size.X - line.Width * size) * style.AlignX, line.Baseline * size);
            // Skips lines out of view, with room for the tallest letter and the margin, so a band
            // paints only the lines near it.
            if (MathF.Abs(pen.Y - showing.MidY) > showing.Height / 2 + (line.Scale + style.Margin) * size)
                continue;

            for (var i = line.Start; i < Math.Min(line.End, visibleLetters); i++)
            {
                var letter = layout.Letters[i];
                paint.Color = silhouette ?? letter.Color ?? ToSkia(style.Fill);
                var isPicture = letter.Glyph.IsPicture || letter.SpriteIndex is not null;
                // Pictures cast no shadow or outline, but the pen still passes over them.
                if (!letter.IsSpace && (silhouette is null || !isPicture))
                    PaintLetter(canvas, letter, pen, paint);

                pen.X += letter.Advance * size;
            }
        }
    }

    void PaintLetter(SKCanvas canvas, Letter letter, SKPoint pen, SKPaint paint)
    {
        var size = layout.FontSize * letter.Scale;
        if (letter.SpriteIndex is { } index)
        {
            var side = Letter.SpriteSide * size;
            // At size 20 the side is 22 and the centre 7 above the baseline, so the sprite reaches
            // from 18 above to 4 below.
            var area = SKRect.Create(pen.X, pen.Y - CapitalMiddle * size - side / 2, side, side);
            inlineSprites.ElementAtOrDefault(index)?.Paint(canvas, area);
            return;
        }

        using var font = Fonts.Unhinted(letter.Glyph.Typeface, size);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([letter.Glyph.Id], font);
        using var blob = builder.Build();
        canvas.DrawText(blob, pen.X, pen.Y, paint);
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
