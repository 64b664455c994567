using Kelda.Content.Workshop;
using Kelda.Engine.Rendering;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Player;
using Kelda.Game.Screens;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Drier;
using Kelda.Game.Steps.Glue;
using Kelda.Game.Steps.Popit;
using Kelda.Game.Steps.Repair;

namespace Kelda.Driver.Playing;

/// <summary>A scripted player who looks at the screen before each move, so that it is no matter if an ad spoils one.</summary>
public static class Recovering
{
    const double SecondsForALevel = 240;
    const double GlanceSeconds = 0.25;

    static readonly Vector2 MidScreen = Screen.Size / 2;
    static readonly Vector2 SwipeRight = new(170, 0);
    static readonly string[] WaysOutOfSheets = ["Accept", "Not now", "Close"];

    static readonly string[] WaysOn =
    [
        "No ad yet/OK", "New feature/Tap to continue", "Rate us/Later", "End screen/No thanks", "Settings/Close", "Tool shop/Close",
        "Decor screen/Back", "Home/Skip", "Home/PLAY", "Done", "Retry",
    ];

    extension(GameRun game)
    {
        /// <summary>From any screen or half-done step, plays until a level has been paid for and the home screen is back.</summary>
        /// <param name="mode">What to play if there is a choice; it must be unlocked.</param>
        public void RecoverAndFinishLevel(GAMEMODE mode = GAMEMODE.SPRAY)
        {
            var before = (UserLevel.Level, UserLevel.PlaysAtLevel);
            var deadline = game.Clock.Seconds + SecondsForALevel;
            while (before == (UserLevel.Level, UserLevel.PlaysAtLevel) || !(game.CanTap("PLAY") || game.CanTap("Home/Skip")))
            {
                if (game.Clock.Seconds > deadline)
                    throw game.Failure($"No level was finished. Step: {game.StepInPlay?.step}. To be tapped: {Aim.Choices()}.");
                game.MoveOn(mode);
            }
        }

        /// <summary>One short move towards the end of a level.</summary>
        public void MoveOn(GAMEMODE mode)
        {
            if (game.Loop.IsMinimized)
                game.Resume();
            else if ((game.Loop.SystemLayer.SuspendsGame ? WaysOutOfSheets : WaysOn).FirstOrDefault(game.CanTap) is { } way)
                game.Tap(way);
            else if (game.Loop.IsPaused)
                game.Step();
            else if (game.StepInPlay is { } step)
                game.WorkOn(step);
            else if (SceneManager.FindAll<GameMode>().Find(card => card.gameModeSO.gameMode == mode) is { } card)
                game.ReachFor(card.SceneObject);
            game.Advance(GlanceSeconds);
        }

        StepBase? StepInPlay => SceneManager.Find<StepFlow>() is null ? null : game.OpenStep;

        void ReachFor(SceneObject card)
        {
            game.ScrollIntoView(card);
            if (card.ActiveInHierarchy && Aim.At(card) is { } point)
                game.Tap(point);
        }

        void WorkOn(StepBase step)
        {
            switch (step)
            {
                case BlurStep or GlueCoverageStep:
                    game.ScrubOnce(step);
                    break;
                case PopitStep when game.Bubbles.Find(bubble => !bubble.IsClicked) is { } bubble:
                    game.Tap(Seen(bubble.Centre));
                    break;
                case PeelGlassStep:
                    game.Tap(MidScreen);
                    break;
                case ScreenOutStep { nextStep: false }:
                    game.Drag(MidScreen, MidScreen, seconds: 1);
                    break;
                case ScreenOutStep:
                    game.Drag(MidScreen, MidScreen - SwipeRight);
                    break;
                case RemoveScreenStep:
                    game.Drag(Seen(game.Case.Phone.TargetCable.Position), Seen(game.Case.Phone.TargetOutCable.Position));
                    break;
                case ChangeScreenStep { nextStep: false }:
                    game.Drag(Seen(game.Case.Phone.TargetCable.Position), Seen(game.Case.Phone.Socket.Position));
                    break;
                case ChangeScreenStep { nextStepCrew: false }:
                    game.Drag(MidScreen, MidScreen + SwipeRight);
                    break;
                case StepUnscrew or ChangeScreenStep when game.Hand is { } hand:
                    game.Tap(Seen(hand.Transform.Position));
                    break;
            }
        }

        void ScrubOnce(StepBase step)
        {
            const int FramesPerPass = 16;
            const float Side = 0.5f, End = 1, Spacing = 0.2f;
            // Each round starts at another height, so that it meets the gaps which the last one left.
            var up = End - (float)(game.Clock.Seconds % Spacing);
            game.Press(On(-Side, up));
            for (var right = Side; up > -End && step.TakesInput; (right, up) = (-right, up - Spacing))
                game.Slide([On(-right, up), On(right, up)], FramesPerPass * game.FrameSeconds);
            game.Release(On(0, up));

            static Vector2 On(float right, float up) => Seen(new Vector3(right, Workbench.CaseTop, up));
        }
    }

    // The camera may still be on its way; a miss is made good by the next move.
    static Vector2 Seen(Vector3 place) => Vector2.Clamp(Camera.Main!.WorldToScreenPoint(place).XY, Vector2.Zero, Screen.Size);
}
