/*
 * Checks HeldFinger.Follow, which tells what became of a held finger in the latest frame and
 * clears the held id, passed by reference, once the finger is gone. Hold puts a finger down, Send
 * delivers further reports, and Follow is then asked about it.
 */
using Kelda.Engine.Inputs;
using static Kelda.Engine.Inputs.InputEvent;

namespace Kelda.Engine.Tests.Inputs;

public sealed class HeldFingerTests : IDisposable
{
    static readonly Vector2 Start = new(100, 300);
    static readonly Vector2 Further = new(160, 300);

    readonly EngineRun game = EngineRun.Empty();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, InputEvent[], FingerState, int> Frames => new()
    {
        { "moved", [FingerMove(4, Further)], FingerState.Down, 4 },
        { "resting", [], FingerState.Down, 4 },
        { "lifted", [FingerUp(4, Further)], FingerState.Lifted, HeldFinger.None },
        { "cancelled", [FingerCancel(4)], FingerState.Lifted, HeldFinger.None },
        { "another finger lifted", [FingerDown(5, Start), FingerUp(5, Start)], FingerState.Down, 4 },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_held_finger_is_followed_until_it_lifts_or_is_cancelled(string _, InputEvent[] frame, FingerState state, int after)
    {
        var held = Hold(4);
        game.Send(frame);

        Assert.Equal(state, HeldFinger.Follow(ref held, out var touch));
        // A lift or cancel already gives up the id, yet the touch handed out still belongs to
        // finger 4.
        Assert.Equal((after, 4), (held, touch.FingerId));
    }

    [Fact]
    public void A_finger_that_is_gone_or_began_anew_was_lost_and_none_held_is_free()
    {
        var held = Hold(4);
        game.Send(FingerUp(4, Start));
        // This step goes past the frame that reported the lift; Follow would have returned Lifted
        // in that one.
        game.Step();
        Assert.Equal(FingerState.Lost, HeldFinger.Follow(ref held, out _));

        held = 4;
        game.Send(FingerDown(4, Further));
        Assert.Equal(FingerState.Lost, HeldFinger.Follow(ref held, out var anew));
        Assert.Equal((HeldFinger.None, default), (held, anew));

        Assert.Equal(FingerState.Free, HeldFinger.Follow(ref held, out _));
    }

    int Hold(int finger)
    {
        game.Send(FingerDown(finger, Start));
        // Without this further frame the touch would still be beginning, which Follow takes for a
        // new press and reports as Lost.
        game.Step();
        return finger;
    }
}
