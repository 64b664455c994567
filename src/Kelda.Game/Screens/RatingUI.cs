/*
 * Runs the star popup from Show, through PlayStarSelect, to Rate or Later, both of which end in
 * Hide. Show refuses before the tutorial is done, after a rating, or while already open; _showing
 * carries that last state and also makes PlayStarSelect, Rate and Hide do nothing on a closed
 * popup. Hide fades out, deactivates the object, calls back and brings up the home screen.
 * Activating the object also leads to Show, through OnEnable.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Storage;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Player;
using Olvex_Library.IAR;
using Olvex_Library.NET;

namespace Kelda.Game.Screens;

/// <summary>Asks for one to five stars, once the tutorial is over and until the player has rated.</summary>
public sealed class RatingUI : Component
{
    const string RatedKey = "RATE";
    const int MostStarsWithoutReview = 3;
    const float FadeInSeconds = 0.18f;
    const float FirstStarDelay = 0.1f;
    const float StarGrowSeconds = 0.22f;
    const float DialogStartScale = 0.82f;
    const float DialogEndScale = 0.92f;

    Sequence? running;
    bool _showing;
    int star;

    public static bool HasRated => StoredSettings.GetInt(RatedKey) != 0;

    public required CanvasGroup _root { get; init; }
    public required RectTransform _dialog { get; init; }

    /// <summary>Each star's first child is its filled picture.</summary>
    public required RectTransform[] _stars { get; init; }

    public required RectTransform _btnLater { get; init; }
    public required RectTransform _btnRate { get; init; }
    public float _showDur { get; init; } = 0.28f;
    public float _hideDur { get; init; } = 0.16f;
    public float _starStepDelay { get; init; } = 0.04f;

    public void Show()
    {
        if (!TutorialProgress.IsDone || HasRated || _showing)
            return;
        // Set before SetActive, which may run OnEnable and so call Show again; that inner call
        // then returns at once.
        _showing = true;
        SceneObject.SetActive(true);
        _dialog.SceneObject.SetActive(true);
        KillAnimations();
        Choose(0);
        PlayEntrance();
    }

    public void PlayStarSelect(int starIndex)
    {
        if (!_showing)
            return;
        // Completing the entrance, not just stopping it, leaves the popup opaque and at full size
        // when a star is tapped early.
        running?.Kill(complete: true);
        // The index counts from 0 and star from 1: with five stars, index 7 is clamped to 4 and
        // gives 5, and -1 gives 1.
        Choose(Math.Clamp(starIndex, 0, _stars.Length - 1) + 1);
        foreach (var each in _stars)
        {
            each.KillTweens();
            each.LocalScale = Vector3.One;
        }
        _stars[star - 1].TweenPunchScale(0.18f, 0.18f, vibrato: 10, elasticity: 0.9f);
    }

    public void Rate()
    {
        // A second tap while the popup fades must not rate twice.
        if (!_showing)
            return;
        // Four or five stars ask for a store review; fewer are only logged.
        if (star > MostStarsWithoutReview)
        {
            Log.Info("review");
            InAppReviewManager.ShowReview();
        }
        FirebaseEvent.LogEvent($"rate_{star}");
        StoredSettings.SetInt(RatedKey, 1);
        StoredSettings.Flush();

        // Hide kills the button's tweens, so the bounce below has to start after it.
        Hide();
        Tween.Sequence(_btnRate)
            .Append(_btnRate.TweenScale(0.95f, 0.06f))
            .Append(_btnRate.TweenScale(1, 0.14f).WithEase(Ease.OutBack));
    }

    public void Later() => Hide();

    public void Hide(Action? onComplete = null)
    {
        if (!_showing)
            return;
        // Cleared first, because switching the object off at the end runs OnDisable, which calls
        // Hide again.
        _showing = false;
        KillAnimations();
        running = Tween.Sequence(this)
            .Append(_root.TweenFade(0, _hideDur))
            .Join(_dialog.TweenScale(DialogEndScale, _hideDur))
            .OnComplete(() =>
            {
                SceneObject.SetActive(false);
                onComplete?.Invoke();
                GameUI.instance.Show(UIScreen.Home);
            });
    }

    protected override void OnEnable()
    {
        Show();

        // A popup that refuses to show would still stop every touch.
        if (!_showing)
            SceneObject.SetActive(false);
    }

    protected override void OnDisable() => Hide();

    void Choose(int count)
    {
        star = count;
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].Children[0].SceneObject.SetActive(i < count);
        // Show passes 0, so the rate button stays off until a star is picked.
        _btnRate.Get<Button>()?.Interactable = count > 0;
    }

    void PlayEntrance()
    {
        _root.Alpha = 0;
        _dialog.LocalScale = new Vector3(DialogStartScale);
        running = Tween.Sequence(this)
            .Append(_root.TweenFade(1, FadeInSeconds))
            .Join(_dialog.TweenScale(1, _showDur).WithEase(Ease.OutBack));
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].LocalScale = Vector3.Zero;
            // With the default step, star i starts at 0.1 + 0.04 * i: the fifth at 0.26 s,
            // full-sized at 0.48 s.
            running.Insert(FirstStarDelay + _starStepDelay * i, _stars[i].TweenScale(1, StarGrowSeconds).WithEase(Ease.OutBack));
        }

        _btnRate.LocalScale = Vector3.One;
        _btnRate.TweenScale(1.06f, 0.7f).WithEase(Ease.InOutSine).Looping(LoopMode.Yoyo);
        _btnLater.LocalScale = new Vector3(0.98f);
        _btnLater.TweenScale(1, 0.25f).WithEase(Ease.OutBack);
    }

    void KillAnimations()
    {
        running?.Kill();
        _btnRate.KillTweens();
        _btnLater.KillTweens();
        foreach (var each in _stars)
            each.KillTweens();
    }
}
