using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;
using Kelda.Foundation.Singletons;
using Kelda.Game.Player;
using Kelda.Game.Steps.Glue;
using Order;

namespace Kelda.Game.Orders;

/// <summary>What the customer asks for during a level, and the glue tube that they offer.</summary>
public sealed class CustomerOrderManager : SceneSingleton<CustomerOrderManager>
{
    const int TwoOrdersFromLevel = 4;

    int maxItems = 1;
    int countItem;
    (int Id, bool Matches)? lastLogged;

    public required CustomerOrderItem item { get; init; }
    public required CustomerOrderReward reward { get; init; }
    public required IReadOnlyList<CustomerOrderSO> listToolGlue { get; init; }
    public required GlueStep glueStep { get; init; }

    // Settings that nothing reads yet: no drier is offered, and there is only one bubble to show.
    public IReadOnlyList<CustomerOrderSO> listToolDryer { get; init; } = [];
    public float showStagger { get; init; } = 0.06f;

    public bool isCompleteItem { get; private set; }
    public int countToolGlue { get; private set; }

    /// <summary>Driers handed over, which stays 0 while none is offered.</summary>
    public int countToolDryer { get; private set; }

    /// <summary>The cap on orders counts per level.</summary>
    public void BeginLevel() => countItem = 0;

    public void OrderItem(OrderEntry orders, bool playShowAnim)
    {
        if (countItem == maxItems)
            return;
        (isCompleteItem, countItem, lastLogged) = (false, 0, null);
        maxItems = UserLevel.Level < TwoOrdersFromLevel ? 1 : 2;
        item.SceneObject.SetActive(true);
        item.SetupOrder(orders.id, orders.icon);
        if (playShowAnim)
            item.ShowOrder(0);
    }

    /// <summary>The player has used an item; it fulfils the order when it is the one asked for.</summary>
    public void CompleteOrder(int orderId)
    {
        if (countItem == maxItems)
            return;
        var matches = CheckOrder(orderId);
        // Spraying reports in every frame.
        if (lastLogged != (orderId, matches))
            Log.Info(lastLogged = (orderId, matches));
        if (!matches || isCompleteItem)
            return;
        isCompleteItem = true;
        countItem++;
        item.Complete();
    }

    public bool CheckOrder(int orderId) => orderId == item.RequiredId;

    public void HideItem() => item.SceneObject.SetActive(false);

    public void ShowRewardGlue()
    {
        var offer = GameRandom.Pick(listToolGlue);
        reward.SceneObject.SetActive(true);
        reward.SetupTool(offer);
        reward.OnReward = () =>
        {
            countToolGlue++;
            if (glueStep.TakesInput)
                glueStep.AdoptExternalTool(offer.Tool, true);
        };
        reward.Play();
    }

    public void HideReward()
    {
        reward.Stop();
        reward.Hide();
    }

    public void ClaimReward() => HideReward();

    protected override void Wake() { }

    public readonly record struct OrderEntry(int id, Sprite icon);
}
