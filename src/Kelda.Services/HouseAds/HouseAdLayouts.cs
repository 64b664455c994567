/*
 * Paints house ads from a product's name, tagline, invitation, colours and art. The complete
 * layouts place their texts and buttons themselves and share the smaller pieces, such as the icon,
 * the label and the stage, some of which FullScreenAdView uses directly. Most layouts derive a
 * unit from the area they are given and measure in it, so their proportions hold as the area
 * grows. No state is kept between calls, but the order of painting matters, since later shapes
 * cover earlier ones.
 */
using Kelda.Services.Views;
using SkiaSharp;

namespace Kelda.Services.HouseAds;

/// <summary>Paints a product's ad into a rectangle of any size. Every layout carries the "Ad" label.</summary>
public static class HouseAdLayouts
{
    const int RayCount = 12;

    // Shares of the width, the height and the shorter side.
    static readonly (float X, float Y, float Size)[] Sparkles =
        [(0.1f, 0.3f, 0.03f), (0.9f, 0.24f, 0.022f), (0.86f, 0.56f, 0.034f), (0.14f, 0.6f, 0.018f), (0.72f, 0.1f, 0.014f)];

    static SKColor Glow => SKColors.White.WithAlpha(40);

    extension(SKCanvas canvas)
    {
        /// <summary>A wide, low ad: icon, name, tagline and button in a row.</summary>
        /// <param name="keptFree">The width at the right end that is left for a control.</param>
        public void AdStrip(HouseProduct product, SKRect area, float keptFree = 0)
        {
            // The height is 60 units, and extra width goes to the words. In an area of 540 by 60
            // with nothing kept free, the unit is 1, the button spans 412 to 530 and the words 68
            // to 402.
            var unit = area.Height / 60;
            var button = SKRect.Create(area.Right - keptFree - 128 * unit, area.Top + 9 * unit, 118 * unit, 43 * unit);
            var words = new SKRect(area.Left + 68 * unit, area.Top + 8 * unit, button.Left - 10 * unit, area.Top + 31 * unit);
            canvas.Box(area, 0, product.Deep.Darker(0.35f), product.Deep.Darker(0.62f));
            canvas.AdIcon(product, SKRect.Create(area.Left + 8 * unit, area.Top + 6 * unit, 48 * unit, 48 * unit));
            canvas.Text(product.Name, words, SKColors.White, SKTextAlign.Left);
            canvas.AdLabel(SKRect.Create(words.Left, area.Top + 36 * unit, 28 * unit, 17 * unit));
            canvas.Text(product.Tagline, new(words.Left + 35 * unit, area.Top + 36.5f * unit, words.Right, area.Top + 52 * unit),
                product.Light.Lighter(0.6f), SKTextAlign.Left, bold: false);
            canvas.Button(product.Invitation, button, Paints.Green);
        }

        /// <summary>A small card that floats over the game: icon, name and tagline in a row.</summary>
        public void AdBar(HouseProduct product, SKRect area, float keptFree = 0)
        {
            var unit = area.Height / 64;
            var words = new SKRect(
                area.Left + 66 * unit, area.Top + 8 * unit, area.Right - keptFree - 10 * unit, area.Top + 31 * unit);
            canvas.Box(area, 18 * unit, product.Deep);
            // The cream box is inset by 2 units, but by 5 at the bottom, so the deep colour shows
            // as a rim with a thicker lower edge.
            canvas.Box(
                SKRect.Inflate(area, -2 * unit, -2 * unit) with { Bottom = area.Bottom - 5 * unit }, 16 * unit, Paints.Cream);
            canvas.AdIcon(product, SKRect.Create(area.Left + 8 * unit, area.Top + 6 * unit, 49 * unit, 49 * unit));
            canvas.Text(product.Name, words, Paints.Ink, SKTextAlign.Left);
            canvas.AdLabel(SKRect.Create(words.Left, area.Top + 35 * unit, 28 * unit, 17 * unit));
            canvas.Text(product.Tagline, new(words.Left + 34 * unit, area.Top + 36 * unit, words.Right, area.Top + 51 * unit),
                Paints.Haze, SKTextAlign.Left);
        }

        /// <summary>One line of text, for a banner that has been folded down.</summary>
        public void AdLine(HouseProduct product, SKRect area, float keptFree = 0)
        {
            var line = SKRect.Inflate(area, -8, -area.Height * 0.2f);
            canvas.Box(area, 0, product.Deep.Darker(0.5f));
            canvas.AdLabel(line with { Right = line.Left + 28 });
            canvas.Text($"{product.Name}: {product.Tagline}", line with { Left = line.Left + 36, Right = line.Right - keptFree },
                SKColors.White, SKTextAlign.Left);
        }

