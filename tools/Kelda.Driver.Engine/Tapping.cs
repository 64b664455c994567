using Kelda.Engine.UI;

namespace Kelda.Driver;

/// <summary>
/// Taps what is drawn. A name is a system view's control, an interface object's name or a label's text;
/// "Settings/Close" is the Close somewhere inside Settings.
/// </summary>
public static class Tapping
{
    extension(EngineRun game)
    {
        /// <summary>Scrolls the target into view and taps it; fails when it is missing or covered.</summary>
        public void Tap(string name, int finger = 0) => game.Tap(game.PointOf(name), finger);

        /// <summary>As for a name; an object of the world is tapped where the main camera shows its position.</summary>
        public void Tap(SceneNode target, int finger = 0) => game.Tap(game.PointOf(target), finger);

        public void TapWhenReady(string name, double timeout = 10)
        {
            game.WaitFor(name, timeout);
            game.Tap(name);
        }

        /// <summary>Whether a tap would land on the target now, without scrolling, and find it usable.</summary>
        public bool CanTap(string name) => Aim.AtReadySystemControl(name) is not null || Aim.ObjectsNamed(name).Any(Aim.IsReady);

        /// <summary>Whether an object or a text of that name is on the screen, covered or not.</summary>
        public bool Shows(string name) => Aim.AtSystemControl(name) is not null || Aim.ObjectsNamed(name).Any(Aim.IsShown);

        /// <summary>Everything that a tap would reach now, with a point at which it does.</summary>
        public List<(string Name, Vector2 Point)> Targets() => [.. Aim.Targets()];

        public float WaitFor(string name, double timeout = 10) =>
            game.WaitUntil($"\"{name}\" to be tappable", () => game.CanTap(name), timeout);

        /// <summary>A screen point at which a finger reaches the target, after scrolling it into view.</summary>
        public Vector2 PointOf(string name)
        {
            if (Aim.AtSystemControl(name) is not null)
                game.LookTwiceUnless(() => Aim.AtReadySystemControl(name) is not null);
            if (Aim.AtSystemControl(name) is { } control)
                return control;

            var candidates = Aim.ObjectsNamed(name).ToList();
            game.LookTwiceUnless(() => candidates.Exists(Aim.IsReady));
            var target = candidates.Find(Aim.IsReady) ?? candidates.Find(Scrolling.IsOutOfView) ?? candidates.FirstOrDefault();
            return game.PointOf(target ?? throw game.Failure($"Nothing is called \"{name}\". To be tapped: {Aim.Choices()}."));
        }

        public Vector2 PointOf(SceneNode target)
        {
            var sceneObject = target.Transform.SceneObject;
            if (!sceneObject.ActiveInHierarchy)
                throw game.Failure($"{Aim.PathOf(sceneObject)} is not active.");

            if (target.Transform is not RectTransform)
            {
                var point = game.ScreenPointOf(target.Transform.Position);
                return Aim.CoverAt(point) is { } cover
                    ? throw game.Failure($"{Aim.PathOf(sceneObject)} is covered by {cover}.")
                    : point;
            }

            game.ScrollIntoView(sceneObject);

            game.LookTwiceUnless(() => Aim.At(sceneObject) is not null);
            return Aim.At(sceneObject) ?? throw game.Failure($"{Aim.PathOf(sceneObject)} {Aim.WhyUnreachable(sceneObject)}.");
        }

        /// <summary>As a player would, it gives a control that a click has just brought into sight the moment to be seen.</summary>
        void LookTwiceUnless(Func<bool> isReachable)
        {
            while (Pointers.IsWithholdingNewControls && !isReachable())
                game.Step();
        }
    }
}
