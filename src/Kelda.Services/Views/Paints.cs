/*
 * Holds the shared palette and adds drawing methods to SKCanvas, built in layers: Button,
 * CloseButton and Chevron are composed from Box, Disc, Line and Text, which make the actual Skia
 * calls. Sizes are mostly shares of the given area's height, so a shape scales with its rectangle.
 * Later calls paint over earlier ones, so the order of calls inside a method decides what stays
 * visible. Paints, shaders, fonts and paths are created for one call and disposed at its end, and
 * the canvas stays with the caller.
 */
using Kelda.Engine.UI;
using SkiaSharp;

namespace Kelda.Services.Views;

/// <summary>
/// The colours and strokes that every view of the outside services is painted with. The origin is at the top left.
/// </summary>
public static class Paints
{
    public static readonly SKColor Ink = new(0xff3b2a5c);
    public static readonly SKColor Haze = new(0xff75679e);
    public static readonly SKColor Cream = new(0xfffff8fb);
    public static readonly SKColor Gold = new(0xffffab2e);
    public static readonly SKColor Green = new(0xff3fbf4e);
    public static readonly SKColor Violet = new(0xff8f74e8);

    extension(SKColor color)
    {
        // The amount runs from 0, the colour itself, to 1, white. Alpha is kept.
        public SKColor Lighter(float amount) => Mix(color, SKColors.White, amount);

        // Mixes towards Ink and not black, so shadows keep the violet tint of the palette.
        public SKColor Darker(float amount) => Mix(color, Ink, amount);
    }

    extension(SKCanvas canvas)
    {
        public void Box(SKRect area, float radius, SKColor color) => canvas.Box(area, radius, color, color);

        public void Box(SKRect area, float radius, SKColor top, SKColor bottom)
        {
            // The gradient spans exactly the height of the area, so top and bottom are reached at
            // its edges; equal colours give a flat box.
            using var shade = SKShader.CreateLinearGradient(
                new(area.MidX, area.Top), new(area.MidX, area.Bottom), [top, bottom], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shade };
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        public void Disc(float x, float y, float radius, SKColor color)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawCircle(x, y, radius, paint);
        }

        public void Line(float width, SKColor color, params SKPoint[] points)
        {
            using var paint = Stroke(width, color);
            // Polygon mode joins each point to the next but not the last to the first, so the
            // shape stays open.
            canvas.DrawPoints(SKPointMode.Polygon, points, paint);
        }

        /// <param name="waist">How far out the inner corners lie, as a share of the radius.</param>
        public void Star(float x, float y, float radius, SKColor color, int points = 5, float waist = 0.5f)
        {
            using var outline = new SKPathBuilder();
            outline.AddPoly([.. Enumerable.Range(0, 2 * points).Select(corner =>
            {
                // Corner 0 points straight up, because y grows downwards and the cosine is
                // subtracted. Five points make ten corners 36 degrees apart, even ones at the full
                // radius and odd ones at the waist.
                var (sin, cos) = MathF.SinCos(MathF.PI * corner / points);
                var reach = corner % 2 == 0 ? radius : radius * waist;
                return new SKPoint(x + sin * reach, y - cos * reach);
            })], close: true);
            using var path = outline.Detach();
            using var paint = Stroke(radius * 0.2f, color);
            // The round stroke softens the tips and adds half its width outside: a radius of 32 is
            // stroked 6.4 wide and reaches about 35.
            paint.Style = SKPaintStyle.StrokeAndFill;
            canvas.DrawPath(path, paint);
        }

        /// <summary>One line, as high as the area and smaller when it would not fit across.</summary>
        public void Text(
            string text, SKRect area, SKColor color, SKTextAlign align = SKTextAlign.Center,
                SKColor? outline = null, bool bold = true)
        {
            using var font = Fonts.Unhinted(Fonts.Face(bold), area.Height);
            // Shrinks but never enlarges: text that measures 400 in an area 300 wide gets three
            // quarters of the size. The inner Max keeps an empty text from dividing by zero.
            font.Size *= Math.Min(1, area.Width / Math.Max(1, font.MeasureText(text)));
            var x = align switch { SKTextAlign.Left => area.Left, SKTextAlign.Right => area.Right, _ => area.MidX };
            // Text hangs on its baseline, so about a third of the size below the middle makes it
            // look centred, also after shrinking.
            var baseline = area.MidY + font.Size * 0.35f;
            if (outline is { } edge)
            {
                using var rim = Stroke(font.Size * 0.2f, edge);
                // The rim goes under the fill, which hides its inner half. The first, slightly
                // lower pass makes it thicker at the bottom. The rim is not part of the measured
                // width.
                canvas.DrawText(text, x, baseline + font.Size * 0.05f, align, font, rim);
                canvas.DrawText(text, x, baseline, align, font, rim);
            }

            using var fill = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawText(text, x, baseline, align, font, fill);
        }

        /// <summary>A glossy button with a darker lip, like the game's own.</summary>
        public void Button(string label, SKRect area, SKColor color)
        {
            var (height, radius) = (area.Height, area.Height * 0.38f);
            // Face and lip are each a tenth shorter than the area, at opposite ends. At a height
            // of 72 the lip shows 7.2 below the face.
            var face = area with { Bottom = area.Bottom - height * 0.1f };
            canvas.Box(area with { Top = area.Top + height * 0.1f }, radius, color.Darker(0.35f));
            canvas.Box(face, radius, color.Lighter(0.4f), color);
            canvas.Box(
                SKRect.Create(face.Left + radius * 0.6f, face.Top + height * 0.07f, face.Width - radius * 1.2f, height * 0.24f),
                height * 0.12f, SKColors.White.WithAlpha(80));
            // Negative inflation insets the label. At a height of 72 the face is 64.8 high and
            // loses 17.28 above and below, which leaves text 30.24 high.
            canvas.Text(label, SKRect.Inflate(face, -radius * 0.7f, -height * 0.24f),
                SKColors.White, outline: color.Darker(0.45f));
        }

        public void CloseButton(SKRect area)
        {
            var (x, y, arm) = (area.MidX, area.MidY, area.Height * 0.14f);
            canvas.Disc(x, y, area.Height * 0.46f, Violet.Lighter(0.55f));
            canvas.Disc(x, y, area.Height * 0.4f, Cream);
            canvas.Line(area.Height * 0.085f, Ink, new(x - arm, y - arm), new(x + arm, y + arm));
            canvas.Line(area.Height * 0.085f, Ink, new(x - arm, y + arm), new(x + arm, y - arm));
        }

        /// <summary>The arrow of a button that folds a banner up or down.</summary>
        public void Chevron(SKRect area, bool pointsUp)
        {
            var (x, y, arm) = (area.MidX, area.MidY, area.Height * 0.12f);
            // Half the arrow's height, signed. With an arm of 12 pointing up it is -6, which puts
            // the ends 6 below the middle and the tip 6 above.
            var drop = pointsUp ? -arm / 2 : arm / 2;
            canvas.Disc(x, y, area.Height * 0.3f, Cream);
            canvas.Line(area.Height * 0.06f, Ink, new(x - arm, y - drop), new(x, y + drop), new(x + arm, y - drop));
        }
    }

    /// <summary>
    /// Gives a new paint that the caller must dispose.
    /// </summary>
    static SKPaint Stroke(float width, SKColor color) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Each channel is cut to a whole number, and the share must stay within 0 to 1 for it to fit a
    /// byte. Red 63 mixed 0.4 towards 255 gives 139.8, stored as 139.
    /// </summary>
    static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share), (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share), from.Alpha);
}
