using Kelda.Engine.Platform;

namespace Kelda.Engine.UI;

/// <summary>
/// Keeps a quick second tap from landing on what the first one brought into sight: a double tap on a button that changes
/// the screen acts once, and never on a control, a view over the game or a spot of the world that the player had not seen
/// when the first tap came.
/// </summary>
sealed class SecondLook
{
    /// <summary>Longer than the slowest double tap.</summary>
    public const float Seconds = 1;

    // The places where the interface hid the world when the last click came.
    readonly List<Rect> hiddenAtClick = [];
    float clickedAt = float.NegativeInfinity;
    int clickFrame;

    public bool IsWatching => Time.RealNow - clickedAt < Seconds;

    public void Clicked(CanvasSystem canvases)
    {
        (clickedAt, clickFrame) = (Time.RealNow, Time.FrameCount);
        canvases.OpaqueAreas(hiddenAtClick);
    }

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

    /// <summary>Whether a press on the world at the point must reach nothing, because the interface hid it at the click.</summary>
    public bool WithholdsWorldAt(Vector2 point)
    {
        if (!IsWatching)
            return false;

        foreach (var area in hiddenAtClick)
        {
            if (area.Contains(point))
                return true;
        }

        return false;
    }

    /// <summary>Whether a touch on the view must reach nothing, because it was shown at or after the last click.</summary>
    public bool Withholds(SystemView view) => IsWatching && view.ShownAt >= clickedAt;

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

    /// <summary>What a graphic shows has changed: it, and the control that it belongs to, are new to the eye.</summary>
    public static void Renew(Transform node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at is RectTransform rect)
                rect.LoseSight();
            if (IsListener(at.SceneObject))
                return;
        }
    }

    static SceneObject? NearestListener(SceneObject? from)
    {
        for (var at = from.OrNull()?.Transform; at is not null; at = at.Parent)
        {
            if (IsListener(at.SceneObject))
                return at.SceneObject;
        }

        return null;
    }

    static bool IsListener(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is (IPointerDownHandler or IPointerUpHandler or IPointerClickHandler or IDragHandler)
                and Component { Enabled: true })
                return true;
        }

        return false;
    }
}
