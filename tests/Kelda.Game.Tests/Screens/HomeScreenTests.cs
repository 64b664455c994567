/*
 * Checks the home screen and what it leads to: ordinary and VIP customers, the list of modes, the
 * overlay ad and the loading overlay before a level. Nearly all tests launch through HomeRun, with
 * the customer count deciding who stands at the counter. They then act by taps and fingers and
 * read what the screen shows, the stored count and the ad manager's last placement. The final test
 * plays the loading overlay alone in an empty run.
 */
using Kelda.Ads.Facade;
using Kelda.Driver.Playing;
using Kelda.Engine.Inputs;
using Kelda.Engine.Storage;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Customers;
using Kelda.Game.Player;
using Kelda.Game.Screens;
using Kelda.Services.Ads;
using Olvex_Library.NET;

namespace Kelda.Game.Tests.Screens;

public sealed class HomeScreenTests
{
    /// <summary>
    /// The customer count at which a VIP comes. Skipping that customer takes the count back to 1.
    /// </summary>
    const int VipTurn = 3;

    [Fact]
    public void A_VIP_is_served_after_an_ad_and_pays_300()
    {
        using var game = HomeRun.Launch(customer: VipTurn);
        Assert.False(game.Shows("PLAY"));
        Assert.True(game.Shows("+300"));

        game.TapForReward("VIP");
        Assert.Equal("vip_character", AdsManager.LastRewardedPos);
        game.PickMode(GAMEMODE.SPRAY);
        game.FinishLevelQuickly();

        Assert.Equal((300, "vip_350"), (HomeRun.Coins, UserTracking.CurrentCustomer));
    }

    [Fact]
    public void A_second_finger_opens_nothing_behind_the_ad_that_the_first_has_started()
    {
        using var game = HomeRun.Launch(customer: VipTurn);
        // Waits for both the ad and the button, so that the tap below is sure to start an ad.
        game.WaitUntil("a rewarded ad", () => CallAdsManager.RewardedIsReady() && game.CanTap("VIP"));
        var (vip, decor) = (game.PointOf("VIP"), game.PointOf("Home/Decor"));

        // Both fingers go down in one batch and come up in another, so the second button is
        // released before the ad can cover it.
        game.Send(InputEvent.FingerDown(0, vip), InputEvent.FingerDown(1, decor));
        game.Send(InputEvent.FingerUp(0, vip), InputEvent.FingerUp(1, decor));
        game.SitThroughAd();

        Assert.True(game.Shows("Modes"));
        // Opening Decor as well would have changed the scene at the counter, so the table must
        // still be there.
        Assert.True(Gameplay.instance.table.ActiveSelf);
    }

    [Fact]
    public void Backing_out_of_the_modes_keeps_the_ad_that_was_watched_for_this_VIP_but_not_for_the_next()
    {
        using var game = HomeRun.Launch(customer: VipTurn);
        game.TapForReward("VIP");
        game.TapWhenReady("Back");

        // The ad was already watched for this customer, so the modes open without another.
        game.TapWhenReady("VIP");
        Assert.True(game.Shows("Modes"));

        game.Tap("Back");
        // Skipping moves the count on by one, so 2 becomes 3 and the next customer is a VIP too.
        StoredSettings.SetInt(CustomerCycle.Key, VipTurn - 1);
        game.TapWhenReady("Skip");
        game.WaitUntil("a rewarded ad", CallAdsManager.RewardedIsReady);
        game.TapWhenReady("VIP");
        // The modes must stay shut until an ad is watched for the new customer. The wait below
        // confirms that one really starts.
        Assert.False(game.Shows("Modes"));
        game.WaitUntil("the ad", () => game.Loop.SystemLayer.SuspendsGame);
    }

    [Fact]
    public void A_customer_who_is_still_walking_in_does_not_chat_and_on_arriving_leaves_the_shop_open()
    {
        using var game = HomeRun.Launch(customer: VipTurn);
        game.TapWhenReady("Skip");
        GameUI.instance.ShowRating();
        // The rating covers the home screen while the next customer is still on the way, so
        // closing it brings the home screen back before the arrival.
        game.Advance(0.5);
        game.Tap("Later");
        game.WaitFor("PLAY");
        Assert.False(game.Shows("Home/Bubble"));

        game.Tap("Home/Shop");
        // Long enough for the customer to arrive behind the open shop, which must not bring the
        // home screen up over it.
        game.Advance(5);
        Assert.False(game.Shows("Home"));

        game.Tap("Tool shop/Close");
        game.WaitFor("PLAY");
        Assert.True(game.Shows("Home/Bubble"));
    }

