using static Kelda.Engine.Inputs.InputEvent;
using static Kelda.Engine.Inputs.TouchPhase;

namespace Kelda.Engine.Tests.Inputs;

public class InputStateTests
{
    static readonly Vector2 Low = new(100, 50);
    static readonly Vector2 High = new(100, 700);

    readonly InputState input = new();
    readonly BottomBanner banner = new();

    [Fact]
    public void ClicksShorterThanAFrameEachBeginAndEndOnFramesOfTheirOwn()
    {
        var aside = High + new Vector2(30, 0);

        Assert.Equal([new Touch(0, Began, High)], Frame(FingerDown(0, High), FingerUp(0, aside), FingerDown(0, High), FingerUp(0, High)));
        Assert.Equal(new ButtonState(IsHeld: true, WasPressed: true, WasReleased: false), input[MouseButton.Left]);
        Assert.Equal([new Touch(0, Ended, aside, new Vector2(30, 0))], Frame());
        Assert.Equal(new ButtonState(IsHeld: false, WasPressed: false, WasReleased: true), input[MouseButton.Left]);
        Assert.Equal([new Touch(0, Began, High)], Frame());
        Assert.Equal([new Touch(0, Ended, High)], Frame());
        Assert.Empty(Frame());
    }

    [Fact]
    public void FingersKeepTheirIdsAndOnlyTheFirstActsAsTheMouse()
    {
        Frame(FingerDown(7, High), FingerDown(3, High));

        Assert.Equal(
            [new Touch(7, Stationary, High), new Touch(3, Moved, Low, Low - High)],
            Frame(FingerMove(3, Vector2.Zero), FingerMove(3, Low)));
        Assert.Equal(High, input.MousePosition);

        Frame(FingerUp(7, High));
        Assert.Equal([new Touch(3, Stationary, Low)], Frame());
        Assert.False(input[MouseButton.Left].IsHeld);

        Frame(FingerMove(Touch.MouseFinger, Vector2.One));
        Assert.Equal(Vector2.One, input.MousePosition);
    }

    [Fact]
    public void ATouchStaysWithWhatItBeganOn()
    {
        Assert.Equal([new Touch(2, Began, High)], Frame(FingerDown(1, Low), FingerDown(2, High)));
        Assert.Equal([new Touch(2, Ended, Low, Low - High)], Frame(FingerUp(1, High), FingerUp(2, Low)));
        Assert.Equal([new Touch(1, Began, Low), new Touch(1, Ended, High, High - Low)], banner.Seen);
    }

    [Fact]
    public void SuspendingTheGameCancelsItsTouchesAndKeepsNewOnesFromIt()
    {
        Frame(FingerDown(0, High), KeyDown(Key.Q));

        banner.SuspendsGame = true;
        Frame(FingerUp(0, High), FingerDown(0, Low), FingerDown(5, High), KeyUp(Key.Q), KeyDown(Key.L));
        Frame(FingerUp(0, Low));
        banner.SuspendsGame = false;

        Assert.Equal([new Touch(0, Canceled, High)], Frame());
        Assert.False(input[MouseButton.Left].IsHeld || input[Key.Q].IsHeld || input[Key.L].IsHeld);
        Assert.Empty(Frame(FingerMove(5, Low), FingerUp(5, Low)));
        Assert.Equal([Began, Ended], banner.Seen.Select(touch => touch.Phase));
    }

    [Fact]
    public void WheelKeysAndTextLastOneFrame()
    {
        Frame(Wheel(Vector2.UnitY), Wheel(Vector2.UnitY), Typed("ab"), KeyDown(Key.Backspace), Typed("ế"));
        Assert.Equal((2, "ab\bế", true), (input.Wheel.Y, input.TypedText, input[Key.Backspace].WasPressed));

        Frame(KeyDown(Key.Backspace));
        Assert.Equal((0, "\b", false), (input.Wheel.Y, input.TypedText, input[Key.Backspace].WasPressed));
    }

    Touch[] Frame(params InputEvent[] reports)
    {
        foreach (var report in reports)
            input.Push(report);
        input.BeginFrame(banner);
        return input.Touches.ToArray();
    }

    sealed class BottomBanner : ITouchCover, ITouchReceiver
    {
        public List<Touch> Seen { get; } = [];

        public bool SuspendsGame { get; set; }

        public ITouchReceiver? ReceiverAt(Vector2 position) => position.Y < 100 ? this : null;

        public void OnTouch(Touch touch) => Seen.Add(touch);
    }
}
