namespace Kelda.Engine.Rendering;

/// <summary>A program that colours surfaces. Its uniforms that begin with an underscore are its materials' properties.</summary>
/// <remarks>
/// A source is a fragment program that may use what the device's prelude declares (the vertex values, <c>Shade</c>), and writes
/// premultiplied colour. A property that a material does not set keeps its initialiser; an unset texture reads as transparent,
/// but for "_MainTex" and "_BaseMap", which read as white.
/// </remarks>
public sealed class Shader : GpuResource
{
    /// <param name="source">None for the device's own program of that name.</param>
    public Shader(string name, string? source) => (Name, Source) = (name, source);

    /// <summary>Vertex colour times "_Color", lit according to the vertices' finish.</summary>
    public static Shader Lit { get; } = new("Lit", null);

    /// <summary>As <see cref="Lit"/>, times "_BaseMap", tiled and shifted by "_Tiling" (x, y, offset x, offset y).</summary>
    public static Shader LitTextured { get; } = new("LitTextured", null);

    /// <summary>"_MainTex" times vertex colour times "_Color", without light.</summary>
    public static Shader Unlit { get; } = new("Unlit", null) { Blend = BlendMode.Alpha, TwoSided = true };

    public string? Source { get; }

    /// <summary>What new materials start with.</summary>
    public BlendMode Blend { get; init; }

    /// <inheritdoc cref="Blend"/>
    public bool TwoSided { get; init; }

    /// <summary>The shader registered as a resource under that name, if any.</summary>
    public static Shader? Find(string name) => Resources.Load<Shader>(name);

    /// <summary>Sets a texture for every material that does not set its own.</summary>
    public static void SetGlobalTexture(string property, Texture? texture) =>
        GameLoop.Current.Graphics.Globals.SetTexture(property, texture);
}
