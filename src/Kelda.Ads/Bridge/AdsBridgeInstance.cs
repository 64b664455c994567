/*
 * Stands for one ad instance: it owns an alias and a callback, and forwards its work to AdsBridge
 * under that alias. The constructor creates the instance in the library and then attaches the
 * callback, whose events are passed through here, so handlers run on the thread that raised them.
 * The methods that take a layout by name look for words in it, and do nothing when no expected
 * word is there. CloseOverlay decides in the same way, so give it the layout that was shown.
 */
using Kelda.Engine.Storage;

namespace Olvex_Library.NET;

/// <summary>
/// One instance inside the native-ad library. The words in a layout's name decide which of its methods shows it.
/// </summary>
public sealed class AdsBridgeInstance
{
    /// <summary>
    /// Shared by the instances and only ever raised, so the aliases run "ins_1", "ins_2" and so on,
    /// and a cleared one is not used again.
    /// </summary>
    static int counter;

    /// <summary>
    /// Set before the constructor's body runs, which already needs both the alias and the callback.
    /// </summary>
    readonly string alias = $"ins_{++counter}";
    readonly AdsCallback callback = new();

    public AdsBridgeInstance(AndroidNAConfig config)
    {
        // Creation comes first, because the callback is attached to an instance by its alias.
        AdsBridge.CreateInstance(alias, PlainJson.Write(config));
        AdsBridge.SetCallback(alias, callback);
    }

    /// <summary>
    /// Like the events below, it keeps no handlers of its own: adding and removing act directly on
    /// the callback's event, so the same delegate must be given to unsubscribe.
    /// </summary>
    public event Action<string> OnAdLoaded { add => callback.OnAdLoaded += value; remove => callback.OnAdLoaded -= value; }

    public event Action<string, string> OnAdFailed
    {
        add => callback.OnAdFailed += value;
        remove => callback.OnAdFailed -= value;
    }

    public event Action<string> OnAdOpened { add => callback.OnAdOpened += value; remove => callback.OnAdOpened -= value; }
    public event Action<string> OnAdClosed { add => callback.OnAdClosed += value; remove => callback.OnAdClosed -= value; }
    /// <summary>
    /// The callback spells this one OnAdsClicked; the display event below differs in the same way.
    /// </summary>
    public event Action<string> OnAdClicked { add => callback.OnAdsClicked += value; remove => callback.OnAdsClicked -= value; }

    public event Action<string> OnAdDisplayed
    {
        add => callback.OnAdsDisplayed += value;
        remove => callback.OnAdsDisplayed -= value;
    }

    public event Action OnAllAdsFailed { add => callback.OnAllAdsFailed += value; remove => callback.OnAllAdsFailed -= value; }
    public event Action OnAllAdsSuccess { add => callback.OnAllAdsSuccess += value; remove => callback.OnAllAdsSuccess -= value; }

    public event Action OnAdOverlayClosed
    {
        add => callback.OnAdOverlayClosed += value;
        remove => callback.OnAdOverlayClosed -= value;
    }

    public event Action OnBannerCollapsed
    {
        add => callback.OnBannerCollapsed += value;
        remove => callback.OnBannerCollapsed -= value;
    }

    public event Action OnAdOverlayDisplayed
    {
        add => callback.OnAdOverlayDisplayed += value;
        remove => callback.OnAdOverlayDisplayed -= value;
    }

    public event Action OnAdFullScreenDisplayed
    {
        add => callback.OnAdFullScreenDisplayed += value;
        remove => callback.OnAdFullScreenDisplayed -= value;
    }

    public event Action OnAdFullScreenClosed
    {
        add => callback.OnAdFullScreenClosed += value;
        remove => callback.OnAdFullScreenClosed -= value;
    }

    /// <summary>
    /// Fed by the callback's OnAdDisplayable, which answers the library's "onAdDisplayable" and not
    /// one of its full-screen calls.
    /// </summary>
    public event Action OnAdFullScreenDisplayable
    {
        add => callback.OnAdDisplayable += value;
        remove => callback.OnAdDisplayable -= value;
    }

    public event Action<NativeAdsInfo> OnPaidAdImpressionEvent
    {
        add => callback.OnPaidAdImpressionEvent += value;
        remove => callback.OnPaidAdImpressionEvent -= value;
    }

    public event Action<NativeAdsInfo[]> OnAllPaidAdImpressionEvent
    {
        add => callback.OnAllPaidAdImpressionEvent += value;
        remove => callback.OnAllPaidAdImpressionEvent -= value;
    }

    public string Alias => alias;
    /// <summary>
    /// This and the two below ask the library on each read, so the answer can change between two
    /// reads.
    /// </summary>
    public bool IsReady => AdsBridge.IsReady(alias);
    public bool IsReadyAll => AdsBridge.IsReadyAll(alias);
    public bool IsOverlayOrBannerShowing => AdsBridge.IsOverlayOrBannerShowing(alias);

    public static void SetEnvironment(string environment) => AdsBridge.SetEnvironment(environment);

