/*
 * Feeds the colourful cans to the shared can list and aims the painter at the case's paint
 * texture, picking the first can on waking and at each set-up.
 */
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Spray;

/// <summary>Spraying with cans that each lay down several colours.</summary>
public sealed class ColorfulStep : SprayCanStep
{
    protected override ItemFamily Family => ItemFamily.Colorful;
    protected override IReadOnlyList<SprayDataSO> Items => ItemDataManager.Instance?.listColorful ?? [];

    public override void SetUp(PhoneCase phoneCase)
    {
        painter.SetUp(phoneCase.CaseCollider, phoneCase._paintRT);
        sprayPreviews.TapFirst();
    }

    protected override void Wake()
    {
        // Builds the cells from which TapFirst picks.
        base.Wake();
        sprayPreviews.TapFirst();
    }
}
