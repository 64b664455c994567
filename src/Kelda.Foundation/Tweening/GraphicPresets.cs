/*
 * Wraps the engine's tweens of images, labels, canvas groups and sprites as extension members of
 * TweenPresetManager. Forms without a start leave the target's present value alone; forms with one
 * write it to the target during the call, then tween on to the end value. Velocity forms only work
 * out a duration. Each path passes isUsingUnscaleTime to OnRealTime, so game time is the default.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>Preset tweens of fills, colours, fades and typed-out text.</summary>
public static class GraphicPresets
{
    extension(TweenPresetManager presets)
    {
        public Tween TweenFillImageTime(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
            image.TweenFill(to, duration).OnRealTime(isUsingUnscaleTime);

        // Three numbers after the image mean start, end and duration: 0, 1, 2 empties the image at
        // once and fills it over a duration of 2.
        public Tween TweenFillImageTime(Image image, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            image.FillAmount = start;
            return presets.TweenFillImageTime(image, to, duration, isUsingUnscaleTime);
        }

        // The duration comes from the fill amount at the time of the call, so a later change to
        // the fill does not alter it.
        public Tween TweenFillImageVelocity(Image image, float to, float velocity, bool isUsingUnscaleTime = false) =>
            image.TweenFill(to, TravelTime.Of(image.FillAmount, to, velocity)).OnRealTime(isUsingUnscaleTime);

        public Tween TweenFillImageVelocity(
            Image image, float start, float to, float velocity, bool isUsingUnscaleTime = false)
        {
            // Has to be set first, because the form called next reads FillAmount to work out the
            // duration.
            image.FillAmount = start;
            return presets.TweenFillImageVelocity(image, to, velocity, isUsingUnscaleTime);
        }

        public Tween TweenChangeAlphaImage(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
            image.TweenFade(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenChangeAlphaImage(
            Image image, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            // Takes effect at once, so the image shows the start alpha even before the tween's
            // first step.
            image.Alpha = start;
            return presets.TweenChangeAlphaImage(image, to, duration, isUsingUnscaleTime);
        }

        public Tween TweenColorImage(Image image, Color to, float duration, bool isUsingUnscaleTime = false) =>
            image.TweenColor(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenColorImage(Image image, Color start, Color to, float duration, bool isUsingUnscaleTime = false)
        {
            // Replaces the whole colour, alpha included, so a fade set earlier on this image is
            // lost.
            image.Color = start;
            return presets.TweenColorImage(image, to, duration, isUsingUnscaleTime);
        }

        public Tween TweenerColorText(Label text, Color to, float duration, bool isUsingUnscaleTime = false) =>
            text.TweenColor(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenerColorText(Label text, Color start, Color to, float duration, bool isUsingUnscaleTime = false)
        {
            // As with images, the label takes the complete start colour, with its alpha, before
            // the tween is made.
            text.Color = start;
            return presets.TweenerColorText(text, to, duration, isUsingUnscaleTime);
        }

        public Tween TweenChangeAlphaText(Label text, float to, float duration, bool isUsingUnscaleTime = false) =>
            text.TweenFade(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenChangeAlphaText(Label text, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            // Writes only the alpha and leaves the label's colour to its other settings.
            text.Alpha = start;
            return presets.TweenChangeAlphaText(text, to, duration, isUsingUnscaleTime);
        }

        // Linear easing keeps the letters coming at an even pace, which the seconds per letter in
        // TweenRunTextVelocity depend on.
        public Tween TweenRunTextTime(Label text, string st, float duration, bool isUsingUnscaleTime = false) =>
            text.TweenText(st, duration).WithEase(Ease.Linear).OnRealTime(isUsingUnscaleTime);

        // Despite the name, the last number is time per letter, so a larger one is slower: 20
        // letters at 0.05 take 1 second. Length counts every char of the string, spaces too, and
        // an empty text gives a duration of 0.
        public Tween TweenRunTextVelocity(Label text, string st, float secondPerLetter, bool isUsingUnscaleTime = false) =>
            presets.TweenRunTextTime(text, st, st.Length * secondPerLetter, isUsingUnscaleTime);

        public Tween TweenChangeAlphaCanvasGroup(CanvasGroup group, float to, float duration, bool isUsingUnscaleTime = false) =>
            group.TweenFade(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenChangeAlphaCanvasGroup(
            CanvasGroup group, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            // Set on the group, so everything the group covers jumps to the start alpha together
            // before the tween is built.
            group.Alpha = start;
            return presets.TweenChangeAlphaCanvasGroup(group, to, duration, isUsingUnscaleTime);
        }

        public Tween TweenChangeAlphaSpriteRend(
            SpriteRenderer spriteRend, float to, float duration, bool isUsingUnscaleTime = false) =>
            spriteRend.TweenFade(to, duration).OnRealTime(isUsingUnscaleTime);

        public Tween TweenChangeAlphaSpriteRend(
            SpriteRenderer spriteRend, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            // The sprite's start alpha goes through the shared helper here, where the other fades
            // assign an Alpha property. It must still precede the tween.
            Master.ChangeAlpha(spriteRend, start);
            return presets.TweenChangeAlphaSpriteRend(spriteRend, to, duration, isUsingUnscaleTime);
        }

        // Sprite colours have only this form, with a required start, so it builds the tween itself
        // and does not pass on to a shorter overload.
        public Tween TweenColorSpriteRend(
            SpriteRenderer spriteRend, Color start, Color to, float duration, bool isUsingUnscaleTime = false)
        {
            spriteRend.Color = start;
            return spriteRend.TweenColor(to, duration).OnRealTime(isUsingUnscaleTime);
        }
    }
}
