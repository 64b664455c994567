using Kelda.Services.Views;
using SkiaSharp;

namespace Kelda.Services.HouseAds;

/// <summary>An ad that shares the screen with the game and takes only the touches that land on it.</summary>
public sealed class AdPanel : PaintedView
{
    /// <param name="paint">One of the <see cref="HouseAdLayouts"/>.</param>
    public AdPanel(string name, Rect area, Action<SKCanvas, SKRect> paint, Action onClick) : base(name, area) =>
        AddControl("Visit", Whole, paint, onClick);

    /// <summary>A banner renews itself at any moment, and must not bury an overlay that lies in its strip.</summary>
    public bool IsBanner { get; init; }

    public override bool StaysBehind => IsBanner;

    /// <summary>Adds a square control in the top right corner.</summary>
    public AdPanel WithCornerControl(string control, float side, Action<SKCanvas, SKRect> paint, Action onTap)
    {
        AddControl(control, SKRect.Create(Area.Width - side, 0, side, side), paint, onTap);
        return this;
    }
}
