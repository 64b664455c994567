/*
 * Plays touch and wheel input against a horizontal list and checks where the list comes to rest.
 * The constructor builds the same scene for each test: one wide button as the content, inside a
 * masked area that shows a quarter of it. The tests then drive the game by gestures and simulated
 * time and read the content's anchored position.
 */
using Kelda.Engine.UI;

namespace Kelda.Engine.Tests.UI;

public sealed class ScrollViewTests : CanvasFixture
{
    readonly RectTransform content;
    readonly ScrollView view;
    int clicks;

    public ScrollViewTests()
    {
        // The content is 4000 wide in a view of 1000, so its X runs from 0 at the start to -3000
        // at the end.
        content = Panel(4000, 200, new Button { OnClick = () => clicks++ })
            .Anchored(Alignment.Left).Pivoted(Alignment.Left).RectTransform;
        view = new ScrollView { Content = content, Horizontal = true };
        Show(Area(1000, 200, view, new RectMask(), content));
    }

    [Fact]
    public void A_flick_takes_the_finger_from_the_button_and_coasts_to_rest()
    {
        // Positions on the canvas move twice as far as the finger: -150 here gives about -300.
        Game.Drag(Middle, Middle + new Vector2(-150, 20), seconds: 0.15);
        AssertNear(new Vector2(-300, 0), content.AnchoredPosition, tolerance: 40);

        Game.WaitUntil("the list rests", () => view.Velocity == Vector2.Zero);

        Assert.InRange(content.AnchoredPosition.X, -1200, -600);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_finger_that_stops_before_it_lifts_leaves_the_list_where_it_is()
    {
        Game.Press(Middle);
        Game.MoveTo(Middle - new Vector2(100, 0));
        // The pause lets the finger's speed die away, so the release starts no coasting.
        Game.Advance(0.4);
        Game.Release(Middle - new Vector2(100, 0));
        Game.Advance(1);

        AssertNear(new Vector2(-200, 0), content.AnchoredPosition, tolerance: 1);
    }

    [Fact]
    public void A_pull_past_the_end_resists_and_springs_back_even_while_game_time_stands()
    {
        Time.Scale = 0;
        Game.Drag(Middle, Middle + new Vector2(200, 0));
        // Without resistance the 200 drag would move the content 400.
        Assert.InRange(content.AnchoredPosition.X, 100, 250);

        Game.Advance(1.5);
        AssertNear(Vector2.Zero, content.AnchoredPosition);
    }

    [Fact]
    public void The_wheel_moves_a_row_and_stops_at_its_end()
    {
        Game.Wheel(Middle, -2);
        Game.Advance(1);
        AssertNear(new Vector2(-2 * ScrollView.WheelStep, 0), content.AnchoredPosition);

        // Only 30 of the 3000 units remain, so the wheel must stop at the end.
        view.HorizontalPosition = 0.99f;
        Game.Wheel(Middle, -5);
        Game.Advance(1);
        Assert.Equal(1, view.HorizontalPosition, 0.0001);
        AssertNear(new Vector2(-3000, 0), content.AnchoredPosition);
    }
}
