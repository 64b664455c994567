/*
 * Builds a sheet about one instance: a heading, a row for each unit with the product it holds, and
 * a close button. The constructor reads the stock once and hands each row its texts for PaintRow
 * to draw. An ad that loads or is spent while the sheet is open therefore does not change it.
 */
using Kelda.Services.Views;
using SkiaSharp;

namespace Kelda.Services.NativeAds;

/// <summary>Tells a tester what each unit of an instance holds.</summary>
sealed class InspectorSheet : SheetView
{
    const int MostRows = 6;
    const float RowHeight = 56;
    const float RowsTop = 132;

    /// <summary>
    /// Without a stock there are no rows and the height is 132 + 0 + 116 = 248; two units make it
    /// 360. The 116 leaves room for the button, which starts 100 above the bottom edge.
    /// </summary>
    public InspectorSheet(string alias, string environment, NativeStock? stock)
        : base("Inspector", height: RowsTop + RowHeight * Math.Min(MostRows, stock?.Units.Count ?? 0) + 116)
    {
        AddPicture(SKRect.Create(30, 40, 480, 80), (canvas, area) =>
        {
            canvas.Text("Ad inspector", area with { Bottom = 38 }, Paints.Ink);
            canvas.Text($"{alias} in {environment}", area with { Top = 50, Bottom = 72 }, Paints.Haze, bold: false);
        });
        foreach (var (row, unit) in (stock?.Units ?? []).Take(MostRows).Index())
        {
            var held = stock?.Ads.FirstOrDefault(ad => ad.Unit == unit)?.Product.Name;
            var place = SKRect.Create(30, RowsTop + RowHeight * row, 480, RowHeight - 8);
            AddPicture(place, (canvas, area) => PaintRow(canvas, area, unit, held));
        }

        AddButton("Close", SKRect.Create(150, Area.Height - 100, 240, 70), Paints.Violet, Close);
    }

    static void PaintRow(SKCanvas canvas, SKRect area, string unit, string? held)
    {
        var line = SKRect.Inflate(area, -16, -14);
        canvas.Box(area, 16, Paints.Violet.Lighter(0.85f));
        canvas.Disc(24, area.MidY, 8, held is null ? Paints.Gold : Paints.Green);
        canvas.Text(unit, line with { Left = 44, Right = 300 }, Paints.Ink, SKTextAlign.Left);
        canvas.Text(held ?? "No ad", line with { Left = 312 }, Paints.Haze, SKTextAlign.Right);
    }
}
