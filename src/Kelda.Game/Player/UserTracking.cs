/*
 * Follows one level at a time through the shared context: LevelStart opens it, LevelStepCleared
 * counts in it, LevelExit reports from it and LevelEndInternal closes it. Steps, exits and ends
 * that arrive while no level is open send nothing. Events are built as lists of facts, which go to
 * analytics and mostly to the log as well. Level-ups, item picks and tutorial actions do not
 * depend on the context.
 */
using _0.MarunLib.Scripts.Common;
using Kelda.Engine.Storage;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Services;
using Kelda.Services.Analytics;
using Olvex_Library.NET;

namespace Kelda.Game.Player;

/// <summary>Turns the course of a level into analytics events.</summary>
public static class UserTracking
{
    const string TotalPlayCountKey = "USER_TOTAL_PLAY_COUNT";

    static LevelCtx context;

    public static GAMEMODE CurrentMode { get; set; } = GAMEMODE.SPRAY;
    public static string CurrentCustomer { get; set; } = "";

    public static void LevelStart(int totalSteps)
    {
        // Attempts are counted per mode across runs: a stored 2 for SPRAY makes this play_index 3.
        var attempt = CountUp(KeyAttempt(CurrentMode.ToString()));
        IncrementTotalPlayCount();
        GameState.State = State.RUNNING;
        // Customer and mode are copied, so changing the Current properties in mid-level does not
        // alter the level's later events. The counters left out here start at 0.
        context = new LevelCtx
        {
            active = true,
            customer = CurrentCustomer,
            mode = CurrentMode,
            totalSteps = totalSteps,
            playIndex = attempt,
            startRealtime = Time.RealNow,
        };
        // Identity reads the context, so this has to follow the assignment.
        SendAndLog("level_start", "level start: ", Identity());
    }

    public static void LevelStepCleared()
    {
        if (context.active)
            context.clearedSteps++;
    }

    public static void LevelEndInternal(string result)
    {
        // Set even when no level is open; only the reporting below needs one.
        GameState.State = State.NO_ACTION;
        if (!context.active)
            return;

        var duration = Duration();
        // Sent and logged separately, because the result goes into the event but not into the log
        // line.
        Send("level_end", [.. Identity(), duration, new("result", result), .. Steps()]);
        WriteLine("level end: ", [.. Identity(), duration, .. Steps()]);
        // Cleared only after the facts were read from it. This also resets active, so a second end
        // for the same level reports nothing.
        context = default;
    }

    /// <summary>The player left the app in mid-level. The level stays open, since they may come back to it.</summary>
    public static void LevelExit()
    {
        if (!context.active)
            return;

        context.exit_index++;
        SendAndLog("level_exit", "level exit: ", [.. Identity(), Duration(), .. Steps(), new("exit_index", context.exit_index)]);
    }

    /// <summary>
    /// UserLevel.AddPlay calls this once for each level gained, so one call there can send several
    /// events.
    /// </summary>
    public static void LogLevelUp(int level)
    {
        Send("level_up", [new("level", level)]);
        OutsideServices.Current.Analytics.SetUserProperty("player_level", level.ToString());
    }

    public static void ItemPick(string step, int pickId) =>
        SendAndLog("rw_item", "item pick: ", [new("step", step), new("pick_id", pickId)]);

    public static void TutorialAction(ActionTut action)
    {
        // The number is the member's position in ActionTut: spray_art is sent as "spray_art" and
        // 2. Inserting a member before it would shift the numbers that follow.
        if (!TutorialProgress.IsDone)
            SendAndLog("tutorial_action", "tutorial_action: ", [new("action_name", action), new("action_index", (int)action)]);
    }

    static string KeyAttempt(string modeName) => "LV_ATTEMPT_" + modeName;

    static int IncrementTotalPlayCount()
    {
        var total = CountUp(TotalPlayCountKey);
        OutsideServices.Current.Analytics.SetUserProperty("play_count", total.ToString());
        return total;
    }

    static int CountUp(string key)
    {
        // Stored and flushed before it is reported, so the count carries on in the next run.
        var count = StoredSettings.GetInt(key) + 1;
        StoredSettings.SetInt(key, count);
        StoredSettings.Flush();
        return count;
    }

    static Fact[] Identity() =>
        [new("customer", context.customer), new("mode", context.mode), new("play_index", context.playIndex)];

    static Fact[] Steps() => [new("total_steps", context.totalSteps), new("cleared_steps", context.clearedSteps)];

    /// <summary>
    /// Never negative, and rounded to at most three decimals: 12.3456 becomes 12.346.
    /// </summary>
    static Fact Duration() => new("play_duration", MathF.Max(0, Time.RealNow - context.startRealtime).ToString("0.###"));

    static void SendAndLog(string eventName, string heading, Fact[] facts)
    {
        Send(eventName, facts);
        WriteLine(heading, facts);
    }

    /// <summary>
    /// Each value is turned into text, so numbers such as total_steps are passed as strings too.
    /// </summary>
    static void Send(string eventName, Fact[] facts) =>
        FirebaseEvent.LogEvent(eventName, Array.ConvertAll(facts, fact => new Parameter(fact.Name, $"{fact.Value}")));

    static void WriteLine(string heading, Fact[] facts) =>
        LogHelper.LogYellow(heading + string.Join(", ", facts.Select(fact => fact.Value)));

    readonly record struct Fact(string Name, object Value);

    struct LevelCtx
    {
        public bool active;
        public string customer;
        public GAMEMODE mode;
        public int totalSteps;
        public int clearedSteps;
        public int playIndex;
        public float startRealtime;
        public int exit_index;
    }
}
