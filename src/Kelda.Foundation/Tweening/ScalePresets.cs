/*
 * Builds tweens of a transform's local scale as extension methods on the preset manager. Overloads
 * with a start value write it to the transform first and then pass on to the overload without one,
 * which tweens from the current scale. TweenScale only forwards to TweenScaleTime, while the
 * velocity form works out its own duration through TravelTime.
 */
using Kelda.Engine.Tweens;

namespace Olvex_Library.Common;

/// <summary>Preset tweens of a transform's local scale; one number stands for all three axes.</summary>
public static class ScalePresets
{
    extension(TweenPresetManager presets)
    {
        public Tween TweenScaleTime(Transform trans, Vector3 to, float duration, bool isUsingUnscaleTime = false) =>
            trans.TweenScale(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenScaleTime(
            Transform trans, Vector3 start, Vector3 to, float duration, bool isUsingUnscaleTime = false)
        {
            trans.LocalScale = start;
            return presets.TweenScaleTime(trans, to, duration, isUsingUnscaleTime);
        }

        public Tween TweenScaleTime(Transform trans, float to, float duration, bool isUsingUnscaleTime = false) =>
            trans.TweenScale(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenScaleTime(Transform trans, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            // Overwrites all three axes, so unequal proportions are lost before the tween begins.
            trans.LocalScale = new Vector3(start);
            return presets.TweenScaleTime(trans, to, duration, isUsingUnscaleTime);
        }

        public Tween TweenScale(Transform trans, float to, float duration, bool isUsingUnscaleTime = false) =>
            presets.TweenScaleTime(trans, to, duration, isUsingUnscaleTime);

        public Tween TweenScale(Transform trans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
            presets.TweenScaleTime(trans, start, to, duration, isUsingUnscaleTime);

        public Tween TweenScaleY(Transform trans, float to, float duration, bool isUsingUnscaleTime = false) =>
            trans.TweenScaleY(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenScaleY(Transform trans, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            // Only Y jumps to the start value; X and Z keep their present scale.
            trans.LocalScale = trans.LocalScale with { Y = start };
            return presets.TweenScaleY(trans, to, duration, isUsingUnscaleTime);
        }

        // The X axis alone decides the duration, which suits a uniform scale: from 1 to 2 at
        // velocity 4 takes 0.25 seconds, whatever Y and Z are. Velocity must be above zero.
        public Tween TweenScaleVelocity(Transform trans, float to, float velocity, bool isUsingUnscaleTime = false) =>
            trans.TweenScale(to, TravelTime.Of(trans.LocalScale.X, to, velocity)).OnRealTime(isUsingUnscaleTime);

        public Tween TweenScaleVelocity(
            Transform trans, float start, float to, float velocity, bool isUsingUnscaleTime = false)
        {
            // Has to precede the call below, which reads LocalScale.X to work out the duration.
            trans.LocalScale = new Vector3(start);
            return presets.TweenScaleVelocity(trans, to, velocity, isUsingUnscaleTime);
        }
    }
}
