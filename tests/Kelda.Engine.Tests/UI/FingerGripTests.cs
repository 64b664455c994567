/*
 * Checks which finger a grip takes, how long it keeps it and what each read reports. The game is
 * sent one batch of finger reports per frame and the grip is read afterwards, since a grip learns
 * of changes only when it is read. Phases turns such a gesture into text like "Began 3, Held 3",
 * which tests compare with the expected course. World and Further lie away from the panels in the
 * middle, so touches there are not over the interface.
 */
using Kelda.Engine.Inputs;
using Kelda.Engine.UI;
using static Kelda.Engine.Inputs.InputEvent;

namespace Kelda.Engine.Tests.UI;

public sealed class FingerGripTests : CanvasFixture
{
    static readonly Vector2 World = new(100, 100);
    static readonly Vector2 Further = new(160, 100);

    // Each frame's reports, sent together; the grip is read once after each frame.
    public static TheoryData<string, InputEvent[][], string> Gestures => new()
    {
        { "a tap of no time", [[FingerDown(3, World), FingerUp(3, World)], []], "Began 3, Lifted 3" },
        { "a drag", [[FingerDown(3, World)], [FingerMove(3, Further)], [], [FingerUp(3, Further)]], "Began 3, Held 3, Held 3, Lifted 3" },
        { "a cancel", [[FingerDown(3, World)], [FingerCancel(3)], []], "Began 3, Cancelled 3, None -1" },
        { "two at once", [[FingerDown(3, World), FingerDown(4, Further)], [FingerUp(4, Further)], [FingerUp(3, World)]], "Began 3, Held 3, Lifted 3" },
        { "one after another", [[FingerDown(3, World)], [FingerUp(3, World)], [FingerDown(4, Further)]], "Began 3, Lifted 3, Began 4" },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_grip_follows_one_finger_from_the_frame_it_begins_to_the_frame_it_ends(string _, InputEvent[][] frames, string phases)
    {
        var grip = new FingerGrip();

        Assert.Equal(phases, Phases(grip, frames));
    }

    /// <summary>
    /// The frame in which finger 3 lifts is not read, so the next read can only say that it is
    /// lost. Finger 5 also lifts unread, but finger 6 has just come down, and the grip goes
    /// straight to it without reporting a loss.
    /// </summary>
    [Fact]
    public void A_finger_lifted_in_a_frame_without_a_read_is_lost_and_a_new_one_is_taken_in_the_same_frame()
    {
        var grip = new FingerGrip();
        Game.Press(World, finger: 3);
        Assert.Equal(FingerPhase.Began, grip.Read().Phase);

        Game.Release(World, finger: 3);
        Game.Step();
        Assert.Equal(new Finger(3, FingerPhase.Lost, default), grip.Read());

        Game.Press(World, finger: 5);
        Assert.Equal("Began 5", Phase(grip.Read()));
        Game.Release(World, finger: 5);
        Game.Press(Further, finger: 6);
        Assert.Equal("Began 6", Phase(grip.Read()));
    }

    // Finger 1 lies on a control, finger 2 in the world, and finger 3 comes down in the world while 2 is held.
    [Theory]
    [InlineData(FingerRules.None, "Began 2, Held 2")]
    [InlineData(FingerRules.OverInterface, "Began 1, Held 1")]
    [InlineData(FingerRules.FirstTouchOnly, "None -1, None -1")]
    [InlineData(FingerRules.SoleTouchOnly, "None -1, None -1")]
    [InlineData(FingerRules.BeginAgain, "Began 2, Began 3")]
    public void The_rules_say_which_touch_may_take_the_grip(FingerRules rules, string phases)
    {
        Show(Panel(100, 100));
        var grip = new FingerGrip(rules);

        Assert.Equal(phases, Phases(grip, [[FingerDown(1, Middle), FingerDown(2, World)], [FingerDown(3, Further)]]));
    }

    /// <summary>
    /// Finger 5 lands in the same frame as finger 4 but is reported after it, so finger 4 still
    /// counts as the first.
    /// </summary>
    [Fact]
    public void A_touch_alone_or_first_may_take_a_grip_that_asks_for_it()
    {
        var (sole, first) = (new FingerGrip(FingerRules.SoleTouchOnly), new FingerGrip(FingerRules.FirstTouchOnly));

        Assert.Equal("Began 2, Lifted 2", Phases(sole, [[FingerDown(2, World)], [FingerUp(2, World)]]));
        Assert.Equal("Began 4, Held 4", Phases(first, [[FingerDown(4, World), FingerDown(5, Further)], []]));
    }

    [Fact]
    public void A_press_that_the_second_look_withholds_is_nobodys()
    {
        var shown = Panel(100, 100, new Button()).Named("shown");
        shown.SetActive(false);
        Show(Panel(100, 100, new Button { OnClick = () => shown.SetActive(true) }), shown);
        var grip = new FingerGrip(FingerRules.OverInterface);
        // This click brings up the second panel under the same point. A press there is withheld
        // until the panel has been in sight for SecondLookSeconds.
        Game.Tap(Middle);

        Assert.Equal("None -1", Phases(grip, [[FingerDown(1, Middle), FingerUp(1, Middle)]]));
        Game.Step();
        Game.Advance(Pointers.SecondLookSeconds);
        Assert.Equal("Began 1", Phases(grip, [[FingerDown(1, Middle)]]));
    }

    /// <summary>
    /// Finger 3 at x = 100 is refused and finger 4 at 160 is taken. After a read that takes no
    /// input the grip is empty, and finger 4 is not taken again although it is still down.
    /// </summary>
    [Fact]
    public void A_holder_that_takes_no_input_lets_go_and_a_refused_place_takes_nothing()
    {
        var grip = new FingerGrip { BeginsAt = point => point.X > 150 };
        Assert.Equal("Began 4, Held 4", Phases(grip, [[FingerDown(3, World), FingerDown(4, Further)], [FingerDown(5, Further)]]));

        Game.Step();
        Assert.Equal(Finger.None, grip.Read(takesInput: false));
        Game.Step();
        Assert.Equal((Finger.None, false), (grip.Read(), grip.IsHeld));
    }

    /// <summary>
    /// The watcher must see the press in the very frame it arrives, even if its update runs before
    /// the owner's. Disabling the owner stops the early reads, so the grip stays held through the
    /// two frames after that, although the finger has lifted.
    /// </summary>
    [Fact]
    public void A_grip_read_before_updates_has_its_press_seen_by_every_update_of_the_frame()
    {
        var grip = new FingerGrip();
        var seen = new List<bool>();
        Game.Add(new Watcher(() => seen.Add(grip.IsHeld)));
        var owner = Game.Add(new Watcher(() => grip.Read()));
        grip.ReadBeforeUpdates(owner);

        Game.Press(World);
        owner.Enabled = false;
        Game.Release(World);
        Game.Step();

        Assert.Equal([true, true, true], seen);
    }

    /// <summary>
    /// Each batch is sent as a frame of its own, so an empty one stands for a frame without news.
    /// The grip keeps its state between calls.
    /// </summary>
    string Phases(FingerGrip grip, InputEvent[][] frames)
    {
        var phases = new List<string>();
        foreach (var reports in frames)
        {
            Game.Send(reports);
            phases.Add(Phase(grip.Read()));
        }

        return string.Join(", ", phases);
    }

    static string Phase(Finger finger) => $"{finger.Phase} {finger.Id}";

    sealed class Watcher(Action onUpdate) : Component
    {
        protected override void Update() => onUpdate();
    }
}
