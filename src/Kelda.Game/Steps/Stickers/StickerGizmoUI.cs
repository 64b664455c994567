/*
 * Turns touches on the selection frame into calls on the sticker manager. Open must come first, as
 * it supplies the manager that the gestures act on. Dragging the body moves the sticker, while
 * dragging the handle scales and turns it from values captured when the handle went down. The
 * manager answers a change by calling Surround, so the frame follows the sticker's stored state
 * and not the finger. Opening and closing both drop any gesture in progress.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;
using Olvex_Library.Common;

namespace Kelda.Game.Steps.Stickers;

/// <summary>The frame round the selected sticker: drag it to move, drag its corner to resize and turn, or press delete.</summary>
public sealed class StickerGizmoUI : Widget,
    IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const int NoPointer = int.MinValue;
    const float MarginPixels = 32;
    /// <summary>
    /// Keeps the size ratio from dividing by zero when the handle is taken exactly at the frame's
    /// centre.
    /// </summary>
    const float ShortestReach = 0.0001f;

    StickerManager3D? manager;
    int activePointer = NoPointer;
    bool draggingMove;
    bool handleIsBound;
    /// <summary>
    /// Set only while the handle is held, and as long as it is, OnDrag moves nothing.
    /// </summary>
    HandleGrip? grip;

    public RectTransform rect { get => field ?? RectTransform; init; }
    public required Button btnClose { get; init; }

    /// <summary>The corner handle for size and rotation.</summary>
    public required RectTransform handleSR { get; init; }

    public void Open(StickerManager3D manager)
    {
        // Must be set before the object is activated: if that first runs Wake, a null manager
        // there would hide the frame again.
        this.manager = manager;
        // Cleared first, so that opening again does not stack up a second Delete.
        btnClose.ClearListeners();
        btnClose.Clicked += Delete;
        BindHandle();
        LetGo();
        rect.SetAsLastSibling();
        SceneObject.SetActive(true);
    }

    public void Close()
    {
        LetGo();
        SceneObject.SetActive(false);
    }

    /// <summary>Lays the frame round a sticker whose centre and size are given in screen pixels.</summary>
    public void Surround(Vector2 centre, Vector2 size, float clockwiseDegrees, Canvas canvas)
    {
        rect.AnchoredPosition = canvas.RectTransform.ScreenToLocal(centre);
        // The margin is added in screen pixels before the scale is divided out: 168 pixels at a
        // scale factor of 2 give (168 + 32) / 2 = 100 canvas units.
        rect.SizeDelta = (size + new Vector2(MarginPixels)) / canvas.ScaleFactor;
        rect.LocalEulerAngles = new Vector3(0, 0, -clockwiseDegrees);
        rect.SetAsLastSibling();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The first finger down owns the body until it lifts or ends its drag; others are ignored
        // meanwhile.
        if (activePointer == NoPointer)
            activePointer = pointer.PointerId;
    }

    // A finger that only tapped would otherwise keep the frame from every other finger.
    public void OnPointerUp(PointerEvent pointer) => OnEndDrag(pointer);

    /// <summary>
    /// Or-ing keeps a second finger's drag from clearing the flag of the first.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => draggingMove |= pointer.PointerId == activePointer;

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId == activePointer && draggingMove && grip is null)
            manager?.DragMoveSelected(pointer.Position);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.PointerId == activePointer)
            (draggingMove, activePointer) = (false, NoPointer);
    }

    public void OnHandleDown(PointerEvent pointer)
    {
        if (manager is null)
            return;
        var centre = rect.LocalToScreenPoint(Vector2.Zero);
        grip = new HandleGrip(centre, pointer.Position - centre, manager.GetSelectedSize(), manager.GetSelectedRotation());
        rect.SetAsLastSibling();
    }

    public void OnHandleDrag(PointerEvent pointer)
    {
        if (manager is null || grip is not { } start)
            return;
        // Measured from the grip and not from the last event, so rounding does not build up. A
        // reach grown from 100 to 150 pixels makes a size of 0.2 into 0.3, which the manager then
        // clamps.
        var reach = pointer.Position - start.Centre;
        var ratio = MathF.Max(reach.Length(), ShortestReach) / MathF.Max(start.Reach.Length(), ShortestReach);
        var turn = Vector2.SignedAngle(start.Reach, reach);
        manager.SetSelectedSize(ratio * start.Size);
        // The signed angle grows counter-clockwise but rotation is stored clockwise, hence the
        // minus: a turn of 30 from a rotation of 10 gives -20.
        manager.SetSelectedRotation(start.Rotation - turn);
        Log.Info($"Delta: {turn}{ratio}");
    }

    protected override void Wake()
    {
        MakeTouchable(rect.SceneObject);
        MakeTouchable(handleSR.SceneObject);
        if (manager is null)
            SceneObject.SetActive(false);
    }

    /// <summary>
    /// Gives a part without an image a clear one, so that it can catch touches without being seen.
    /// </summary>
    static void MakeTouchable(SceneObject part) =>
        (part.Get<Image>() ?? part.Add(new Image { Color = Color.Clear })).RaycastTarget = true;

    void BindHandle()
    {
        // The listeners are added and never removed, so binding on each Open would run every
        // handler several times.
        if (handleIsBound)
            return;
        handleIsBound = true;
        var trigger = handleSR.Get<EventTrigger>() ?? handleSR.SceneObject.Add(new EventTrigger());
        Master.AddEventTriggerListener(trigger, PointerEventType.Down, OnHandleDown);
        Master.AddEventTriggerListener(trigger, PointerEventType.Drag, OnHandleDrag);
        Master.AddEventTriggerListener(trigger, PointerEventType.Up, _ => grip = null);
    }

    void Delete()
    {
        Log.Info("click close");
        manager?.DeleteSelected();
        // Needed even after a deletion request, because the manager returns early, leaving the
        // frame open, when nothing is selected.
        Close();
    }

    void LetGo() => (draggingMove, grip, activePointer) = (false, null, NoPointer);

    /// <summary>How things stood when the handle was taken; the reach runs from the frame's centre to the finger.</summary>
    readonly record struct HandleGrip(Vector2 Centre, Vector2 Reach, float Size, float Rotation);
}
