/*
 * Checks the shop's decor: buying levels with coins or an ad, the hint badge, the card animations
 * and the camera that orbits the room. The buying and animation tests start from WithCoins, which
 * seeds the stored cash, and OpenDecor, which puts the room and its cards on stage and lets them
 * settle. They then tap buttons by name and compare what Shown and CardOf report before and after.
 * The orbit tests need neither room nor cards and drive a bare camera with press, move and
 * release.
 */
using Kelda.Ads.Facade;
using Kelda.Content.Ads;
using Kelda.Content.Decor;
using Kelda.Content.Shop;
using Kelda.Content.Theme;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Decor;
using Kelda.Game.Player;

namespace Kelda.Game.Tests.Decor;

public class DecorTests
{
    static int Coins => UserInventory.GetCurrencyValue(CurrencyType.CASH);

    /// <summary>
    /// The total is the exact price of all five upgrades, since the coins must end at 0. The card
    /// counts from 1, so five upgrades read as "Level 6".
    /// </summary>
    [Theory]
    [InlineData(DecorType.Interior, 3800)]
    [InlineData(DecorType.Wall, 2950)]
    [InlineData(DecorType.Floor, 2500)]
    public void A_kind_is_bought_up_to_MAX_and_the_room_shows_it_after_a_restart(DecorType kind, int total)
    {
        using var game = GameRun.Empty(WithCoins(total));
        var decor = OpenDecor(game).Decor;

        for (var level = 1; level <= 5; level++)
        {
            Assert.True(decor.HasDecorUpgradeable(kind));
            var before = Shown(decor, kind);
            game.Tap($"Upgrade {kind}");
            // Leaves time for a new piece to reach full size, because Shown does not count pieces
            // that are still growing.
            game.Advance(0.8);
            Assert.NotEqual(before, Shown(decor, kind));
        }
        var last = Shown(decor, kind);
        Assert.Equal((0, "Level 6", "MAX"), (Coins, CardOf(kind).levelText.Text, CardOf(kind).costText.Text));
        // At the top level the button must be gone, and a direct call must be refused as well.
        Assert.False(game.Shows($"Upgrade {kind}") || decor.TryUpgrade(kind));

        game.Restart();
        Assert.Equal(last, Shown(OpenDecor(game).Decor, kind));
    }

    [Fact]
    public void Without_the_coins_an_ad_pays_for_one_level()
    {
        // 149 coins do not cover the first wall level, so the card offers an ad instead.
        using var game = GameRun.Empty(WithCoins(149));
        game.Add(AdLibrary.Build());
        var decor = OpenDecor(game).Decor;
        CallAdsManager.LoadReward();
        game.WaitUntil("a rewarded ad", CallAdsManager.RewardedIsReady);
        Assert.True(CardOf(DecorType.Wall).groupAd!.ActiveSelf);

        game.Tap("Upgrade Wall");
        game.WaitUntil("the ad", () => game.Loop.SystemLayer.SuspendsGame);
        // The level must not rise when the ad opens, only once it has been sat through. The coins
        // stay at 149 throughout.
        Assert.Equal(0, decor.GetLevel(DecorType.Wall));
        game.SitThroughAd();
        game.Advance(1);

        Assert.Equal((1, 149), (decor.GetLevel(DecorType.Wall), Coins));
    }

