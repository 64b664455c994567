using Kelda.Engine.Inputs;

namespace Kelda.Driver;

/// <summary>Fingers on the screen, through the queue that the window feeds. Points are game pixels from the bottom left.</summary>
public static class Gestures
{
    extension(EngineRun game)
    {
        /// <summary>Queues reports that arrive together, and steps the frame that sees them.</summary>
        public void Send(params ReadOnlySpan<InputEvent> reports)
        {
            foreach (var report in reports)
                game.Loop.Input.Push(report);
            game.Step();
        }

        public void Press(Vector2 point, int finger = 0) => game.Send(InputEvent.FingerDown(finger, point));

        public void MoveTo(Vector2 point, int finger = 0) => game.Send(InputEvent.FingerMove(finger, point));

        public void Release(Vector2 point, int finger = 0) => game.Send(InputEvent.FingerUp(finger, point));

        /// <summary>Down in one frame and up in the next.</summary>
        public void Tap(Vector2 point, int finger = 0)
        {
            game.Press(point, finger);
            game.Release(point, finger);
        }

        public void Drag(Vector2 from, Vector2 to, double seconds = 0.3, int finger = 0) =>
            game.Stroke([from, to], seconds, finger);

        /// <summary>Presses at the first point, slides through the others and lets go at the last.</summary>
        public void Stroke(IReadOnlyList<Vector2> path, double seconds, int finger = 0)
        {
            game.Press(path[0], finger);
            game.Slide(path, seconds, finger);
            game.Release(path[^1], finger);
        }

        /// <summary>Moves a finger that is already down along a path at an even speed, and leaves it down.</summary>
        public void Slide(IReadOnlyList<Vector2> path, double seconds, int finger = 0)
        {
            var length = path.Zip(path.Skip(1), Vector2.Distance).Sum();
            var frames = Math.Max(1, game.FramesIn(seconds));
            for (var frame = 1; frame <= frames; frame++)
                game.MoveTo(PointAlong(path, length * frame / frames), finger);
        }

        /// <summary>Turns the wheel over a point; positive is away from the player.</summary>
        public void Wheel(Vector2 point, float notches) =>
            game.Send(InputEvent.FingerMove(Touch.MouseFinger, point), InputEvent.Wheel(new Vector2(0, notches)));

        public void PressKey(Key key)
        {
            game.Send(InputEvent.KeyDown(key));
            game.Send(InputEvent.KeyUp(key));
        }

        public void Type(string text) => game.Send(InputEvent.Typed(text));
    }

    static Vector2 PointAlong(IReadOnlyList<Vector2> path, float distance)
    {
        for (var i = 1; i < path.Count; i++)
        {
            var leg = Vector2.Distance(path[i - 1], path[i]);
            if (distance < leg)
                return Vector2.Lerp(path[i - 1], path[i], distance / leg);
            distance -= leg;
        }
        return path[^1];
    }
}
