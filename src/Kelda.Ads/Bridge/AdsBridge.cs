/*
 * Passes ad commands from C# to static methods of one class in the native-ad library. The wrappers
 * all end in Call, and the three questions go through Ask, which turns the answer into a bool. An
 * alias tells the library which instance is meant; CreateInstance introduces it together with its
 * configuration. Apart from the activity, which is read once and shared, no state is kept here.
 */
using Kelda.Services;
using Kelda.Services.NativeAds;

namespace Olvex_Library.NET;

/// <summary>
/// One wrapper for each static method of the native-ad library. The names and argument orders are the library's.
/// </summary>
public static class AdsBridge
{
    /// <summary>
    /// The full name by which the library's class is looked up at run time; the compiler cannot
    /// check it, nor the method names below.
    /// </summary>
    const string bridgeClass = "com.tovik.aar.ads.bridge.AdsActivityBridge";

    /// <summary>
    /// Read on first use and then kept, so later calls pass the same activity object.
    /// </summary>
    static object hostActivity => field ??= Library.ReadPlayerField("currentActivity");
    static INativeAdLibrary Library => OutsideServices.Current.NativeAds;

    public static bool IsOverlayOrBannerShowing(string alias) => Ask("isOverlayOrBannerShowing", alias);
    public static bool IsReady(string alias) => Ask("isReady", alias);
    public static bool IsReadyAll(string alias) => Ask("isReadyAll", alias);

    public static void SetEnvironment(string environment) => Call("setEnvironment", environment);
    /// <summary>
    /// The activity comes before the alias here but after it in Clear. Arguments travel as plain
    /// objects, so a changed order would still compile and show up only at run time.
    /// </summary>
    public static void CreateInstance(string alias, string configJson) => Call("createInstance", hostActivity, alias, configJson);
    /// <summary>
    /// The library calls back through this object; events for the alias arrive in its Receive
    /// method.
    /// </summary>
    public static void SetCallback(string alias, AdsCallback callback) => Call("setHostCallback", alias, callback);
    public static void Clear(string alias) => Call("clear", alias, hostActivity);
    public static void PreloadOne(string alias, string adUnitId) => Call("preloadOneAd", alias, adUnitId, hostActivity);
    public static void PreloadAll(string alias) => Call("preloadAllAds", alias, hostActivity);
    public static void OpenInspector(string alias) => Call("openAdInspector", hostActivity, alias);

    public static void ShowSingle(string alias, string layout, int duration) =>
        Call("showSingleAd", hostActivity, alias, layout, duration);

    public static void ShowSingleAdTransparent(string alias, string layout, int duration) =>
        Call("showSingleAdTransparent", hostActivity, alias, layout, duration);

    public static void ShowAll(string alias, string layout, int duration) =>
        Call("showAllAdsAtSameTime", hostActivity, alias, layout, duration);

    /// <summary>
    /// The durations go over as one array argument, so the library gets four arguments however many
    /// times are listed.
    /// </summary>
    public static void ShowSequence(string alias, string layout, int[] durations) =>
        Call("showAdsInSequence", hostActivity, alias, layout, durations);

    /// <summary>
    /// Takes two times, where the automatic overlay below takes one. From here on the alias comes
    /// before the activity in the overlay calls.
    /// </summary>
    public static void ShowOverlayCloseManually(string alias, string layout, int timeShow, int timeAutoClose) =>
        Call("showOverlayManualClose", alias, hostActivity, layout, timeShow, timeAutoClose);

    public static void ShowOverlayCloseAutomatically(string alias, string layout, int timeShow) =>
        Call("showOverlayAutoClose", alias, hostActivity, layout, timeShow);

    /// <summary>
    /// The coordinates are handed on unchanged as floats; no conversion takes place here.
    /// </summary>
    public static void ShowManualOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp) =>
        Call("showManualOverlayAtCoordinate", alias, hostActivity, layout, timeShow, xDp, yDp);

    public static void ShowAutoOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp) =>
        Call("showAutoOverlayAtCoordinate", alias, hostActivity, layout, timeShow, xDp, yDp);

    public static void ShowOverlayTime(string alias, string layout, int timeClosed) =>
        Call("showOverlayTime", alias, hostActivity, layout, timeClosed);

    public static void ShowOverlayLoading(string alias, string layout, int timeClosed) =>
        Call("showOverlayLoading", alias, hostActivity, layout, timeClosed);

    public static void HideOverlay(string alias) => Call("hideOverlay", alias, hostActivity);
    public static void CloseOverlay(string alias) => Call("closeOverlay", alias, hostActivity);
    public static void HideOverlayTime(string alias) => Call("hideOverlayTime", alias, hostActivity);
    public static void HideOverlayLoading(string alias) => Call("hideOverlayLoading", alias, hostActivity);

    /// <summary>
    /// The library's name for this banner is "BannerCollapsed", so search for that word when
    /// matching these three wrappers to its methods.
    /// </summary>
    public static void ShowCustomBanner(string alias, string layout, int timeReload) =>
        Call("showBannerCollapsed", hostActivity, alias, layout, timeReload);

    public static void ExpandBanner(string alias, int timeCollapsed) =>
        Call("expandBannerCollapsed", alias, hostActivity, timeCollapsed);

    /// <summary>
    /// The only hide call that passes no activity.
    /// </summary>
    public static void HideCustomBanner(string alias) => Call("hideBannerCollapsed", alias);

    /// <summary>
    /// Only a boxed true counts as yes; null or a result of another type reads as false.
    /// </summary>
    static bool Ask(string method, string alias) => Call(method, alias) is true;

    /// <summary>
    /// Numbers are boxed with their own type, so an int stays an int and a float a float. The
    /// commands drop the result; only Ask looks at it.
    /// </summary>
    static object? Call(string method, params object[] arguments) => Library.CallStatic(bridgeClass, method, arguments);
}
