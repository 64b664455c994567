using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Services.Views;

/// <summary>A sheet at the bottom of the dimmed screen, which pauses the game. Pieces hang from the sheet's top left.</summary>
public abstract class SheetView : PaintedView
{
    const float CornerRadius = 36;

    static readonly Color Dim = Color.Rgb(0x241a3a, alpha: 0.65f);

    protected SheetView(string name, float height) : base(name, new Rect(0, 0, Screen.Width, height)) =>
        AddPicture(Whole, (canvas, area) =>
        {
            canvas.Box(area with { Bottom = area.Bottom + CornerRadius }, CornerRadius, Paints.Cream);
            canvas.Box(SKRect.Create(area.MidX - 28, 14, 56, 6), 3, Paints.Haze.WithAlpha(80));
        });

    public override bool SuspendsGame => true;

    public override void Draw(SpriteBatch batch)
    {
        batch.Draw(Texture2D.White, Screen.Bounds, Dim);
        base.Draw(batch);
    }
}