        /// <summary>A framed card, about as high as it is wide: the picture above the name, tagline and button.</summary>
        public void AdCard(HouseProduct product, SKRect area)
        {
            // The smaller ratio wins, so that a design of 300 by 250 fits both ways. A card of 480
            // by 260 gets 1.04 and not 1.6, and the spare width goes to the stage and the name.
            var unit = Math.Min(area.Width / 300, area.Height / 250);
            var stage = SKRect.Inflate(area, -6 * unit, -6 * unit) with { Bottom = area.Bottom - 62 * unit };
            var button = SKRect.Create(area.Right - 104 * unit, area.Bottom - 51 * unit, 94 * unit, 40 * unit);
            var name = new SKRect(
                area.Left + 14 * unit, area.Bottom - 53 * unit, button.Left - 8 * unit, area.Bottom - 31 * unit);
            canvas.Box(area, 20 * unit, product.Deep.Darker(0.3f));
            canvas.Box(SKRect.Inflate(area, -1.5f * unit, -1.5f * unit), 19 * unit, Paints.Cream);
            canvas.AdStage(product, stage, 15 * unit);
            canvas.AdLabel(SKRect.Create(stage.Left + 8 * unit, stage.Top + 8 * unit, 30 * unit, 18 * unit));
            canvas.Text(product.Name, name, Paints.Ink, SKTextAlign.Left);
            canvas.Text(product.Tagline, SKRect.Create(name.Left, name.Bottom + 5 * unit, name.Width, 13 * unit),
                Paints.Haze, SKTextAlign.Left);
            canvas.Button(product.Invitation, button, Paints.Green);
        }

        /// <summary>The product's picture in a burst of light.</summary>
        public void AdStage(HouseProduct product, SKRect area, float radius)
        {
            using var frame = new SKRoundRect(area, radius);
            canvas.Save();
            // The rays are drawn larger than the area, so the clip cuts them to the rounded frame.
            // For 200 by 100 their square is 260 wide and the art's is 92. Without the Restore
            // below, the clip would also cut what is painted afterwards.
            canvas.ClipRoundRect(frame, antialias: true);
            canvas.AdBackdrop(product, area);
            canvas.AdRays(SquareIn(area, Math.Max(area.Width, area.Height) * 1.3f));
            product.Art.Paint(canvas, SquareIn(area, Math.Min(area.Width, area.Height) * 0.92f));
            canvas.Restore();
        }

        public void AdBackdrop(HouseProduct product, SKRect area)
        {
            canvas.Box(area, 0, product.Light, product.Deep);
            foreach (var (x, y, size) in Sparkles)
            {
                // Positions are shares of each side, but the size follows the shorter one. In an
                // area of 400 by 200 the first sparkle lies at 40, 60 with size 6.
                canvas.Star(area.Left + x * area.Width, area.Top + y * area.Height, size * Math.Min(area.Width, area.Height),
                    SKColors.White, points: 4, waist: 0.28f);
            }
        }

        public void AdRays(SKRect square)
        {
            // Rays and gaps are equally wide: each sweeps 15 degrees and a new ray starts every
            // 30, so twelve pairs fill the circle.
            const float Sweep = 180f / RayCount;
            // The gradient reaches full transparency at the radius where the arcs end, so the rays
            // show no outer edge. WithAlpha replaces Glow's own alpha of 40.
            using var fade = SKShader.CreateRadialGradient(
                new(square.MidX, square.MidY), square.Width / 2,
                [Glow.WithAlpha(150), Glow.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = fade };
            for (var ray = 0; ray < RayCount; ray++)
                canvas.DrawArc(square, 2 * ray * Sweep, Sweep, useCenter: true, paint);
            canvas.Disc(square.MidX, square.MidY, square.Width * 0.24f, Glow);
        }

        public void AdIcon(HouseProduct product, SKRect square)
        {
            // Corner and art are measured by the width alone, so the caller has to pass a square.
            canvas.Box(square, square.Width * 0.24f, product.Light, product.Deep);
            product.Art.Paint(canvas, SquareIn(square, square.Width * 0.9f));
        }

        public void AdLabel(SKRect area)
        {
            canvas.Box(area, area.Height * 0.3f, Paints.Gold.Lighter(0.35f));
            // The text is inset by 13 percent of the height above and below, so a label 17 high
            // leaves it about 12.6.
            canvas.Text("Ad", SKRect.Inflate(area, -2, -area.Height * 0.13f), Paints.Ink);
        }
    }

    /// <summary>
    /// The side may be longer than the area's own, and the square then reaches beyond it evenly on
    /// both sides, as the rays in AdStage do.
    /// </summary>
    static SKRect SquareIn(SKRect area, float side) => SKRect.Create(area.MidX - side / 2, area.MidY - side / 2, side, side);
}
