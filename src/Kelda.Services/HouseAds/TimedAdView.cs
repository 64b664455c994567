using Kelda.Services.Views;
using SkiaSharp;

namespace Kelda.Services.HouseAds;

/// <summary>An ad that runs for some seconds with the game paused behind it, under a progress bar and a countdown.</summary>
public abstract class TimedAdView(string name, float runSeconds) : PaintedView(name, Screen.Bounds)
{
    ViewPiece? progress, countdown, close;
    int secondsLeft = (int)MathF.Ceiling(runSeconds);

    /// <summary>Raised once, when it has run to its end without being closed.</summary>
    public event Action? Finished;

    public event Action? Closed;

    /// <summary>Whether the countdown promises a reward.</summary>
    public bool IsRewarded { get; init; }

    /// <summary>Otherwise the close button appears only once it has run.</summary>
    public bool CanCloseEarly { get; init; } = true;

    /// <summary>Otherwise it waits for the close button once it has run.</summary>
    public bool ClosesItself { get; init; } = true;

    public bool HasRun { get; private set; }

    public override bool SuspendsGame => true;

    public override void Update()
    {
        progress?.Fill = Age < runSeconds ? Age / runSeconds : 1;
        CountDown();
        close?.Visible = CanCloseEarly || HasRun;
    }

    protected override void OnClosed() => Closed?.Invoke();

    /// <summary>Comes after the ad's own pieces, so that it lies over them.</summary>
    protected void AddTimer()
    {
        progress = AddPicture(SKRect.Create(0, 0, Screen.Width, 8), (canvas, area) => canvas.Box(area, 0, Paints.Cream));
        countdown = AddPicture(SKRect.Create(170, 25, 200, 40), PaintCountdown);
        close = AddControl("Close", SKRect.Create(470, 17, 56, 56), Paints.CloseButton, Close);
        (progress.Fill, close.Visible) = (0, false);
    }

    void CountDown()
    {
        var left = (int)MathF.Ceiling(Math.Max(0, runSeconds - Age));
        if (left != secondsLeft)
            countdown?.Repaint();
        secondsLeft = left;
        if (left > 0 || HasRun)
            return;

        HasRun = true;
        Finished?.Invoke();
        if (ClosesItself)
            Close();
    }

    void PaintCountdown(SKCanvas canvas, SKRect area)
    {
        var text = (IsRewarded, secondsLeft) switch
        {
            (true, 0) => "Reward earned!",
            (true, _) => $"Reward in {secondsLeft}",
            (false, 0) => "Thanks for watching",
            (false, _) => $"Ends in {secondsLeft}",
        };
        canvas.Box(area, area.Height / 2, Paints.Ink.WithAlpha(190));
        canvas.Text(text, SKRect.Inflate(area, -16, -10), SKColors.White);
    }
}