    /// <summary>
    /// Loads the one unit named; the overload without an argument asks for all the units of the
    /// instance.
    /// </summary>
    public void RequestAd(string adUnitId) => AdsBridge.PreloadOne(alias, adUnitId);
    public void RequestAd() => AdsBridge.PreloadAll(alias);
    public void Clear() => AdsBridge.Clear(alias);
    public void OpenInspector() => AdsBridge.OpenInspector(alias);

    public void ShowSingle(string layout, int duration) => AdsBridge.ShowSingle(alias, layout, duration);

    public void ShowSingleAdTransparent(string layout, int duration) =>
        AdsBridge.ShowSingleAdTransparent(alias, layout, duration);

    public void ShowFSMulti(string layout, int duration) => AdsBridge.ShowAll(alias, layout, duration);
    public void ShowFSSequence(string layout, int[] durations) => AdsBridge.ShowSequence(alias, layout, durations);

    /// <summary>
    /// Only the sequence uses the whole list of durations. The single and multi layouts take the
    /// first and ignore the rest.
    /// </summary>
    public void ShowAdFS(string layout, params int[] durations)
    {
        // Without "fs" in the name, or with no duration, nothing is shown and no event tells the
        // caller. The words are matched with case, so "FS" does not count.
        if (!layout.Contains("fs") || durations is not [var first, ..])
            return;

        // Must stand before the plain "single" test, which would match these names too.
        // "fs_single_transparent" with 5 and 10 shows the transparent ad with 5, while
        // "fs_sequence" with the same times passes on both.
        if (layout.Contains("single") && layout.Contains("transparent"))
            ShowSingleAdTransparent(layout, first);
        else if (layout.Contains("single"))
            ShowSingle(layout, first);
        else if (layout.Contains("multi"))
            ShowFSMulti(layout, first);
        else if (layout.Contains("sequence"))
            ShowFSSequence(layout, durations);
    }

    public void ShowAutoOverlayAtCoordinate(string layout, int timeShow, float xDp, float yDp) =>
        AdsBridge.ShowAutoOverlayAtCoordinate(alias, layout, timeShow, xDp, yDp);

    public void ShowManualOverlayAtCoordinate(string layout, int timeShow, float xDp, float yDp) =>
        AdsBridge.ShowManualOverlayAtCoordinate(alias, layout, timeShow, xDp, yDp);

    /// <summary>The coordinates are shares of the screen, from its bottom left.</summary>
    public void ShowOverlayByPos(string layout, int timeShow, float xDp, float yDp)
    {
        // "auto" is tested first, so a name holding both words gets the overlay that closes by
        // itself.
        if (layout.Contains("auto"))
            ShowAutoOverlayAtCoordinate(layout, timeShow, xDp, yDp);
        else if (layout.Contains("manual"))
            ShowManualOverlayAtCoordinate(layout, timeShow, xDp, yDp);
    }

    public void ShowOverlayTime(string layout, int timeClosed) => AdsBridge.ShowOverlayTime(alias, layout, timeClosed);
    public void ShowOverlayLoading(string layout, int timeClosed) => AdsBridge.ShowOverlayLoading(alias, layout, timeClosed);
    public void HideOverlayTime() => AdsBridge.HideOverlayTime(alias);
    public void HideOverlayLoading() => AdsBridge.HideOverlayLoading(alias);
    /// <summary>
    /// Calls a different library method from CloseOverlay, and needs no layout.
    /// </summary>
    public void HideOverlay() => AdsBridge.HideOverlay(alias);

    /// <summary>Neither of the library's timed overlays takes <paramref name="timeAutoClose"/>.</summary>
    public void ShowOverlay(string layout, int timeShow, int timeAutoClose)
    {
        // The edge is tested before "loading", so "loading_top" is shown as a timed overlay.
        // CloseOverlay tests these two in the same order, which sends that layout to the matching
        // hide method.
        if (IsAtEdge(layout))
            ShowOverlayTime(layout, timeShow);
        else if (layout.Contains("loading"))
            ShowOverlayLoading(layout, timeShow);
    }

    public void CloseOverlay(string layout)
    {
        // These are the words by which ShowOverlayByPos picks its overlays, and both kinds are
        // closed by the same library method. They win over an edge word in the same name.
        if (layout.Contains("manual") || layout.Contains("auto"))
            AdsBridge.CloseOverlay(alias);
        else if (IsAtEdge(layout))
            HideOverlayTime();
        else if (layout.Contains("loading"))
            HideOverlayLoading();
    }

    public void ShowCustomBanner(string layout, int timeReload) => AdsBridge.ShowCustomBanner(alias, layout, timeReload);
    public void ExpandBanner(int timeCollapsed) => AdsBridge.ExpandBanner(alias, timeCollapsed);
    public void HideBanner() => AdsBridge.HideCustomBanner(alias);

    public void ShowBanner(string layout, int timeReload)
    {
        // A layout without "bn" is not a banner, and the call does nothing.
        if (layout.Contains("bn"))
            ShowCustomBanner(layout, timeReload);
    }

    /// <summary>
    /// Both words are needed, since "bottom" does not contain "top".
    /// </summary>
    static bool IsAtEdge(string layout) => layout.Contains("top") || layout.Contains("bottom");
}
