/*
 * Collects device reports through Push and works them off once per frame in BeginFrame. A finger
 * that goes down on a system view is followed in viewFingers, one that the game gets in
 * gameFingers. View touches advance in every frame, the game's touches, wheel and text only in
 * unpaused ones. After the queue, FollowPointer derives the left button from the game's touches,
 * and TouchViews hands the views theirs.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Platform;

namespace Kelda.Engine.Inputs;

/// <summary>Turns the queue of raw device reports into the touches, buttons and text of one frame.</summary>
public sealed class InputState(SystemLayer systemLayer)
{
    const int NoFinger = -1;

    readonly Queue<InputEvent> queue = new();
    readonly Fingers gameFingers = new();
    readonly Fingers viewFingers = new();
    /// <summary>
    /// Holds an entry for each finger in viewFingers: BeginTouch adds to both, and TouchViews
    /// removes the entry in the touch's last frame.
    /// </summary>
    readonly Dictionary<int, (SystemView View, bool Withheld)> touchedViews = [];
    /// <summary>
    /// Indexed by the Key value itself, which needs the enum to count up from 0 without gaps.
    /// </summary>
    readonly ButtonState[] keys = new ButtonState[Enum.GetValues<Key>().Length];
    ButtonState leftButton;
    ButtonState rightButton;
    int pointerFinger = NoFinger;
    /// <summary>
    /// Stays set through paused frames until BeginGameFrame acts on it.
    /// </summary>
    bool interrupted;

    public ReadOnlySpan<Touch> Touches => gameFingers.Touches;

    public Vector2 MousePosition { get; private set; }

    public Vector2 Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    public bool WantsText { get; set; }

    /// <summary>Set by the loop to its pointer routing; without it every touch on a view reaches the view.</summary>
    internal IViewGate? ViewGate { get; set; }

    public ButtonState this[Key key] => keys[(int)key];

    public ButtonState this[MouseButton button] => button == MouseButton.Left ? leftButton : rightButton;

    public void Push(InputEvent report) => queue.Enqueue(report);

    /// <summary>The touches now running show as cancelled in the next frame that the game sees.</summary>
    public void CancelTouches() => interrupted = true;

    /// <summary>While the game is paused, only system views get input.</summary>
    public void BeginFrame(bool paused)
    {
        viewFingers.NextFrame();
        if (!paused)
            BeginGameFrame();

        // Stops at the first report that must wait, and those behind it wait too, which keeps
        // their order. A finger's down and up queued together thus show as Began in this frame and
        // Ended in the next.
        while (queue.TryPeek(out var report) && !MustWait(report, paused))
        {
            queue.Dequeue();
            // Releases of keys and of the right button count even during a pause, or they would
            // still seem held after it.
            if (report.Kind == InputEventKind.FingerDown)
                BeginTouch(report.Code, report.Value, paused);
            else if (IsOfFinger(report) && viewFingers.Has(report.Code))
                viewFingers.Follow(report);
            else if (report.Kind == InputEventKind.KeyUp || report.Kind == InputEventKind.RightButtonUp || !paused)
                Apply(report);
        }

        if (!paused)
            FollowPointer();
        TouchViews();
    }

    void TouchViews()
    {
        foreach (var touch in viewFingers.Touches)
        {
            var (view, withheld) = touchedViews[touch.FingerId];
            // Removed ahead of the checks below, so that a withheld touch, or one whose view has
            // gone, is cleared up as well.
            if (touch.IsOver)
                touchedViews.Remove(touch.FingerId);
            if (withheld || !systemLayer.Views.Contains(view))
                continue;
            if (touch.Phase == TouchPhase.Ended)
                ViewGate?.Tapped(view);
            Log.Guard(static call => call.View.OnTouch(call.Touch), (View: view, Touch: touch));
        }
    }

    void BeginGameFrame()
    {
        // Must come before CancelAll: the other way round, the cancelled touches would be removed
        // before the game saw them.
        gameFingers.NextFrame();
        if (interrupted)
            gameFingers.CancelAll();
        interrupted = false;
        for (var i = 0; i < keys.Length; i++)
            keys[i] = keys[i].Carried;
        leftButton = leftButton.Carried;
        rightButton = rightButton.Carried;
        Wheel = default;
        TypedText = "";
    }

    static bool IsOfFinger(InputEvent report) => report.Kind
        is InputEventKind.FingerDown or InputEventKind.FingerMove or InputEventKind.FingerUp or InputEventKind.FingerCancel;

    /// <summary>
    /// The game's fingers do not advance while paused, so one left at Began would block the queue
    /// for the whole pause if it counted here.
    /// </summary>
    bool MustWait(InputEvent report, bool paused) =>
        IsOfFinger(report) && (viewFingers.IsBusy(report.Code) || (!paused && gameFingers.IsBusy(report.Code)));

    void BeginTouch(int finger, Vector2 position, bool paused)
    {
        if (viewFingers.Has(finger))
            return;
        if (systemLayer.ViewAt(position) is { } view)
        {
            // Taken all the same, so that what it would have tapped does not lie behind it either.
            touchedViews[finger] = (view, ViewGate?.Withholds(view) == true);
            viewFingers.Begin(finger, position);
        }
        else if (!paused && !gameFingers.Has(finger))
        {
            gameFingers.Begin(finger, position);
        }
    }

    void Apply(InputEvent report)
    {
        switch (report.Kind)
        {
            case InputEventKind.FingerMove or InputEventKind.FingerUp or InputEventKind.FingerCancel:
                // Ignores a finger that is not down, so a hovering mouse changes only
                // MousePosition.
                gameFingers.Follow(report);
                if (report is { Kind: InputEventKind.FingerMove, Code: Touch.MouseFinger })
                    MousePosition = report.Value;
                break;
            case InputEventKind.RightButtonDown or InputEventKind.RightButtonUp:
                rightButton = rightButton.Set(report.Kind == InputEventKind.RightButtonDown);
                break;
            case InputEventKind.Wheel:
                Wheel += report.Value;
                break;
            case InputEventKind.KeyDown:
                keys[report.Code] = keys[report.Code].Set(true);
                TypedText += (Key)report.Code switch { Key.Backspace => "\b", Key.Enter => "\n", _ => "" };
                break;
            case InputEventKind.KeyUp:
                keys[report.Code] = keys[report.Code].Set(false);
                break;
            case InputEventKind.Text:
                TypedText += report.Text;
                break;
        }
    }

    // The first finger down plays the left button until it lifts.
    void FollowPointer()
    {
        foreach (var touch in Touches)
        {
            // Only a touch in its Began frame can take the button. If finger 3 holds it and lifts
            // while finger 5 is down, the button is released and 5 does not take it over.
            if (pointerFinger == NoFinger && touch.Phase == TouchPhase.Began)
                pointerFinger = touch.FingerId;
            if (touch.FingerId != pointerFinger)
                continue;
            MousePosition = touch.Position;
            leftButton = leftButton.Set(!touch.IsOver);
            if (touch.IsOver)
                pointerFinger = NoFinger;
            return;
        }
    }
}
