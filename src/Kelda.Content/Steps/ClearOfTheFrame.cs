using Kelda.Engine.UI;

namespace Kelda.Content.Steps;

/// <summary>
/// Slides Done to the other end of the tray while a sticker's frame would lie under it, and back once the frame is clear of
/// its place. A frame that reaches both places leaves it where it is.
/// </summary>
public sealed class ClearOfTheFrame(RectTransform frame) : Widget
{
    const float SlideSeconds = 0.12f;

    float homeX;
    float speed;

    float X
    {
        get => RectTransform.AnchoredPosition.X;
        set => RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = value };
    }

    // Mirrored across the canvas, from the same corner.
    float AsideX => -Canvas.ReferenceSize.X - homeX;

    protected override void Wake() => homeX = X;

    protected override void OnEnable() => (X, speed) = (homeX, 0);

    protected override void LateUpdate()
    {
        var framed = frame.SceneObject.ActiveInHierarchy ? Framed() : default;
        var targetX = !framed.IsEmpty && framed.Overlaps(PlaceAt(homeX)) && !framed.Overlaps(PlaceAt(AsideX)) ? AsideX : homeX;
        X = Scalar.SmoothDamp(X, targetX, ref speed, SlideSeconds, Time.RealDeltaTime);
    }

    // The frame with its knobs, on the screen.
    Rect Framed()
    {
        var area = frame.ScreenRect;
        // By index, since a foreach through the list's interface would allocate on every frame.
        var knobs = frame.Children;
        for (var i = 0; i < knobs.Count; i++)
        {
            if (knobs[i] is RectTransform knob && knob.SceneObject.ActiveSelf)
                area = Rect.FromCorners(Vector2.Min(area.Min, knob.ScreenRect.Min), Vector2.Max(area.Max, knob.ScreenRect.Max));
        }
        return area;
    }

    Rect PlaceAt(float x)
    {
        var drawn = RectTransform.ScreenRect;
        var canvasToScreen = drawn.Width / RectTransform.Size.X;
        return drawn with { X = drawn.X + (x - X) * canvasToScreen };
    }
}
