using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Popit;

/// <summary>The cell of a pop-it case. It has no frame: the case on the table shows the choice.</summary>
public sealed class PopitCasePreview : CatalogueCell<PopitCaseDataSO>
{
    public PopitCaseDataSO PopitCaseData => Item;
}
