namespace Kelda.Engine.Tweens;

/// <summary>Chainable settings of a tween, to be given before it first advances or joins a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            tween.Ease = ease;
            tween.Overshoot = overshoot;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.StartDelay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Ties it to a target, to be killed by it and to end when it is destroyed.</summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Plays it <paramref name="passes"/> times in all; the way back of a yoyo counts as a pass.</summary>
        public T Looping(LoopMode mode = LoopMode.Restart, int passes = Tween.Forever)
        {
            tween.LoopMode = mode;
            tween.Passes = passes < 0 ? Tween.Forever : Math.Max(1, passes);
            return tween;
        }

        public T OnRealTime(bool realTime = true)
        {
            tween.UsesRealTime = realTime;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
