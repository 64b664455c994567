using Kelda.Game.Catalogue;

namespace Kelda.Game.Steps.Items;

/// <summary>The cell of a spray, a multicolour spray, a reveal picture or an acrylic.</summary>
public sealed class SprayPreview : CatalogueCell<SprayDataSO>
{
    public SprayDataSO SprayData => Item;

    public override void SetUp(SprayDataSO data, Action onClick)
    {
        base.SetUp(data, onClick);
        icon.SetNativeSize();
    }
}
