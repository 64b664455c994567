/*
 * Moves its rectangle to the pointer while it is dragged, held within the canvas's pixel bounds,
 * and on each update shows the position that CommonHelper.ObjectToOverlayPos gives for it.
 * TestMonet reads the same rectangle to place its overlay ad.
 */
using _0.MarunLib.Scripts.Common;
using Kelda.Engine.UI;

namespace _0.SeftoLib.Scripts.Common;

/// <summary>A marker to drag about, which shows where it is in shares of the screen.</summary>
public sealed class UIDragObject : Component, IDragHandler
{
    /// <summary>
    /// Null until the first update, so the first comparison differs and fills the label; after that
    /// the text is rebuilt only when the position changes.
    /// </summary>
    Vector2? shown;

    public required Label tmp { get; init; }

    public RectTransform rect => rt;

    RectTransform rt => SceneObject.RectTransform;
    Canvas canvas => GetInParents<Canvas>()!;

    public void OnDrag(PointerEvent pointer) =>
        rt.Position = new Vector3(Vector2.Clamp(pointer.Position, canvas.PixelRect.Min, canvas.PixelRect.Max), 0);

    protected override void Update()
    {
        var centre = CommonHelper.ObjectToOverlayPos(rect);
        if (centre != shown)
            tmp.Text = $"{centre.X:F2},{centre.Y:F2}";
        shown = centre;
    }
}
