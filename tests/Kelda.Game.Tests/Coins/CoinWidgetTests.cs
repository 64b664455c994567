/*
 * Changes the player's cash through UserInventory and checks what the coin labels show, then
 * checks the flight of coins between two places on a canvas. The run starts with 1000 in cash, the
 * base of the expected amounts. Shown puts a widget and its label on a canvas, and Change makes a
 * change and lets time pass.
 */
using Kelda.Engine.UI;
using Kelda.Game.Coins;
using Kelda.Game.Player;
using static Kelda.Content.Theme.Layouts;
using static Kelda.Content.Theme.Panels;
using static Kelda.Content.Theme.Texts;

namespace Kelda.Game.Tests.Coins;

public sealed class CoinWidgetTests : IDisposable
{
    readonly GameRun game = GameRun.Empty(new() { Settings = { ["Player_TotalCash"] = 1000 } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_display_counts_up_after_its_delay_and_a_spend_ends_the_count()
    {
        var label = Shown(text =>
            new CurrencyDisplay { valueText = text, textConvert = "${value}", _delayUpdate = 0.5f, _runUpdate = 1 });
        // At 0.4 seconds the delay of 0.5 is not over, so the old amount still shows. The further
        // 1.3 seconds go past the count's end at 1.5.
        Change(300, wait: 0.4);
        Assert.Equal($"${1000:n0}", label.Text);
        game.Advance(1.3);
        Assert.Equal($"${1300:n0}", label.Text);

        Change(700, wait: 0.8);
        // The spend comes 0.8 seconds after the gain, in the middle of its count. The label must
        // jump to 1300 + 700 - 1995 = 5, and the later check shows that the broken-off count does
        // not write over it.
        Change(-1995, wait: 0);
        Assert.Equal("$5", label.Text);
        game.Advance(2);
        Assert.Equal("$5", label.Text);
    }

    [Fact]
    public void The_plain_labels_follow_quick_changes_and_catch_up_when_shown_again()
    {
        Label[] labels = [Shown(text => new CoinTextUI { coinText = text }), Shown(_ => new UICoinCounter())];
        // The second change comes 0.05 seconds after the first, while any effect of that one may
        // still be running. The scale must nevertheless return to exactly one.
        Change(100, wait: 0.05);
        Change(-50, wait: 1);
        Assert.All(labels, label => Assert.Equal(("1050", Vector3.One), (label.Text, label.Transform.LocalScale)));

        Array.ForEach(labels, label => label.SceneObject.SetActive(false));
        Change(1, wait: 0);
        Array.ForEach(labels, label => label.SceneObject.SetActive(true));
        // No frame passes between showing the labels and reading them, so the refresh has to
        // happen as they become active.
        Assert.All(labels, label => Assert.Equal("1051", label.Text));
    }

    [Theory]
    [InlineData(300, 700)]
    [InlineData(0, 0)]
    public void Coins_fly_in_tens_land_on_the_target_and_are_used_again(float x, float y)
    {
        var (from, to) = (Group("From").RectTransform, Group("To").Anchored(Alignment.Center, x, y).RectTransform);
        var flight = new CoinFlyFX { coinPrefab = () => Picture(null, 50).Named("Coin") };
        var canvas = game.Add(ScreenCanvas("Canvas", 0, from, to, flight));
        Assert.Equal(0, flight.Play(from, to, 0));

        flight.Play(from, to, 1);
        Assert.InRange(flight.Play(from, to, 500), 0.54, 0.66);
        // The coins are copied to a list because Flying is empty once they have landed, and their
        // end positions are still to be checked.
        var coins = flight.Flying.ToList();
        // A play sends ten coins whether the amount is 1 or 500, so two plays make twenty.
        Assert.Equal(20, coins.Count);
        game.Advance(0.7);
        Assert.Empty(flight.Flying);
        Assert.All(coins, coin => Assert.InRange(Vector2.Distance(new(x, y), coin.RectTransform.AnchoredPosition), 0, 0.1));

        flight.Play(from, to, 1);
        // The third play adds no pictures to the canvas: it takes landed coins, which have to be
        // fully opaque again.
        Assert.Equal(20, canvas.GetAllInChildren<Image>(includeInactive: true).Count);
        Assert.All(flight.Flying, coin => Assert.Equal(1, coin.Alpha));
    }

    Label Shown(Func<Label, Component> widget)
    {
        // The label exists before the widget is made, so the factory can hand it over as the
        // widget's target.
        var label = Caption("");
        game.Add(ScreenCanvas("Canvas", 0, label.Holding(widget(label))));
        game.Step();
        return label;
    }

    void Change(int coins, double wait)
    {
        UserInventory.ChangeCurrency(CurrencyType.CASH, coins);
        game.Advance(wait);
    }
}
