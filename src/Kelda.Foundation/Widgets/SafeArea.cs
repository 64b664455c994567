/*
 * Fits a rect's anchors to the screen's safe area when it wakes. Later changes of the screen take
 * effect only when Refresh or ApplySafeArea is called.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>Anchors the chosen sides of its rect clear of notches and system bars.</summary>
public sealed class SafeArea : Component
{
    RectTransform? Panel;
    Rect LastSafeArea;

    public bool applyTop { get; init; } = true;
    public bool applyBot { get; init; } = true;
    public bool applyRight { get; init; } = true;
    public bool applyLeft { get; init; } = true;

    public Rect GetSafeArea() => Screen.SafeArea;

    public void Refresh()
    {
        if (GetSafeArea() != LastSafeArea)
            ApplySafeArea(GetSafeArea());
    }

    public void ApplySafeArea(Rect r)
    {
        // Returns before recording the area, so a call made ahead of Wake does not keep the later
        // Refresh from applying it.
        if (Panel is null)
            return;

        LastSafeArea = r;
        // Turns pixels into anchor fractions: on a screen 2000 high, an area from 100 to 1900
        // gives 0.05 and 0.95. Sides not chosen keep their present anchors.
        var (min, max) = (r.Min / Screen.Size, r.Max / Screen.Size);
        Panel.AnchorMin = new Vector2(applyLeft ? min.X : Panel.AnchorMin.X, applyBot ? min.Y : Panel.AnchorMin.Y);
        Panel.AnchorMax = new Vector2(applyRight ? max.X : Panel.AnchorMax.X, applyTop ? max.Y : Panel.AnchorMax.Y);
    }

    protected override void Wake()
    {
        Panel = Transform as RectTransform;
        if (Panel is null)
        {
            Log.Error($"Cannot apply the safe area: no rect was found on {Name}.");
            SceneObject.Destroy();
            return;
        }
        Refresh();
    }
}
