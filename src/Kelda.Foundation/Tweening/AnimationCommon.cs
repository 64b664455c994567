using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace _0.SeftoLib.Scripts.Common;

/// <summary>How popups come and go. They come on real time, because game time may be standing still.</summary>
public static class AnimationCommon
{
    public static void ScaleInPopup(SceneNode obj) =>
        obj.Transform.Scaled(0.5f).TweenScale(1, 0.3f).WithEase(Ease.OutBack).OnRealTime();

    public static void FadeInPopup(CanvasGroup obj, float time)
    {
        obj.Alpha = 0;
        obj.TweenFade(1, time).OnRealTime();
        obj.Transform.Scaled(1.05f).TweenScale(1, time).OnRealTime();
    }

    public static Sequence FadeOutPopup(CanvasGroup obj, float time) => Tween.Sequence(obj)
        .Append(obj.TweenFade(0, time))
        .Join(obj.Transform.Scaled(1).TweenScale(0.9f, time));

    public static void ScaleOutPopup() { }
}
