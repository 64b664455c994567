/*
 * Sizes the icon only after the base set-up, so the size follows the picture that the cell then
 * holds.
 */
using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Glitter;

/// <summary>The cell of a glitter.</summary>
public sealed class GlitterPreview : CatalogueCell<GlitterDataSO>
{
    public GlitterDataSO GlitterData => Item;

    public override void SetUp(GlitterDataSO data, Action onClick)
    {
        base.SetUp(data, onClick);
        icon.SetNativeSize();
    }
}
