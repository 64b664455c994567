namespace Kelda.Engine.Rendering;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,

    /// <summary>Bilinear, from prepared smaller copies: for pictures that are shown much reduced.</summary>
    Mipmapped,
}
