/*
 * Builds tweens that read and write one property of an interface object or sprite through a pair
 * of lambdas. The getter runs when the tween begins, after any delay, so the start value is the
 * one current then and not at the call. The object itself is passed as the target, so that
 * KillAllOf can find its tweens. Two tweens that write the same property overwrite each other
 * every frame; outside a sequence the one made later has the last word.
 */
using Kelda.Engine.Tweens;

namespace Kelda.Engine.UI;

/// <summary>Tweens of rectangles, graphics and groups.</summary>
public static class InterfaceTweens
{
    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration);

        // The setter reads the position afresh and replaces X alone, so this can run beside
        // TweenAnchoredY, but TweenAnchoredPosition would contend with it for X.
        public Tween TweenAnchoredX(float to, float duration) => Tween.To(
            rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, to, duration);

        public Tween TweenAnchoredY(float to, float duration) => Tween.To(
            rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, duration);

        public Tween TweenSizeDelta(Vector2 to, float duration) =>
            Tween.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, to, duration);
    }

    extension(Graphic graphic)
    {
        // Writes alpha as well, so it competes with a TweenFade on the same graphic.
        public Tween TweenColor(Color to, float duration) =>
            Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, to, duration);

        public Tween TweenFade(float to, float duration) =>
            Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, duration);
    }

    extension(SpriteRenderer renderer)
    {
        public Tween TweenColor(Color to, float duration) =>
            Tween.To(renderer, () => renderer.Color, value => renderer.Color = value, to, duration);

        public Tween TweenFade(float to, float duration) =>
            Tween.To(renderer, () => renderer.Color.A, alpha => renderer.Color = renderer.Color with { A = alpha }, to, duration);
    }

    /// <summary>
    /// TweenText assigns the whole text in its capture step, so the old text stays until a delay
    /// has passed. Progress is cut down to whole characters: 0.25 of 10 shows 2.
    /// </summary>
    extension(Label label)
    {
        /// <summary>Types a text out letter by letter; tags take no time and the lines do not shift as it grows.</summary>
        public Tween TweenText(string text, float duration) => Tween.Custom(label, duration, () => label.Text = text,
            (_, t) => label.VisibleCharacters = t < 1 ? (int)(t * label.CharacterCount) : Label.AllCharacters);

        // The start is capped at the text's length, so no time goes to characters that do not
        // exist. The cast drops fractions: halfway from 0 to 5 shows 2.
        public Tween TweenVisibleCharacters(int to, float duration) => Tween.To(label,
            () => Math.Min(label.VisibleCharacters, label.CharacterCount),
            count => label.VisibleCharacters = (int)count, to, duration);
    }

    /// <summary>
    /// Alpha clamps what it is given to the range 0 to 1, so an ease that overshoots is cut off
    /// there. The group's touch settings stay as they are.
    /// </summary>
    public static Tween TweenFade(this CanvasGroup group, float to, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, to, duration);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, to, duration);

    /// <summary>A fill tween to play again and again with <see cref="ReplayedTween.Play"/>; it rests until then.</summary>
    public static ReplayedTween ReplayedFill(this Image image) =>
        new(image, () => image.FillAmount, value => image.FillAmount = value);
}
