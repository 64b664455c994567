namespace Kelda.Engine.UI;

/// <summary>A direction on a canvas; its value is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
