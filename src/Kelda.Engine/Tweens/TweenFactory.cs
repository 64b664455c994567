namespace Kelda.Engine.Tweens;

/// <summary>Makes and kills tweens. A shortcut for a new kind of target is one line over <c>Tween.To</c>.</summary>
public static class TweenFactory
{
    extension(Tween)
    {
        public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
            Tween.Custom(target, duration, get, (start, t) => set(float.Lerp(start, end, t)));

        public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
            Tween.Custom(target, duration, get, (start, t) => set(Vector2.Lerp(start, end, t)));

        public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
            Tween.Custom(target, duration, get, (start, t) => set(Vector3.Lerp(start, end, t)));

        public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
            Tween.Custom(target, duration, get, (start, t) => set(Color.Lerp(start, end, t)));

        public static Tween To(object? target, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
            Tween.Custom(target, duration, get, (start, t) => set(Quaternion.Slerp(start, end, t)));

        /// <summary>Captures a start value when it begins, then applies it with the eased progress.</summary>
        public static Tween Custom<T>(object? target, float duration, Func<T> capture, Action<T, float> apply) =>
            new PropertyTween<T>(target, duration, capture, apply);

        public static Tween Value(float from, float to, float duration, Action<float>? onUpdate) =>
            Tween.To(null, () => from, value => onUpdate?.Invoke(value), to, duration);

        /// <summary>Calls back after some game time.</summary>
        public static Tween Delay(float seconds, Action? callback) => new Interval(seconds).OnComplete(callback);

        /// <summary>Calls back after some real time, whatever the time scale.</summary>
        public static Tween RealDelay(float seconds, Action? callback) => Tween.Delay(seconds, callback).OnRealTime();

        public static Sequence Sequence(object? target = null) => new(target);

        public static void KillAll() => GameLoop.Current.Tweens.Kill(null, complete: false);

        public static void KillAllOf(object target, bool complete = false) => GameLoop.Current.Tweens.Kill(target, complete);

        /// <summary>Makes room for that many tweens at once.</summary>
        public static void Reserve(int capacity) => GameLoop.Current.Tweens.Reserve(capacity);
    }

    public static void KillTweens(this EngineObject target, bool complete = false) => Tween.KillAllOf(target, complete);
}
