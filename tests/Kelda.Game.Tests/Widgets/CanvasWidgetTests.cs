/*
 * Builds single widgets on a canvas in an otherwise empty game, feeds them calls, presses or
 * drags, lets time pass and compares positions and states. xUnit makes a new instance of the class
 * for each case, so each has its own game, which Dispose ends.
 */
using _0.SeftoLib.Splash;
using Kelda.Content.Screens;
using Kelda.Content.Theme;
using Kelda.Engine.Particles;
using Kelda.Engine.UI;
using Kelda.Game.Widgets;
using static Kelda.Content.Theme.Buttons;
using static Kelda.Content.Theme.Layouts;

namespace Kelda.Game.Tests.Widgets;

public sealed class CanvasWidgetTests : IDisposable
{
    readonly GameRun game = GameRun.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Five items of 200 with gaps of 20 span 1080, of which 500 show, so 580 can scroll. Item 2,
    /// counted from 0, has its middle at 540, and centring it takes 290, or 0.5. The numbers -1 and
    /// 7 lie outside the list and stop at its ends, where the arrow pointing further is disabled.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false, true)]
    [InlineData(2, 0.5, true, true)]
    [InlineData(7, 1, true, false)]
    public void A_snap_scroll_centres_an_item_as_far_as_its_ends_allow(int number, float position, bool left, bool right)
    {
        var scroll = Scroller(Axis.Horizontal, Group("Items").As(out var items)).Anchored(Alignment.Center).Sized(500, 200);
        var snap = new SnapScroll
        {
            scroll = scroll,
            listContent = items.RectTransform,
            listViewPort = scroll.RectTransform,
            leftArrow = TextLink("Left").As(out var leftArrow),
            rightArrow = TextLink("Right").As(out var rightArrow),
            maxItem = 5,
            itemLength = 200,
            itemSpace = 20,
        };
        game.Add(ScreenCanvas("Canvas", 0, scroll, snap));
        snap.SetupList();
        // Item 3 would sit at 510 of 580, about 0.88, which no case expects, so a scroll that
        // fails to move cannot pass.
        snap.UpdateScroll(3, isMove: false);

        snap.currentNumber = number;
        snap.UpdateScroll(isMove: true);
        snap.SetActiveArrowBtn(true);
        game.Advance(1);

        Assert.Equal(position, scroll.HorizontalPosition, 0.01);
        Assert.Equal((left, right), (leftArrow.Interactable, rightArrow.Interactable));
    }

    [Fact]
    public void Each_finger_gets_a_sparkle_where_it_came_down_until_the_pool_takes_it_back()
    {
        var canvas = game.Add(Sparkles.OnTouch(0));
        Vector2[] points = [new(100, 200), new(400, 700)];
        game.Press(points[0]);
        game.Press(points[1], finger: 1);

        var sparkles = canvas.GetAllInChildren<ParticleSystem>();
        Assert.Equal(points, sparkles.Select(sparkle => sparkle.RectTransform.LocalToScreenPoint(Vector2.Zero)));
        Assert.All(sparkles, sparkle => Assert.True(sparkle.IsPlaying));
        // Neither finger has been lifted by now, so the sparkles go by their own time and not by a
        // release.
        game.Advance(2.1);
        Assert.Empty(canvas.GetAllInChildren<ParticleSystem>());
    }

    /// <summary>
    /// Three swipes to the left and one to the right. From page 2 the third swipe wraps to 0 when
    /// looping and stays on 2 otherwise, and the last one goes back from there.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1, 2, 0, 2 })]
    [InlineData(false, new[] { 1, 2, 2, 1 })]
    public void A_carousel_follows_swipes_and_wraps_only_when_it_loops(bool loops, int[] pages)
    {
        var strip = Grid(1, new Vector2(600), Group("A"), Group("B"), Group("C")).Spaced(0);
        var carousel = new ContentCarousel { carouselMode = true, infiniteLooping = loops };
        game.Add(ScreenCanvas("Canvas", 0,
            Scroller(Axis.Horizontal, strip).Anchored(Alignment.Center).Sized(600, 600).Holding(carousel)));
        game.Step();

        foreach (var (swipe, page) in ((float[])[-100, -100, -100, 100]).Zip(pages))
        {
            game.Drag(new Vector2(270, 480), new Vector2(270 + swipe, 480));
            game.Advance(3);
            Assert.Equal(page, carousel.CurrentIndex);
            // Pages are 600 wide without spacing, so page 2 rests at -1200, and a wrapped page 0
            // must rest at 0 rather than at -1800.
            Assert.Equal(-600 * page, strip.RectTransform.AnchoredPosition.X, 2.0);
        }
    }
}
