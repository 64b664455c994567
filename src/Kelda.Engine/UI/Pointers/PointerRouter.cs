/*
 * Follows each finger from touch to release and sends the matching events to interface objects, or
 * to the collider behind when the interface is not hit. Route runs the steps in a fixed order: it
 * retires the fingers lifted last time, follows the current touches, turns the wheel, then reads
 * the early grips. A pointer remembers its press, click and drag targets from the press onwards,
 * so later moves and the release go to those objects wherever the finger is. The second look can
 * withhold a press, which also keeps that finger from the world.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Inputs;
using Kelda.Engine.Platform;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.UI;

/// <summary>Turns each finger's touches into pointer events, which bubble from what was hit up to the first listener.</summary>
sealed class PointerRouter(CanvasSystem canvases, InputState input, SystemLayer systemLayer) : IViewGate
{
    /// <summary>
    /// In the order in which the fingers came down, so the first entry is the oldest one still
    /// tracked.
    /// </summary>
    readonly List<PointerEvent> pointers = [];
    /// <summary>
    /// Retired pointers wait here for reuse, so a handler must not keep an event after its finger
    /// has lifted.
    /// </summary>
    readonly Stack<PointerEvent> spare = new();
    readonly PointerEvent wheel = new();
    readonly SecondLook secondLook = new();
    readonly List<(FingerGrip Grip, Component Owner)> earlyGrips = [];

    public void Route()
    {
        // Must come before the touches: a finger that begins under a reused id would otherwise be
        // looked up as the old, lifted one.
        RetireLiftedPointers();
        foreach (var touch in input.Touches)
            Follow(touch);

        if (input.Wheel != Vector2.Zero)
            TurnWheel();
        // Last, because a grip asks whether its touch may reach the world, which is known only
        // once the touches have been followed.
        ReadEarlyGrips();
    }

    public void ReadEarly(FingerGrip grip, Component owner)
    {
        if (!earlyGrips.Contains((grip, owner)))
            earlyGrips.Add((grip, owner));
    }

    /// <summary>Whether a finger's press may go to the world: it began outside the interface, or may begin over it.</summary>
    public bool MayReachWorld(int fingerId, bool overInterface) =>
        Find(fingerId) is not { } pointer || (!pointer.IsWithheld && (overInterface || !pointer.IsOverInterface));

    // Answered from the start of the frame, so that a press which closes a panel does not also reach the world behind it.
    public bool IsOverInterface(int? fingerId)
    {
        if (fingerId is { } id)
            return Find(id) is { IsOverInterface: true };

        // Without an id, the oldest tracked finger answers; with no finger down, the mouse
        // position does.
        return pointers.Count > 0 ? pointers[0].IsOverInterface : canvases.HitAt(input.MousePosition) is not null;
    }

    public bool IsWithholdingNewControls => secondLook.IsWatching;

    public bool Withholds(Vector2 screenPoint) =>
        canvases.HitAt(screenPoint) is { } hit ? secondLook.Withholds(hit) : secondLook.WithholdsWorldAt(screenPoint);

    public bool Withholds(SystemView view) => secondLook.Withholds(view);

    public void Tapped(SystemView view) => secondLook.Clicked(canvases);

    void Follow(Touch touch)
    {
        // A touch whose beginning was not seen has no pointer and is ignored until it ends.
        var pointer = touch.Phase == TouchPhase.Began ? Track(touch) : Find(touch.FingerId);
        if (pointer is null)
            return;

        var hit = canvases.HitAt(touch.Position);
        pointer.IsOverInterface = hit is not null;
        // Taken before the position is overwritten. A new pointer starts at the touch's own
        // position, so its first delta is zero.
        pointer.Delta = touch.Position - pointer.Position;
        pointer.Position = touch.Position;

        if (touch.Phase == TouchPhase.Began)
        {
            pointer.IsWithheld = secondLook.Withholds(hit);
            Press(pointer, hit ?? SolidAt(touch.Position), pointer.IsWithheld);
        }
        else if (pointer.Delta != Vector2.Zero)
            Move(pointer);

        // An earlier finger's click may have opened an ad, behind which nothing else must be clicked.
        var mayClick = touch.Phase == TouchPhase.Ended && !systemLayer.SuspendsGame;
        // A cancelled touch is released over nothing: its targets still hear the up and the end of
        // a drag, but no click.
        if (touch.IsOver)
            Release(pointer, mayClick ? hit ?? SolidAt(touch.Position) : null);
    }

    // A touch that the interface lets through goes to the nearest collider behind it.
    public static SceneObject? SolidAt(Vector2 point) =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(point), out var hit)
            ? hit.Collider.SceneObject
            : null;

    /// <param name="withheld">Presses and clicks nothing; a list that takes no presses may still be dragged.</param>
    static void Press(PointerEvent pointer, SceneObject? hit, bool withheld)
    {
        // All three targets are assigned on every press, since a reused pointer still carries
        // those of its last finger.
        pointer.ClickTarget = withheld ? null : Listener<IPointerClickHandler>(hit);
        pointer.PressTarget = withheld
            ? null
            : Listener<IPointerDownHandler>(hit) ?? pointer.ClickTarget ?? Listener<IPointerUpHandler>(hit);
        pointer.DragTarget = Listener<IDragHandler>(hit);
        // A drag target that also listens for presses is dropped, as it would otherwise be dragged
        // without having heard the press.
        if (withheld && pointer.DragTarget is { } dragged && (Has<IPointerDownHandler>(dragged) || Has<IPointerUpHandler>(dragged)))
            pointer.DragTarget = null;
        Send<IPointerDownHandler>(pointer.PressTarget, pointer, static (to, p) => to.OnPointerDown(p));
        Send<IPotentialDragHandler>(pointer.DragTarget, pointer, static (to, p) => to.OnPotentialDrag(p));
    }

    static void Move(PointerEvent pointer)
    {
        if (pointer.DragTarget is null)
            return;

        if (!pointer.IsDragging)
        {
            // Measured from where the finger came down, not from the last frame, so slow movement
            // adds up to a drag too.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < Pointers.DragThreshold)
                return;

            BeginDrag(pointer);
        }

        // The move that starts a drag is also delivered as its first drag event.
        Send<IDragHandler>(pointer.DragTarget, pointer, static (to, p) => to.OnDrag(p));
    }

    /// <summary>
    /// An object that is both clicked and dragged keeps its click target, so it may still hear a
    /// click after the drag.
    /// </summary>
    static void BeginDrag(PointerEvent pointer)
    {
        pointer.IsDragging = true;
        Send<IBeginDragHandler>(pointer.DragTarget, pointer, static (to, p) => to.OnBeginDrag(p));

        // A list that starts to scroll takes the finger away from the button in it.
        if (pointer.ClickTarget != pointer.DragTarget)
            pointer.ClickTarget = null;

        // The pressed object hears its up now; LetGo clears the target, so the release does not
        // send a second one.
        if (pointer.PressTarget != pointer.DragTarget)
            LetGo(pointer);
    }

    void Release(PointerEvent pointer, SceneObject? hit)
    {
        // Decided before any handler runs, because the up handler may change the hierarchy that
        // this search climbs. Releasing over a child that does not listen for clicks still finds
        // the pressed parent.
        var clicked = Listener<IPointerClickHandler>(hit) == pointer.ClickTarget ? pointer.ClickTarget : null;
        if (clicked is not null)
            secondLook.Clicked(canvases);
        LetGo(pointer);
        Send<IPointerClickHandler>(clicked, pointer, static (to, p) => to.OnPointerClick(p));
        if (pointer.IsDragging)
            Send<IEndDragHandler>(pointer.DragTarget, pointer, static (to, p) => to.OnEndDrag(p));

        // The pointer stays listed until the next Route, so questions about this finger can still
        // be answered during the frame of its lift.
        pointer.HasLifted = true;
    }

    static void LetGo(PointerEvent pointer)
    {
        Send<IPointerUpHandler>(pointer.PressTarget, pointer, static (to, p) => to.OnPointerUp(p));
        pointer.PressTarget = null;
    }

    void ReadEarlyGrips()
    {
        // Backwards, so that removing an entry does not shift those still to be visited. A
        // disabled owner keeps its entry and is merely passed over; a destroyed one loses it.
        for (var i = earlyGrips.Count - 1; i >= 0; i--)
        {
            var (grip, owner) = earlyGrips[i];
            if (!owner.IsAlive())
                earlyGrips.RemoveAt(i);
            else if (owner is { Enabled: true, SceneObject.ActiveInHierarchy: true })
                grip.Read();
        }
    }

    void TurnWheel()
    {
        // While the mouse drags something, the wheel goes to that object even if the cursor has
        // left it.
        var dragged = Find(Touch.MouseFinger) is { IsDragging: true } mouse ? mouse.DragTarget : null;
        wheel.Position = input.MousePosition;
        // Folds both wheel axes into one number: (0, 1) gives 1 and (1, 0) gives -1.
        wheel.ScrollDelta = input.Wheel.Y - input.Wheel.X;
        var target = Listener<IScrollHandler>(dragged ?? canvases.HitAt(wheel.Position));
        Send<IScrollHandler>(target, wheel, static (to, p) => to.OnScroll(p));
    }

    PointerEvent Track(Touch touch)
    {
        var pointer = spare.TryPop(out var reused) ? reused : new PointerEvent();
        pointer.PointerId = touch.FingerId;
        pointer.Position = touch.Position;
        pointer.PressPosition = touch.Position;
        pointer.IsDragging = false;
        pointer.HasLifted = false;
        pointers.Add(pointer);
        return pointer;
    }

    void RetireLiftedPointers()
    {
        for (var i = pointers.Count - 1; i >= 0; i--)
        {
            if (!pointers[i].HasLifted)
                continue;

            spare.Push(pointers[i]);
            pointers.RemoveAt(i);
        }
    }

    PointerEvent? Find(int fingerId)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.PointerId == fingerId)
                return pointer;
        }

        return null;
    }

    /// <summary>
    /// Starts at the object itself and climbs its parents; a null or destroyed start gives null.
    /// </summary>
    static SceneObject? Listener<T>(SceneObject? from)
    {
        for (var at = from.OrNull()?.Transform; at is not null; at = at.Parent)
        {
            if (Has<T>(at.SceneObject))
                return at.SceneObject;
        }

        return null;
    }

    /// <summary>
    /// Disabled components do not count, so an event bubbles past an object whose handlers are all
    /// disabled.
    /// </summary>
    static bool Has<T>(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T and Component { Enabled: true })
                return true;
        }

        return false;
    }

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> send)
    {
        // A handler may hide or destroy its object; its siblings then hear nothing more.
        for (var i = 0; target.OrNull() is { ActiveInHierarchy: true } && i < target!.Components.Count; i++)
        {
            // The values travel in a tuple so that the static lambda captures nothing.
            if (target.Components[i] is T handler and Component { Enabled: true })
                Log.Guard(static call => call.send(call.handler, call.pointer), (send, handler, pointer));
        }
    }
}
