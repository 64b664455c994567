/*
 * Fills the list of pop-it cases and has Gameplay spawn the one that is tapped. SetUp builds the
 * list and taps its first cell, so a case is asked for before the player chooses. Later picks come
 * through OnSelectPopitCase, which drops them while the step takes no input.
 */
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Popit;

/// <summary>Picking the pop-it case to work on; every pick puts a fresh one on the table.</summary>
public sealed class StepChooseCasePopIt : StepBase
{
    public required Transform spawnItem { get; init; }
    public required Template<PopitCasePreview> popitCasePreviewPrefab { get; init; }

    /// <summary>
    /// Made on first use and then kept, since an initialiser could not pass this.
    /// </summary>
    public ItemList<PopitCasePreview, PopitCaseDataSO> popitCasePreviews =>
        field ??= new(this, ItemFamily.ChooseCase, PutOnTable, PutOnTable) { ReportsPicks = false };

    public override void SetUp(PhoneCase phoneCase) => BuildUIListAndSelectFirst();

    public override void CompleteStep() { }

    public void BuildUIListAndSelectFirst()
    {
        popitCasePreviews.Build(ItemDataManager.Instance.listPopitCase, popitCasePreviewPrefab, spawnItem);
        popitCasePreviews.TapFirst();
    }

    public void OnSelectPopitCase(PopitCasePreview p)
    {
        if (TakesInput)
            popitCasePreviews.Tap(p);
    }

    protected override void OnEnable() => popitCasePreviews.Rewind();

    static void PutOnTable(PopitCasePreview cell) => Gameplay.instance.SpawnPopitCase(cell.PopitCaseData.casePopit);
}
