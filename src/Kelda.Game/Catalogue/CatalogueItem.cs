using Kelda.Engine.UI;

namespace Kelda.Game.Catalogue;

/// <summary>What every item that a step offers has in common.</summary>
public abstract class CatalogueItem : DataAsset
{
    /// <summary>Unique within the item's list, and the key of its unlock in the save data.</summary>
    public required int id { get; init; }

    /// <summary>Whether the item is free from the start.</summary>
    public bool isUnlock { get; init; }

    public required Sprite icon { get; init; }
}
