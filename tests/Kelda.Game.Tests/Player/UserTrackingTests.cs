/*
 * Checks the analytics that UserTracking sends for levels, level-ups, item picks and the tutorial.
 * The constructor listens to the event log and flattens each event into one line of text, its name
 * first and then its name=value pairs in parameter order, so a test compares the whole list and
 * catches an extra, missing or reordered event. An empty GameRun supplies the clock and the
 * journal in which user properties are looked up. xUnit builds a new instance for each test, so
 * the list starts empty each time.
 */
using Kelda.Driver;
using Kelda.Engine.Storage;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Player;
using Olvex_Library.NET;

namespace Kelda.Game.Tests.Player;

public sealed class UserTrackingTests : IDisposable
{
    readonly GameRun game = GameRun.Empty();
    readonly List<string> sent = [];

    public UserTrackingTests() => FirebaseEvent.EventLogHandler += logged =>
        sent.Add(string.Join(' ',
            logged.Parameters.Select(parameter => $"{parameter.Name}={(string)parameter.Value}").Prepend(logged.EventName)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_stays_open_across_exits_and_ends_with_its_real_values()
    {
        // Seeds both counters away from zero, so that one level must raise them by one: 4 becomes
        // play_index=5 and 9 becomes a play_count of 10.
        StoredSettings.SetInt("LV_ATTEMPT_ACRYLIC", 4);
        StoredSettings.SetInt("USER_TOTAL_PLAY_COUNT", 9);
        UserTracking.CurrentMode = GAMEMODE.ACRYLIC;
        UserTracking.CurrentCustomer = "vip_350";

        UserTracking.LevelStart(totalSteps: 2);
        UserTracking.LevelExit();
        UserTracking.LevelStepCleared();
        game.Advance(3);
        UserTracking.LevelExit();
        Assert.Equal(State.RUNNING, GameState.State);
        UserTracking.LevelStepCleared();
        // The clock runs on through both exits: 3 seconds and then 0.5 give the play_duration of
        // 3.5 at the end.
        game.Advance(0.5);
        UserTracking.LevelEndInternal("Win");

        const string level = "customer=vip_350 mode=ACRYLIC play_index=5";
        Assert.Equal(
        [
            $"level_start {level}",
            $"level_exit {level} play_duration=0 total_steps=2 cleared_steps=0 exit_index=1",
            $"level_exit {level} play_duration=3 total_steps=2 cleared_steps=1 exit_index=2",
            $"level_end {level} play_duration=3.5 result=Win total_steps=2 cleared_steps=2",
        ], sent);
        Assert.Equal(State.NO_ACTION, GameState.State);
        Assert.Equal((5, 10), (StoredSettings.GetInt("LV_ATTEMPT_ACRYLIC"), StoredSettings.GetInt("USER_TOTAL_PLAY_COUNT")));
        Assert.Equal(["10"], game.Journal("play_count").Select(property => (string?)property["value"]));
    }

    [Fact]
    public void A_closed_level_sends_neither_an_exit_nor_an_end()
    {
        UserTracking.LevelStart(totalSteps: 1);
        UserTracking.LevelEndInternal("Win");
        // Drops the start and the first end, so that only what the repeated calls send could fill
        // the list.
        sent.Clear();

        UserTracking.LevelExit();
        UserTracking.LevelEndInternal("Win");

        Assert.Empty(sent);
    }

    [Fact]
    public void Level_ups_and_picks_are_reported_but_tutorial_actions_only_during_the_tutorial()
    {
        UserTracking.TutorialAction(ActionTut.claim_X2);
        StoredSettings.SetInt("Tutorial", 1);
        UserTracking.TutorialAction(ActionTut.finish);
        // This one call crosses two levels, and each is reported on its own.
        UserLevel.AddPlay(2);
        UserTracking.ItemPick("Spray", 7);

        Assert.Equal(
        [
            "tutorial_action action_name=claim_X2 action_index=8",
            "level_up level=1",
            "level_up level=2",
            "rw_item step=Spray pick_id=7",
        ], sent);
        Assert.Equal(["1", "2"], game.Journal("player_level").Select(property => (string?)property["value"]));
    }
}
