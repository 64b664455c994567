/*
 * Shows the requested item's picture in a bubble, with a tick for a finished order. SetupOrder
 * fills it, ShowOrder fades it in and starts a looping wiggle, ShowCheck pops the tick and ends
 * the wiggle, and HideOrder fades the bubble out. The fade and the loop are kept in fields so that
 * a new show or hide, or disabling the object, can stop the old ones first.
 */
using Kelda.Engine.Particles;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Olvex_Library.Common;

namespace Order;

/// <summary>The speech bubble that shows the item asked for, and a tick once it has been used.</summary>
public sealed class CustomerOrderItem : Component
{
    const float FadeShare = 0.9f;
    const float CheckStartScale = 0.6f;

    int requiredId;
    Tween? fade;
    Sequence? idleLoop;

    public required Image itemOrderImage { get; init; }
    public Image? checkIcon { get; init; }
    public ParticleSystem? checkVfx { get; init; }
    public float showDuration { get; init; } = 0.25f;
    public float hideDuration { get; init; } = 0.18f;
    public bool startHidden { get; init; }

    // Settings for a bubble that slides away and wobbles; the animations below read none of them.
    public Vector2 hideOffset { get; init; } = new(220, 0);
    public Ease showEase { get; init; } = Ease.OutBack;
    public Ease hideEase { get; init; } = Ease.InBack;
    public bool loopIdle { get; init; } = true;
    public float pulseScale { get; init; } = 1.06f;
    public float pulseDuration { get; init; } = 0.6f;
    public float wobbleAngle { get; init; } = 7;
    public float wobbleDuration { get; init; } = 0.5f;
    public float loopDesyncMax { get; init; } = 0.2f;

    public int RequiredId => requiredId;

    /// <summary>
    /// Uses the object's CanvasGroup, or adds one on first use, since the fades work on its alpha.
    /// </summary>
    CanvasGroup Group => field ??= Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());

    public void SetupOrder(int requiredId, Sprite sprite)
    {
        this.requiredId = requiredId;
        itemOrderImage.Sprite = sprite;
        // A bubble used again would otherwise still show the last order's tick.
        checkIcon?.SceneObject.SetActive(false);
    }

    public void SetUpOrder(int requiredId, Sprite sprite) => SetupOrder(requiredId, sprite);

    public void ShowOrder(float delay)
    {
        // Activating comes first because OnEnable sets the alpha itself, which would undo the 0
        // set below.
        SceneObject.SetActive(true);
        StopAnimations();
        Group.Alpha = 0;
        fade = Group.TweenFade(1, FadeShare * showDuration).WithDelay(delay);
        var picture = itemOrderImage.Transform;
        idleLoop = Tween.Sequence(picture)
            .Append(picture.TweenScale(1.1f, 0.3f))
            .Append(TweenPresetManager.Ins.ShakeFail(picture))
            .AppendInterval(1)
            .Looping();
    }

    /// <summary>
    /// This only takes the alpha to 0 and leaves the object active, so switching it off is left to
    /// onHidden.
    /// </summary>
    public void HideOrder(float delay, Action? onHidden)
    {
        StopAnimations();
        fade = Group.TweenFade(0, FadeShare * hideDuration).WithDelay(delay).OnComplete(onHidden);
    }

    public void Complete() => ShowCheck();

    public void ShowCheck()
    {
        // Without a tick icon the particles do not play either, and the wiggle goes on.
        if (checkIcon?.Transform is not { } check)
            return;
        check.SceneObject.SetActive(true);
        check.KillTweens(complete: true);
        check.LocalScale = new Vector3(CheckStartScale);
        Tween.Sequence(check)
            .Append(check.TweenScale(1.05f, 0.18f).WithEase(Ease.OutBack, 1.6f))
            .Append(check.TweenScale(1, 0.12f));
        checkVfx?.Play();
        // Only the loop ends here; a fade from ShowOrder goes on, or the bubble could stay half
        // visible.
        StopIdleLoop();
    }

    public void HideCheck() => checkIcon?.Transform.TweenScale(CheckStartScale, 0.12f).OnComplete(() =>
    {
        checkIcon.SceneObject.SetActive(false);
        checkIcon.Transform.LocalScale = Vector3.One;
    });

    protected override void OnEnable()
    {
        Group.Alpha = startHidden ? 0 : 1;
        checkIcon?.SceneObject.SetActive(false);
    }

    protected override void OnDisable() => StopAnimations();

    void StopAnimations()
    {
        fade?.Kill();
        StopIdleLoop();
    }

    void StopIdleLoop()
    {
        // Killing the loop can leave the picture enlarged or tilted, so its pose is reset.
        idleLoop?.Kill();
        (itemOrderImage.Transform.LocalScale, itemOrderImage.Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }
}
