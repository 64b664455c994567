/*
 * Sweeps a pressed finger over the case in three zigzag bands from top to bottom, changing cans
 * between bands through the open spraying step.
 */
using Kelda.Game.Steps.Spray;

namespace Kelda.Driver.Playing;

public static class SprayMoves
{
    extension(GameRun game)
    {
        /// <summary>Covers the case in three bands: the can in hand first, then two other unlocked ones.</summary>
        /// <param name="midway">Runs in the last band, with the can spraying.</param>
        public void SprayBands(Action? midway = null)
        {
            const float Top = 0.92f, BandHeight = 0.66f;
            var step = game.OpenStep as SprayCanStep ?? throw game.Failure("No spraying step is open.");
            var cans = step.sprayPreviews.Cells.Where(cell => cell.IsUnlock).OrderBy(cell => cell.Transform.SiblingIndex).ToList();
            for (var band = 0; band < 3; band++)
            {
                // The first band keeps the can in hand. Later bands tap cans 1 and 2 in sibling
                // order, wrapping round, so with two unlocked cans the third band goes back to can
                // 0.
                if (band > 0 && step.spawnItem.SceneObject.ActiveInHierarchy)
                    game.Tap(cans[band % cans.Count]);
                // The tops fall at 0.92, 0.26 and -0.40, so the last band ends at -0.92.
                var top = Top - band * BandHeight;
                var path = game.Zigzag(top, top - 0.52f, passes: 3, reach: 0.52f);
                // Splitting the slide here lets midway run between press and release, with the
                // finger still down.
                var pause = Vector2.Lerp(path[2], path[3], 0.5f);
                game.Press(path[0]);
                game.Advance(0.15);
                game.Slide([.. path[..3], pause], 0.6);
                if (band == 2)
                    midway?.Invoke();
                game.Slide([pause, .. path[3..]], 0.6);
                game.Advance(0.1);
                game.Release(path[^1]);
            }
        }
    }
}
