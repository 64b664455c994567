/*
 * Adapts the shared painter to a shaker whose glitter falls from a held height. Over the case,
 * SprayOnCase places the brush and calls PlaySpray; off the case, OnPointerOffCase shuts the
 * emission but leaves the sound on. HoldTool records the height that DragPlane, Destination and
 * AtHeldHeight then share while lockToolY is set. The Done pulse is disarmed when a drag starts,
 * postponed while glitter falls and armed when the drag ends.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Steps.Painting;

namespace Kelda.Game.Steps.Glitter;

/// <summary>The painter of the glitter shaker: it is held at one height, and sprinkles only while it is over the case.</summary>
public sealed class GlitterPainter : CaseToolPainter
{
    /// <summary>
    /// Shared by all calls to spare an allocation; each call clears it first, so its contents mean
    /// nothing afterwards.
    /// </summary>
    static readonly List<PointerHit> _uiHits = [];

    bool _hasLastHit;

    public GlitterPainter() : base(new SoundLatch(bank => bank.PlayGlitter(), bank => bank.StopGlitter())) =>
        (lockAxis, useChildRayForUV, ignoreWhenPointerOverUI) = (false, false, false);

    public required Camera glitterCam { get; init; }
    public required Transform glitterTool { get; init; }
    public bool cancelDragWhenOverUI { get; init; } = true;
    public bool lockToolY { get; init; } = true;

    /// <summary>The height that the shaker is held at: the one that it has when the step wakes.</summary>
    public float lockedToolY { get; private set; } = RestHeight;

    public bool IsSprinkling => brush is { EmissionEnabled: true };

    public override Transform Tool => glitterTool;
    public override Camera PaintCamera => glitterCam;

    protected override Vector3 Destination => AtHeldHeight(_toolTarget);

    public static bool IsOverUI(Vector2 screenPos)
    {
        _uiHits.Clear();
        Pointers.HitsAt(screenPos, _uiHits);
        return _uiHits.Count > 0;
    }

    public override void HoldTool()
    {
        base.HoldTool();
        if (lockToolY)
            lockedToolY = Tool.Position.Y;
    }

    /// <summary>
    /// Emission is enabled and the pulse postponed on every call, but an effect that already emits
    /// gets no second start and no new sound.
    /// </summary>
    public override void PlaySpray()
    {
        if (brush is not { } effect)
            return;
        effect.EmissionEnabled = true;
        Pulse?.Postpone();
        if (effect.IsEmitting)
            return;
        Tween.RealDelay(BrushDelay, StartBrush).WithTarget(glitterTool);
        Sound.StartSpraySound();
    }

    public override void StopSpraySmooth()
    {
        StopEmission();
        Sound.StopSpraySound();
    }

    /// <summary>Lets no more glitter out; the shaker rattles on until the finger lifts.</summary>
    public void StopEmission()
    {
        brush?.EmissionEnabled = false;
        brush?.Stop();
    }

    protected override bool CanStartDragAtPointer(Vector2 screenPos) => !(cancelDragWhenOverUI && IsOverUI(screenPos));

    protected override void OnDragStarted() => Pulse?.Disarm();

    protected override void OnDragEnded() => Pulse?.Arm();

    /// <summary>
    /// When locked, the plane is horizontal at the held height, so dragging cannot raise or lower
    /// the shaker. Otherwise the last hit serves, then the middle of the case, and without a case
    /// the tool's own position with a plane facing along the camera.
    /// </summary>
    protected override (Vector3 Point, Vector3 Normal) DragPlane()
    {
        if (lockToolY)
            return (Vector3.Up * lockedToolY, Vector3.Up);
        if (_hasLastHit)
            return (_lastHitPoint, _lastHitNormal);
        return caseCollider is { } surface
            ? (surface.Bounds.Center, surface.Transform.Forward)
            : (Tool.Position, worldCam.Transform.Forward);
    }

    protected override void ApplyHitForBrushAndOptionallyStick(RaycastHit hit, bool fromChildRay)
    {
        _hasLastHit = true;
        base.ApplyHitForBrushAndOptionallyStick(hit, fromChildRay);
    }

    protected override void SprayOnCase(RaycastHit hit, Transform brushPlace)
    {
        brushPlace.Position = UVToSprayWorld(AdjustUV(hit.TextureCoord));
        PlaySpray();
    }

    protected override void OnPointerOffCase()
    {
        // Only the emission stops here, not the sound. The brush is put back to the held height
        // after the base call, whatever height that call leaves it at.
        StopEmission();
        base.OnPointerOffCase();
        if (brush?.Transform is { } place)
            place.Position = AtHeldHeight(place.Position);
    }

    /// <summary>
    /// Replaces the height alone: with 0.5 held, (0.1, 0.7, 0.2) becomes (0.1, 0.5, 0.2).
    /// </summary>
    Vector3 AtHeldHeight(Vector3 point) => lockToolY ? point with { Y = lockedToolY } : point;

    /// <summary>
    /// Reads the brush when the delay ends, so one that was replaced meanwhile is played in its new
    /// form.
    /// </summary>
    void StartBrush() => Play(brush);
}
