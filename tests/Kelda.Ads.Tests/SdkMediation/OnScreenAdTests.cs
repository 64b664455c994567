/*
 * Checks the ads that share the screen with the game: banners, medium rectangles and immersive ads
 * on scene objects. Tests start an AdsRun with its ads loaded, call the static AdsManager and
 * compare the visible views, the journal and, where position or colour matters, screenshots.
 * Loading takes time, so a test advances the clock after a request before it looks at the result.
 */
using Kelda.Driver;
using Kelda.Engine.Rendering;
using Kelda.Services.Ads;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.SdkMediation;

public class OnScreenAdTests
{
    [Fact]
    public void A_banner_is_revealed_without_a_request_reloaded_when_visible_and_removed_with_the_ads()
    {
        using var game = new AdsRun { Ads = """{ "banner": { "isEnable": true, "isAutoShow": true } }""" }.StartLoaded();
        var requests = 0;
        // Attached after the first banner has loaded, so that banner's request is not counted.
        Olvex_Event.AdmobMediation.Banner.OnAdRequest += _ => requests++;

        AdsManager.HideBanner();
        Assert.Empty(game.ViewNames);
        // After HideBanner this only uncovers the loaded banner; the call below, with the banner
        // already visible, asks for a new one.
        AdsManager.ShowBanner();
        Assert.Equal(["Banner"], game.ViewNames);
        Assert.Equal(0, requests);

        AdsManager.ShowBanner();
        game.Advance(1);
        Assert.Equal(["Banner"], game.ViewNames);
        // One request counted here stands beside two revenue entries, as the journal also covers
        // the time before the counter.
        Assert.Equal((1, 2), (requests, game.Journal("ad_revenue").Length));

        AdsManager.PurchaseRemoveAds();
        // The purchase is kept across the restart. Reverting it brings the banner back without a
        // call to ShowBanner.
        game.Restart();
        game.Advance(1);
        Assert.Empty(game.ViewNames);
        AdsManager.RevertPurchaseRemoveAds();
        game.WaitFor("Banner/Visit");
    }

    [Fact]
    public void Banners_paint_the_bottom_strip_and_nothing_above_it()
    {
        using var game = new AdsRun().StartLoaded();
        var bare = game.Screenshot();
        // Counts the pixels that differ from the bare screen, as whole rows: at a width of 540,
        // 32400 changed pixels give 60. A banner pixel of the same colour as the background would
        // lower the count, and the place of the pixels is not checked here but by the bounds
        // below.
        int RowsPainted() =>
            game.Screenshot().Pixels.Zip(bare.Pixels).Count(pair => !pair.First.Equals(pair.Second)) / bare.Width;

        AdsManager.ShowBanner();
        game.Advance(1);
        Assert.Equal(60, RowsPainted());
        Assert.Equal(new Rect(0, 0, 540, 60), game.ViewNamed("Banner").Bounds);

        AdsManager.ShowBannerCollapsible();
        game.Advance(1);
        Assert.Equal(60, RowsPainted());
        game.Tap("Banner/Collapse");
        Assert.InRange(RowsPainted(), 10, 40);
    }

    [Fact]
    public void A_rectangle_is_centred_on_its_target_and_one_that_is_replaced_while_loading_never_appears()
    {
        using var game = new AdsRun().StartLoaded();
        var camera = game.Add(new Camera());
        var target = game.Add(new SceneObject("Target"));
        // Turns a screen point into a place 5 units before the camera. ShowMrec has to find the
        // way back, and the check allows 2 pixels for it.
        target.Transform.Position = camera.ScreenToWorldPoint(new Vector3(300, 700, 5));

        AdsManager.ShowMrec(target, camera);
        game.Advance(1);
        Assert.InRange(Vector2.Distance(new(300, 700), game.ViewNamed("MediumRectangle").Bounds.Center), 0, 2);
        Assert.Equal(AdsManager.GetSizeMrec, game.ViewNamed("MediumRectangle").Bounds.Size);

        // No time passes between the two calls, so the rectangle at the top is still loading when
        // the one in the centre replaces it.
        AdsManager.ShowMrec(AdPosition.Top);
        AdsManager.ShowMrec(AdPosition.Center);
        game.Advance(1);
        Assert.Equal(Screen.Bounds.Center, game.ViewNamed("MediumRectangle").Bounds.Center);

        // Destroying a hidden rectangle leaves it ready, while destroying one that is shown makes
        // it unready.
        AdsManager.HideMrec();
        AdsManager.DestroyMrec();
        Assert.True(AdsManager.IsMrecReady);
        AdsManager.ShowMrec(AdPosition.Top);
        AdsManager.DestroyMrec();
        Assert.False(AdsManager.IsMrecReady);
        Assert.Empty(game.ViewNames);
    }

    [Fact]
    public void An_immersive_position_that_failed_loads_again_only_after_it_was_destroyed()
    {
        using var game = new AdsRun { Services = """{ "ads": { "noFill": ["poster"] } }""" }.StartLoaded();
        Assert.False(LoadsImmersive(game));
        // The SDK would now fill the request, but the position stays failed until DestroyImmersive
        // clears it.
        game.ChangeSdk(sdk => sdk with { NoFill = [] });
        Assert.False(LoadsImmersive(game));

        AdsManager.DestroyImmersive("wall");
        Assert.True(LoadsImmersive(game));
        AdsManager.DestroyImmersive("wall");
        Assert.False(AdsManager.ImmersiveIsReady("wall"));
    }

    [Fact]
    public void An_immersive_ad_outlasts_its_scene_pays_once_and_takes_taps()
    {
        using var game = new AdsRun().StartLoaded();
        LoadsImmersive(game);
        AdsManager.ShowImmersive("wall", game.Add(new SceneObject("Old wall")));
        // Loading a scene takes the old wall away while the ad for the position stays loaded, and
        // it is shown below without a new InitImmersive.
        SceneManager.Load(GameRun.EmptyScene);
        game.Step(2);

        game.Add(new Camera());
        var wall = game.Add(new SceneObject("Wall"));
        wall.Transform.Position = new Vector3(0, 0, 3);
        // Taken before the ad is shown, to have the wall's bare colour to compare with.
        var bare = game.Screenshot()[Screen.Bounds.Center];
        AdsManager.ShowImmersive("wall", wall);
        // This tap misses the ad and the next one hits it, so a single click must be in the
        // journal.
        game.Tap(new Vector2(20, 20));
        game.Tap(Screen.Bounds.Center);
        game.Step();

        Assert.NotEqual(bare, game.Screenshot()[Screen.Bounds.Center]);
        // The ad was shown on two walls but pays once.
        Assert.Single(game.Journal("ad_revenue"));
        Assert.Equal("IMMERSIVE", (string?)Assert.Single(game.Journal("ad_click"))["parameters"]!["ad_format"]);
    }

    /// <summary>
    /// Requests the ad, gives it a second and tells whether the position is ready. It can be called
    /// again for the same position.
    /// </summary>
    static bool LoadsImmersive(GameRun game)
    {
        AdsManager.InitImmersive("wall");
        game.Advance(1);
        return AdsManager.ImmersiveIsReady("wall");
    }
}
