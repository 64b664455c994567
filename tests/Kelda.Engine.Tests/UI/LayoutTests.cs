/*
 * Checks where anchors, rows, grids and fitted columns put their rectangles. Trees are given in
 * canvas units, while screen rectangles are in pixels, so sizes halve on the way; the screen is
 * 540 by 960 pixels, or 1080 by 1920 units. Most tests show a tree, change something and compare
 * the result with positions worked out by hand.
 */
using Kelda.Engine.UI;

namespace Kelda.Engine.Tests.UI;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void Anchors_follow_the_parent_through_every_level()
    {
        var corner = Area(100, 60).Anchored(Alignment.TopRight, -20, -10).Pivoted(Alignment.TopRight);
        var inner = Area(0, 0, corner).Stretched(new Insets(40));
        var bar = Area(0, 0, inner).Docked(Alignment.Bottom, 400, inset: 100);
        Show(bar);

        AssertScreenRect(new Rect(0, 50, 540, 200), bar);
        // The bar's top right is (540, 250). The inset of 40 units takes off 20 pixels and the
        // offset another 10 and 5, which puts the corner's top right at (510, 225) and its lower
        // left at (460, 195).
        AssertScreenRect(new Rect(460, 195, 50, 30), corner);

        // 200 units more raise the bar's top by 100 pixels, and the corner follows without a frame
        // being stepped.
        bar.RectTransform.SetSize(Axis.Vertical, 600);
        AssertScreenRect(new Rect(460, 295, 50, 30), corner);
    }

    [Fact]
    public void World_position_is_the_screen_point_and_moves_the_anchored_position()
    {
        var rect = Area(200, 100).Anchored(Alignment.BottomLeft).Turned(0, 0, 90).RectTransform;
        Show(rect);

        rect.Position = new Vector3(100, 300, 0);

        AssertNear(new Vector2(200, 600), rect.AnchoredPosition);
        // The point is 40 pixels, or 80 units, above the centre. Undoing the quarter turn makes
        // that 80 along the local X axis.
        AssertNear(new Vector2(80, 0), rect.ScreenToLocal(new Vector2(100, 340)));
        // 80 units to the side would be inside the unturned rectangle, but the turned one reaches
        // only 50 that way.
        Assert.False(rect.ContainsScreenPoint(new Vector2(140, 300)));
    }

    [Fact]
    public void A_fitted_row_closes_up_over_hidden_children_and_leaves_a_moved_one_alone()
    {
        var (first, hidden, last) = (Area(100, 40), Area(300, 300), Area(60, 80));
        var layout = new HorizontalLayout { Spacing = 20, Padding = new Insets(10), Alignment = Alignment.Bottom };
        var row = Area(0, 0, layout, new ContentFitter { FitWidth = true, FitHeight = true }, first, hidden, last);
        Show(row, Area(50, 50, new IgnoreLayout()).As(out var ignored));
        ignored.Transform.SetParent(row.Transform);
        hidden.SetActive(false);
        Game.Step();

        // The row is 10 + 100 + 20 + 60 + 10 = 200 units wide and 80 + 20 = 100 high. Neither the
        // hidden child nor the ignored one adds size or spacing.
        AssertScreenRect(Rect.Around(Middle, new Vector2(100, 50)), row);
        AssertScreenRect(new Rect(225, 460, 50, 20), first);
        AssertScreenRect(new Rect(285, 460, 30, 40), last);

        // 30 units are 15 pixels; the row does not put the child back in the next frame.
        first.RectTransform.AnchoredPosition += new Vector2(0, 30);
        Game.Step();
        AssertScreenRect(new Rect(225, 475, 50, 20), first);
    }

    /// <summary>
    /// Cells are 100 units square whatever size the children had. With no count, three fit exactly,
    /// 3 * 100 + 2 * 10 = 320, so the fifth is second in the second row. With a count of 2 it opens
    /// the third row, or the third column when the start axis is vertical.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 0, 110, 120)]
    [InlineData(Axis.Horizontal, 2, 0, 240)]
    [InlineData(Axis.Vertical, 2, 220, 0)]
    public void A_grid_breaks_its_lines_where_the_room_or_the_count_ends(Axis start, int count, float left, float top)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Area(1, 1)).ToArray();
        var layout = new GridLayout
        {
            Spacing = new Vector2(10, 20),
            StartAxis = start,
            ConstraintCount = count,
            Alignment = Alignment.TopLeft,
        };
        Show(Area(320, 600, [layout, .. cells]));

        AssertNear(new Vector2(left + 50, -top - 50), cells[4].RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_column_takes_the_height_of_its_wrapped_text_in_the_same_frame()
    {
        var label = new Label { Text = "one two three four five six seven eight", FontSize = 50 };
        var text = Area(300, 0, label, new ContentFitter { FitHeight = true });
        var column = Area(300, 0, new VerticalLayout(), new ContentFitter { FitHeight = true }, text, Area(9, 100));
        Show(column);

        Assert.InRange(label.LineCount, 3, 5);
        Assert.Equal(50, label.FittedFontSize);
        // A line at font size 50 is 60 units high, so four lines would give 240 + 100 = 340. Only
        // one frame has run since the tree was built.
        Assert.Equal(label.LineCount * 60 + 100, column.RectTransform.Size.Y, 0.01);
    }
}
