/*
 * Tests how the driver finds, refuses and scrolls to what it is told to tap. Each test fills the
 * canvas using Box and NewButton, steps the game and taps by name, path or label. Every button's
 * handler adds its parent and name to clicked, so that list shows which buttons were hit and in
 * what order. xUnit makes a new instance for each test, so the game and the list start afresh.
 */
using Kelda.Engine.Inputs;
using Kelda.Engine.Platform;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.App.Tests.Driver;

public sealed class TappingTests : IDisposable
{
    readonly GameRun game = GameRun.Empty();
    readonly SceneObject canvas;
    readonly List<string> clicked = [];

    public TappingTests() => canvas = game.Add(Canvas.NewObject("Canvas"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void FindsAButtonByItsLabelOrItsPath()
    {
        // Both buttons are called Close, so only the path or the label can tell them apart. The
        // label takes no raycasts, so a tap on its text must reach the button around it.
        canvas.With(
            Box("Left", new(-300, 0), new(400, 400)).With(NewButton("Close", default).With(Box("Text", default, new(100, 50)).With(
                new Label { Text = "Go away", RaycastTarget = false }))),
            Box("Right", new(300, 0), new(400, 400)).With(NewButton("Close", default)));
        game.Step();

        game.Tap("Right/Close");
        game.Tap("Go away");

        Assert.Equal(["Right/Close", "Left/Close"], clicked);
        Assert.Contains("To be tapped: Close", Assert.Throws<DriverException>(() => game.Tap("Open")).Message);
    }

    [Fact]
    public void RefusesWhatIsCoveredOrUnseen()
    {
        var group = new CanvasGroup { Alpha = 0 };
        var curtain = Box("Curtain", default, Canvas.ReferenceSize).With(new Image());
        // The curtain is added after the button and so lies over it. The button is both unseen and
        // covered at first, and being unseen is reported first.
        canvas.With(NewButton("Done", default).With(group), curtain);
        game.Step();
        Assert.Contains("not to be seen", Refusal());

        group.Alpha = 1;
        Assert.Contains("covered by Canvas/Curtain", Refusal());

        curtain.SetActive(false);
        game.Loop.SystemLayer.Show(new Sheet());
        Assert.Contains("covered by Sheet", Refusal());

        // Dismissing the sheet through its own control removes the last obstacle, so the same
        // button that was refused three times can now be tapped.
        game.Tap("Sheet/Dismiss");
        game.TapWhenReady("Done");
        Assert.Equal(["Canvas/Done"], clicked);

        string Refusal() => Assert.Throws<DriverException>(() => game.Tap("Done")).Message;
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void ScrollsToEitherEndOfAListWithoutClickingOnTheWay(int across, int up)
    {
        var along = new Vector2(across, up);
        // The content is 200 + 3800 = 4000 long on the scrolled axis. Its twenty buttons stand 200
        // apart, from 0 * 200 - 1900 = -1900 to 19 * 200 - 1900 = 1900.
        var content = Box("Cells", default, new Vector2(200) + along * 3800)
            .With(Enumerable.Range(0, 20).Select(i => NewButton($"{i}", along * (i * 200 - 1900))));
        var list = new ScrollView { Content = content.RectTransform, Horizontal = across > 0, Vertical = up > 0 };
        // The list shows 700 of those 4000, so both end buttons need scrolling to. Exactly two
        // clicks must result, though buttons fill the way between.
        canvas.With(Box("List", default, new Vector2(200) + along * 500).With(new RectMask(), new Image(), content, list));
        game.Step();

        game.Tap("19");
        game.Tap("0");

        Assert.Equal(["Cells/19", "Cells/0"], clicked);
    }

    static SceneObject Box(string name, Vector2 position, Vector2 size)
    {
        var box = RectTransform.NewObject(name);
        (box.RectTransform.AnchoredPosition, box.RectTransform.SizeDelta) = (position, size);
        return box;
    }

    SceneObject NewButton(string name, Vector2 position)
    {
        var box = Box(name, position, new Vector2(180));
        // The parent is looked up when the click comes, because the box has none yet when the
        // handler is made.
        return box.With(new Image(), new Button { OnClick = () => clicked.Add($"{box.Transform.Parent!.Name}/{name}") });
    }

    sealed class Sheet : SystemView
    {
        public override string Name => "Sheet";

        public override Rect Bounds => Screen.Bounds;

        public override bool SuspendsGame => true;

        public override IEnumerable<(string Name, Rect Area)> Controls => [("Dismiss", new Rect(0, 0, 50, 50))];

        public override void Draw(SpriteBatch batch) { }

        public override void OnTouch(Touch touch)
        {
            // Acts only when the touch ends. The centre of the Dismiss area is at height 25,
            // within the limit of 50.
            if (touch.Phase == TouchPhase.Ended && touch.Position.Y < 50)
                GameLoop.Current.SystemLayer.Hide(this);
        }
    }
}
