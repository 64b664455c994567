namespace Kelda.Driver.Playing;

/// <summary>The charm, strap and pop-it steps, by touch.</summary>
public static class Trinkets
{
    const double SettleSeconds = 1;

    extension(GameRun game)
    {
        public List<PopItNode> Bubbles => game.Case.GetAllInChildren<PopItNode>();

        /// <summary>Where the charm that hangs on the case can be grabbed.</summary>
        public Vector2 CharmPoint => game.ScreenPointOf(game.Find<DraggableOnSurface>().Get<Collider>()!.Bounds.Center);

        /// <summary>The screen point of a spot on the case's face, in the case's own units, however the case is held.</summary>
        public Vector2 OnFace(float right, float up) =>
            game.ScreenPointOf(game.Case.Sticker3DSlot!.Transform.TransformPoint(new Vector3(right, up, 0)));

        /// <summary>Waits for the charm step, and for the case to stand up.</summary>
        public CharmStep WaitForCharms()
        {
            var step = (CharmStep)game.WaitForStep(STEP.Sticker3D);
            game.Advance(SettleSeconds);
            return step;
        }

        public void DragCharmTo(float right, float up)
        {
            const double Seconds = 0.4;
            var (from, to) = (game.CharmPoint, game.OnFace(right, up));
            game.Press(from);
            game.Slide([from, to], Seconds);
            game.Advance(Seconds);
            game.Release(to);
        }

        public void TapBubble(PopItNode bubble) => game.Tap(game.ScreenPointOf(bubble.Centre));

        /// <summary>Lets a demonstration finish, then presses the bubbles that are still up, or only so many of them.</summary>
        public void PopBubbles(int most = int.MaxValue)
        {
            var step = (PopitStep)game.WaitForStep(STEP.Popit);
            game.WaitUntil("the demonstration to end", () => !step._tutorialPlaying);
            foreach (var bubble in game.Bubbles.Where(bubble => !bubble.IsClicked).Take(most).ToList())
                game.TapBubble(bubble);
        }
    }
}
