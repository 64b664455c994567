using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace _0.SeftoLib.Splash;

/// <summary>Blinks a cover over the screen, so that something can change behind it.</summary>
public sealed class FadeUI : Component
{
    public required CanvasGroup canvasGroup { private get; init; }
    public float fadeDuration { private get; init; } = 0.15f;

    public void Fade(Action? onFadeComplete)
    {
        SceneObject.SetActive(true);
        Tween.Sequence(this)
            .Append(canvasGroup.TweenFade(1, fadeDuration))
            .AppendCallback(() => onFadeComplete?.Invoke())
            .Append(canvasGroup.TweenFade(0, fadeDuration))
            .OnComplete(() => SceneObject.SetActive(false));
    }
}
