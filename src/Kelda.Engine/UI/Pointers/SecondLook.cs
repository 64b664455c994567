namespace Kelda.Engine.UI;

/// <summary>
/// Keeps a quick second tap from landing on what the first one brought into sight: a double tap on a button that changes
/// the screen acts once, and never on a control that the player had not seen when the first tap came.
/// </summary>
sealed class SecondLook
{
    /// <summary>Longer than the slowest double tap.</summary>
    public const float Seconds = 0.75f;

    float clickedAt = float.NegativeInfinity;
    int clickFrame;

    public bool IsWatching => Time.RealNow - clickedAt < Seconds;

    public void Clicked() => (clickedAt, clickFrame) = (Time.RealNow, Time.FrameCount);

    /// <summary>Whether a press on the object must reach nothing, because it was not in sight before the last click.</summary>
    /// <param name="hit">What the interface has under the finger; the world behind it is always in sight.</param>
    public bool Withholds(SceneObject? hit)
    {
        if (!IsWatching || NearestListener(hit)?.Transform is not RectTransform listener)
            return false;

        // The frame before the click is the last picture that the first tap was aimed at.
        var (since, last) = listener.Sighting;
        return since >= clickFrame || last < Time.FrameCount - 1;
    }

    /// <summary>Marks everything on the canvas that the coming picture shows.</summary>
    public static void Sight(Transform node, int frame)
    {
        var sceneObject = node.SceneObject;
        if (!sceneObject.ActiveInHierarchy || node.Get<Canvas>() is { Enabled: false }
            || node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 } || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        if (node is RectTransform rect)
        {
            var (since, last) = rect.Sighting;
            rect.Sighting = (last >= frame - 1 ? since : frame, frame);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Sight(node.Children[i], frame);
    }

    static SceneObject? NearestListener(SceneObject? from)
    {
        for (var at = from.OrNull()?.Transform; at is not null; at = at.Parent)
        {
            var components = at.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is (IPointerDownHandler or IPointerUpHandler or IPointerClickHandler or IDragHandler)
                    and Component { Enabled: true })
                    return at.SceneObject;
            }
        }

        return null;
    }
}
