/*
 * Checks how input reports become per-frame touches, buttons, keys and text, and whether the game
 * or a system view receives them. Frame sends reports, lets the engine take them in and returns
 * the game's touches; called with nothing, it shows what the next frame brings. Low lies within
 * the 100-high strip of TouchedView and High outside it, and the view records the touches it was
 * given in Seen.
 */
using Kelda.Engine.Inputs;
using Kelda.Engine.Platform;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using static Kelda.Engine.Inputs.InputEvent;
using static Kelda.Engine.Inputs.TouchPhase;

namespace Kelda.Engine.Tests.Inputs;

public sealed class InputStateTests : IDisposable
{
    static readonly Vector2 Low = new(100, 50);
    static readonly Vector2 High = new(100, 700);

    readonly EngineRun game = EngineRun.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClicksShorterThanAFrameEachBeginAndEndOnFramesOfTheirOwn()
    {
        var aside = High + new Vector2(30, 0);

        // Four reports arrive together but come out over four frames, because a finger has one
        // phase per frame and a press needs both Began and Ended.
        Assert.Equal(
            [new Touch(0, Began, High)],
            Frame(FingerDown(0, High), FingerUp(0, aside), FingerDown(0, High), FingerUp(0, High)));
        Assert.Equal(new ButtonState(IsHeld: true, WasPressed: true, WasReleased: false), game.Loop.Input[MouseButton.Left]);
        Assert.Equal([new Touch(0, Ended, aside, new Vector2(30, 0))], Frame());
        Assert.Equal(new ButtonState(IsHeld: false, WasPressed: false, WasReleased: true), game.Loop.Input[MouseButton.Left]);
        Assert.Equal([new Touch(0, Began, High)], Frame());
        Assert.Equal([new Touch(0, Ended, High)], Frame());
        Assert.Empty(Frame());
    }

    [Fact]
    public void FingersKeepTheirIdsAndOnlyTheFirstActsAsTheMouse()
    {
        Frame(FingerDown(7, High), FingerDown(3, High));

        // Two moves in one frame merge into one touch with the whole change; the stop at zero does
        // not show.
        Assert.Equal(
            [new Touch(7, Stationary, High), new Touch(3, Moved, Low, Low - High)],
            Frame(FingerMove(3, Vector2.Zero), FingerMove(3, Low)));
        Assert.Equal(High, Input.MousePosition);

        // Finger 7 was the mouse. When it lifts, finger 3 stays down but does not take over the
        // role, so the button is up.
        Frame(FingerUp(7, High));
        Assert.Equal([new Touch(3, Stationary, Low)], Frame());
        Assert.False(game.Loop.Input[MouseButton.Left].IsHeld);

        Frame(FingerMove(Touch.MouseFinger, Vector2.One));
        Assert.Equal(Vector2.One, Input.MousePosition);
    }

    [Fact]
    public void ATouchStaysWithWhatItBeganOn()
    {
        var banner = new TouchedView(suspends: false);
        game.Loop.SystemLayer.Show(banner);

        Assert.Equal([new Touch(2, Began, High)], Frame(FingerDown(1, Low), FingerDown(2, High)));
        // The fingers swap places before they lift, yet each is delivered where it began.
        Assert.Equal([new Touch(2, Ended, Low, Low - High)], Frame(FingerUp(1, High), FingerUp(2, Low)));
        Assert.Equal([new Touch(1, Began, Low), new Touch(1, Ended, High, High - Low)], banner.Seen);
    }

    [Fact]
    public void AViewThatSuspendsTheGameCancelsItsTouchesAndTakesTheNewOnes()
    {
        var sheet = new TouchedView(suspends: true);
        Frame(FingerDown(0, High), KeyDown(Key.Q));

        game.Loop.SystemLayer.Show(sheet);
        // High is outside the sheet's bounds, but a view that suspends the game takes finger 5
        // there too. Finger 0 lifts while the game is suspended, so the game gets a cancel for it
        // after the sheet is hidden.
        Frame(FingerUp(0, High), FingerDown(5, High), KeyUp(Key.Q), KeyDown(Key.L));
        game.Loop.SystemLayer.Hide(sheet);

        Assert.Equal([new Touch(0, Canceled, High)], Frame());
        Assert.False(Input.IsHeld(MouseButton.Left) || Input.IsHeld(Key.Q) || Input.IsHeld(Key.L));
        Assert.Empty(Frame(FingerMove(5, Low), FingerUp(5, Low)));
        Assert.Equal([new Touch(5, Began, High)], sheet.Seen);
    }

    [Fact]
    public void AViewThatATapBroughtTakesTouchesOnlyOnceItHasBeenSeen()
    {
        var sheet = new TouchedView(suspends: true);
        var banner = new TouchedView(suspends: false) { OnTap = () => game.Loop.SystemLayer.Show(sheet) };
        game.Loop.SystemLayer.Show(banner);
        game.Advance(1);

        Frame(FingerDown(1, Low));
        Frame(FingerUp(1, Low));
        // Half a second after the tap is too soon, so the sheet must not see finger 2. Finger 3
        // comes after the full wait and leaves two entries, one for Began and one for Ended.
        game.Advance(0.5);
        Frame(FingerDown(2, High));
        Frame(FingerUp(2, High));
        game.Advance(Pointers.SecondLookSeconds);
        Frame(FingerDown(3, High));
        Frame(FingerUp(3, High));

        Assert.Equal([3, 3], sheet.Seen.Select(touch => touch.FingerId));
    }

    [Fact]
    public void WheelKeysAndTextLastOneFrame()
    {
        Frame(Wheel(Vector2.UnitY), Wheel(Vector2.UnitY), Typed("ab"), KeyDown(Key.Backspace), Typed("ế"));
        Assert.Equal((2, "ab\bế", true), (Input.Wheel.Y, Input.TypedText, Input.WasPressed(Key.Backspace)));

        // A second key down with no key up between is a repeat: it types again but is no new
        // press.
        Frame(KeyDown(Key.Backspace));
        Assert.Equal((0, "\b", false), (Input.Wheel.Y, Input.TypedText, Input.WasPressed(Key.Backspace)));
    }

    Touch[] Frame(params InputEvent[] reports)
    {
        game.Send(reports);
        return Input.Touches.ToArray();
    }

    sealed class TouchedView(bool suspends) : SystemView
    {
        public List<Touch> Seen { get; } = [];

        public override string Name => "Touched";

        public override Rect Bounds => new(0, 0, Screen.Width, 100);

        public override bool SuspendsGame => suspends;

        public override void Draw(SpriteBatch batch) { }

        public Action? OnTap { get; init; }

        public override void OnTouch(Touch touch)
        {
            Seen.Add(touch);
            // A cancelled touch is not a tap, so OnTap waits for Ended.
            if (touch.Phase == Ended)
                OnTap?.Invoke();
        }
    }
}
