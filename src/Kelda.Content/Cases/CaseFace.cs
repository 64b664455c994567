using Kelda.Content.Modelling;

namespace Kelda.Content.Cases;

/// <summary>The measures that all cases share. Their face lies upright and undistorted in the middle of its texture.</summary>
public static class CaseFace
{
    public const float Width = 1.1f;
    public const float Height = 2;
    public const float Thickness = 0.15f;

    /// <summary>The worked face looks along -Z from here.</summary>
    public const float SurfaceZ = -Thickness / 2;

    /// <summary>World units across the texture, such that the face is a little over the half that glue must cover.</summary>
    public const float TextureSpan = 2.04f;

    public static readonly Vector2 SizeInTexture = new Vector2(Width, Height) / TextureSpan;

    /// <summary>Gives a shape, modelled in the case's space, the case's texture coordinates.</summary>
    public static Shape Paintable(this Shape shape) => shape.PlanarUV(new Vector2(-TextureSpan / 2), new Vector2(TextureSpan / 2));
}
