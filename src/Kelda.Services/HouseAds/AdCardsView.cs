using Kelda.Services.Views;
using SkiaSharp;

namespace Kelda.Services.HouseAds;

/// <summary>A timed ad made of one card for each product, on a ground of its own or over the dimmed game.</summary>
public sealed class AdCardsView : TimedAdView
{
    public const int MostCards = 3;

    const float TallestCard = 440;
    const float Gap = 20;

    static readonly SKRect Room = new(30, 90, 510, 930);

    readonly bool seeThrough;

    /// <param name="onClick">Takes the index of the product.</param>
    public AdCardsView(string name, HouseProduct[] products, float runSeconds, bool seeThrough, Action<int> onClick)
        : base(name, runSeconds)
    {
        this.seeThrough = seeThrough;
        AddPicture(Whole, PaintGround);
        var pitch = Math.Min(TallestCard, Room.Height / products.Length);
        var top = Room.MidY - pitch * products.Length / 2;
        foreach (var (index, product) in products.Index())
        {
            var place = SKRect.Create(Room.Left, top + pitch * index, Room.Width, pitch - Gap);
            AddControl("Visit", place, (canvas, area) => canvas.AdCard(product, area), () => onClick(index));
        }

        AddTimer();
    }

    public override bool HidesGame => !seeThrough;

    void PaintGround(SKCanvas canvas, SKRect area)
    {
        if (seeThrough)
            canvas.Box(area, 0, Paints.Ink.WithAlpha(190));
        else
            canvas.Box(area, 0, Paints.Violet, Paints.Violet.Darker(0.65f));
    }
}
