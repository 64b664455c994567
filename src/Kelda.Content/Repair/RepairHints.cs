using Kelda.Content.Steps;
using Kelda.Engine.Animation;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Hands;

namespace Kelda.Content.Repair;

/// <summary>A hand on the canvas with a few words below it, as the animator that a repair step shows and hides.</summary>
public static class RepairHints
{
    const float SwipeLength = 440;
    const float PopSeconds = 0.3f;

    public static Animator Tap(string words) =>
        Hint("Tutorial", words, TapHint().Anchored(Alignment.Center, 0, StepPanels.CaseCentre.Y));

    public static Animator Hold(string words) => Hint("tut", words, DragHint(Vector2.Zero).Anchored(Alignment.Center, 372, -310));

    /// <param name="direction">-1 to the left, 1 to the right.</param>
    public static Animator Swipe(string words, int direction, float height) => Hint("Tutorial", words,
        Picture(Icons.Arrow, 190).Turned(0, 0, direction > 0 ? 0 : 180)
            .Anchored(Alignment.Center, -direction * SwipeLength * 0.3f, height + 200),
        SwipeHint(new Vector2(direction * SwipeLength, 0)).Anchored(Alignment.Center, -direction * SwipeLength / 2, height));

    /// <summary>Gives a hand in the scene words that come and go with it.</summary>
    public static TutorialPointer Saying(this TutorialPointer hand, string words) =>
        hand.Holding(StepPanels.StepCanvas(Words(words).PoppingIn()));

    static Label Words(string words) => Title(words, 76).Sized(900, 120).Anchored(Alignment.Bottom, 0, TrayTop - 60);

    static Animator Hint(string state, string words, params SceneNode[] gesture)
    {
        var caption = Words(words);
        var pop = new AnimationClip(PopSeconds).Scale(caption.Transform, phase => Ease.OutBack.Evaluate(phase));
        return Sheet(words, [caption, .. gesture]).Inactive().Add(new Animator(state, pop) { UsesRealTime = true });
    }
}
