/*
 * Checks that the swipe hint repeats its whole gesture by recording the hand's place, its opacity
 * and the ripple's opacity at each frame for three turns, and then examining the recorded list.
 */
using Kelda.Content.Theme;

namespace Kelda.Game.Tests.Hands;

public sealed class HandHintTests
{
    // A press, the stroke, the lift: one turn of the swipe's gesture.
    const float Turn = 0.3f + 0.55f + 0.45f;

    [Fact]
    public void TheHandPressesWithARippleSwipesAndFadesAndDoesItAgainAndAgain()
    {
        using var game = GameRun.Empty();
        var hint = Hints.SwipeHint(new Vector2(400, 0));
        game.Add(Layouts.ScreenCanvas("Hint", 0, hint));
        var gesture = hint.Get<HandGesture>()!;

        List<(float X, float Alpha, float Ripple)> frames = [];
        for (var frame = 0; frame < 3 * Turn / game.FrameSeconds; frame++)
        {
            game.Step();
            frames.Add((gesture.Hand.RectTransform.AnchoredPosition.X, gesture.Hand.Alpha, gesture.Ripple.Alpha));
        }

        // Counts the frames where the hand passes the middle of its 400-unit stroke going right.
        // The way back to the start does not count, so three turns give exactly three swipes, and
        // the ripple is counted in the same way.
        var swipes = frames.Zip(frames.Skip(1)).Count(pair => pair.First.X < 200 && pair.Second.X >= 200);
        var ripples = frames.Zip(frames.Skip(1)).Count(pair => pair.First.Ripple < 0.5f && pair.Second.Ripple >= 0.5f);
        Assert.Equal((3, 3), (swipes, ripples));
        // The hand may travel up to 60 units beyond the stroke itself.
        Assert.InRange(frames.Max(frame => frame.X) - frames.Min(frame => frame.X), 400, 460);
        Assert.InRange(frames.Min(frame => frame.Alpha), 0, 0.05f);
        Assert.Equal(1, frames.Max(frame => frame.Alpha), 0.01f);
    }
}
