using System.Text.Json;
using Kelda.Content.Catalogue;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Player;
using Kelda.Game.Steps;

namespace Kelda.Driver.Playing;

/// <summary>Stored settings of players who are past the tutorial, for <see cref="RunSetup.Settings"/>.</summary>
public static class SavedGames
{
    const int PastTheLastReward = 11;

    /// <summary>A player with nothing unlocked.</summary>
    public static Dictionary<string, object> AtLevel(int level) => new()
    {
        ["Tutorial"] = 1,
        [UserLevel.KEY] = JsonSerializer.Serialize(new { level, playsAtLevel = 0 }),
        [UserGameData.DATA_ID] = "{}",
    };

    /// <summary>A player who has come to a level by playing, and so has all its rewards and those before it.</summary>
    public static Dictionary<string, object> Earned(int level, int playsAtLevel = 0)
    {
        var rewards = LevelRewards.All().Where(reward => reward.level <= level).ToList();
        return new()
        {
            ["Tutorial"] = level > 0 ? 1 : 0,
            [UserLevel.KEY] = JsonSerializer.Serialize(new { level, playsAtLevel }),
            [Gameplay.RepairDoneKey] = (level, playsAtLevel).CompareTo((Gameplay.RepairLevel, 0)) > 0 ? 1 : 0,
            [UserGameData.DATA_ID] = JsonSerializer.Serialize(new
            {
                modes = Unlocked(rewards.SelectMany(reward => reward.modes).Select(mode => $"{mode}")),
                tools = Unlocked(rewards.SelectMany(reward => reward.tools).Distinct().Select(tool => $"{tool}")),
            }),
        };
    }

    /// <summary>A player who has won every mode and tool.</summary>
    public static Dictionary<string, object> Veteran() => new(AtLevel(PastTheLastReward))
    {
        [UserGameData.DATA_ID] = JsonSerializer.Serialize(new
        {
            modes = Unlocked(Enum.GetNames<GAMEMODE>().Except([nameof(GAMEMODE.COMMINGSOON)])),
            tools = Unlocked(Enum.GetNames<STEP>()),
        }),
    };

    static Dictionary<string, object> Unlocked(IEnumerable<string> names) =>
        names.ToDictionary(name => name, object (_) => new { isUnlock = true });
}
