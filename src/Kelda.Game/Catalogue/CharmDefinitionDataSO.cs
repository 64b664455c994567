using Kelda.Game.Steps.Charms;

namespace Kelda.Game.Catalogue;

/// <summary>A charm.</summary>
public sealed class CharmDefinitionDataSO : CatalogueItem
{
    /// <summary>The object that is dragged over the case.</summary>
    public required Template<DraggableOnSurface> prefab { get; init; }
}
