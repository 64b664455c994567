/*
 * Turns a phone's screen about a pivot on its hinged edge. Open and Close both start with
 * BeginSwing, which refuses while HingeBusy is set, finds or makes the pivot, records its closed
 * angles and starts a sequence. Open and Close then append their own steps to that sequence:
 * hanging the screen on the pivot, turning the pivot, and moving the screen to or from its resting
 * place. The end of the sequence sets ScreenIsOpen, clears HingeBusy and calls back. The cable is
 * switched by a delayed call outside the sequence.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Foundation.Sounds;

namespace Kelda.Game.Cases;

/// <summary>Swings a phone's screen open like a book, and shut again. A request made in mid-swing is dropped.</summary>
public sealed class ScreenHinge
{
    const float CableShowDelay = 0.3f;
    const float CableHideDelay = 1;
    static readonly Vector3 ClosingTurn = new(0, -180, 0);

    Sequence? _hingeSeq;
    Vector3 _closedLocalEuler;
    bool _closedEulerCaptured;

    public Transform? screen { get; init; }
    public Transform? hingePivot { get; set; }
    public Transform? screenRestSpot { get; init; }
    public Transform? screenClosedSpot { get; init; }
    public bool autoCreatePivotIfNull { get; init; } = true;
    public HingeSide hingeSide { get; init; }
    public float pivotInset { get; init; }
    public float hingeOpenAngle { get; init; } = 95;
    public float hingeOpenDuration { get; init; } = 0.6f;
    public Ease hingeOpenEase { get; init; } = Ease.InOutSine;
    public float hingePlaceAsideDuration { get; init; } = 0.35f;
    public Ease hingePlaceAsideEase { get; init; } = Ease.OutCubic;
    public float hingePickDuration { get; init; } = 0.25f;
    public Ease hingePickEase { get; init; } = Ease.OutCubic;
    public float hingeCloseDuration { get; init; } = 0.6f;
    public Ease hingeCloseEase { get; init; } = Ease.InOutSine;
    public float hingeSnapDuration { get; init; } = 0.25f;
    public Ease hingeSnapEase { get; init; } = Ease.OutCubic;

    public bool ScreenIsOpen { get; private set; }
    public bool HingeBusy { get; private set; }

    public void Open(bool alsoPlaceAside, Transform? overrideRestSpot, Renderer? cableMesh, Action? onComplete)
    {
        if (BeginSwing(opens: true, onComplete) is not var (swing, door, pivot))
            return;
        // The screen must hang on the pivot before the turn, or the pivot would turn without it.
        door.SetParent(pivot);
        // Left and right edges run up the screen and so turn about Y; top and bottom edges turn
        // about X.
        var axis = hingeSide is HingeSide.Left or HingeSide.Right ? Vector3.Up : Vector3.Right;
        // Counted from the recorded closed angles and not the present ones, so repeated openings
        // do not add up: closed at (0, 0, 0), a left hinge opens to (0, 95, 0) by default.
        var opened = _closedLocalEuler + axis * hingeOpenAngle;
        swing.Append(pivot.TweenLocalRotate(opened, hingeOpenDuration, RotationMode.Unwrapped).WithEase(hingeOpenEase));
        // The caller's spot goes before the screen's own; with neither, the screen stays on the
        // pivot at its open angle.
        if (alsoPlaceAside && (overrideRestSpot ?? screenRestSpot) is { } restSpot)
            AppendMove(swing, door, restSpot, hingePlaceAsideDuration, hingePlaceAsideEase);
        SwitchCable(cableMesh, true, CableShowDelay);
    }

    public void Close(bool pickFromRestFirst, bool alsoSnapClosedSpot, Renderer? cableMesh, Action? onComplete)
    {
        if (BeginSwing(opens: false, onComplete) is not var (swing, door, pivot))
            return;
        // Brings the hinged edge, not the screen's origin, onto the pivot. A screen at x = 5 with
        // its edge at 4 and the pivot at 1 moves to 5 + 1 - 4 = 2, which puts the edge at 1.
        if (pickFromRestFirst && HingePoint(door) is { } edge)
            swing.Append(door.TweenMove(door.Position + pivot.Position - edge, hingePickDuration).WithEase(hingePickEase));
        // A step of the sequence, so the screen joins the pivot after the pick-up move and before
        // the turn.
        swing.AppendCallback(() => door.SetParent(pivot));
        swing.Append(pivot.TweenLocalRotate(ClosingTurn, hingeCloseDuration, RotationMode.AddLocal).WithEase(hingeCloseEase));
        if (alsoSnapClosedSpot && screenClosedSpot is not null)
            AppendMove(swing, door, screenClosedSpot, hingeSnapDuration, hingeSnapEase);
        SwitchCable(cableMesh, false, CableHideDelay);
    }

    /// <summary>
    /// The screen leaves the pivot for the spot's own parent before it moves; the rotation runs
    /// alongside the move.
    /// </summary>
    static void AppendMove(Sequence swing, Transform door, Transform spot, float duration, Ease ease) => swing
        .AppendCallback(() => door.SetParent(spot.Parent))
        .Append(door.TweenMove(spot.Position, duration).WithEase(ease))
        .Join(door.TweenRotate(spot.Rotation, duration));

    /// <summary>
    /// The cable may be missing, or destroyed before the delay is over, so it is checked when the
    /// call runs.
    /// </summary>
    static void SwitchCable(Renderer? cableMesh, bool shown, float delay) => Tween.RealDelay(delay, () =>
    {
        cableMesh.OrNull()?.Enabled = shown;
        Log.Info("cableMesh.enabled");
    });

    (Sequence Swing, Transform Door, Transform Pivot)? BeginSwing(bool opens, Action? onComplete)
    {
        // A dropped request never calls onComplete, so a caller that waits for it must look at
        // HingeBusy first.
        if (HingeBusy)
            return null;
        // Made on the first swing and then kept. It takes its place from the screen's pose at that
        // moment, so the screen must be closed then.
        hingePivot ??= MakePivot();
        if (screen is null || hingePivot is null)
        {
            // With nothing to turn, the caller is called back at once and ScreenIsOpen keeps its
            // value.
            onComplete?.Invoke();
            return null;
        }

        CaptureClosedEuler(hingePivot);
        AudioManager.Instance.PlayFlip();
        _hingeSeq?.Kill();
        HingeBusy = true;
        _hingeSeq = Tween.Sequence(screen).OnComplete(() =>
        {
            (ScreenIsOpen, HingeBusy) = (opens, false);
            // Both flags are settled first, so the callback may ask for the next swing straight
            // away.
            onComplete?.Invoke();
        });
        return (_hingeSeq, screen, hingePivot);
    }

    // The first pose is the closed one; later swings are measured from it.
    void CaptureClosedEuler(Transform pivot)
    {
        if (_closedEulerCaptured)
            return;
        _closedLocalEuler = pivot.LocalEulerAngles;
        _closedEulerCaptured = true;
    }

    Transform? MakePivot()
    {
        if (!autoCreatePivotIfNull || screen is null || HingePoint(screen) is not { } edge)
            return null;
        var pivot = SceneManager.Add(new SceneObject("[HingePivot_Auto]")).Transform;
        // A sibling of the screen with the same rotation, so the pivot's axes match the screen's.
        pivot.SetParent(screen.Parent);
        pivot.SetPositionAndRotation(edge, screen.Rotation);
        return pivot;
    }

    /// <summary>The middle of the screen's hinged edge, in the world; none when the screen has no mesh.</summary>
    Vector3? HingePoint(Transform door)
    {
        if (door.GetInChildren<MeshRenderer>()?.Mesh.Bounds is not { } bounds)
            return null;
        var outward = hingeSide switch
        {
            HingeSide.Left => Vector3.Left,
            HingeSide.Right => Vector3.Right,
            HingeSide.Top => Vector3.Up,
            _ => Vector3.Down,
        };
        // outward has one axis that is not zero, so just that extent counts: centre 0, extents
        // (0.04, 0.08, 0.005), inset 0.01 and a left hinge give (-0.03, 0, 0) in the screen's
        // space.
        return door.TransformPoint(bounds.Center + outward * (bounds.Extents - new Vector3(pivotInset)));
    }
}
