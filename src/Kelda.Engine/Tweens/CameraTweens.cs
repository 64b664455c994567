/*
 * Animates a camera's orthographic size by handing Tween.To a reader and a writer of that
 * property.
 */
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Tweens;

/// <summary>Tweens of a camera's view.</summary>
public static class CameraTweens
{
    public static Tween TweenOrthographicSize(this Camera camera, float to, float duration) =>
        Tween.To(camera, () => camera.OrthographicSize, size => camera.OrthographicSize = size, to, duration);
}
