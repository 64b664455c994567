using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Straps;

/// <summary>The cell of a strap.</summary>
public sealed class PhoneStrapPreview : CatalogueCell<PhoneStrapDataSO>
{
    public PhoneStrapDataSO PhoneStrapData => Item;
}
