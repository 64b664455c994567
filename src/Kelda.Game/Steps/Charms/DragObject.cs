using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;

namespace Kelda.Game.Steps.Charms;

/// <summary>Lets the first finger or the mouse drag its object in the plane that faces the camera.</summary>
public sealed class DragObject : Component
{
    const float PickDistance = 1000;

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
        var pointer = FirstPointer.Now;
        PointerScreenPos = new Vector3(pointer.Position, 0);
        CurrentRay = camera.ScreenPointToRay(pointer.Position);

        if (pointer.WasPressed && (!requireStartOnThis || pickCollider?.Raycast(CurrentRay, out _, PickDistance) == true))
        {
            IsDragging = true;
            depth = camera.WorldToScreenPoint(Transform.Position).Z;
            grip = Transform.Position - PointerInWorld(camera);
        }

        if (pointer.WasReleased)
            IsDragging = false;
        else if (IsDragging)
            Transform.Position = PointerInWorld(camera) + grip;
    }

    Vector3 PointerInWorld(Camera camera) => camera.ScreenToWorldPoint(PointerScreenPos with { Z = depth });
}
