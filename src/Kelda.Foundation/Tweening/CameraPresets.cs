/*
 * Builds size tweens as extension members of TweenPresetManager, all ending in the timed form
 * without a start. The velocity forms first have TravelTime turn the distance into a duration.
 * Forms with a start resize the camera during the call itself.
 */
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;

namespace Olvex_Library.Common;

/// <summary>Preset tweens of an orthographic camera's size.</summary>
public static class CameraPresets
{
    extension(TweenPresetManager presets)
    {
        public Tween TweenOrthoCameraSize(Camera camera, float to, float duration, bool isUsingUnscaleTime = false) =>
            camera.TweenOrthographicSize(to, duration).OnRealTime(isUsingUnscaleTime);

        // Three numbers after the camera select this overload, the first being the start: 5, 3, 2
        // sets the size to 5, then goes to 3 over a duration of 2.
        public Tween TweenOrthoCameraSize(
            Camera camera, float start, float to, float duration, bool isUsingUnscaleTime = false)
        {
            camera.OrthographicSize = start;
            return presets.TweenOrthoCameraSize(camera, to, duration, isUsingUnscaleTime);
        }

        public Tween TweenOrthoCameraSizeVelocity(Camera camera, float to, float velocity, bool isUsingUnscaleTime = false) =>
            presets.TweenOrthoCameraSize(camera, to, TravelTime.Of(camera.OrthographicSize, to, velocity), isUsingUnscaleTime);

        public Tween TweenOrthoCameraSizeVelocity(
            Camera camera, float start, float to, float velocity, bool isUsingUnscaleTime = false)
        {
            // Must come before the call below, which measures the duration from the camera's
            // current size.
            camera.OrthographicSize = start;
            return presets.TweenOrthoCameraSizeVelocity(camera, to, velocity, isUsingUnscaleTime);
        }
    }
}
