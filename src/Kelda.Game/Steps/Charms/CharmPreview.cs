using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Charms;

/// <summary>The cell of a charm. Its taps go to <see cref="CharmEvents"/> rather than to its list.</summary>
public sealed class CharmPreview : CatalogueCell<CharmDefinitionDataSO>
{
    public CharmDefinitionDataSO definition => Item;

    public void SetUp(CharmDefinitionDataSO definition) =>
        base.SetUp(definition, () => CharmEvents.RequestSpawn(definition, this));

    public override void SetUp(CharmDefinitionDataSO data, Action onClick) => SetUp(data);
}
