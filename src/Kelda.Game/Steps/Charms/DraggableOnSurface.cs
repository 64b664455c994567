using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Charms;

/// <summary>Lets the first finger slide its object over a surface: a charm over the back of the case.</summary>
public sealed class DraggableOnSurface : Component
{
    const float BlindRayLead = 0.5f;
    const float NoDistance = 0.00001f;
    const float AtCentreSquared = 0.000001f;

    readonly FingerGrip finger;
    Vector3 targetPos;
    Vector3 vel;

    public DraggableOnSurface() => finger = new FingerGrip(FingerRules.FirstTouchOnly) { BeginsAt = point => Pointers.Meets(Transform, point) };

    public Camera? cam { get => field.OrNull(); set; }
    public MeshCollider? backSurface { get => field.OrNull(); set; }

    /// <summary>The distance kept off the surface.</summary>
    public float offset { get; init; } = 0.003f;

    public float smoothTime { get; init; } = 0.08f;
    public float maxSpeed { get; init; } = 100;
    public float rayMaxDistance { get; init; } = 100;

    /// <summary>Where on the surface, in the surface's own space, it may be dragged to; anywhere when unset.</summary>
    public Bounds? dragBounds { get; set; }

    public bool Dragging => dragging;

    bool dragging => finger.IsHeld;

    public static bool IsPointerOverUI() => Pointers.IsOverInterface();

    /// <summary>Aims for the middle of the surface; false when there is none.</summary>
    public bool MoveIntoCaseAtBackSurfaceCenter(bool snapNow)
    {
        if (backSurface is not { } surface)
            return false;
        var centre = surface.Bounds.Center;
        if (surface.Raycast(RayTowards(centre), out var hit, rayMaxDistance))
        {
            AimAt(hit.Point, hit.Normal, snapNow);
            return true;
        }
        var nearest = surface.ClosestPoint(centre);
        var outward = nearest - centre;
        AimAt(nearest, outward.LengthSquared() > AtCentreSquared ? outward.Normalized : Vector3.Up, snapNow);
        return true;
    }

    /// <summary>Aims for the spot of the surface under a screen point; false, and no change, when there is none.</summary>
    public bool TryUpdate(Vector2 screenPos, bool snap)
    {
        if (cam is null || backSurface is null)
            return false;
        if (!backSurface.Raycast(cam.ScreenPointToRay(screenPos), out var hit, rayMaxDistance) || !KeepInBounds(ref hit))
            return false;
        AimAt(hit.Point, hit.Normal, snap);
        return true;
    }

    /// <summary>Fixes the object where it is, for good.</summary>
    public void Disable()
    {
        finger.LetGo();
        Get<Collider>()?.Enabled = false;
    }

    // A press is taken before the frame's updates, so that none of them spins the case under a charm that is grabbed.
    protected override void Wake()
    {
        cam ??= Camera.Main;
        finger.ReadBeforeUpdates(this);
    }

    protected override void Start() => MoveIntoCaseAtBackSurfaceCenter(snapNow: true);

    protected override void Update()
    {
        var touch = finger.Read();
        if (touch.Phase == FingerPhase.Began)
        {
            // The case may have turned since the last drag, and the pendant may be grabbed where it hangs over the edge.
            targetPos = Transform.Position;
            TryUpdate(touch.Position, snap: true);
        }
        if (!touch.IsDown || IsPointerOverUI())
            return;
        TryUpdate(touch.Position, snap: false);
        var withinReach = Vector3.MoveTowards(Transform.Position, targetPos, maxSpeed * smoothTime);
        Transform.Position = Vector3.SmoothDamp(Transform.Position, withinReach, ref vel, smoothTime, Time.DeltaTime);
    }

    protected override void OnDisable() => finger.LetGo();

    // A spot beyond the bounds gives way to the nearest spot within them that the camera sees on the surface.
    bool KeepInBounds(ref RaycastHit hit)
    {
        if (dragBounds is not { } bounds || backSurface is not { } surface || cam is null)
            return true;
        var local = surface.Transform.InverseTransformPoint(hit.Point);
        var within = Vector3.Clamp(local, bounds.Min, bounds.Max);
        if (within == local)
            return true;
        var spot = surface.Transform.TransformPoint(within);
        return surface.Raycast(new Ray(cam.Transform.Position, spot - cam.Transform.Position), out hit, rayMaxDistance);
    }

    Ray RayTowards(Vector3 centre)
    {
        if (cam is not null)
            return new Ray(cam.Transform.Position, centre - cam.Transform.Position);
        var way = centre - Transform.Position;
        var direction = way.Length() < NoDistance ? Vector3.Zero : way.Normalized;
        return new Ray(Transform.Position - direction * BlindRayLead, direction);
    }

    void AimAt(Vector3 point, Vector3 normal, bool snap)
    {
        targetPos = point + normal * offset;
        if (snap)
            (Transform.Position, vel) = (targetPos, Vector3.Zero);
    }
}
