/*
 * Steers a paint brush by the pointer and decides when it sprays. Aim builds a ray, updates the
 * drag target and tests the ray: a hit is applied to the brush, and a miss goes to
 * OnPointerOffCase, which stops the spray. SprayOnCase starts the spray sound or effect through
 * PlaySpray and postpones the pulse, which is disarmed when a drag starts and armed when it ends.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps.Painting;

namespace Kelda.Game.Steps.Acrylic;

/// <summary>The painter of the paint brush: it rides on the case's surface, and paints only while it touches it.</summary>
public sealed class AcrylicPainter : CaseToolPainter
{
    public AcrylicPainter() : base(new SoundLatch(bank => bank.PlayAcrylic(), bank => bank.StopAcrylic())) => lockAxis = false;

    public required Camera acrylicCam { get; init; }
    public required Transform painBrush { get; init; }

    /// <summary>Aims along the nozzle's ray instead of the finger's.</summary>
    public bool useChildRay { get; init; }

    public override Transform Tool => painBrush;
    public override Camera PaintCamera => acrylicCam;

    protected override void OnDragStarted() => Pulse?.Disarm();

    protected override void OnDragEnded() => Pulse?.Arm();

    protected override void Aim(Vector2 pointer)
    {
        // When BuildChildRay gives null, the pointer's ray takes over, so there is a ray to aim
        // along either way.
        var ray = (useChildRay ? BuildChildRay() : null) ?? BuildPointerRay(pointer);
        UpdateFreeDragTargetOnPlane(ray);
        if (TryPointerHit(ray, out var hit, useChildRay ? childRayDistance : FingerRayLength))
            ApplyHitForBrushAndOptionallyStick(hit, fromChildRay: false);
        else
            OnPointerOffCase();
    }

    protected override (Vector3 Point, Vector3 Normal) DragPlane()
    {
        // Before a first hit there is no point or normal to build a plane from. The collider's
        // centre and forward direction stand in, or the tool's position and straight up without a
        // collider. They are stored, so the next call starts from them.
        if (IsZero(_lastHitPoint))
            _lastHitPoint = caseCollider?.Bounds.Center ?? Tool.Position;
        if (IsZero(_lastHitNormal))
            _lastHitNormal = caseCollider?.Transform.Forward ?? Vector3.Up;
        return (_lastHitPoint, _lastHitNormal);
    }

    protected override void SprayOnCase(RaycastHit hit, Transform brushPlace)
    {
        base.SprayOnCase(hit, brushPlace);
        PlaySpray();
        Pulse?.Postpone();
    }

    protected override void OnPointerOffCase()
    {
        StopSpraySmooth();
        base.OnPointerOffCase();
        // Only the height changes: a brush at (1, 2, 3) is parked at (1, 0, 3). It comes after the
        // base call, so this height stands when the method returns.
        if (hideBrushWhenOffCase && brush?.Transform is { } parked)
            parked.Position = parked.Position with { Y = 0 };
    }
}
