/*
 * Recomputes from the level rewards what a player of some level should have, and compares that
 * with what the caller's two lookups report. The lookups may read the running game or a save on
 * disk, so one check serves both.
 */
using Kelda.Content.Catalogue;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Kelda.Game.Steps;

namespace Kelda.Soak;

/// <summary>Holds a player's unlocks against their level.</summary>
public static class Entitlements
{
    public static void Check(int level, Func<GAMEMODE, bool> hasMode, Func<STEP, bool> hasTool)
    {
        // Rewards add up: level 5 counts those of level 5 and of the levels below it.
        var earned = LevelRewards.All().Where(reward => reward.level <= level).ToList();
        string[] wrong =
        [
            .. Disagreeing(hasMode, earned.SelectMany(reward => reward.modes), givenAway: [GAMEMODE.SPRAY]),
            .. Disagreeing(hasTool, earned.SelectMany(reward => reward.tools), givenAway: Modes.FirstRepair.listSteps),
        ];
        if (wrong.Length > 0)
            throw new DriverException($"Level {level} disagrees with the unlocks of {string.Join(", ", wrong)}.");
    }

    public static void CheckRunningGame() => Check(UserLevel.Level, UserGameData.IsModeUnlocked, UserGameData.IsToolUnlocked);

    /// <summary>
    /// Compares both ways, so a missing reward and an unearned unlock are both named. Values given
    /// away are left out, whichever way the lookup answers for them.
    /// </summary>
    static IEnumerable<string> Disagreeing<T>(Func<T, bool> has, IEnumerable<T> earned, IEnumerable<T> givenAway)
        where T : struct, Enum =>
        Enum.GetValues<T>().Except(givenAway).Where(each => has(each) != earned.Contains(each)).Select(each => $"{each}");
}
