using Kelda.Game.Steps;

namespace Kelda.Driver.Playing;

/// <summary>Working the cans, the paint brush and the glitter shaker by touch.</summary>
public static class PaintMoves
{
    const double SecondsPerPass = 0.3;

    extension(GameRun game)
    {
        /// <summary>Scrolls to the cell of that item in the open step's tray, and taps it.</summary>
        public void PickItem(string name)
        {
            var cell = game.CellOf(name);
            game.ScrollIntoView(cell);
            game.Tap(cell);
        }

        public Transform CellOf(string name) =>
            (game.OpenStep as DecoratingStep)?.spawnItem.Find(name) ?? throw game.Failure($"No tray offers '{name}'.");

        /// <summary>Goes to and fro over a band of the case, whose heights are world units from its middle.</summary>
        /// <param name="midway">Runs with the finger down, in the middle of a pass and past half of the band.</param>
        public void PaintBand(float top, float bottom, int passes, Action? midway = null)
        {
            var path = game.Zigzag(top, bottom, passes, reach: 0.5f);
            var pause = passes / 2 * 2;
            var halfway = Vector2.Lerp(path[pause], path[pause + 1], 0.5f);
            game.Press(path[0]);
            game.Advance(0.15);
            game.Slide([.. path[..(pause + 1)], halfway], SecondsPerPass * (passes / 2 + 0.5));
            midway?.Invoke();
            game.Slide([halfway, .. path[(pause + 1)..]], SecondsPerPass * (passes - passes / 2 - 0.5));
            game.Release(path[^1]);
        }

        /// <summary>Paints the whole case in bands of these items, from the top down.</summary>
        /// <param name="midway">Runs with the finger down, in the middle band or the one after it.</param>
        public void PaintCase(IReadOnlyList<string> items, Action? midway = null)
        {
            const float Top = 0.93f, PassSpacing = 0.2f;
            var passes = (int)MathF.Ceiling(2 * Top / PassSpacing / items.Count);
            var spacing = 2 * Top / (passes * items.Count - 1);
            for (var i = 0; i < items.Count; i++)
            {
                game.PickItem(items[i]);
                var top = Top - i * passes * spacing;
                game.PaintBand(top, top - (passes - 1) * spacing, passes, i == items.Count / 2 ? midway : null);
            }
        }
    }
}
