namespace Kelda.Engine.Rendering;

/// <summary>A picture of 8-bit RGBA pixels with premultiplied alpha and the origin at the bottom left.</summary>
public abstract class Texture(int width, int height) : GpuResource
{
    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);
    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; init; } = TextureFilter.Bilinear;

    /// <summary>Whether coordinates beyond 0..1 tile the picture rather than stretch its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Rises when what it shows may change for another reason than drawing into it: when it is destroyed, or lets go of its
    /// picture to paint it again; so that a picture kept from an earlier frame is known to be out of date.
    /// </summary>
    public int Version { get; private protected set; }

    public override void Destroy()
    {
        base.Destroy();
        Version++;
    }
}
