/*
 * Folds the components around a graphic into one value, from OfScreen through successive Include
 * calls. Sorting order and raycaster state are overwritten; the rest accumulates. Ancestors must
 * therefore go in before descendants for the nearest to win.
 */
namespace Kelda.Engine.UI;

/// <summary>What the canvases, groups, masks and controls on and above an object do to its graphics.</summary>
/// <param name="Squash">Applied in screen space, when drawing only.</param>
record struct Surroundings(int SortingOrder, Color Tint, Rect Clip, Matrix3x2 Squash, bool GroupsBlock, bool RaycasterOn)
{
    public static Surroundings OfScreen => new(0, Color.White, Screen.Bounds, Matrix3x2.Identity, true, true);

    public readonly bool TakesTouches => GroupsBlock && RaycasterOn;

    public void Include(Component component)
    {
        switch (component)
        {
            case Canvas { SortingOrder: not 0 } canvas:
                SortingOrder = canvas.SortingOrder;
                break;
            // Matched even when disabled, since that turns touches off until a later raycaster
            // turns them on.
            case Raycaster:
                RaycasterOn = component.Enabled;
                break;
            case CanvasGroup { Enabled: true } group:
                Tint = Tint.WithAlpha(Tint.A * group.Alpha);
                GroupsBlock &= group.BlocksRaycasts;
                break;
            case RectMask { Enabled: true } mask:
                Clip = Clip.Intersect(mask.RectTransform.ScreenRect);
                break;
            case Control { Enabled: true } control:
                Tint *= control.Interactable ? Color.White : control.DisabledTint;
                // The new scale multiplies from the left, so it applies before the outer ones,
                // about the control's unsquashed centre.
                if (control.DrawnScale is not 1 and var scale)
                    Squash = Matrix3x2.CreateScale(scale, control.RectTransform.ScreenRect.Center) * Squash;
                break;
        }
    }
}
