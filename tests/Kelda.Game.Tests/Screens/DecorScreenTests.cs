/*
 * Drives the decor screen through real taps and drags: buying upgrades with coins and ads, and
 * moving the camera in and out of its orbit. Each test launches the game at the home screen
 * through HomeRun and opens the screen from there. Results are read from the coin balance, the
 * camera's direction and the scene's own objects and materials, not just from the labels.
 */
using Kelda.Ads.Facade;
using Kelda.Driver.Playing;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Decor;
using Olvex_Library.NET;

namespace Kelda.Game.Tests.Screens;

public sealed class DecorScreenTests
{
    /// <summary>
    /// Looked up on each use, since a restart inside a test would leave a kept reference pointing
    /// at the old scene.
    /// </summary>
    static DecorManager Decor => DecorManager.Instance!;

    static bool IsOrbiting => Decor.DecorOrbitDrag!.IsActiveAndEnabled;

    [Theory]
    [InlineData(DecorType.Interior)]
    [InlineData(DecorType.Wall)]
    [InlineData(DecorType.Floor)]
    public void Coins_and_then_ads_buy_a_kind_up_to_MAX_and_it_outlasts_a_restart(DecorType kind)
    {
        using var game = HomeRun.Launch(coins: 600);
        Assert.True(game.Shows("Home/Upgrade badge"));
        game.Tap("Home/Decor");

        // The next cost changes with each purchase, so it has to be read before the tap that pays
        // it.
        var expectedCoins = HomeRun.Coins - Decor.GetNextCost(kind);
        game.TapWhenReady($"Upgrade {kind}");
        expectedCoins -= Decor.GetNextCost(kind);
        game.Tap($"Upgrade {kind}");
        // Two upgrades are paid in coins and the other three with ads, which must leave the
        // balance alone.
        for (var ads = 0; ads < 3; ads++)
            game.TapForReward($"Upgrade {kind}");
        Assert.Equal("decor_item", AdsManager.LastRewardedPos);
        game.Advance(1);
        Assert.True(game.Shows($"{kind} card/MAX"));
        Assert.Equal(expectedCoins, HomeRun.Coins);
        Assert.True(RoomShowsTheLast(kind));

        game.RestartToHome();
        Assert.True(RoomShowsTheLast(kind));
    }

    [Fact]
    public void The_orbit_runs_only_while_the_screen_is_open_however_soon_it_is_closed()
    {
        using var game = HomeRun.Launch();
        var atTheCounter = Camera.Main!.Transform.Forward;
        Assert.False(game.Shows("Home/Upgrade badge"));

        game.Tap("Home/Decor");
        // Closes the screen before the opening glide is over. The two seconds that follow give a
        // late start of the orbit time to show itself.
        game.Advance(0.3);
        game.Tap("Back");
        game.Advance(2);
        Assert.False(IsOrbiting);

        game.Tap("Home/Decor");
        game.WaitUntil("the orbit", () => IsOrbiting, timeout: 1.1);
        game.Drag(new Vector2(400, 600), new Vector2(150, 600));
        Assert.True(MathF.Abs(Camera.Main.Transform.Forward.X) > 0.1f);

        game.Tap("Back");
        game.Advance(1);
        Assert.False(IsOrbiting);
        // The drag has turned the view, so this also proves that closing brings the camera back to
        // where it stood.
        Assert.True(Vector3.Distance(atTheCounter, Camera.Main.Transform.Forward) < 0.001f);
    }

    [Fact]
    public void A_double_tap_on_Decor_buys_nothing()
    {
        using var game = HomeRun.Launch(coins: 600);
        var button = game.PointOf("Home/Decor");

        game.Tap(button);
        game.Advance(0.2);
        game.Tap(button);
        Assert.Equal(600, HomeRun.Coins);

        // Once the new screen has been in view long enough, the same point does buy: 600 less 200
        // leaves 400. This shows that the earlier tap was held back and did not merely miss.
        game.Advance(Pointers.SecondLookSeconds);
        game.Tap(button);
        Assert.Equal(400, HomeRun.Coins);
    }

    [Fact]
    public void An_ad_during_the_opening_glide_does_not_leave_the_view_tilted()
    {
        using var game = HomeRun.Launch();
        game.WaitUntil("a rewarded ad", CallAdsManager.RewardedIsReady);
        game.Tap("Home/Decor");
        // With no coins the upgrade is paid by an ad, which here interrupts the camera while it is
        // still gliding.
        game.TapPastAd("Upgrade Wall");
        game.Advance(2);
        var afterTheAd = Camera.Main!.Transform.Forward;

        game.Tap("Back");
        game.Tap("Home/Decor");
        game.Advance(2);

        Assert.True(Vector3.Distance(afterTheAd, Camera.Main.Transform.Forward) < 0.001f);
    }

    /// <summary>
    /// Compares with the last entry of the list, so it holds only at the highest upgrade. Interior
    /// pieces must also have finished growing to full scale.
    /// </summary>
    static bool RoomShowsTheLast(DecorType kind) => kind switch
    {
        DecorType.Interior =>
            Decor.interiorObjects.All(piece => piece!.ActiveInHierarchy && piece.Transform.LocalScale == Vector3.One),
        DecorType.Wall => Decor.wallMaterial!.GetTexture("_MainTex") == Decor.wallTextures[^1],
        _ => Decor.floorMaterial!.GetTexture("_MainTex") == Decor.floorTextures[^1],
    };
}
