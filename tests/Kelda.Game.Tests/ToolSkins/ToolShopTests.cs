/*
 * Plays the tool shop from a launched home screen by tapping buttons and cells, then judges it by
 * the cells in the scene and the coin balance. Open has to come first, because it waits until the
 * shop's own button is there. Cells and marks are looked up anew at each use, so they follow tab
 * changes and restarts.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Tests.Screens;
using Kelda.Game.ToolSkins;

namespace Kelda.Game.Tests.ToolSkins;

public sealed class ToolShopTests
{
    static List<ShopItemCell> Cells => SceneManager.FindAll<ShopItemCell>();

    /// <summary>
    /// Single throws unless exactly one cell is marked, so each read also checks that the selection
    /// is unique.
    /// </summary>
    static ShopItemCell Marked => Cells.Single(cell => cell.selectMark.ActiveSelf);

    [Fact]
    public void A_skin_is_won_and_selected_on_its_own_tab_and_kept()
    {
        using var game = HomeRun.Launch(coins: 999);
        Open(game);
        game.Tap("Dryer tab");
        Assert.Equal("dryer_01", Marked.SkinId);

        game.Tap("Unlock Random");
        var won = Marked;
        Assert.NotEqual("dryer_01", won.SkinId);
        game.Tap("Unlock Random");
        // One unlock costs 500: 999 leaves 499, too little for the second tap, so the tab holds
        // its first skin and one won.
        Assert.Equal((499, 2), (HomeRun.Coins, Cells.Count(cell => cell.IsOwned)));

        game.Tap(Cells[0]);
        game.Tap(Cells.First(cell => !cell.IsOwned));
        Assert.Equal("dryer_01", Marked.SkinId);
        game.Tap(won);
        var wonId = won.SkinId;

        game.Tap("Close");
        Open(game);
        Assert.Equal(wonId, Marked.SkinId);

        game.RestartToHome();
        Open(game);
        // After a restart the shop opens on the glue tab, whose own selection the dryer choice has
        // not touched.
        Assert.Equal("glue_01", Marked.SkinId);
        game.Tap("Dryer tab");
        Assert.Equal(wonId, Marked.SkinId);
    }

    [Fact]
    public void Claimed_coins_buy_a_whole_tab_and_no_more()
    {
        using var game = HomeRun.Launch();
        Open(game);

        for (var i = 0; i < 6; i++)
        {
            game.Tap("Claim x2");
            game.Tap("Unlock Random");
        }

        // One skin is owned from the start, so five unlocks complete the tab and the sixth tap
        // leaves its 500 unspent.
        Assert.Equal((500, 6), (HomeRun.Coins, Cells.Count(cell => cell.IsOwned)));
    }

    [Fact]
    public void Interrupted_animations_leave_every_cell_at_its_size_and_place()
    {
        using var game = HomeRun.Launch(coins: 500);
        Open(game);
        game.Tap("Table tab");
        game.Tap("Unlock Random");
        Assert.Equal(0, HomeRun.Coins);

        // Three taps in a row on each cell, with no time advanced between them, restart its
        // animation midway.
        foreach (var cell in Cells.SelectMany(cell => Enumerable.Repeat(cell, 3)))
            game.Tap(cell);
        game.Advance(1);

        Assert.All(Cells, cell =>
            Assert.Equal((Vector3.One, Vector2.Zero), (cell.Transform.LocalScale, cell.face.AnchoredPosition)));
        Assert.All(Cells, cell => Assert.InRange(cell.face.LocalScale.X, 1, cell.IsOwned ? 1 : 1.06f));
    }

    static void Open(GameRun game)
    {
        game.TapWhenReady("Home/Shop");
        game.WaitFor("Unlock Random");
    }
}
