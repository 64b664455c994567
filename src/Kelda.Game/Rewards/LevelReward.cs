/*
 * Describes one reward as data, and unlocks its modes and tools through UserGameData when
 * LevelRewardsManager applies it.
 */
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Kelda.Game.Steps;

namespace Kelda.Game.Rewards;

/// <summary>What reaching a player level unlocks.</summary>
public sealed class LevelReward : DataAsset
{
    public required int level { get; init; }
    public required RewardType type { get; init; }
    public IReadOnlyList<GAMEMODE> modes { get; init; } = [];

    /// <summary>The first one chooses the popup's picture.</summary>
    public IReadOnlyList<STEP> tools { get; init; } = [];

    /// <summary>
    /// When empty, the popup's name is not set.
    /// </summary>
    public string displayName { get; init; } = "";

    public bool HasMode => type.HasFlag(RewardType.Mode);
    public bool HasTool => type.HasFlag(RewardType.Tool);
    public bool HasItem => type.HasFlag(RewardType.Item);

    /// <summary>
    /// A list counts only if its flag is set: with type Tool, filled-in modes are ignored. The Item
    /// flag unlocks nothing here.
    /// </summary>
    public void Apply()
    {
        foreach (var mode in HasMode ? modes : [])
            UserGameData.UnlockMode(mode);
        foreach (var tool in HasTool ? tools : [])
            UserGameData.UnlockTool(tool);
    }
}
