/*
 * Plays a phone repair by touch, from peeling the glass to gluing the new screen. RepairPhone
 * calls the moves in the order in which the steps open, and most of them first wait for their own
 * step. PlugIn, CloseScreen and PutScrewsBack all work within the one ChangeScreen step, so they
 * have to follow each other in that order. Screws go out and in through FollowHand, and LookAfter
 * paces the moves.
 */
using Kelda.Game.Hands;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Repair;

namespace Kelda.Driver.Playing;

/// <summary>Repairs a phone by doing what the hints show. Where a move takes a look, it offers it the phases by name.</summary>
public static class RepairMoves
{
    /// <summary>
    /// Fixed coordinates, not derived from Screen.Size: they are the middle of a screen of 540 by
    /// 960.
    /// </summary>
    static readonly Vector2 MidScreen = new(270, 480);
    /// <summary>
    /// Added to MidScreen it closes the phone, ending at x = 440; subtracted it opens it, ending at
    /// x = 100.
    /// </summary>
    static readonly Vector2 SwipeRight = new(170, 0);

    extension(GameRun game)
    {
        /// <summary>The hand that is pointing at something, if any.</summary>
        public TutorialPointer? Hand => SceneManager.Find<TutorialPointer>();

        /// <summary>From the cracked glass to the glued screen.</summary>
        public void RepairPhone(Action<string>? look = null)
        {
            game.PeelGlass(look);
            game.TakeScrewsOut(look);
            game.PryOpen(look);
            game.Unplug(look);
            game.PlugIn(look);
            game.CloseScreen(look);
            game.PutScrewsBack(look);
            game.WaitForStep(STEP.GlueScreen);
            game.Advance(1);
            game.ScrubUntilDone(() => look?.Invoke("screen-glue"));
        }

        public void PeelGlass(Action<string>? look = null)
        {
            game.WaitForStep(STEP.PeelGlass);
            game.LookAfter(1.4, "cracked", look);
            game.Tap(MidScreen);
            game.LookAfter(0.8, "peeling", look);
        }

        public void TakeScrewsOut(Action<string>? look = null) =>
            game.FollowHand(game.WaitForStep(STEP.ScrewOut), "unscrew", look);

        public void PryOpen(Action<string>? look = null)
        {
            var step = (ScreenOutStep)game.WaitForStep(STEP.ScreenOut);
            game.LookAfter(0.9, "pry-hint", look);
            game.Press(MidScreen);
            game.LookAfter(1.2, "prying", look);
            // The finger stays down until the step itself sets nextStep; only then does the swipe
            // to the left follow.
            game.WaitUntil("the prying to end", () => step.nextStep);
            game.Release(MidScreen);
            game.LookAfter(0.6, "open-hint", look);
            game.Drag(MidScreen, MidScreen - SwipeRight, 0.2);
            game.LookAfter(0.3, "opening", look);
        }

        public void Unplug(Action<string>? look = null)
        {
            game.WaitForStep(STEP.RemoveScreen);
            game.LookAfter(0.8, "inside", look);
            game.DragPlugTo(game.Case.Phone.TargetOutCable.Position);
            game.LookAfter(0.25, "screen-leaving", look);
        }

        public void PlugIn(Action<string>? look = null)
        {
            var step = (ChangeScreenStep)game.WaitForStep(STEP.ChangeScreen);
            game.WaitForHand();
            game.LookAfter(0.4, "new-screen", look);
            game.DragPlugTo(game.Case.Phone.Socket.Position);
            game.WaitUntil("the plug to seat", () => step.nextStep);
        }

        // Waits for no step of its own: it counts on PlugIn having returned, which happens once
        // the plug has seated.
        public void CloseScreen(Action<string>? look = null)
        {
            game.LookAfter(0.6, "close-hint", look);
            game.Drag(MidScreen, MidScreen + SwipeRight, 0.2);
            game.LookAfter(0.55, "closing", look);
        }

        public void PutScrewsBack(Action<string>? look = null) =>
            game.FollowHand(game.WaitForStep(STEP.ChangeScreen), "screw-in", look);

        // Both screen points are worked out before the finger goes down, the first from where the
        // cable is at that moment.
        public void DragPlugTo(Vector3 place) =>
            game.Drag(game.ScreenPointOf(game.Case.Phone.TargetCable.Position), game.ScreenPointOf(place), 0.4);

        public void WaitForHand() => game.WaitUntil("a pointing hand", () => game.Hand is not null);

        void FollowHand(StepBase step, string phase, Action<string>? look)
        {
            // One round per screw, until the step stops taking input. Clearing look after the
            // first round means that only the first screw is shown, as "unscrew-hint" and
            // "unscrew" for example.
            for (; step.TakesInput; look = null)
            {
                game.WaitForHand();
                game.LookAfter(1.5, phase + "-hint", look);
                game.Tap(game.ScreenPointOf(game.Hand!.Transform.Position));
                // A tap that lands takes the hand away at once, so a hand still there means a
                // miss. It comes back for the next screw.
                if (game.Hand is not null)
                    throw game.Failure("A tap where the hand points takes no screw.");
                game.LookAfter(0.75, phase, look);
                game.WaitUntil("the screw to be done", () => game.Hand is not null || !step.TakesInput);
            }
        }

        void LookAfter(double seconds, string phase, Action<string>? look)
        {
            // Time passes even without a look, so a run keeps the same timing either way.
            game.Advance(seconds);
            look?.Invoke(phase);
        }
    }
}
