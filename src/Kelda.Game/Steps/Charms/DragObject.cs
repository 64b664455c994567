/*
 * Moves its object with the pointer at the camera depth that the object had when the drag began.
 * Update reads the finger once, then sets the screen position and the ray before it looks at the
 * phase, because the press test uses that ray and PointerInWorld uses that position together with
 * the stored depth.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Charms;

/// <summary>Lets the first finger or the mouse drag its object in the plane that faces the camera.</summary>
public sealed class DragObject : Component
{
    const float PickDistance = 1000;

    readonly FingerGrip finger = new(FingerRules.FirstTouchOnly | FingerRules.OverInterface);
    float depth;
    Vector3 grip;

    public Camera? cam { get => field.OrNull() ?? Camera.Main; init; }
    public Collider? pickCollider { get => field.OrNull(); init; }
    public bool requireStartOnThis { get; init; } = true;

    public bool IsDragging { get; private set; }
    public Vector3 PointerScreenPos { get; private set; }
    public Ray CurrentRay { get; private set; }

    protected override void Update()
    {
        if (cam is not { } camera)
            return;
        var touch = finger.Read();
        PointerScreenPos = new Vector3(touch.PositionOr(Pointers.Position), 0);
        CurrentRay = camera.ScreenPointToRay(touch.PositionOr(Pointers.Position));

        if (touch.Phase == FingerPhase.Began && (!requireStartOnThis || pickCollider?.Raycast(CurrentRay, out _, PickDistance) == true))
        {
            IsDragging = true;
            // Must be set before the grip, since PointerInWorld reads it. The grip is the gap
            // between object and pointer, so a press near the object's edge does not pull its
            // centre to the finger.
            depth = camera.WorldToScreenPoint(Transform.Position).Z;
            grip = Transform.Position - PointerInWorld(camera);
        }

        if (touch.Phase == FingerPhase.Lifted)
            IsDragging = false;
        else if (IsDragging)
            Transform.Position = PointerInWorld(camera) + grip;
    }

    Vector3 PointerInWorld(Camera camera) => camera.ScreenToWorldPoint(PointerScreenPos with { Z = depth });
}
