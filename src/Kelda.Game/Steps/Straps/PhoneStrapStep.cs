/*
 * Lets the player tap a strap in a list and hangs it in the slot of the current case. SetUp
 * supplies the slot and Start fills the list, whose taps come back through Hang.
 */
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Straps;

/// <summary>Picking the strap that hangs from the case.</summary>
public sealed class PhoneStrapStep : DecoratingStep
{
    Transform? phoneStrapSlot;

    public required Template<PhoneStrapPreview> phoneStrapPreviewPrefab { get; init; }

    /// <summary>
    /// Made on first use, because it needs this step and its Hang method, which a field initialiser
    /// cannot reach.
    /// </summary>
    public ItemList<PhoneStrapPreview, PhoneStrapDataSO> phoneStrapPreviews =>
        field ??= new(this, ItemFamily.PhoneStrap, Hang, Hang);

    public SceneObject? currentPhoneStrap { get => field.OrNull(); private set; }

    protected override PulseShape Shape => PulseShapes.Beat;

    public override void SetUp(PhoneCase phoneCase)
    {
        phoneStrapSlot = phoneCase.PhoneStrapSlot?.Transform;
        UnSelect();
    }

    public override void CompleteStep() => Pulse.Disarm();

    public void PhoneStrap_OnClick(PhoneStrapPreview p) => phoneStrapPreviews.Tap(p);

    public void UnSelect() => phoneStrapPreviews.Frame(null);

    public void RegisterInteraction() => Pulse.Arm();

    protected override void OnEnable() => phoneStrapPreviews.Rewind();

    protected override void Start()
    {
        // Subscribed apart from Hang, so a tap also rearms the pulse.
        phoneStrapPreviews.Tapped += _ => RegisterInteraction();
        phoneStrapPreviews.Build(ItemDataManager.Instance.listPhoneStrap, phoneStrapPreviewPrefab, spawnItem);
        Pulse.Disarm();
    }

    void Hang(PhoneStrapPreview cell)
    {
        phoneStrapPreviews.Frame(cell);
        // The old strap goes before its successor is made, so this step keeps one at a time.
        currentPhoneStrap?.Destroy();
        currentPhoneStrap = cell.PhoneStrapData.phonestrapPrefab.Instantiate(phoneStrapSlot).SceneObject;
    }
}
