using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>Lets the player drag its rect about.</summary>
public sealed class UIDragHandler : Component, IPointerDownHandler, IDragHandler
{
    RectTransform? rectTransform;
    Canvas? canvas;

    /// <summary>Takes the press, so that nothing above this object gets it.</summary>
    public void OnPointerDown(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (canvas.IsAlive())
            rectTransform?.AnchoredPosition += pointer.Delta / canvas.ScaleFactor;
    }

    protected override void Wake()
    {
        rectTransform = Transform as RectTransform;
        canvas = GetInParents<Canvas>();
    }
}
