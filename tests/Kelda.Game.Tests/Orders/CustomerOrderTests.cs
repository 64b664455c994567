/*
 * Checks the bubble that shows a customer's order, in one long run from level 3 to level 4. Order
 * places an order and State reads the bubble back as a short phrase, and both let half a second
 * pass so that animations can finish. The steps build on each other: what a level has already
 * ordered decides whether the next order is shown, so their sequence matters.
 */
using Kelda.Content.Theme;
using Kelda.Driver.Playing;
using Kelda.Game.Orders;
using Kelda.Game.Player;

namespace Kelda.Game.Tests.Orders;

public sealed class CustomerOrderTests
{
    const int Ordered = 7;

    [Fact]
    public void Only_the_ordered_item_ticks_the_bubble_once_and_the_order_cap_counts_per_level_and_grows_at_level_4()
    {
        using var game = GameRun.Launch(new RunSetup { Scene = "Menu", Settings = SavedGames.AtLevel(3) });
        game.WaitForHome();
        var orders = CustomerOrderManager.instance;

        orders.BeginLevel();
        Order(Ordered);
        Assert.Equal("asks for 7", State());
        // Handing over item 8 when 7 was asked for must leave the order open.
        orders.CompleteOrder(Ordered + 1);
        Assert.Equal("asks for 7", State());
        orders.CompleteOrder(Ordered);
        Assert.Equal("got 7", State());
        orders.HideItem();
        Assert.Equal("hidden", State());

        // Below level 4 a level brings one order, and the next level another.
        Order(Ordered + 2);
        Assert.Equal("hidden", State());
        orders.BeginLevel();
        Order(Ordered + 2);
        Assert.Equal("asks for 9", State());

        // Adds exactly the plays that the current level still asks for, which lifts the player
        // from 3 to 4.
        UserLevel.AddPlay(UserLevel.RequiredPlays);
        Assert.Equal(4, UserLevel.Level);
        orders.BeginLevel();
        Order(Ordered);
        orders.CompleteOrder(Ordered);
        // Completing the same order twice must not spill over: the next order still starts out
        // unticked.
        orders.CompleteOrder(Ordered);
        orders.HideItem();
        Order(Ordered + 3);
        Assert.Equal("asks for 10", State());
        orders.CompleteOrder(Ordered + 3);
        Assert.Equal("got 10", State());
        // From level 4 on, every order step shows its order, however many came before it in the level.
        orders.HideItem();
        Order(Ordered + 4);
        Assert.Equal("asks for 11", State());

        void Order(int id)
        {
            orders.OrderItem(new CustomerOrderManager.OrderEntry(id, Icons.Done), playShowAnim: true);
            game.Advance(0.5);
        }

        string State()
        {
            game.Advance(0.5);
            var bubble = orders.item;
            if (!bubble.IsActiveAndEnabled)
                return "hidden";
            var ticked = bubble.checkIcon!.IsActiveAndEnabled;
            // The tick on screen and the manager's own flag must agree at every reading.
            Assert.Equal(ticked, orders.isCompleteItem);
            return $"{(ticked ? "got" : "asks for")} {bubble.RequiredId}";
        }
    }
}
