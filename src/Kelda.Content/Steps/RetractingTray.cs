namespace Kelda.Content.Steps;

/// <summary>Slides a tray off the screen while its list is hidden, and back when the list returns.</summary>
public sealed class RetractingTray(ScrollView list) : Widget
{
    const float SlideSeconds = 0.07f;

    float restY;
    float speed;

    protected override void Wake() => restY = RectTransform.AnchoredPosition.Y;

    protected override void LateUpdate()
    {
        var place = RectTransform.AnchoredPosition;
        var wanted = list.SceneObject.ActiveSelf ? restY : restY - 1.1f * TrayTop;
        RectTransform.AnchoredPosition = place with { Y = Scalar.SmoothDamp(place.Y, wanted, ref speed, SlideSeconds, Time.RealDeltaTime) };
    }
}
