using Kelda.Game.Cases;
using Kelda.Game.Steps;

namespace Kelda.Game.Catalogue;

/// <summary>A game mode and the kinds of step that it runs, in order.</summary>
public sealed class GameModeSO : DataAsset
{
    public required GAMEMODE gameMode { get; init; }
    public bool isUnlock { get; init; }
    public IReadOnlyList<STEP> listSteps { get; init; } = [];

    /// <summary>The tutorial and the repair modes work on the first of these; other modes take a case from the catalogue.</summary>
    public IReadOnlyList<Template<PhoneCase>> listPhoneCase { get; init; } = [];
}
