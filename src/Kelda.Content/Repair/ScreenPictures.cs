/*
 * Paints the textures of a phone's screen with Skia: the broken display, the home screen and the
 * cracked glass that lies over a display. Each goes through Picture, so they share one size and
 * one filter, and positions are in pixels from the top left. Broken and Glass both draw their
 * cracks with Shatter, whose seeded dice give the same web for the same arguments. A design needs
 * at least one blow and at most eight apps.
 */
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using SkiaSharp;

namespace Kelda.Content.Repair;

/// <summary>What the displays show, and the cracks in their glass.</summary>
public static class ScreenPictures
{
    const int Width = 500, Height = 950;

    static readonly SKRect Area = SKRect.Create(Width, Height);
    /// <summary>
    /// One colour for each app by its index, so a ninth app would run past the end.
    /// </summary>
    static readonly Candy[] Tiles =
        [Candy.Sky, Candy.Green, Candy.Violet, Candy.Pink, Candy.Pink, Candy.Violet, Candy.Gold, Candy.Sky];

    public static Texture2D Broken(PhoneDesign design) => Picture(canvas =>
    {
        design.BrokenPicture.Paint(canvas, Area);
        // Fainter and shorter than the cracks in the glass, which start from the same blow with
        // another seed.
        Shatter(canvas, design.Blows[0], seed: 9, reach: 170, SKColors.White.WithAlpha(90));
    });

    public static Texture2D Home(PhoneDesign design) => Picture(canvas =>
    {
        const int Columns = 4;
        const float Side = 88, Pitch = 110, FirstRow = 712, Dock = 846;
        design.Wallpaper.Paint(canvas, Area);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(90) };
        canvas.DrawRoundRect(SKRect.Create(22, Dock - 62, Width - 44, 124), 52, 52, paint);
        for (var i = 0; i < design.Apps.Count; i++)
        {
            // The columns lie around the middle at 85, 195, 305 and 415. App 5 is in column 1 of
            // the second row, so it stands at (195, 846), in the dock.
            var (x, y) = (Width / 2 + (i % Columns - 1.5f) * Pitch, i < Columns ? FirstRow : Dock);
            App(canvas, SKRect.Create(x - Side / 2, y - Side / 2, Side, Side), design.AppRoundness * Side / 2, Tiles[i],
                design.Apps[i]);
        }
    });

    /// <summary>A faintly frosted sheet, clear enough to show the display.</summary>
    public static Texture2D Glass(PhoneDesign design) => Picture(canvas =>
    {
        // Turns the radius from model units into pixels, by the share of the phone's width that it
        // takes.
        var corner = design.CornerRadius * Width / PhoneMeasures.Width;
        using var sheet = new SKRoundRect(SKRect.Inflate(Area, -3, -3), corner - 6);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xcf, 0xee, 0xff, 84) };
        canvas.DrawRoundRect(sheet, paint);
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 5, SKColors.White.WithAlpha(190));
        canvas.DrawRoundRect(sheet, paint);
        // The clip comes after the outline, so that it cuts the cracks at the edge of the sheet
        // but leaves the outer half of the stroke whole.
        canvas.ClipRoundRect(sheet, antialias: true);
        // The first blow reaches across the pane and the others stay local. Each has its own seed,
        // so that no two webs of a phone look alike.
        for (var i = 0; i < design.Blows.Count; i++)
            Shatter(canvas, design.Blows[i], seed: i + design.Blows.Count, reach: i == 0 ? 560 : 190,
                SKColors.White.WithAlpha(235));
    });

    static Texture2D Picture(Action<SKCanvas> paint) => new(Width, Height, paint) { Filter = TextureFilter.Mipmapped };

    static void App(SKCanvas canvas, SKRect tile, float corner, Candy candy, Sprite sign)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(Palette.Ink.WithAlpha(0.25f)) };
        canvas.DrawRoundRect(SKRect.Create(tile.Left, tile.Top + 5, tile.Width, tile.Height), corner, corner, paint);
        // The same paint first drew the shadow. Its colour must go back to opaque white, because
        // Skia multiplies a shader by the alpha of the paint and the tile would come out faint.
        using var wash = SKShader.CreateLinearGradient(
            new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom), [ToSkia(candy.Top), ToSkia(candy.Bottom)],
            SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader) = (SKColors.White, wash);
        canvas.DrawRoundRect(tile, corner, corner, paint);
        sign.Paint(canvas, SKRect.Inflate(tile, -9, -9));
    }

    /// <summary>Cracks run out from the blow and cross ones join them, with a shard here and there catching the light.</summary>
    static void Shatter(SKCanvas canvas, Vector2 blow, int seed, float reach, SKColor color)
    {
        const int Rays = 13, Rings = 7;
        // The pattern hangs on the order of the throws, so one more or one fewer changes
        // everything drawn after it.
        var dice = new Random(seed);
        var web = new SKPoint[Rays, Rings];
        for (var ray = 0; ray < Rays; ray++)
        {
            // Rays are 27.7 degrees apart and shifted by up to 16.6, which leaves at least 11
            // between neighbours. The later shake of 5 degrees either way can't make two of them
            // cross.
            var heading = (ray + dice.NextSingle() * 0.6f) * 360 / Rays;
            for (var ring = 0; ring < Rings; ring++)
            {
                // Ring 0 is at distance 0, so all rays meet in the blow. The power crowds the
                // rings there: with a reach of 560, ring 3 lies at about 150 before the scatter.
                // Without the cast the division would be between integers and give 0 for all but
                // the last ring.
                var distance = reach * MathF.Pow((float)ring / (Rings - 1), 1.9f) * (0.8f + 0.4f * dice.NextSingle());
                var point = blow * new Vector2(Width, Height) + Vector2.UnitX.Rotated(heading + dice.Next(-5, 6)) * distance;
                web[ray, ring] = new SKPoint(point.X, point.Y);
            }
        }

        using var line = new SKPaint { IsAntialias = true, Color = color, StrokeCap = SKStrokeCap.Round };
        using var shard = new SKPaint { IsAntialias = true };
        for (var ray = 0; ray < Rays; ray++)
        {
            var next = (ray + 1) % Rays;
            for (var ring = 1; ring < Rings; ring++)
            {
                line.StrokeWidth = 4.4f - 0.45f * ring;
                canvas.DrawLine(web[ray, ring - 1], web[ray, ring], line);
                // Ring 1 is always joined, and the chance of a gap grows by a sixth per ring, up
                // to five in six at ring 6. A skipped piece gets no shard either.
                if (dice.Next(Rings - 1) < ring - 1)
                    continue;
                line.StrokeWidth *= 0.65f;
                canvas.DrawLine(web[ray, ring], web[next, ring], line);
                // Shards fade outwards: with an alpha of 235 they stay below 188 at ring 1 and
                // below 32 at ring 6.
                shard.Color = color.WithAlpha((byte)(color.Alpha * dice.NextSingle() * 0.8f / ring));
                // The corners go round the piece in order, as a triangle fan needs. At ring 1 the
                // first and last are both the blow, so the piece is a triangle.
                SKPoint[] corners = [web[ray, ring - 1], web[ray, ring], web[next, ring], web[next, ring - 1]];
                canvas.DrawVertices(SKVertexMode.TriangleFan, corners, null, shard);
            }
        }
    }

    static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);
}
