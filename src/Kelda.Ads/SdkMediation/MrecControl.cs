/*
 * Shows the medium rectangle over a scene object or at a fixed anchor. Both Show methods first try
 * to reveal the existing view and otherwise request an ad, creating a view as needed. For a scene
 * object, the position is turned into screen pixels and then into the density-independent corner
 * the SDK expects; MoveOver repeats that sum for a loaded view.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Services;
using Kelda.Services.Ads;
using static Olvex_Library.NET.Olvex_Event.AdmobMediation;

namespace Olvex_Library.NET;

/// <summary>The medium rectangle, centred on a scene object or anchored at a fixed place. Nothing loads until a show.</summary>
sealed class MrecControl(string idMrec) : AdViewControl<Mrec>(idMrec, "MREC", AdLogLines.Mrec)
{
    const string LoadingLine = "[MREC Admob] Loading mrec ad.";

    bool isInitMrec;
    IAdView? _mrecView;
    bool isLoadedMrec;
    bool isHidingMrec;
    float mrec_StartLoadTime;
    int mrec_LoadTime;

    /// <summary>
    /// Scales the size to screen pixels: a 300 by 250 rectangle at density 2 measures 600 by 500.
    /// </summary>
    public static Vector2 SizeInPixels => AdSizes.MediumRectangle * Density;

    protected override string HidingLine => "[Mrec Admob] Hide mrec view.";
    protected override string DestroyingLine => "[Mrec Admob] Destroying mrec view.";
    protected override ref bool IsInit => ref isInitMrec;
    protected override ref IAdView? HeldView => ref _mrecView;
    protected override ref bool IsLoadedFlag => ref isLoadedMrec;
    protected override ref bool IsHidingFlag => ref isHidingMrec;
    protected override ref float StartLoadTime => ref mrec_StartLoadTime;
    protected override ref int LoadTime => ref mrec_LoadTime;

    static float Density => OutsideServices.Current.Device.Density;

    /// <summary>
    /// Only marks the format as started; it creates no view and sends no request.
    /// </summary>
    public void Initialize() => TryStart();

    public void Show(SceneObject targetObj, Camera? camera)
    {
        // When TryReveal succeeds the target goes unused, so a revealed view needs MoveOver to
        // follow it.
        if (!HasUnit || TryReveal())
            return;

        // On a screen 2000 pixels high at density 2, a target at (600, 1500) becomes (600, 500)
        // from the top, then (300, 250) after the division. Taking off half of a 300 by 250
        // rectangle leaves the corner (150, 125).
        if (View is null)
            CreateMrecView(CornerOver(targetObj, camera));
        Request(LoadingLine, AdRequest.Empty);
    }

    public void Show(AdPosition adPosition)
    {
        if (!HasUnit || TryReveal())
            return;

        // Builds a new view even if one exists, because the anchor is given at creation.
        CreateMrecView(adPosition);
        Request(LoadingLine, AdRequest.Empty);
    }

    /// <summary>A hidden or still-loading view is kept.</summary>
    public void DestroyIfShowing()
    {
        if (IsLoaded && !IsHiding)
            DestroyView();
    }

    public void MoveOver(SceneObject targetObj, Camera? camera)
    {
        if (!IsLoaded)
            return;

        var corner = CornerOver(targetObj, camera);
        Log.Info($"[MREC Admob] update pos to {corner}");
        View?.MoveTo((int)corner.X, (int)corner.Y);
    }

    public void MoveTo(AdPosition adPosition)
    {
        if (!IsLoaded)
            return;

        Log.Info($"[MREC Admob] update pos to {adPosition}");
        View?.MoveTo(adPosition);
    }

    // An object on a canvas needs no camera: its position is in screen pixels already.
    static Vector2 CornerOver(SceneObject target, Camera? camera) =>
        ConvertScreenPosToMrecPos(camera?.WorldToScreenPoint(target.Transform.Position) ?? target.Transform.Position);

    // The SDK places a view by its top left corner, in density-independent pixels from the top left of the screen.
    static Vector2 ConvertScreenPosToMrecPos(Vector3 screenPoint) =>
        new Vector2(screenPoint.X, Screen.Height - screenPoint.Y) / Density - AdSizes.MediumRectangle / 2;

    /// <summary>
    /// CreateView takes an anchor and not coordinates, so the view starts at the top left and is
    /// then moved. The casts drop fractions: 150.8 becomes 150.
    /// </summary>
    void CreateMrecView(Vector2 corner)
    {
        CreateMrecView(AdPosition.TopLeft);
        var (x, y) = ((int)corner.X, (int)corner.Y);
        Log.Info($"[MREC] Create MRec at pos: {x}, {y}");
        View?.MoveTo(x, y);
    }

    void CreateMrecView(AdPosition adPosition)
    {
        Log.Info("[Mrec Admob] Creating mrec view");
        DestroyView();
        Adopt(AdmobMediation.Sdk.CreateView(AdFormat.MediumRectangle, Id, adPosition));
    }
}
