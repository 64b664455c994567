/*
 * Sends taps, drags, wheel turns and keys to small trees of panels and checks who hears them and
 * in what order. Listeners made by Clicker and Listener write to the shared list of heard events,
 * which tests compare whole, so an unexpected event fails them as well as a missing one. Input
 * points are screen pixels, while panel sizes are canvas units of half a pixel. Several tests wait
 * for SecondLookSeconds, because a place that a click has just changed takes no press for that
 * long.
 */
using Kelda.Engine.Inputs;
using Kelda.Engine.UI;
using SkiaSharp;

namespace Kelda.Engine.Tests.UI;

public sealed class PointerTests : CanvasFixture
{
    readonly List<string> heard = [];

    [Fact]
    public void A_click_bubbles_from_a_child_and_needs_both_ends_on_the_button()
    {
        Show(Area(10, 10, Clicker("click"), Panel(200, 200)));

        // The point is 40 pixels out, beyond the button's own 10 units but inside its child, so
        // the click has to come up from the child. The two drags each have only one end on the
        // panel and add nothing.
        Game.Tap(Middle + new Vector2(40, 0));
        Game.Drag(Middle, Middle + new Vector2(100, 0));
        Game.Drag(Middle + new Vector2(100, 0), Middle);

        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void A_drag_starts_at_the_threshold_and_ends_after_the_release()
    {
        Show(Panel(400, 400, Listener()));

        Game.Press(Middle);
        // Nine pixels are still short of the drag threshold, so no drag event is heard yet.
        Game.MoveTo(Middle + new Vector2(9, 0));
        Assert.Equal(["Down 0", "PotentialDrag 0"], heard);

        heard.Clear();
        // This point is off the panel, yet the panel that was pressed goes on hearing the drag,
        // the wheel and the release.
        Game.MoveTo(new Vector2(5, 5));
        Game.Wheel(new Vector2(5, 5), 1);
        Game.Release(new Vector2(5, 5));
        Assert.Equal(["BeginDrag 0", "Drag 0", "Scroll 0", "Up 0", "EndDrag 0"], heard);
    }

    [Fact]
    public void Each_finger_has_its_own_target_and_a_cancelled_one_never_clicks()
    {
        Show(Panel(200, 200, Clicker("left")).Anchored(Alignment.Left),
            Panel(200, 200, Clicker("right")).Anchored(Alignment.Right));
        var (left, right) = (new Vector2(10, 480), new Vector2(530, 480));

        Game.Press(left, finger: 1);
        Game.Press(right, finger: 2);
        Game.Press(Middle, finger: 3);
        Assert.True(Pointers.IsOverInterface(2));
        Assert.False(Pointers.IsOverInterface(3));

        // Both reports arrive in one frame; finger 1 was pressed on a button too, but its cancel
        // must not count as a release.
        Game.Send(InputEvent.FingerCancel(1), InputEvent.FingerUp(2, right));
        Assert.Equal(["right"], heard);
    }

    /// <summary>
    /// By the time of the check the panel is inactive. The answer must come from what lay under the
    /// finger when it was pressed.
    /// </summary>
    [Fact]
    public void A_press_that_closes_its_panel_still_counts_as_over_the_interface()
    {
        var trigger = new EventTrigger();
        trigger.Entries.Add(new(PointerEventType.Down, _ => trigger.SceneObject.SetActive(false)));
        Show(Panel(200, 200, trigger));

        Game.Press(Middle);

        Assert.False(trigger.SceneObject.ActiveSelf);
        Assert.True(Pointers.IsOverInterface(0));
    }

    // The left button changes the right one, which had long been in sight: a tap on it soon after reaches nothing.
    [Theory]
    [InlineData("relabels it")]
    [InlineData("hides it and shows it again at once")]
    public void A_control_that_a_click_changes_takes_a_tap_only_once_it_has_been_seen(string change)
    {
        var label = new Label { Text = "one" };
        var right = Panel(200, 200, Clicker("right"), Area(100, 50, label)).Anchored(Alignment.Right);
        var left = new Button
        {
            OnClick = () =>
            {
                heard.Add("left");
                if (change == "relabels it")
                    label.Text = "two";
                else
                    right.SetActive(false);
                // When the right panel was only relabelled it is active already, and this call
                // changes nothing for it.
                right.SetActive(true);
            },
        };
        Show(Panel(200, 200, left).Anchored(Alignment.Left), right);
        var (leftPoint, rightPoint) = (new Vector2(10, 480), new Vector2(530, 480));
        // Gives the panels time to be seen after they first appear, so that only the click's own
        // change can withhold a tap.
        Game.Advance(1);

        Game.Tap(leftPoint);
        // 0.3 second is still within the second look, so the tap that follows is lost and not kept
        // for later.
        Game.Advance(0.3);
        Game.Tap(rightPoint);
        Game.Advance(Pointers.SecondLookSeconds);
        Game.Tap(rightPoint);

        Assert.Equal(["left", "right"], heard);
    }

    [Fact]
    public void The_world_that_a_click_uncovers_takes_no_press_until_it_has_been_seen()
    {
        var panel = Panel(300, 300);
        panel.Add(new Button { OnClick = () => panel.SetActive(false) });
        Show(panel);
        var beside = Middle + new Vector2(200, 0);
        Game.Advance(1);

        Game.Tap(Middle);
        // Only the place the panel covered is withheld; a point 200 pixels to the side was open
        // before and stays so.
        Assert.Equal((true, false), (Pointers.IsWithheld(Middle), Pointers.IsWithheld(beside)));
        Game.Advance(Pointers.SecondLookSeconds);
        Assert.False(Pointers.IsWithheld(Middle));
    }

    /// <summary>
    /// The raised panel comes before the parent in the tree and would lie beneath it but for its
    /// own canvas with order 5. Within one order, a child is drawn after its parent and is hit
    /// first.
    /// </summary>
    [Fact]
    public void Hits_go_by_sorting_order_and_then_by_drawing_order()
    {
        Game.Add(Canvas.NewObject("Under", -1).With(Panel(50, 50).Named("under")));
        Show(Panel(50, 50, new Canvas { SortingOrder = 5 }).Named("raised"),
            Panel(50, 50, Panel(50, 50).Named("child")).Named("parent"));

        var hits = new List<PointerHit>();
        Pointers.HitsAt(Middle, hits);

        Assert.Equal(["raised 5", "child 0", "parent 0", "under -1"],
            hits.Select(hit => $"{hit.SceneObject.Name} {hit.SortingOrder}"));
    }

    /// <summary>
    /// The group has alpha 0 in all rows, so "transparent" is the plain case and shows that
    /// invisible buttons still take clicks. A locked group swallows the click, so neither button
    /// hears it, while the other states let it through to the back.
    /// </summary>
    [Theory]
    [InlineData("transparent", "front")]
    [InlineData("locked", null)]
    [InlineData("not blocking", "back")]
    [InlineData("raycaster off", "back")]
    [InlineData("masked", "back")]
    [InlineData("scaled away", "back")]
    public void What_surrounds_a_button_decides_who_gets_the_click(string state, string? clicked)
    {
        var group = new CanvasGroup { Alpha = 0, Interactable = state != "locked", BlocksRaycasts = state != "not blocking" };
        var raycaster = new Raycaster { Enabled = state != "raycaster off" };
        var mask = new RectMask { Enabled = state == "masked" };
        var front = Panel(200, 200, Clicker("front")).Scaled(state == "scaled away" ? 0 : 1);
        Show(Panel(200, 200, Clicker("back")), Area(20, 20, group, raycaster, mask, front));

        // 30 pixels from the middle is inside the front panel but outside the 20-unit area around
        // it, which is what lets the mask cut the button off there.
        Game.Tap(Middle + new Vector2(30, 0));

        Assert.Equal(clicked, heard.SingleOrDefault());
    }

    [Fact]
    public void Transparent_parts_of_a_sprite_can_let_touches_through()
    {
        // Drawing coordinates run downwards, so these 5 rows are the upper half, which shows above
        // the middle on screen.
        var topHalf = Sprite.FromDrawing("top", new Vector2(10), canvas => canvas.DrawRect(0, 0, 10, 5, new SKPaint()));
        Show(Area(200, 200, new Image { Sprite = topHalf, AlphaHitThreshold = 0.1f }));

        Assert.NotNull(Pointers.HitAt(Middle + new Vector2(0, 20)));
        Assert.Null(Pointers.HitAt(Middle - new Vector2(0, 20)));
    }

    /// <summary>
    /// OnClick is heard on the first tap although the added listener throws. Clearing removes what
    /// was added to Clicked but not OnClick, so the second tap is heard too.
    /// </summary>
    [Fact]
    public void A_failing_listener_is_logged_and_clearing_listeners_keeps_the_wired_one()
    {
        var button = Clicker("wired");
        button.Clicked += () => throw new InvalidOperationException("broken");
        Show(Panel(200, 200, button));

        Game.Tap(Middle);
        Assert.Single(Game.Log.TakeErrors());

        button.ClearListeners();
        Game.Tap(Middle);
        Assert.Equal(["wired", "wired"], heard);
    }

    [Fact]
    public void Tabs_turn_each_other_off_but_never_themselves()
    {
        var tabs = new ToggleGroup();
        var first = new Toggle { Group = tabs, IsOn = true, OnMark = Area(1, 1) };
        var second = new Toggle { Group = tabs };
        second.Changed += on => heard.Add($"second {on}");
        Show(Panel(10, 10, first, first.OnMark), Panel(200, 200, second));

        Game.Tap(Middle);
        // The second tap falls on a toggle that is already on; a group member stays on then and
        // reports no change.
        Game.Tap(Middle);

        Assert.Equal(["second True"], heard);
        Assert.False(first.IsOn || first.OnMark.ActiveSelf);
    }

    [Fact]
    public void A_text_input_takes_keys_only_between_a_click_on_it_and_a_press_elsewhere()
    {
        var input = new TextInput { Label = new Label() };
        Show(Panel(400, 100, input, Area(400, 100, input.Label)));

        Game.Type("no");
        Game.Tap(Middle);
        // The emoji takes two UTF-16 units, and one Backspace must remove both.
        Game.Type("ab😍");
        Game.PressKey(Key.Backspace);
        Game.Tap(new Vector2(5, 5));
        Game.Type("no");

        Assert.Equal(("ab", "ab"), (input.Text, input.Label.Text));
    }

    Button Clicker(string name) => new() { OnClick = () => heard.Add(name) };

    EventTrigger Listener()
    {
        // Subscribes to all event types, so a test sees the full order of events. The loop
        // variable is new on each turn, so each entry writes its own type.
        var trigger = new EventTrigger();
        foreach (var type in Enum.GetValues<PointerEventType>())
            trigger.Entries.Add(new(type, pointer => heard.Add($"{type} {pointer.PointerId}")));

        return trigger;
    }
}