    /// <summary>
    /// The level is the index of the next cost: level 1 of 100, 200, 300 gives 200, which 500 coins
    /// cover. At level 3 the cost of 400 is affordable, but the four textures end at index 3, so
    /// nothing is hinted. A level past the last cost gives -1, and a negative cost reads as 0
    /// without a hint.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 200, 300 }, 1, 200, true)]
    [InlineData(new[] { 100, 200, 300, 400 }, 3, 400, false)]
    [InlineData(new[] { 100 }, 1, -1, false)]
    [InlineData(new[] { -5 }, 0, 0, false)]
    public void The_badge_knows_of_an_affordable_upgrade_before_the_first_frame(int[] costs, int level, int cost, bool hinted)
    {
        using var game = GameRun.Empty(new() { Settings = new() { ["Player_TotalCash"] = 500, [DecorManager.KEY_WALL] = level } });
        // No frame is stepped after this, so the answers must be ready as soon as the manager is
        // added.
        var decor = game.Add(new DecorManager { wallTextures = [.. Enumerable.Repeat(Texture2D.White, 4)], wallCosts = costs });

        Assert.Equal((cost, hinted), (decor.GetNextCost(DecorType.Wall), decor.HasAnyDecorUpgradeable()));
    }

    [Fact]
    public void Interrupted_animations_leave_cards_and_badges_where_they_belong()
    {
        using var game = GameRun.Empty(WithCoins(1000));
        var decor = OpenDecor(game).Decor;
        var card = decor.cards[2]!;
        var badge = CardOf(DecorType.Floor).upgradeHintIcon.SceneObject;
        // Switches the badge off before its resting position is noted, so that the bobbing does
        // not get into the expected values.
        badge.SetActive(false);
        var resting = (card.AnchoredPosition, card.LocalScale, badge.RectTransform.AnchoredPosition, Vector3.One);

        // Breaks off both animations after a quarter of a second, three times over. If a restart
        // took the current place as its starting point, the card or badge would drift a little
        // further each time.
        for (var i = 0; i < 3; i++)
        {
            decor.PlayEntrance();
            badge.SetActive(true);
            game.Advance(0.25);
            badge.SetActive(false);
        }
        game.Advance(1);

        Assert.Equal(resting,
            (card.AnchoredPosition, card.LocalScale, badge.RectTransform.AnchoredPosition, badge.Transform.LocalScale));
    }

    [Fact]
    public void The_badge_of_an_affordable_upgrade_bobs_up_and_swells_over_and_over()
    {
        using var game = GameRun.Empty(WithCoins(1000));
        OpenDecor(game);
        var badge = CardOf(DecorType.Floor).upgradeHintIcon.RectTransform;
        Assert.True(badge.SceneObject.ActiveInHierarchy);
        var restY = badge.AnchoredPosition.Y;

        List<(float Scale, float Rise)> frames = [];
        // Records three turns of 1.2 seconds frame by frame, as the number of frames is the time
        // divided by the length of one.
        for (var frame = 0; frame < 3 * 1.2f / game.FrameSeconds; frame++)
        {
            game.Step();
            frames.Add((badge.LocalScale.X, badge.AnchoredPosition.Y - restY));
        }

        // Counts the frames at which the scale climbs past 1.1, so each swell counts once. Two are
        // accepted as well as three because the recording need not line up with the turns.
        var swells = frames.Zip(frames.Skip(1)).Count(pair => pair.First.Scale < 1.1f && pair.Second.Scale >= 1.1f);
        Assert.InRange(swells, 2, 3);
        Assert.InRange(frames.Max(frame => frame.Rise), 5, 7);
        // Looks at the last turn alone, to see that the badge still shrinks back to about its
        // normal size after several swells.
        Assert.InRange(frames.TakeLast((int)(1.2f / game.FrameSeconds)).Min(frame => frame.Scale), 0.99f, 1.02f);
    }

