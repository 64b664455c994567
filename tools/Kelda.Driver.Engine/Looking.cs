using Kelda.Engine.Rendering;

namespace Kelda.Driver;

/// <summary>Sees what the window would show.</summary>
public static class Looking
{
    extension(EngineRun game)
    {
        /// <summary>Draws the screen as it stands, without a step.</summary>
        public Picture Screenshot() => Picture.Of(game.Loop.DrawScreen());

        public void Screenshot(string pngPath) => game.Screenshot().Save(pngPath);

        /// <summary>Where the main camera shows a point of the world; fails when that is off the screen.</summary>
        public Vector2 ScreenPointOf(Vector3 worldPoint)
        {
            var seen = (Camera.Main ?? throw game.Failure("There is no main camera.")).WorldToScreenPoint(worldPoint);
            var point = new Vector2(seen.X, seen.Y);
            return seen.Z > 0 && Screen.Bounds.Contains(point)
                ? point
                : throw game.Failure($"{worldPoint} is not in view: {seen}.");
        }
    }
}
