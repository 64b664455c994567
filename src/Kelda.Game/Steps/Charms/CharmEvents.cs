using Kelda.Game.Catalogue;

namespace Kelda.Game.Steps.Charms;

/// <summary>Carries a tap on a charm's cell to the charm step, while that is active.</summary>
public static class CharmEvents
{
    public static event Action<CharmDefinitionDataSO, CharmPreview>? OnSpawnRequested;

    public static void RequestSpawn(CharmDefinitionDataSO def, CharmPreview preview) => OnSpawnRequested?.Invoke(def, preview);
}
