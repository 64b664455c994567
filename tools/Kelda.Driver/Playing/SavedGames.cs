using System.Text.Json;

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
    };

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
