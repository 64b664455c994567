using Kelda.Game.Steps;

namespace Kelda.Game.Catalogue;

/// <summary>A game mode and the kinds of step that it runs, in order.</summary>
public sealed class GameModeSO : DataAsset
{
    public required GAMEMODE gameMode { get; init; }
    public bool isUnlock { get; init; }
    public IReadOnlyList<STEP> listSteps { get; init; } = [];
}
