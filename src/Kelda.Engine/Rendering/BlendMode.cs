namespace Kelda.Engine.Rendering;

/// <summary>How a shader's premultiplied colour meets what is already drawn.</summary>
public enum BlendMode
{
    /// <summary>Replaces it, and hides whatever is drawn behind later.</summary>
    Opaque,

    Alpha,

    /// <summary>Keeps the larger value in each channel, so that overlapping dabs merge rather than pile up.</summary>
    Max,
}
