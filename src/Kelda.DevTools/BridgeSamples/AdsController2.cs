/*
 * Binds the buttons of the overlay sample scene to the two shared bridge instances held in
 * AdsInstances. Start makes those instances if they do not exist yet, then looks up the buttons by
 * object name; a name that is not found gives null and stays unbound. Escape goes back to the
 * scene that SceneHistory remembers.
 */
using Kelda.DevTools.AdPanels;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Inputs;
using Kelda.Engine.UI;
using Olvex_Library.NET;

namespace Olvex_Lib.AndroidMediation.Scripts.sample;

/// <summary>Tries the overlays and the collapsible banner of the instances that <see cref="SampleAd"/> made.</summary>
public sealed class AdsController2 : Component
{
    const string CentreLayout = "overlay_manual_transparent_single_mrec_01";
    const string CornerLayout = "overlay_manual_transparent_single_mrec_02";
    const string BannerLayout = "bn_collapsible";
    const int CloseableMillis = 5000;
    const int ExpandedMillis = 3000;

    public Button? showBannerButton { get; private set; }
    public Button? hideBannerButton { get; private set; }
    public Button? showOverlayButton { get; private set; }
    public Button? hideOverlayButton { get; private set; }
    public Button? countButton { get; private set; }
    public int clickCount { get; init; }

    /// <summary>
    /// Both properties hold only after SampleInstances.CreateShared has run, whether from
    /// SampleAd's Start or from the one here.
    /// </summary>
    static AdsBridgeInstance Overlays => AdsInstances.Ins3!;
    static AdsBridgeInstance Banner => AdsInstances.InsBanner!;

    /// <summary>A banner can only be expanded or hidden while it shows.</summary>
    public static void ShowCollapsedBanner() => Banner.ShowBanner(BannerLayout, timeReload: 0);

    /// <summary>Closing an overlay spends its ad.</summary>
    public static void ReloadOverlay() => Overlays.RequestAd();

    /// <summary>
    /// The test on Ins3 stands for the banner instance as well, because CreateShared assigns both.
    /// It comes before the binding, so a click finds the instances in place.
    /// </summary>
    protected override void Start()
    {
        // The game may have been started in this scene.
        if (AdsInstances.Ins3 is null)
            SampleInstances.CreateShared();

        showBannerButton = SceneButtons.Bind("BtnShowBanner", () => ShowOverlay(CentreLayout, 0.5f, 0.5f));
        hideBannerButton = SceneButtons.Bind("BtnHideBanner", () => Banner.HideBanner());
        showOverlayButton = SceneButtons.Bind("BtnShowOverlay", () => ShowOverlay(CornerLayout, 0.2f, 0));
        hideOverlayButton = SceneButtons.Bind("BtnHideOverlay", () => Overlays.CloseOverlay(CentreLayout));
        countButton = SceneButtons.Bind("BtnCount", () => Banner.ExpandBanner(ExpandedMillis));
        // Bind gives null when no button has that name. This button is also needed for its label,
        // so its absence is logged.
        if (countButton is null)
            Log.Error("❌ Không tìm thấy button 'BtnCount' trong scene!");
        else
            countButton.GetInChildren<Label>()?.Text = $"Count: {clickCount}";
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            SceneHistory.LoadLastScene();
    }

    /// <summary>
    /// Callers differ only in layout and position, such as 0.5 and 0.5 or 0.2 and 0; the time in
    /// CloseableMillis is the same for both.
    /// </summary>
    static void ShowOverlay(string layout, float x, float y) => Overlays.ShowOverlayByPos(layout, CloseableMillis, x, y);
}
