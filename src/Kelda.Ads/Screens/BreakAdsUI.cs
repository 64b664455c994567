/*
 * Shows the panel that counts down to a break ad, driven by the static events of
 * BreakAdsInterstitial. Waking lifts the break timer's pause, and destruction sets it again. The
 * warning, or a resume after the warning was sent, starts the CountDown routine; a pause or a
 * fresh break countdown stops it and hides the panel.
 */
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Olvex_Library.NET;

namespace Kelda.Ads.Screens;

/// <summary>
/// Counts down to a break ad. The break timer runs only while one of these exists, so no such ad comes unannounced.
/// </summary>
public sealed class BreakAdsUI : Component
{
    Routine? countdown;

    public required SceneObject content { get; init; }
    public required Image _fillCountDown { get; init; }
    public required Label _timeTxt { get; init; }

    protected override void Wake()
    {
        BreakAdsInterstitial.Ins.OrNull()?.IsPause = false;
        BreakAdsInterstitial.OnBreakAdsFAComing += OnComing;
        BreakAdsInterstitial.OnStartCountdown += Stop;
        BreakAdsInterstitial.OnPause += Stop;
        BreakAdsInterstitial.OnResume += OnResume;
    }

    protected override void OnDestroy()
    {
        BreakAdsInterstitial.OnBreakAdsFAComing -= OnComing;
        BreakAdsInterstitial.OnStartCountdown -= Stop;
        BreakAdsInterstitial.OnPause -= Stop;
        BreakAdsInterstitial.OnResume -= OnResume;
        // Pausing raises OnPause, so it comes after the handlers are removed and does not reach
        // this dying object.
        BreakAdsInterstitial.Ins.OrNull()?.IsPause = true;
    }

    void OnComing(int seconds) => Show(seconds);

    void OnResume(bool wasAnnounced, float seconds)
    {
        if (wasAnnounced)
            Show(seconds);
    }

    void Show(float seconds)
    {
        if (AdsManager.IAP_RemoveAds)
            return;

        StopRoutine(countdown);
        countdown = StartRoutine(CountDown(seconds));
    }

    void Stop()
    {
        StopRoutine(countdown);
        content.SetActive(false);
    }

    IEnumerator<Wait> CountDown(float seconds)
    {
        content.SetActive(true);
        var end = Time.RealNow + seconds;
        int? shown = null;
        // Measuring against a fixed end keeps uneven frames from adding drift. With zero seconds
        // the loop is skipped, so the division below never meets a zero.
        for (var left = seconds; left > 0; left = end - Time.RealNow)
        {
            _fillCountDown.FillAmount = left / seconds;

            // Some time has always gone by, so the full figure never shows.
            var whole = (int)MathF.Ceiling(left) - 1;
            // The null start makes the first pass write the text. From 3 seconds the label reads
            // 2, 1, 0.
            if (whole != shown)
                _timeTxt.Text = $"{shown = whole}";
            yield return Wait.Frame;
        }

        content.SetActive(false);
    }
}
