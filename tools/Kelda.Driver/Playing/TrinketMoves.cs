using Kelda.Engine.Collision;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Charms;
using Kelda.Game.Steps.Popit;

namespace Kelda.Driver.Playing;

/// <summary>The charm, strap and pop-it steps, by touch.</summary>
public static class TrinketMoves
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

        /// <summary>
        /// Picks a charm once the case stands up, moves it beside the camera, and turns the case to look at it.
        /// </summary>
        public void HangCharm(string name, Action<string> look)
        {
            var (from, to) = (new Vector2(60, 420), new Vector2(210, 420));
            game.Advance(SettleSeconds);
            game.PickItem(name);
            game.Advance(1.5 * SettleSeconds);
            look("charm");
            game.DragCharmTo(0.22f, 0.36f);
            game.Press(from);
            game.Slide([from, to], 0.2);
            look("charm-turning");
            game.Release(to);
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

        public void PopAllBubbles(Action<string> look)
        {
            game.Advance(1.5 * SettleSeconds);
            look("hint");
            game.PopBubbles(most: 5);
            game.Advance(0.25);
            look("popping");
            game.PopBubbles();
        }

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
