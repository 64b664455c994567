/*
 * Builds tweens of a rect's size and anchored position as extension methods on the preset manager,
 * and hands each tween back so that the caller can chain onto it or stop it. An overload without a
 * start value tweens from wherever the rect stands. Its twin with a start value writes that value
 * to the rect and then calls the shorter overload, so the tween itself is made in one place. The
 * velocity forms turn speed into a duration through TravelTime and then tween as the timed forms
 * do.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>Preset tweens of a rect's size and anchored position.</summary>
public static class RectPresets
{
    extension(TweenPresetManager presets)
    {
        public Tween TweenSizeDelta(RectTransform rect, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
            rect.TweenSizeDelta(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenSizeDelta(
            RectTransform rect, Vector2 start, Vector2 to, float duration, bool isUsingUnscaleTime = false)
        {
            rect.SizeDelta = start;
            return presets.TweenSizeDelta(rect, to, duration, isUsingUnscaleTime);
        }

        // The setter reads SizeDelta afresh at each step and replaces Y alone, so a width changed
        // by other code during the tween is kept.
        public Tween TweenSizeDeltaY(RectTransform rect, float to, float duration, bool isUsingUnscaleTime = false) =>
            Tween.To(rect, () => rect.SizeDelta.Y, y => rect.SizeDelta = rect.SizeDelta with { Y = y }, to, duration)
                .OnRealTime(isUsingUnscaleTime);

        public Tween TweenSizeDeltaY(
            RectTransform rect, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            // Takes effect before the tween exists, so the rect never shows its old height while
            // the tween waits for its first step.
            rect.SizeDelta = rect.SizeDelta with { Y = start };
            return presets.TweenSizeDeltaY(rect, to, duration, isUsingUnscaleTime);
        }

        public Tween TweenMoveAnchorTime(RectTransform rect, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
            rect.TweenAnchoredPosition(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenMoveAnchorTime(
            RectTransform rect, Vector2 start, Vector2 to, float duration, bool isUsingUnscaleTime = false)
        {
            rect.AnchoredPosition = start;
            return presets.TweenMoveAnchorTime(rect, to, duration, isUsingUnscaleTime);
        }

        // The duration is worked out once, from the straight distance still to go: (0, 0) to (300,
        // 400) at 250 is 500 / 250 = 2 seconds. Velocity must be above zero, since it is the
        // divisor.
        public Tween TweenMoveAnchorVelocity(RectTransform rect, Vector2 to, float velocity, bool isUsingUnscaleTime = false) =>
            rect.TweenAnchoredPosition(to, TravelTime.Of(rect.AnchoredPosition, to, velocity)).OnRealTime(isUsingUnscaleTime);

        public Tween TweenMoveAnchorVelocity(
            RectTransform rect, Vector2 start, Vector2 to, float velocity, bool isUsingUnscaleTime = false)
        {
            // Must come before the call below, which measures the distance from the rect's current
            // position.
            rect.AnchoredPosition = start;
            return presets.TweenMoveAnchorVelocity(rect, to, velocity, isUsingUnscaleTime);
        }

        public Tween TweenMoveAnchorTimeX(RectTransform rect, float to, float duration, bool isUsingUnscaleTime = false) =>
            rect.TweenAnchoredX(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenMoveAnchorTimeX(
            RectTransform rect, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = start };
            return presets.TweenMoveAnchorTimeX(rect, to, duration, isUsingUnscaleTime);
        }

        // Only the horizontal gap counts, and without its sign: X from 100 to -50 at 300 takes 150
        // / 300 = 0.5 seconds. Velocity is therefore positive for leftward moves too.
        public Tween TweenMoveAnchorVelocityX(RectTransform rect, float to, float velocity, bool isUsingUnscaleTime = false) =>
            rect.TweenAnchoredX(to, TravelTime.Of(rect.AnchoredPosition.X, to, velocity)).OnRealTime(isUsingUnscaleTime);

        public Tween TweenMoveAnchorVelocityX(
            RectTransform rect, float start, float to, float velocity, bool isUsingUnscaleTime = false)
        {
            // Moves X alone and leaves Y; the duration below is then measured from this new X.
            rect.AnchoredPosition = rect.AnchoredPosition with { X = start };
            return presets.TweenMoveAnchorVelocityX(rect, to, velocity, isUsingUnscaleTime);
        }

        public Tween TweenMoveAnchorTimeY(RectTransform rect, float to, float duration, bool isUsingUnscaleTime = false) =>
            rect.TweenAnchoredY(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenMoveAnchorTimeY(
            RectTransform rect, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = start };
            return presets.TweenMoveAnchorTimeY(rect, to, duration, isUsingUnscaleTime);
        }

        // Times the move by the vertical gap alone, so the rect's X has no bearing on the
        // duration.
        public Tween TweenMoveAnchorVelocityY(RectTransform rect, float to, float velocity, bool isUsingUnscaleTime = false) =>
            rect.TweenAnchoredY(to, TravelTime.Of(rect.AnchoredPosition.Y, to, velocity)).OnRealTime(isUsingUnscaleTime);

        public Tween TweenMoveAnchorVelocityY(
            RectTransform rect, float start, float to, float velocity, bool isUsingUnscaleTime = false)
        {
            // Set first for the same reason as X above: the shorter overload reads Y back to find
            // the distance.
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = start };
            return presets.TweenMoveAnchorVelocityY(rect, to, velocity, isUsingUnscaleTime);
        }
    }
}