    [Fact]
    public void The_modes_open_at_their_top_wherever_they_were_left()
    {
        using var game = HomeRun.Launch();
        game.PressPlay();
        var list = game.Find<ChooseModeManager>().GetInChildren<ScrollView>()!;
        game.Drag(new Vector2(270, 200), new Vector2(270, 800));
        // A position of 1 is the top of the list, so the drag has to take it well away from there
        // for the reopening to prove anything.
        Assert.True(list.VerticalPosition < 0.5f);

        game.Tap("Back");
        game.PressPlay();

        Assert.Equal(1, list.VerticalPosition, precision: 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(VipTurn)]
    public void The_overlay_ad_covers_neither_a_control_nor_a_text_and_leaves_with_the_home_screen(int customer)
    {
        using var game = HomeRun.Launch(customer: customer);
        game.Advance(2);
        var home = game.Find<HomeUI>();
        // Finds the ad by the place reserved for it, so an overlay shown anywhere else fails here.
        var ad = game.Loop.SystemLayer.ViewAt(home.AdsPos.ScreenRect.Center);
        Assert.NotNull(ad);

        // Compares against the ad's real bounds, which may differ from the reserved place, and
        // names the widget that it covers.
        Assert.All(
            home.GetAllInChildren<Widget>().Where(widget => widget is Control or Label),
            widget => Assert.True(widget.RectTransform.ScreenRect.Intersect(ad.Bounds).IsEmpty, widget.Name));

        game.Tap("Home/Shop");
        game.Advance(0.2);
        Assert.DoesNotContain(ad.Name, game.ViewNames);
    }

    [Fact]
    public void A_skipped_VIP_makes_way_for_an_ordinary_customer()
    {
        using var game = HomeRun.Launch(customer: VipTurn);

        game.Tap("Skip");
        Assert.False(game.Shows("Home"));
        game.WaitFor("PLAY");

        Assert.False(game.Shows("VIP"));
        // Skipping a VIP starts the count again at 1 and pays nothing.
        Assert.Equal((1, 0), (CustomerCycle.Count, HomeRun.Coins));
    }

    [Fact]
    public void A_locked_mode_does_nothing_and_the_way_back_leads_to_the_counter()
    {
        using var game = HomeRun.Launch();
        game.PressPlay();

        game.PickMode(GAMEMODE.CHRISTMAS);
        game.PickMode(GAMEMODE.COMMINGSOON);
        Assert.False(Gameplay.instance.IsLevelRunning);
        Assert.True(game.Shows("Mode CHRISTMAS/Lock"));

        game.Tap("Back");
        game.WaitFor("PLAY");
        Assert.False(Gameplay.instance.IngameBG.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_modes_spring_up_one_after_another_and_come_to_rest_at_their_size()
    {
        using var game = HomeRun.Launch();
        var modes = SceneManager.FindAll<ChooseModeManager>(includeInactive: true).Single().listMode;
        // Holds the time at which each mode first reached half its size, and null until then.
        var grown = new float?[modes.Count];
        var seconds = 0f;
        // Runs on each step. The ??= keeps the first time, so a spring that swings back below half
        // size does not overwrite it.
        game.Stepped += () =>
        {
            seconds += game.FrameSeconds;
            foreach (var (i, mode) in modes.Index())
                grown[i] ??= mode.Transform.LocalScale.X >= 0.5f && mode.SceneObject.ActiveInHierarchy ? seconds : null;
        };
        game.PressPlay();
        game.Advance(1.5);

        var times = grown.Select(time => time ?? float.NaN).ToArray();
        // Neighbours must follow each other by about a tenth of a second. A mode that never grew
        // becomes NaN, which falls outside the range and fails.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.07f, 0.13f));
        Assert.All(modes, mode => Assert.Equal(Vector3.One, mode.Transform.LocalScale));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("""{ "remoteConfig": { "values": { "game_config": { "loadingGameMode": true } } } }""", 4)]
    public void A_mode_starts_at_once_or_after_the_loading_overlay_with_its_ad_in_the_strip(string? services, float seconds)
    {
        using var game = HomeRun.Launch(services: services);
        game.PressPlay();
        game.Advance(1.5);

        // Measured in real time from just before the tap: up to 0.2 seconds without the overlay,
        // and 4 to 4.2 with it.
        var tapped = Time.RealNow;
        game.Tap("Mode SPRAY");
        Assert.False(game.CanTap("Back"));
        Assert.Equal(AdSizes.BannerStrip, game.ViewNamed("NativeOverlay").Bounds);
        game.WaitUntil("the level", () => Gameplay.instance.IsLevelRunning);
        Assert.InRange(Time.RealNow - tapped, seconds, seconds + 0.2f);

        game.WaitUntil("the first step", () => GameState.State == State.RUNNING);
        Assert.False(game.Shows("Mode loading"));
        // An overlay that still blocked raycasts would swallow the touches meant for the level.
        Assert.False(SimpleSplashAnim.instance.root!.BlocksRaycasts);
    }

    [Fact]
    public void Playing_the_overlay_again_drops_its_pending_finish()
    {
        using var game = GameRun.Empty();
        var finishes = 0;
        var overlay = game.Add(new SimpleSplashAnim { onCompleted = () => finishes++ });
        overlay.Play();
        // A run lasts about four seconds, so the first is stopped just short of its end. Its
        // finish, if still pending, would fall half a second into the second run and be counted by
        // the check at 3.9 seconds.
        game.Advance(3.5);

        overlay.Play();
        game.Advance(3.9);
        Assert.Equal(0, finishes);

        game.Advance(0.2);
        // Setting full progress after the finish, and waiting longer than a whole run, must not
        // complete it again.
        overlay.SetProgress(1);
        game.Advance(5);
        Assert.Equal(1, finishes);
    }
}
