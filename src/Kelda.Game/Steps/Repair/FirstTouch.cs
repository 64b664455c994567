using Kelda.Engine.Collision;
using Kelda.Engine.Inputs;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Repair;

/// <summary>The first touch of this frame, which is all that the repair steps' taps, holds and drags read.</summary>
public static class FirstTouch
{
    /// <summary>How far into the scene a touch reaches.</summary>
    public const float Reach = 100;

    public static bool Pressed() => Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    public static bool Released() => Input.Touches is [{ IsOver: true }, ..];

    public static bool IsPointerOverUI() => Input.Touches is [var touch, ..] && Pointers.IsOverInterface(touch.FingerId);

    /// <summary>Zero without a touch.</summary>
    public static Vector2 CurrentPos() => Input.Touches is [var touch, ..] ? touch.Position : Vector2.Zero;

    /// <summary>Whether it lies on a collider as the camera sees it. With either missing, anywhere will do.</summary>
    public static bool IsOn(Collider? collider, Camera? camera) =>
        !collider.IsAlive() || !camera.IsAlive() || collider.Raycast(camera.ScreenPointToRay(CurrentPos()), out _, Reach);
}
