/*
 * Puts one widget at a time on a rect inside a 400 by 400 parent on a canvas, then drives it by
 * touch, by a frame step or by a direct call and checks the resulting geometry or state. Both
 * rects are fields, so the tests share the same small scene, built afresh for each case. The grid
 * tests go through Arrange, which fills the rect with cells and returns their places.
 */
using _0.SeftoLib.CustomButton;
using Kelda.Engine.UI;
using Olvex_Library.Common;

namespace Kelda.Foundation.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    readonly EngineRun game = EngineRun.Empty();
    readonly RectTransform parent = RectTransform.NewObject().RectTransform;
    readonly RectTransform rect = RectTransform.NewObject().RectTransform;

    public WidgetTests()
    {
        parent.SizeDelta = new Vector2(400);
        game.Add(Canvas.NewObject("Canvas").With(parent.SceneObject.With(rect.SceneObject)));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the first row the third tap raises the event and starts the count again, so taps four and
    /// five are too few for a second one. In the second row the gap of 0.6 breaks the series. The
    /// last two rows each move one coordinate out of the corner.
    /// </summary>
    [Theory]
    [InlineData(500, 900, new[] { 0.3, 0.3, 0.3, 0.3, 0.3 }, 1)]
    [InlineData(500, 900, new[] { 0.3, 0.6, 0.3 }, 0)]
    [InlineData(400, 900, new[] { 0.3, 0.3, 0.3 }, 0)]
    [InlineData(500, 700, new[] { 0.3, 0.3, 0.3 }, 0)]
    public void OnlyThreeQuickTapsInTheCornerCount(float x, float y, double[] pauses, int expected)
    {
        var raised = 0;
        game.Add(new TripleTapDetector { onTripleTap = () => raised++ });
        foreach (var pause in pauses)
        {
            game.Advance(pause);
            game.Tap(new Vector2(x, y));
        }
        Assert.Equal(expected, raised);
    }

    /// <summary>
    /// The sample is 400 by 400 and the ratio 1 to 2. FullSample covers it, so the width fills 400
    /// and the height runs over to 800; FullObject fits inside, so the height stops at 400 and the
    /// width at 200. The other two modes fix the side they name and derive the other.
    /// </summary>
    [Theory]
    [InlineData(KeepRatio.Mode.FullSample, 400, 800)]
    [InlineData(KeepRatio.Mode.FullObject, 200, 400)]
    [InlineData(KeepRatio.Mode.FullWidth, 400, 800)]
    [InlineData(KeepRatio.Mode.FullHeight, 200, 400)]
    public void ProportionsAreKeptInEveryMode(KeepRatio.Mode mode, float width, float height)
    {
        rect.SceneObject.Add(new KeepRatio { sampleRect = parent, sampleRatio = new Vector2(1, 2), mode = mode });
        game.Step();
        Assert.Equal(new Vector2(width, height), rect.Size);
    }

    [Fact]
    public void TheSafeAreaMovesOnlyTheChosenSides()
    {
        var area = rect.SceneObject.Add(new SafeArea { applyBot = false, applyLeft = false, applyRight = false });
        area.ApplySafeArea(new Rect(10, 20, 500, 700));
        // Only the top is applied: the area's upper edge is 20 + 700 = 720, which is 0.75 of a
        // screen 960 high. The other anchors keep their 0.5.
        Assert.Equal((new Vector2(0.5f), new Vector2(0.5f, 0.75f)), (rect.AnchorMin, rect.AnchorMax));
    }

    [Fact]
    public void RowsSkipInactiveCellsAndCentreTheLast()
    {
        var cells = Arrange(new GridControlSize
        {
            mainParent = parent,
            isVertical = true,
            isAlignmentCenter = true,
            numberOfItemInRow = 2,
            widthItem = 100,
            heightItem = 50,
            spaceOfRow = 10,
            topDistance = 5,
            botDistance = 7,
            marginAnchor = 0.125f,
        });
        // Five cells at two to a row make three rows: 5 + 3 × 50 + 2 × 10 + 7 = 182. The width is
        // the parent's.
        Assert.Equal(new Vector2(400, 182), rect.Size);
        // The first row's centre lies 5 + 25 = 30 below the top and each further row 60 lower. The
        // margin takes 0.125 × 400 = 50 off each side, so cells 100 wide that touch the margins
        // are centred 100 from the middle. The fifth cell is alone in its row and goes to 0.
        Assert.Equal([new(-100, -30), new(100, -30), new(-100, -90), new(100, -90), new(0, -150)], cells);
    }

    [Fact]
    public void ColumnsOfAConstantHeightFillDownwardThenRight()
    {
        var cells = Arrange(new GridControlSize
        {
            mainParent = parent,
            numberOfItemInCol = 3,
            isConstHeigh = true,
            heighOfContent = 200,
            widthItem = 100,
            heightItem = 50,
            spaceOfCol = 10,
            leftDistance = 5,
        });
        // Five cells at three to a column make two columns: 5 + 2 × 100 + 10 = 215. The height is
        // the constant one, whatever the cells need.
        Assert.Equal(new Vector2(215, 200), rect.Size);
        // Cells 50 high spread over the full 200 have their centres at 75, 0 and -75. The first
        // column's centre is at 5 + 50 = 55 and the second's 110 further right.
        Assert.Equal([new(55, 75), new(55, 0), new(55, -75), new(165, 75), new(165, 0)], cells);
    }

    [Fact]
    public void ADraggedRectStaysUnderTheFinger()
    {
        rect.SceneObject.With(new Image(), new UIDragHandler());
        game.Step();
        var start = rect.ScreenRect.Center;
        game.Drag(start, start + new Vector2(100, 0), seconds: 0.1);
        Assert.Equal(start.X + 100, rect.ScreenRect.Center.X, 0.5f);
    }

    [Fact]
    public void AButtonKeepsWhatIsGivenAsNoneAndColoursItsImageOnlyWhenItHasOne()
    {
        var (image, label) = (new Image(), new Label { Text = "Play" });
        rect.SceneObject.With(image, RectTransform.NewObject().With(label));
        var button = rect.SceneObject.Add(new ButtonCustom { type = ButtonCustom.ButtonType.TextOnly });
        button.CustomTxt("none");
        button.CustomTxtColor("#f00");
        button.CustomButtonColor("#f00");
        // "none" leaves the label's text alone while its colour still changes, and the image stays
        // white because a TextOnly button has no image to colour.
        Assert.Equal(("Play", new Color(1, 0, 0), Color.White), (label.Text, label.Color, image.Color));
    }

    /// <summary>Lays out five cells and a hidden one, and returns where the five are from the content's pivot.</summary>
    List<Vector2> Arrange(GridControlSize grid)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => RectTransform.NewObject()).ToList();
        // The hidden cell comes first among the children, so counting it would shift all the
        // others by one place.
        rect.SceneObject.With(RectTransform.NewObject().Inactive()).With(cells).Add(grid).ResetAllItems();
        return [.. cells.Select(cell => new Vector2(cell.Transform.LocalPosition.X, cell.Transform.LocalPosition.Y))];
    }
}
