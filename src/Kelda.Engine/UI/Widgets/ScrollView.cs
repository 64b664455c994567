/*
 * Moves Content through its anchored position, driven by a drag, leftover velocity or queued wheel
 * travel. Drag events place it relative to where it was grabbed; LateUpdate measures its speed
 * meanwhile, and once the drag is over Coast uses that speed up. Both keep to the range from
 * Travel, and softly let the content beyond it. Since y points up, the start position shows the
 * content's bottom, and moving down by the range shows its top.
 */
namespace Kelda.Engine.UI;

/// <summary>Moves its content behind its rectangle by drag, inertia and wheel, and springs back from beyond the ends.</summary>
public sealed class ScrollView : Widget, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Canvas units for each notch of the wheel.</summary>
    public const float WheelStep = 140;

    const float Friction = 2.6f;
    const float FrictionBeyondEnd = 22;
    const float SpringRate = 12;
    const float WheelRate = 18;
    const float VelocityTrackingRate = 25;
    const float RubberStiffness = 0.55f;
    const float RestSpeed = 4;
    const float RestDistance = 0.1f;

    /// <summary>
    /// The one pointer that owns the drag; others are ignored until it ends.
    /// </summary>
    PointerEvent? dragger;
    Vector2 grabPoint;
    Vector2 grabbedPosition;
    Vector2 lastPosition;
    /// <summary>
    /// What the wheel has asked for and Coast has not yet moved.
    /// </summary>
    Vector2 wheelTravel;

    public required RectTransform Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>The content's speed in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragger is not null;

    /// <summary>0 at the left end and 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Progress(Axis.Horizontal);
        set => ScrollTo(Axis.Horizontal, value);
    }

    /// <summary>0 at the bottom and 1 at the top.</summary>
    public float VerticalPosition
    {
        get => Progress(Axis.Vertical);
        set => ScrollTo(Axis.Vertical, value);
    }

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement()
    {
        Velocity = default;
        wheelTravel = default;
    }

    public void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (dragger is not null || !Enabled)
            return;

        dragger = pointer;
        // Steps back by the latest move, so that this move counts towards the drag.
        grabPoint = RectTransform.ScreenToLocal(pointer.Position - pointer.Delta);
        grabbedPosition = Content.AnchoredPosition;
        lastPosition = grabbedPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != dragger)
            return;

        var wanted = grabbedPosition + (RectTransform.ScreenToLocal(pointer.Position) - grabPoint) * Freedom;
        var allowed = WithinEnds(wanted);
        // In a view 400 high, a pull of 400 past the end shows as about 142.
        Content.AnchoredPosition = allowed + Rubber(wanted - allowed);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == dragger)
            dragger = null;
    }

    public void OnScroll(PointerEvent pointer)
    {
        Velocity = default;
        // With Vertical set the wheel moves only y, and a positive delta lowers the content,
        // bringing its top nearer.
        wheelTravel += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Freedom * pointer.ScrollDelta * WheelStep;
    }

    protected override void LateUpdate()
    {
        // A cell that forwards the drag may be gone before it can forward the end.
        if (dragger is { HasLifted: true })
            dragger = null;

        var seconds = Time.RealDeltaTime;
        // TrackVelocity divides by this time.
        if (seconds <= 0)
            return;

        if (IsDragging)
            TrackVelocity(seconds);
        else
            Coast(seconds);
    }

    protected override void OnDisable()
    {
        dragger = null;
        StopMovement();
    }

    void TrackVelocity(float seconds)
    {
        var speed = (Content.AnchoredPosition - lastPosition) / seconds;
        lastPosition = Content.AnchoredPosition;
        // The weight follows the frame's length: after 0.02 seconds about 61% of the old velocity
        // remains. A finger that rests before lifting therefore leaves little speed.
        Velocity = Vector2.Lerp(speed, Velocity, MathF.Exp(-VelocityTrackingRate * seconds));
    }

    void Coast(float seconds)
    {
        var position = Content.AnchoredPosition + Velocity * Freedom * seconds;
        var allowed = WithinEnds(position);
        var beyond = position - allowed;
        var friction = beyond == Vector2.Zero ? Friction : FrictionBeyondEnd;
        Velocity = Decay(Velocity, friction * seconds, RestSpeed);

        var travelLeft = Decay(wheelTravel, WheelRate * seconds, RestDistance);
        // Spends this frame's share of the wheel travel and clamps it, so the wheel cannot push
        // past an end. Of 140 units, a frame of 1/60 second spends about 36.
        allowed = WithinEnds(allowed + wheelTravel - travelLeft);
        wheelTravel = travelLeft;
        Content.AnchoredPosition = allowed + Decay(beyond, SpringRate * seconds, RestDistance);
    }

    /// <summary>
    /// Snaps to zero below the rest length, as the exponential alone would never arrive.
    /// </summary>
    static Vector2 Decay(Vector2 value, float amount, float rest) => value.Length() < rest ? default : value * MathF.Exp(-amount);

    // The pull yields less and less, and never by more than the size of the viewport.
    Vector2 Rubber(Vector2 pull) =>
        pull * RubberStiffness
        / (Vector2.One + Vector2.Abs(pull) * RubberStiffness / Vector2.Max(RectTransform.Size, Vector2.One));

    Vector2 WithinEnds(Vector2 position)
    {
        var (start, range) = Travel();
        var clamped = Vector2.Clamp(position, start - range, start);
        // An axis that does not scroll keeps its position unclamped.
        return new Vector2(Horizontal ? clamped.X : position.X, Vertical ? clamped.Y : position.Y);
    }

    /// <summary>The content's position with its bottom left showing, and how far back it can move from there.</summary>
    (Vector2 Start, Vector2 Range) Travel()
    {
        var view = RectTransform.Rect;
        // Content smaller than the view counts as filling it. The range is then 0, and the pivot
        // decides where it rests: a vertical pivot of 1 holds it at the top.
        var size = Vector2.Max(Content.Size, view.Size);
        var pivotAtStart = view.Min + size * Content.Pivot;
        return (pivotAtStart - Content.AnchorPoint, size - view.Size);
    }

    float Progress(Axis axis)
    {
        var (start, range) = Travel();
        return range[(int)axis] > 0 ? (start - Content.AnchoredPosition)[(int)axis] / range[(int)axis] : 0;
    }

    void ScrollTo(Axis axis, float progress)
    {
        // Travel measures the content's size, so the layout must be current first.
        Content.RebuildLayout();
        var (start, range) = Travel();
        // Progress is not clamped; on a scrolling axis, Coast springs back from a value outside 0
        // to 1.
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)axis, (start - range * progress)[(int)axis]);
        StopMovement();
    }
}
