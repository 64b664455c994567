/*
 * Poses and animates the popup for one reward: a banner, a picture, a name pill and a continue
 * hint. The caller fills it through SetName and either SetUpUnlockItem or SetIcon, then calls
 * PlayIntro, which builds one timed sequence and hands over to endless idle loops. Wake stores the
 * resting positions that the poses and tweens are measured from. Hide plays the exit and then
 * reports back, while OnPopUpClosed skips it and tells LevelRewardsManager. The sequences and
 * loops are targeted at this component, so one KillTweens call stops them.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Steps;

namespace Kelda.Game.Rewards;

/// <summary>The popup that presents one level reward.</summary>
public sealed class NewFeatureUI : Component
{
    const float BannerDrop = 280;
    const float BannerExit = 220;
    const float PillRise = 60;
    const float ItemBob = 12;

    Vector2 bannerRest;
    Vector2 itemRest;
    Vector2 pillRest;

    public required CanvasGroup root { private get; init; }
    public required RectTransform banner { private get; init; }
    public required RectTransform itemUnlock { private get; init; }
    public required CanvasGroup tapToContinue { private get; init; }
    public required RectTransform namePill { private get; init; }
    public required CanvasGroup nameGroup { private get; init; }
    public required Label nameText { private get; init; }
    public required IReadOnlyList<ToolRef> listTools { private get; init; }

    public void SetName(string displayName)
    {
        nameText.Text = displayName;
        nameText.VisibleCharacters = 0;
    }

    /// <summary>
    /// A tool that has no entry in listTools yields null, and SetIcon then hides the picture.
    /// </summary>
    public void SetUpUnlockItem(STEP tool) => SetIcon(listTools.FirstOrDefault(entry => entry.tool == tool)?.sprite);

    public void SetIcon(Sprite? sprite)
    {
        var picture = itemUnlock.Get<Image>()!;
        picture.Sprite = sprite;

        // An image without a sprite would show as a white block.
        picture.Enabled = sprite is not null;
    }

    public void PlayIntro()
    {
        this.KillTweens();
        // The pose comes after the kill, since a tween still running would overwrite it, and
        // before the sequence, whose tweens start from it.
        TakeStartingPose();
        // The longest track is the pill: it grows from 0.28 s to 0.63 s and settles by 0.78 s,
        // when the idle loops take over. The name's length is read here, so SetName has to come
        // first.
        Tween.Sequence(this)
            .Append(root.TweenFade(1, 0.2f))
            .Join(banner.TweenAnchoredPosition(bannerRest, 0.55f).WithEase(Ease.OutBack, 1.4f))
            .Insert(0.12f, itemUnlock.TweenScale(1, 0.55f).WithEase(Ease.OutBack))
            .Insert(0.28f, nameGroup.TweenFade(1, 0.25f))
            .Insert(0.28f, namePill.TweenAnchoredPosition(pillRest, 0.35f).WithEase(Ease.OutCubic))
            .Insert(0.28f, namePill.TweenScale(1.06f, 0.35f).WithEase(Ease.OutBack))
            .Insert(0.28f + 0.35f, namePill.TweenScale(1, 0.15f))
            .Insert(0.33f, nameText.TweenVisibleCharacters(nameText.Text.Length, 0.4f).WithEase(Ease.Linear))
            .Insert(0.45f, tapToContinue.TweenFade(1, 0.25f))
            .OnComplete(StartIdleLoops);
    }

    public void Hide(Action? onDone)
    {
        const float Quick = 0.15f;
        const float Slow = 0.22f;
        this.KillTweens();
        Tween.Sequence(this)
            .Append(tapToContinue.TweenFade(0, Quick))
            .Join(nameGroup.TweenFade(0, Quick))
            .Join(namePill.TweenScale(0.9f, Quick))
            .Join(itemUnlock.TweenScale(0.9f, Quick))
            .Join(banner.TweenAnchoredY(bannerRest.Y + BannerExit, Slow).WithEase(Ease.InQuad))
            .Join(root.TweenFade(0, Slow))
            .OnComplete(() =>
            {
                onDone?.Invoke();
                SceneObject.SetActive(false);
            });
    }

    public void OnPopUpClosed()
    {
        root.Alpha = 0;
        SceneObject.SetActive(false);
        LevelRewardsManager.instance.OnPopupClosed();
    }

    /// <summary>
    /// Read before an animation has moved the parts; read later, a half-finished tween would become
    /// the new resting place.
    /// </summary>
    protected override void Wake() =>
        (bannerRest, itemRest, pillRest) = (banner.AnchoredPosition, itemUnlock.AnchoredPosition, namePill.AnchoredPosition);

    protected override void OnDisable() => this.KillTweens();

    void TakeStartingPose()
    {
        root.Alpha = tapToContinue.Alpha = nameGroup.Alpha = 0;
        banner.AnchoredPosition = bannerRest + new Vector2(0, BannerDrop);
        itemUnlock.AnchoredPosition = itemRest;
        itemUnlock.LocalScale = Vector3.Zero;
        tapToContinue.Transform.LocalScale = new Vector3(0.9f);
        namePill.AnchoredPosition = pillRest - new Vector2(0, PillRise);
        namePill.LocalScale = new Vector3(0.6f);
        nameText.VisibleCharacters = 0;
    }

    void StartIdleLoops()
    {
        Idle(itemUnlock.TweenAnchoredY(itemRest.Y + ItemBob, 1.2f));
        Idle(tapToContinue.Transform.TweenScale(1.06f, 0.6f));
        Idle(namePill.TweenScale(1.03f, 1));
    }

    /// <summary>
    /// The loops move child parts, so without this target KillTweens on the component would miss
    /// them and they would run on.
    /// </summary>
    void Idle(Tween motion) => motion.WithEase(Ease.InOutSine).Looping(LoopMode.Yoyo).WithTarget(this);
}
