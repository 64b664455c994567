/*
 * Tests AdsBridgeInstance and the AdsBridge wrappers against the simulated native library. An
 * instance is created with its unit IDs, loaded until each unit has an ad, and then shown with a
 * layout name and times in milliseconds. The layout name decides how many ads are used, where they
 * lie and how they close. Close events arrive on a worker thread, so a handler that touches the
 * game has to switch threads itself.
 */
using Kelda.Services;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Native;

public class BridgeTests
{
    const string BridgeClass = "com.tovik.aar.ads.bridge.AdsActivityBridge";

    /// <summary>
    /// fs_multi shows both ads at once for the first time only, 1 second, while fs_sequence shows
    /// them in turn for 1000 + 2000 ms = 3 seconds.
    /// </summary>
    [Theory]
    [InlineData("fs_single", 1, 1, true)]
    [InlineData("fs_single_transparent", 1, 1, false)]
    [InlineData("fs_multi", 2, 1, true)]
    [InlineData("fs_sequence", 2, 3, true)]
    public void Each_full_screen_layout_runs_its_time_and_reports_from_a_worker(
        string layout, int ads, int seconds, bool hidesGame)
    {
        using var game = new LibraryRun().StartFetched();
        var instance = Loaded(game, "a", "b");
        var (paid, closes, onMainThread) = (new List<long>(), 0, false);
        instance.OnPaidAdImpressionEvent += info => paid.Add(info.adValue);
        instance.OnAdFullScreenClosed += () => (closes, onMainThread) = (closes + 1, MainThreadDispatcher.IsMainThread);

        instance.ShowAdFS(layout, 1000, 2000);
        game.Step();
        Assert.Equal(hidesGame, game.ViewNamed("NativeFullScreen").HidesGame);
        Assert.False(game.CanTap("NativeFullScreen/Close"));

        Assert.Equal(seconds, game.WaitUntil("the close", () => closes > 0), tolerance: 0.1);
        Assert.Equal(Enumerable.Repeat(2500L, ads), paid);
        // Two ads were loaded, so a layout that uses one leaves IsReady true, but IsReadyAll is
        // false after either.
        Assert.Equal((1, false, ads == 1, false), (closes, onMainThread, instance.IsReady, instance.IsReadyAll));
    }

    /// <summary>
    /// Positions are the lower left corner, with y rising from 0 at the bottom to 900 for the top
    /// layout.
    /// </summary>
    [Theory]
    [InlineData("top", false, 0, 900, true)]
    [InlineData("bottom", false, 0, 0, true)]
    [InlineData("loading", false, 133, 76, true)]
    [InlineData("manual_auto", true, 0, 450, true)]
    [InlineData("manual_mrec", true, 0, 355, false)]
    public void An_overlay_lies_on_the_screen_and_a_timed_one_closes_itself(
        string layout, bool atPoint, float x, float y, bool timed)
    {
        using var game = new LibraryRun().StartFetched();
        var (instance, closes) = (Loaded(game, "a"), 0);
        instance.OnAdOverlayClosed += () => closes++;

        if (atPoint)
            instance.ShowOverlayByPos(layout, 2000, 0.1f, 0.5f);
        else
            instance.ShowOverlay(layout, 2000, 0);
        // The time is 2 seconds: at 1.9 the overlay is up without a close button, and at 2.1 it
        // has gone or, for manual_mrec, waits for a tap.
        game.Advance(1.9);
        Assert.Equal(new Vector2(x, y), game.ViewNamed("NativeOverlay").Bounds.Min);
        Assert.True(instance.IsReady && !game.CanTap("Close ad"));

        game.Advance(0.2);
        Assert.Equal(!timed, instance.IsOverlayOrBannerShowing);
        if (!timed)
            game.Tap("Close ad");
        game.Step(2);
        Assert.Equal((1, false), (closes, instance.IsReady));
    }

    [Fact]
    public void Layouts_without_the_right_words_show_nothing()
    {
        using var game = new LibraryRun().StartFetched();
        // An ad is loaded first, so an empty screen below is due to the layout or the missing
        // time, not to a missing ad.
        var instance = Loaded(game, "a");

        instance.ShowAdFS("single", 1000);
        instance.ShowAdFS("fs_single");
        instance.ShowOverlay("auto", 1000, 0);
        instance.ShowOverlayByPos("bottom", 1000, 0, 0);
        instance.ShowBanner("strip", 1000);

        Assert.Empty(game.ViewNames);
    }

    [Fact]
    public void The_library_knows_every_method_of_the_bridge_and_no_other()
    {
        using var game = new LibraryRun().StartFetched();
        object[] samples = ["{}", 1, 0.5f, new[] { 1 }, new AdsCallback()];
        var library = OutsideServices.Current.NativeAds;
        var activity = library.ReadPlayerField("currentActivity");

        // Calls each public static wrapper with the first sample that fits each parameter. A
        // wrapper the library does not know throws, and so does a parameter type without a sample,
        // which must then be added above.
        foreach (var wrapper in typeof(AdsBridge).GetMethods().Where(method => method.IsStatic))
            wrapper.Invoke(null, [.. wrapper.GetParameters().Select(each => samples.First(each.ParameterType.IsInstanceOfType))]);

        // Method names are case-sensitive, and the arguments and the class must match as well.
        Assert.Throws<MissingMethodException>(() => library.CallStatic(BridgeClass, "isready", "ins_1"));
        Assert.Throws<MissingMethodException>(() => library.CallStatic(BridgeClass, "clear", activity, "ins_1"));
        Assert.Throws<MissingMethodException>(() => library.CallStatic("another.Class", "isReady", "ins_1"));
    }

    static AdsBridgeInstance Loaded(GameRun game, params string[] units)
    {
        var instance = new AdsBridgeInstance(new AndroidNAConfig(units));
        // Waits for all units, because the layouts with two ads need both.
        instance.RequestAd();
        game.WaitUntil("the load", () => instance.IsReadyAll);
        return instance;
    }
}
