using System.Runtime.CompilerServices;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Orders;
using Kelda.Game.Player;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Spray;

/// <summary>Spraying in plain colours, one of which the customer asks for.</summary>
public sealed class SprayStep : SprayCanStep
{
    /// <summary>The hand that shows a new player what to do.</summary>
    public required SceneObject tutorial { get; init; }

    public SprayPreview? currentSprayPreview { get; private set; }

    protected override ItemFamily Family => ItemFamily.Spray;
    protected override IReadOnlyList<SprayDataSO> Items => ItemDataManager.Instance?.listSpray ?? [];

    public override void SetUp(PhoneCase phoneCase)
    {
        UnSelect();
        painter.SetUp(phoneCase.CaseCollider, phoneCase.CasePaintBinder?.GetPaintRT(), painter.axisPosition);
        var (held, aimedAt) = (phoneCase._paintRT, painter.sprayCam.TargetTexture);
        Log.Info($"A id={IdOf(held)}  B id={IdOf(aimedAt)}  sameRef={held == aimedAt}");
        sprayPreviews.TapFirst();
        if (TutorialProgress.IsDone)
            OrderItem();
    }

    public override void CompleteStep()
    {
        CustomerOrderManager.instance.HideItem();
        if (!TutorialProgress.IsDone)
            UserTracking.TutorialAction(ActionTut.spray_end);
        base.CompleteStep();
    }

    /// <summary>Has the customer ask for one of the unlocked colours, which moves to the head of the list and is picked.</summary>
    public void OrderItem()
    {
        var unlocked = sprayPreviews.Cells.Where(cell => cell.IsUnlock).ToList();
        if (unlocked.Count == 0)
            return;
        var ordered = GameRandom.Pick(unlocked);
        CustomerOrderManager.instance.OrderItem(new CustomerOrderManager.OrderEntry(ordered.Item.id, ordered.Item.icon), true);
        ordered.Transform.SetAsFirstSibling();
        OnSelectSpray(ordered);
    }

    public void CheckOrder()
    {
        if (currentSprayPreview is not null)
            CustomerOrderManager.instance.CompleteOrder(currentSprayPreview.Item.id);
    }

    protected override void Wake()
    {
        tutorial.SetActive(!TutorialProgress.IsDone);
        if (!TutorialProgress.IsDone)
            UserTracking.TutorialAction(ActionTut.spray_art);
        painter.Painting += CheckOrder;
        base.Wake();
        sprayPreviews.TapFirst();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The hand would otherwise stay for later levels after a tutorial that was finished without a stroke.
        if (TutorialProgress.IsDone)
            tutorial.SetActive(false);
    }

    protected override void Update()
    {
        base.Update();
        if (painter.IsDragging)
            tutorial.SetActive(false);
    }

    protected override void LoadCan(SprayPreview cell)
    {
        currentSprayPreview = cell;
        base.LoadCan(cell);
    }

    static int? IdOf(Texture? texture) => texture is null ? null : RuntimeHelpers.GetHashCode(texture);
}
