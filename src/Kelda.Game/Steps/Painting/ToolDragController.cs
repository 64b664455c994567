/*
 * Moves its own object after the pointer while a drag is on. Update casts a ray through the
 * pointer each frame; Grab starts the drag and records the height and camera depth that Target and
 * Confined later read, and GlideTo smooths the result. Those two values are set only in Grab, so
 * they mean something only while _dragging is true.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Painting;

/// <summary>Lets the finger or the mouse drag its own object about, without painting anything.</summary>
public sealed class ToolDragController : Component
{
    readonly FingerGrip _finger = new(FingerRules.FirstTouchOnly | FingerRules.OverInterface);
    bool _dragging;
    float _lockedY;
    float _camDistAtStart;
    Vector3 _vel;

    public required Camera worldCam { get; init; }
    public Collider? caseCollider { get; set; }
    public Collider? toolCollider { get; init; }
    public BoxCollider? movementBounds { get; init; }
    public bool requireStartOnTool { get; init; } = true;
    public float surfaceOffset { get; init; } = 0.002f;
    public float smoothTime { get; init; } = 0.03f;
    public float rayMaxDistance { get; init; } = 1000;
    public bool preferSnapOnCase { get; init; }
    public bool lockY { get; init; } = true;
    public bool lockYFromStart { get; init; } = true;
    public float fixedY { get; init; }

    protected override void Update()
    {
        var touch = _finger.Read();
        var pointer = touch.PositionOr(Pointers.Position);
        var ray = worldCam.ScreenPointToRay(pointer);
        if (touch.Phase == FingerPhase.Began && (!requireStartOnTool || Hits(toolCollider, ray, out _)))
            Grab();

        if (touch.Phase == FingerPhase.Lifted)
            _dragging = false;
        else if (_dragging)
            GlideTo(Confined(Target(ray, pointer)));
    }

    void GlideTo(Vector3 target) =>
        Transform.Position = Vector3.SmoothDamp(Transform.Position, target, ref _vel, smoothTime, Time.DeltaTime);

    void Grab()
    {
        _dragging = true;
        _lockedY = lockYFromStart ? Transform.Position.Y : fixedY;
        // Depth along the camera's forward axis, which Target passes to ScreenToWorldPoint when
        // the ray misses the locked plane.
        _camDistAtStart = Vector3.Dot(Transform.Position - worldCam.Transform.Position, worldCam.Transform.Forward);
    }

    Vector3 Target(Ray ray, Vector2 pointer)
    {
        // A hit on the case wins over the plane, but Confined still replaces its height when lockY
        // is on.
        if (preferSnapOnCase && Hits(caseCollider, ray, out var hit))
            return hit.Point + hit.Normal * surfaceOffset;
        return ray.HitsPlane(Vector3.Up * _lockedY, Vector3.Up, out var distance)
            ? ray.PointAt(distance)
            : worldCam.ScreenToWorldPoint(new Vector3(pointer, _camDistAtStart));
    }

    Vector3 Confined(Vector3 target)
    {
        var inside = movementBounds?.Bounds is { } box ? Vector3.Clamp(target, box.Min, box.Max) : target;
        // Y is written last, so the box limits only X and Z. With a box from 0 to 1 and a target
        // at 1.4, Y stays 1.4 without lockY and becomes _lockedY with it.
        return inside with { Y = lockY ? _lockedY : target.Y };
    }

    bool Hits(Collider? collider, Ray ray, out RaycastHit hit)
    {
        hit = default;
        return collider.IsAlive() && collider.Raycast(ray, out hit, rayMaxDistance);
    }
}
