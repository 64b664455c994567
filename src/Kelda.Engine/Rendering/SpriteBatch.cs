namespace Kelda.Engine.Rendering;

/// <summary>
/// Gathers textured triangles into as few draws as it can: in screen pixels over the frame, in world units for a camera.
/// </summary>
public sealed class SpriteBatch
{
    const int Capacity = 6 * 1024;

    static readonly Material Plain = new(Shader.Unlit);

    readonly IGraphicsDevice device;
    readonly Vertex[] vertices = new Vertex[Capacity];
    int count;
    Texture? texture;
    Material? material;
    Rect? clip;
    Vector2 pixelsPerUnit;

    internal SpriteBatch(IGraphicsDevice device) => this.device = device;

    /// <summary>
    /// The material of what is drawn next; none for a plain see-through picture. Set it before drawing: it stays as it was left.
    /// </summary>
    public Material? Material
    {
        get => material;
        set
        {
            if (value != material)
                Flush();
            material = value;
        }
    }

    /// <summary>The only part of the screen that is drawn on, in the game's screen pixels.</summary>
    public Rect? Clip
    {
        get => clip;
        set
        {
            if (value == clip)
                return;
            Flush();
            clip = value;
            device.SetClip(value is { } area ? new Rect(area.Min * pixelsPerUnit, area.Size * pixelsPerUnit) : null);
        }
    }

    public void Draw(Texture picture, Rect area, Color tint) => Draw(picture, area, Rect.Unit, tint);

    public void Draw(Texture picture, Rect area, Rect uv, Color tint) => Quad(picture,
        new Vector3(area.X, area.Y, 0), new Vector3(area.X, area.Top, 0), new Vector3(area.Right, area.Top, 0),
        new Vector3(area.Right, area.Y, 0), uv, tint);

    public void Quad(
        Texture picture, Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect uv, Color32 tint)
    {
        var first = new Vertex(bottomLeft, uv.Min, tint);
        var opposite = new Vertex(topRight, uv.Max, tint);
        Triangle(picture, first, new Vertex(topLeft, new Vector2(uv.X, uv.Top), tint), opposite);
        Triangle(picture, first, opposite, new Vertex(bottomRight, new Vector2(uv.Right, uv.Y), tint));
    }

    public void Triangle(Texture picture, in Vertex a, in Vertex b, in Vertex c)
    {
        if (picture != texture || count == Capacity)
            Flush();
        texture = picture;
        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
    }

    /// <summary>Draws what has been gathered; needed only before changing a texture or material that it uses.</summary>
    public void Flush()
    {
        var gathered = vertices.AsSpan(0, count);
        count = 0;
        if (!gathered.IsEmpty)
            device.Draw(gathered, material ?? Plain, texture);
    }

    internal void Reset(Vector2 targetSize) =>
        (count, texture, material, clip, pixelsPerUnit) = (0, null, null, null, targetSize / Screen.Size);
}
