/*
 * Composes a full-screen ad from separate painted pieces and animates three of them. The
 * constructor adds the pieces from the backdrop to the timer, and Update then sets the rays, the
 * art and the invitation from the view's Age before the base update runs. A tap on the invitation
 * changes its look and raises Clicked, whose subscribers decide what follows.
 */
using Kelda.Services.Views;
using SkiaSharp;

namespace Kelda.Services.HouseAds;

/// <summary>A house ad that takes the whole screen and runs for some seconds, with the game paused behind it.</summary>
public sealed class FullScreenAdView : TimedAdView
{
    readonly HouseProduct product;
    readonly ViewPiece rays, art, invitation;
    bool wasClicked;

    public FullScreenAdView(string name, HouseProduct product, float runSeconds) : base(name, runSeconds)
    {
        this.product = product;
        AddPicture(Whole, (canvas, area) => canvas.AdBackdrop(product, area));
        // The square is centred on x 270, as the art's is, so the rays turn around the picture's
        // middle line.
        rays = AddPicture(SKRect.Create(-80, 70, 700, 700), HouseAdLayouts.AdRays);
        art = AddPicture(SKRect.Create(80, 240, 380, 380), product.Art.Paint);
        AddPicture(SKRect.Create(30, 110, 480, 120), PaintHeadline);
        AddPicture(SKRect.Create(24, 664, 492, 272), PaintCard);
        invitation = AddControl("Visit", SKRect.Create(70, 800, 400, 84), PaintInvitation, Click);
        AddPicture(SKRect.Create(18, 30, 46, 30), HouseAdLayouts.AdLabel);
        AddTimer();
    }

    public event Action? Clicked;

    public override bool HidesGame => true;

    public override void Update()
    {
        rays.Angle = -0.2f * Age;
        // Each pose is computed from Age and not added to the last one, so uneven frames cause no
        // drift. The art moves 10 either way and repeats whenever Age has grown by about 2.4.
        art.Offset = new Vector2(0, 10 * MathF.Sin(2.6f * Age));
        art.Angle = 0.04f * MathF.Sin(1.7f * Age);
        invitation.Scale = 1 + 0.025f * MathF.Sin(6 * Age);
        base.Update();
    }

    void Click()
    {
        // Set before the repaint, because PaintInvitation picks its text and colour by this flag.
        wasClicked = true;
        invitation.Repaint();
        Clicked?.Invoke();
    }

    void PaintHeadline(SKCanvas canvas, SKRect area)
    {
        var edge = product.Deep.Darker(0.6f);
        canvas.Text(product.Name, SKRect.Create(12, 6, area.Width - 24, 66), SKColors.White, outline: edge);
        canvas.Text(product.Tagline, SKRect.Create(12, 86, area.Width - 24, 26), edge);
    }

    void PaintCard(SKCanvas canvas, SKRect area)
    {
        // The dark box reaches 8 lower than the cream one, which leaves a rim under the card.
        canvas.Box(area with { Top = 8 }, 36, product.Deep.Darker(0.35f));
        canvas.Box(area with { Bottom = area.Bottom - 8 }, 36, Paints.Cream);
        canvas.AdIcon(product, SKRect.Create(46, 26, 90, 90));
        canvas.Text(product.Name, SKRect.Create(156, 32, 290, 34), Paints.Ink, SKTextAlign.Left);
        for (var star = 0; star < 5; star++)
            canvas.Star(169 + 31 * star, 93, 12, Paints.Gold);
        canvas.Text("A house ad for a made-up product", SKRect.Create(46, 233, 400, 16), Paints.Haze, bold: false);
    }

    void PaintInvitation(SKCanvas canvas, SKRect area) =>
        canvas.Button(wasClicked ? "Thank you!" : product.Invitation, area, wasClicked ? Paints.Violet : Paints.Green);
}
