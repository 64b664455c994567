using Kelda.Engine.Inputs;
using Kelda.Engine.Platform;

namespace Kelda.Engine.UI;

/// <summary>Answers what the interface has under a finger or a screen point.</summary>
public static class Pointers
{
    /// <summary>How many screen pixels a finger moves before its press becomes a drag.</summary>
    public const float DragThreshold = 10;

    /// <summary>Whether the first finger, or the mouse when nothing touches, is over something that takes touches.</summary>
    public static bool IsOverInterface() => GameLoop.Current.Pointers.IsOverInterface(null);

    public static bool IsOverInterface(int fingerId) => GameLoop.Current.Pointers.IsOverInterface(fingerId);

    /// <summary>Where fingers came down in this frame, over the interface or not, in the order in which they began.</summary>
    public static Presses Presses => new(GameLoop.Current.Input.Touches);

    /// <summary>Where the mouse, or the finger that plays it, was last seen, whether a button is down or not.</summary>
    public static Vector2 Position => GameLoop.Current.Input.MousePosition;

    /// <summary>Whether any finger touches the screen in this frame, one that lifts in it included.</summary>
    public static bool IsTouched => !GameLoop.Current.Input.Touches.IsEmpty;

    /// <summary>Whether the first finger, or the mouse's left button, is down.</summary>
    public static bool IsFirstFingerDown =>
        GameLoop.Current.Input[MouseButton.Left].IsHeld || GameLoop.Current.Input.Touches is [{ IsOver: false }, ..];

    /// <summary>How long after a click a press reaches only what was in sight at that click.</summary>
    public const float SecondLookSeconds = SecondLook.Seconds;

    /// <summary>Whether a click came so recently that a press reaches only what was in sight at that click.</summary>
    public static bool IsWithholdingNewControls => GameLoop.Current.Pointers.IsWithholdingNewControls;

    /// <summary>
    /// Whether a press at the point would reach nothing for now, because what lies there, a control or the world behind the
    /// interface, came into sight after a click too recent for the player to have seen it.
    /// </summary>
    public static bool IsWithheld(Vector2 screenPoint) => GameLoop.Current.Pointers.Withholds(screenPoint);

    /// <summary>Whether a touch at the point that the interface lets through meets the object, or a part of it, first.</summary>
    public static bool Meets(Transform thing, Vector2 screenPoint) =>
        PointerRouter.SolidAt(screenPoint)?.Transform.IsChildOf(thing) == true;

    /// <summary>Whether a touch on the view would reach nothing for now, because it was shown after a click too recent.</summary>
    public static bool IsWithheld(SystemView view) => GameLoop.Current.Pointers.Withholds(view);

    /// <summary>The topmost object that takes a touch at the point.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => GameLoop.Current.Canvases.HitAt(screenPoint);

    /// <summary>Fills the list with everything that takes touches at the point, topmost first.</summary>
    public static void HitsAt(Vector2 screenPoint, List<PointerHit> hits) => GameLoop.Current.Canvases.HitsAt(screenPoint, hits);
}
