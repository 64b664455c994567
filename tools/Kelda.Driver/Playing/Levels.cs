using Kelda.Content.Workshop;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;

namespace Kelda.Driver.Playing;

/// <summary>Finding one's way through a level.</summary>
public static class Levels
{
    extension(GameRun game)
    {
        /// <summary>The step that takes the player's input now, if any.</summary>
        public StepBase? OpenStep => StepFlow.instance.Current is { TakesInput: true } step ? step : null;

        /// <summary>The case that the steps work on.</summary>
        public PhoneCase Case => StepFlow.instance.PhoneCase ?? throw new DriverException("There is no case on the table.");

        public StepBase WaitForStep(STEP kind)
        {
            game.WaitUntil($"the {kind} step", () => game.OpenStep?.step == kind, 20);
            return game.OpenStep!;
        }

        /// <summary>Rushes through the steps that are left, and collects the pay and the rewards.</summary>
        public void FinishLevelQuickly()
        {
            game.RushToEndScreen();
            game.CollectPay();
            game.DismissRewards();
        }

        /// <summary>Spreads the glue, and presses Done on every other step that is left, which must all have one.</summary>
        public void RushToEndScreen()
        {
            while (true)
            {
                game.WaitUntil("a step or the end screen",
                    () => game.OpenStep is not null || game.CanTap("End screen/No thanks"), 20);
                if (game.OpenStep is not { } open)
                    return;
                if (open.step == STEP.Glue)
                    game.ScrubUntilDone();
                else
                    game.TapPastAd("Done");
            }
        }

        /// <summary>The screen point of a spot on a flat case, given in world units from its middle.</summary>
        public Vector2 OnCase(float right, float up) => game.ScreenPointOf(new Vector3(right, Workbench.CaseTop, up));

        /// <summary>A path that goes to and fro across a flat case, from one height down to another.</summary>
        public Vector2[] Zigzag(float top, float bottom, int passes, float reach = 0.45f) =>
        [
            .. Enumerable.Range(0, 2 * passes).Select(i =>
                game.OnCase((i + 1) / 2 % 2 == 0 ? -reach : reach, Scalar.Lerp(top, bottom, i / 2 / MathF.Max(1, passes - 1)))),
        ];

        /// <summary>Keeps a finger going over the whole case until the open step ends by itself.</summary>
        /// <param name="midway">Runs once with the finger down, when the work is well under way.</param>
        public void ScrubUntilDone(Action? midway = null)
        {
            const int MostRounds = 6;
            const double SecondsPerLeg = 0.14;
            var step = game.OpenStep ?? throw new DriverException("No step is open.");
            var path = game.Zigzag(0.9f, -0.9f, passes: 9);
            game.Press(path[0]);
            for (var leg = 0; step.TakesInput; leg++)
            {
                if (leg == MostRounds * path.Length)
                    throw new DriverException($"The {step.step} step does not end, however long the case is gone over.");
                game.Slide([path[leg % path.Length], path[(leg + 1) % path.Length]], SecondsPerLeg);
                if (leg == path.Length / 2)
                    midway?.Invoke();
            }
            game.Release(path[0]);
        }
    }
}
