using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;

namespace Kelda.Game.Steps.Repair;

/// <summary>How far into the scene a touch of the repair steps reaches.</summary>
public static class Reach
{
    public const float Distance = 100;

    /// <summary>Whether a screen point lies on a collider as the camera sees it. With either missing, anywhere will do.</summary>
    public static bool IsOn(Collider? collider, Camera? camera, Vector2 point) =>
        !collider.IsAlive() || !camera.IsAlive() || collider.Raycast(camera.ScreenPointToRay(point), out _, Distance);
}
