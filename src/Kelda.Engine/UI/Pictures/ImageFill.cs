namespace Kelda.Engine.UI;

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum ImageFill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
