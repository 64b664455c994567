using Kelda.Content.Catalogue;

namespace Kelda.Soak;

/// <summary>Holds a player's unlocks against their level.</summary>
public static class Entitlements
{
    public static void Check(int level, Func<GAMEMODE, bool> hasMode, Func<STEP, bool> hasTool)
    {
        var earned = LevelRewards.All().Where(reward => reward.level <= level).ToList();
        var modes = earned.SelectMany(reward => reward.modes).ToList();
        var tools = earned.SelectMany(reward => reward.tools).ToList();

        // Spraying and the repair tools are given away, whatever the level.
        string[] wrong =
        [
            .. Enum.GetValues<GAMEMODE>().Where(mode => mode != GAMEMODE.SPRAY && hasMode(mode) != modes.Contains(mode)).Select(mode => $"{mode}"),
            .. Enum.GetValues<STEP>().Except(Modes.FirstRepair.listSteps).Where(tool => hasTool(tool) != tools.Contains(tool)).Select(tool => $"{tool}"),
        ];
        if (wrong.Length > 0)
            throw new DriverException($"Level {level} disagrees with the unlocks of {string.Join(", ", wrong)}.");
    }

    public static void CheckRunningGame() => Check(UserLevel.Level, UserGameData.IsModeUnlocked, UserGameData.IsToolUnlocked);
}
