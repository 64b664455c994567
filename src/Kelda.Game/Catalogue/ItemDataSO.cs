using Kelda.Engine.UI;

namespace Kelda.Game.Catalogue;

/// <summary>A sticker.</summary>
public sealed class ItemDataSO : CatalogueItem
{
    /// <summary>A sticker's icon is also the picture that lands on the case.</summary>
    public Sprite _iconPreview => icon;

    public BuyProperties BuyProperties { get; init; }
}
