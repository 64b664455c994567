namespace Kelda.Engine.UI;

/// <summary>One finger from press to release, in screen pixels; the object is reused for the next finger.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float ScrollDelta { get; set; }

    public bool IsDragging { get; internal set; }

    internal bool HasLifted { get; set; }

    internal bool IsOverInterface { get; set; }

    /// <summary>Whether the second look withheld its press.</summary>
    internal bool IsWithheld { get; set; }

    internal SceneObject? PressTarget { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    internal SceneObject? DragTarget { get; set; }
}