    [Fact]
    public void The_orbit_follows_a_drag_coasts_to_its_bound_and_turns_to_what_is_new()
    {
        using var game = GameRun.Empty();
        var camera = game.Add(new Camera()).Transform;
        camera.EulerAngles = new Vector3(20, 350, 0);
        var orbit = game.Add(new DecorOrbitDrag { yawMin = -30, yawMax = 30 });
        // Measures from the starting yaw of 350 and across the wrap at 360, so an absolute yaw of
        // 0 reads as 10. The bounds of -30 and 30 count from that start too.
        float Yaw() => Scalar.DeltaAngle(350, camera.EulerAngles.Y);

        game.Press(new Vector2(200, 500));
        game.MoveTo(new Vector2(240, 500));
        game.Advance(1);
        // 40 pixels turn the camera by 10 degrees, a quarter of a degree per pixel, and a finger
        // that is held still adds nothing.
        Assert.Equal(10, Yaw(), 0.1f);

        // The second 40 pixels bring the yaw to 20, and the speed at release carries it on until
        // the bound of 30 stops it.
        game.MoveTo(new Vector2(280, 500));
        game.Release(new Vector2(280, 500));
        game.Advance(1);
        Assert.Equal(30, Yaw(), 0.1f);

        var straightAhead = game.Add(new SceneObject()).Transform;
        straightAhead.Position = Vector3.Forward;
        orbit.FocusOn(straightAhead);
        game.Advance(1);
        // The target lies at an absolute yaw of 0, which is 10 from the start at 350. The pitch of
        // 20 must survive the turn.
        Assert.Equal(10, Yaw(), 0.1f);
        Assert.Equal(20, camera.EulerAngles.X, 0.1f);
    }

    [Fact]
    public void A_fling_slows_down_and_comes_to_rest_short_of_the_bounds()
    {
        using var game = GameRun.Empty();
        var camera = game.Add(new Camera()).Transform;
        game.Add(new DecorOrbitDrag { yawMin = -90, yawMax = 90 });

        game.Press(new Vector2(200, 500));
        game.MoveTo(new Vector2(220, 500));
        game.Release(new Vector2(220, 500));
        // Advancing inside the query makes each element a sample a quarter of a second later.
        // ToArray runs it once; without it, every later use of the yaws would advance the game
        // again.
        var yaws = Enumerable.Range(0, 12).Select(_ =>
        {
            game.Advance(0.25);
            return Scalar.DeltaAngle(0, camera.EulerAngles.Y);
        }).ToArray();

        // Each quarter of a second turns less than the one before, until the room stands still well within the bounds.
        var turns = yaws.Zip(yaws.Skip(1), (before, after) => after - before).ToArray();
        Assert.InRange(yaws[0], 10, 60);
        Assert.All(turns.Zip(turns.Skip(1)), pair => Assert.True(pair.Second <= pair.First + 0.001f, $"{string.Join(", ", yaws)}"));
        Assert.InRange(yaws[^1], yaws[0] + 5, 75);
        // The fifth sample from the end is taken at 2 seconds and the last at 3, so the camera
        // must have stood still for that whole second.
        Assert.Equal(yaws[^5], yaws[^1], 0.01f);
    }

    static RunSetup WithCoins(int coins) => new() { Settings = new() { ["Player_TotalCash"] = coins } };

    /// <summary>
    /// The second of waiting lets the cards come to rest, which matters to tests that note a
    /// resting position straight away.
    /// </summary>
    static ShopRoom OpenDecor(GameRun game)
    {
        var shop = new ShopRoom();
        var screen = Layouts.ScreenCanvas("Decor", 0, DecorCards.CardRow(shop.Decor));
        game.Add(shop.Root);
        game.Add(screen);
        game.Advance(1);
        return shop;
    }

    /// <summary>
    /// Single throws unless exactly one card of the kind is on stage.
    /// </summary>
    static DecorCardUI CardOf(DecorType kind) => SceneManager.FindAll<DecorCardUI>().Single(card => card.type == kind);

    /// <summary>
    /// Gives a value that changes with each level: the number of interior pieces that are active
    /// and at full size, or the texture on the wall or floor.
    /// </summary>
    static object? Shown(DecorManager decor, DecorType kind) => kind == DecorType.Interior
        ? decor.interiorObjects.Count(piece => piece!.ActiveSelf && piece.Transform.LocalScale == Vector3.One)
        : (kind == DecorType.Wall ? decor.wallMaterial : decor.floorMaterial)!.GetTexture("_MainTex");
}
