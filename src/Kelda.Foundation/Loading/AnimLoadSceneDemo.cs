using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>The sample loading animation: a panel that names the scene, lingers and fades away.</summary>
public sealed class AnimLoadSceneDemo : AnimLoadSceneBase
{
    const float LingerSeconds = 1;
    const float FadeSeconds = 0.5f;

    Tween? closing;

    public required CanvasGroup panelCanvas { get; init; }
    public required Label sceneText { get; init; }

    public override void StartLoad(string sceneName)
    {
        // A load that follows hard on another must not have its panel faded by the first.
        closing?.Kill();
        panelCanvas.SceneObject.SetActive(true);
        sceneText.Text = sceneName;
        panelCanvas.Alpha = 1;
    }

    public override void EndLoad(string sceneName, Action? onComplete) =>
        closing = Tween.Delay(LingerSeconds, () => FadeOut(onComplete)).WithTarget(this);

    void FadeOut(Action? onComplete) =>
        closing = TweenPresetManager.Ins.TweenChangeAlphaCanvasGroup(panelCanvas, 1, 0, FadeSeconds).OnComplete(() =>
        {
            panelCanvas.SceneObject.SetActive(false);
            onComplete?.Invoke();
        });
}
