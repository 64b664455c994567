/*
 * Runs a loading overlay from fade-in to fade-out. Play resets the state, starts the tweens and,
 * with autoSimulate on, a routine that feeds SetProgress. A progress of 1 leads to
 * RequestComplete, which waits out what is left of minShowSeconds and then calls FinishNow, and
 * that invokes onCompleted. The flags requestedComplete and finished let each of these two stages
 * happen once per Play, so other code may also call SetProgress, RequestComplete or FinishNow at
 * any point of the run.
 */
using Kelda.Ads.Facade;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Foundation.Singletons;
using Kelda.Game.Startup;

namespace Kelda.Game.Screens;

/// <summary>The overlay between choosing a mode and playing it. At rest it stays active, but clear and open to touches.</summary>
public sealed class SimpleSplashAnim : SceneSingleton<SimpleSplashAnim>
{
    /// <summary>
    /// Simulated progress stops short of 1, because SetProgress treats 1 as a request to complete.
    /// Simulate passes the 1 itself after a last pause.
    /// </summary>
    const float AlmostFull = 0.99f;
    const float LastStretchSeconds = 0.2f;
    const float LogoStartScale = 0.92f;
    const float LogoBob = 10;
    const float PhoneTilt = 8;

    float progress;
    bool finished;
    bool requestedComplete;
    float startTime;
    bool loadingGameMode;
    /// <summary>
    /// Taken once in Wake. The bob moves the logo's Y, so a replay that read the current position
    /// could start from a raised one.
    /// </summary>
    float logoRestY;
    Routine? dots;
    Routine? simulation;
    Routine? finishWait;

    public CanvasGroup? root { get; init; }
    public RectTransform? logoGroup { get; init; }
    public RectTransform? phoneWobble { get; init; }
    public Image? barFill { get; init; }
    public Label? loadingText { get; init; }
    public bool autoSimulate { get; init; } = true;
    public float simulateDuration { get; init; } = 2.6f;
    public float minShowSeconds { get; init; } = 4;
    public bool useUnscaledTime { get; init; } = true;
    public float fadeIn { get; init; } = 0.35f;
    public float fadeOut { get; init; } = 0.25f;
    public Action? onCompleted { get; set; }

    float Now => useUnscaledTime ? Time.RealNow : Time.Now;

    public void Play()
    {
        if (loadingGameMode)
            CallAdsManager.ShowONA("before_game_play");
        // Routines of an earlier run end before the flags are cleared; a finishWait left running
        // would close the new run too soon. SetProgress(0) has to follow the reset, as it returns
        // at once while finished is set.
        StopAnimating();
        (finished, requestedComplete, startTime) = (false, false, Now);
        SetProgress(0);

        root?.Alpha = 0;
        Fade(shown: true, fadeIn);
        BounceLogo();
        RockPhone();
        if (loadingText is not null)
            dots = StartRoutine(LoadingDots.Count(loadingText));
        if (autoSimulate)
            simulation = StartRoutine(Simulate());
    }

    public void SetProgress(float p)
    {
        if (finished)
            return;
        progress = Scalar.Clamp01(p);
        barFill?.FillAmount = progress;
        if (progress >= 1)
            RequestComplete();
    }

    public void RequestComplete()
    {
        if (requestedComplete || finished)
            return;
        requestedComplete = true;
        // With minShowSeconds at 4, a request 2.8 seconds after Play waits 1.2 more. A request
        // after 5 seconds gives -1, and FinishAfter then finishes without waiting.
        finishWait = StartRoutine(FinishAfter(minShowSeconds - (Now - startTime)));
    }

    public void FinishNow()
    {
        if (finished)
            return;
        // Set before onCompleted runs, so a callback that calls FinishNow again returns at the
        // check above. The callback comes last, which lets it call Play without this method
        // undoing the new run.
        finished = true;
        CallAdsManager.HideMREC();
        StopAnimating();
        Fade(shown: false, fadeOut);
        onCompleted?.Invoke();
    }

    protected override void Wake()
    {
        loadingGameMode = GameConfig.instance.InGameConfig.loadingGameMode;
        logoRestY = logoGroup?.AnchoredPosition.Y ?? 0;
    }

    protected override void OnDisable() => StopAnimating();

    IEnumerator<Wait> Simulate()
    {
        for (var elapsed = 0f; elapsed < simulateDuration;)
        {
            elapsed += Time.DeltaTime;
            SetProgress(MathF.Min(Scalar.SmoothStep(0, simulateDuration, elapsed), AlmostFull));
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(LastStretchSeconds);
        SetProgress(1);
    }

    IEnumerator<Wait> FinishAfter(float seconds)
    {
        if (seconds > 0)
            yield return useUnscaledTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        FinishNow();
    }

    void Fade(bool shown, float seconds)
    {
        // A fade still under way is killed first, or two tweens would pull the alpha in different
        // directions. Touches switch at once, not when the fade ends.
        root?.KillTweens();
        root?.TakeTouches(shown);
        root?.TweenFade(shown ? 1 : 0, seconds);
    }

    void BounceLogo()
    {
        if (logoGroup is null)
            return;
        // A killed loop can leave the logo at any scale or height, so both return to their
        // starting values before the new sequence is built.
        logoGroup.LocalScale = new Vector3(LogoStartScale);
        logoGroup.AnchoredPosition = logoGroup.AnchoredPosition with { Y = logoRestY };
        Tween.Sequence(logoGroup)
            .Append(logoGroup.TweenScale(1, 0.45f).WithEase(Ease.OutBack))
            .Join(logoGroup.TweenAnchoredY(logoRestY + LogoBob, 1.6f).WithEase(Ease.InOutSine))
            .Looping(LoopMode.Yoyo);
    }

    void RockPhone()
    {
        phoneWobble?.LocalRotation = Quaternion.Identity;
        phoneWobble?.TweenLocalRotate(new Vector3(0, 0, PhoneTilt), 0.8f).WithEase(Ease.InOutSine).Looping(LoopMode.Yoyo);
    }

    /// <summary>
    /// Leaves the fade of root alone; Fade replaces that one itself.
    /// </summary>
    void StopAnimating()
    {
        logoGroup?.KillTweens();
        phoneWobble?.KillTweens();
        StopRoutine(dots);
        StopRoutine(simulation);
        StopRoutine(finishWait);
    }
}
