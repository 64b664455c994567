using Kelda.Engine.UI;

namespace Kelda.Content.Steps;

/// <summary>Slides a tray off the screen once its list has been hidden. It is back in place whenever its step begins.</summary>
public sealed class RetractingTray(ScrollView list) : Widget
{
    const float SlideSeconds = 0.07f;

    float restY;
    float speed;
    bool listWasShown;

    float Y
    {
        get => RectTransform.AnchoredPosition.Y;
        set => RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = value };
    }

    protected override void Wake() => restY = Y;

    protected override void OnEnable() => (Y, speed, listWasShown) = (restY, 0, false);

    protected override void LateUpdate()
    {
        if (list.SceneObject.ActiveSelf)
            listWasShown = true;
        else if (listWasShown)
            Y = Scalar.SmoothDamp(Y, restY - 1.1f * TrayTop, ref speed, SlideSeconds, Time.RealDeltaTime);
    }
}
