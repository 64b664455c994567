/*
 * Animates two buttons into place one after the other: play rises, fades and grows, a pause
 * follows, then skip does the same. Wake stores the resting positions, PlayIntro poses both
 * buttons hidden and builds the sequence, and ShowInstant puts them at rest without motion. Stop
 * runs before either pose and on disabling, so an old intro cannot move buttons that have been
 * posed anew.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Game.Screens;

/// <summary>Brings in a VIP's two buttons: the one that serves, then the one that skips.</summary>
public sealed class LobbyButtonsIntro : Component
{
    const float Drop = 40;
    const float FadeShare = 0.6f;
    const float PunchDelay = 0.05f;

    Sequence? intro;
    Vector2 playRest;
    Vector2 skipRest;

    public required RectTransform btnPlay { get; init; }
    public required RectTransform btnSkip { get; init; }
    public CanvasGroup? btnPlayCg { get; init; }
    public CanvasGroup? btnSkipCg { get; init; }
    public RectTransform? priceGroup { get; init; }
    public Label? priceText { get; init; }
    public int bonusCoins { get; init; } = 300;
    public float playIn { get; init; } = 0.35f;
    public float delayBeforeSkip { get; init; } = 0.12f;
    public float skipIn { get; init; } = 0.3f;
    public bool autoPlayOnEnable { get; init; } = true;

    public void PlayIntro()
    {
        Stop();
        Pose(btnPlay, btnPlayCg, playRest, shown: false);
        Pose(btnSkip, btnSkipCg, skipRest, shown: false);
        priceText?.Text = $"+{bonusCoins}";

        // Real time keeps the intro going while game time is frozen. With the default timings and
        // no price group, play ends at 0.35 s, skip starts at 0.47 s and ends at 0.77 s.
        intro = Tween.Sequence(this).OnRealTime().Append(Rise(btnPlay, btnPlayCg, playRest, playIn));
        if (priceGroup is not null)
            intro.Join(priceGroup.TweenPunchScale(0.2f, 0.5f, vibrato: 10, elasticity: 0.85f).WithDelay(PunchDelay));
        intro.AppendInterval(delayBeforeSkip).Append(Rise(btnSkip, btnSkipCg, skipRest, skipIn));
    }

    public void ShowInstant()
    {
        Stop();
        Pose(btnPlay, btnPlayCg, playRest, shown: true);
        Pose(btnSkip, btnSkipCg, skipRest, shown: true);
    }

    protected override void Wake() => (playRest, skipRest) = (btnPlay.AnchoredPosition, btnSkip.AnchoredPosition);

    protected override void OnEnable()
    {
        if (autoPlayOnEnable)
            PlayIntro();
    }

    protected override void OnDisable() => Stop();

    static void Pose(RectTransform button, CanvasGroup? group, Vector2 rest, bool shown)
    {
        button.LocalScale = shown ? Vector3.One : Vector3.Zero;
        button.AnchoredPosition = shown ? rest : rest with { Y = rest.Y - Drop };
        group?.Alpha = shown ? 1 : 0;
        group?.TakeTouches(shown);
    }

    static Sequence Rise(RectTransform button, CanvasGroup? group, Vector2 rest, float seconds)
    {
        var rise = Tween.Sequence()
            .Append(button.TweenScale(1, seconds).WithEase(Ease.OutBack))
            .Join(button.TweenAnchoredY(rest.Y, seconds).WithEase(Ease.OutCubic));
        // Touches come back only when the rise is over, so a button with a group can't be tapped
        // while moving; the fade ends earlier, at 60% of the time.
        if (group is not null)
            rise.Join(group.TweenFade(1, FadeShare * seconds)).AppendCallback(() => group.TakeTouches(true));
        return rise;
    }

    void Stop()
    {
        intro?.Kill();
        // A punch killed half way would leave the group at an odd size, and the next punch would
        // start from it.
        priceGroup?.LocalScale = Vector3.One;
    }
}
