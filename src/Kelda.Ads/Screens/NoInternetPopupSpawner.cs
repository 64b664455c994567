/*
 * Builds a new toast from the template on each Show and runs it through one tween sequence: rise
 * and fade in, hold, rise and fade out, destroy. No reference to earlier toasts is kept, so calls
 * in quick succession overlap.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Foundation.Singletons;

namespace Kelda.Ads.Screens;

/// <summary>Floats a toast up the screen each time it is asked to.</summary>
public sealed class NoInternetPopupSpawner : SceneSingleton<NoInternetPopupSpawner>
{
    const float StartScale = 0.9f;
    const float FadeInShare = 0.9f;

    public Template<RectTransform>? noInternetPopupTemplate { get; init; }
    public Transform? uiParent { get; set; }
    public float enterDuration { get; init; } = 0.25f;
    public float exitDuration { get; init; } = 0.22f;
    public float holdDuration { get; init; } = 1.2f;
    public float enterYOffset { get; init; } = -60;
    public float exitYOffset { get; init; } = 80;

    public void Show()
    {
        if (noInternetPopupTemplate is null)
        {
            Log.Warning("NoInternetPopup prefab chưa gán.");
            return;
        }

        // A canvas is searched for only when the parent is missing or destroyed, and the find is
        // kept for later calls.
        uiParent = uiParent.OrNull() ?? SceneManager.Find<Canvas>()?.Transform;
        var toast = noInternetPopupTemplate.Instantiate(uiParent);
        var group = toast.Get<CanvasGroup>() ?? toast.SceneObject.Add(new CanvasGroup());
        // The template's own position is where the toast rests. With the default offsets, a rest
        // at Y 100 means a start at 40 and an end at 180.
        var rest = toast.AnchoredPosition;
        group.Alpha = 0;
        toast.Scaled(StartScale).AnchoredPosition = rest + new Vector2(0, enterYOffset);

        // By default the fade-in takes 0.225 of the 0.25 seconds of the entry, so the toast is
        // opaque just before it settles.
        Tween.Sequence(toast)
            .Append(group.TweenFade(1, enterDuration * FadeInShare))
            .Join(toast.TweenScale(1, enterDuration).WithEase(Ease.OutBack))
            .Join(toast.TweenAnchoredPosition(rest, enterDuration).WithEase(Ease.OutCubic))
            .AppendInterval(holdDuration)
            .Append(toast.TweenAnchoredY(rest.Y + exitYOffset, exitDuration).WithEase(Ease.InCubic))
            .Join(group.TweenFade(0, exitDuration))
            .OnComplete(() => toast.SceneObject.OrNull()?.Destroy());
    }
}
