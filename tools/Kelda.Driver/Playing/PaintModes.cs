namespace Kelda.Driver.Playing;

/// <summary>Whole levels of the modes that begin with a brush or a special can, by touch.</summary>
public static class PaintModes
{
    extension(GameRun game)
    {
        /// <summary>Plays a mode from the home screen to the end screen.</summary>
        /// <param name="paints">The items of its first step, laid on in bands.</param>
        /// <param name="midway">Runs in the middle of each step's work.</param>
        public void DecorateCase(GAMEMODE mode, IReadOnlyList<string> paints, Action<STEP>? midway = null)
        {
            game.StartMode(mode);
            foreach (var kind in StepFlow.instance.Steps.Select(step => step.step).ToList())
            {
                game.WaitForStep(kind);
                game.Work(kind, paints, () => midway?.Invoke(kind));
                if (game.OpenStep is not null)
                    game.TapPastAd("Done");
            }
            game.WaitForEndScreen();
        }

        void Work(STEP kind, IReadOnlyList<string> paints, Action midway)
        {
            switch (kind)
            {
                case STEP.Acrylic or STEP.Colorful or STEP.Halloween:
                    game.PaintCase(paints, midway);
                    break;
                case STEP.Blur or STEP.Glue:
                    game.ScrubUntilDone(midway);
                    break;
                case STEP.Glitter:
                    game.PaintBand(0.85f, -0.85f, passes: 4, midway);
                    break;
                case STEP.Sticker2D:
                    game.StickOnAFew();
                    midway();
                    break;
                default:
                    game.Advance(1);
                    game.Tap(((DecoratingStep)game.OpenStep!).spawnItem.Children[0]);
                    game.Advance(1);
                    midway();
                    break;
            }
        }
    }
}
