namespace Kelda.Engine.UI;

/// <summary>A distance inward from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>What the opposite sides add up to on each axis.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}
