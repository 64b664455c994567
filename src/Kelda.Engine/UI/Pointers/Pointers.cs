namespace Kelda.Engine.UI;

/// <summary>Answers what the interface has under a finger or a screen point.</summary>
public static class Pointers
{
    /// <summary>How many screen pixels a finger moves before its press becomes a drag.</summary>
    public const float DragThreshold = 10;

    /// <summary>Whether the first finger, or the mouse when nothing touches, is over something that takes touches.</summary>
    public static bool IsOverInterface() => GameLoop.Current.Pointers.IsOverInterface(null);

    public static bool IsOverInterface(int fingerId) => GameLoop.Current.Pointers.IsOverInterface(fingerId);

    /// <summary>The topmost object that takes a touch at the point.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => GameLoop.Current.Canvases.HitAt(screenPoint);

    /// <summary>Fills the list with everything that takes touches at the point, topmost first.</summary>
    public static void HitsAt(Vector2 screenPoint, List<PointerHit> hits) => GameLoop.Current.Canvases.HitsAt(screenPoint, hits);
}
