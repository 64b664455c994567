namespace Kelda.Engine.Rendering;

/// <summary>The few things that the engine asks of a graphics backend. Rectangles are in the target's pixels.</summary>
public interface IGraphicsDevice
{
    /// <summary>Whether the processor fills every pixel, so that what is drawn and then hidden costs as much as what shows.</summary>
    bool IsSoftwareRasterizer { get; }

    /// <summary>Directs the calls that follow at the whole of a texture, as seen from a view.</summary>
    void BeginPass(RenderTexture target, in View view);

    /// <summary>Limits drawing and clearing to a rectangle, or lifts the limit.</summary>
    void SetClip(Rect? pixels);

    /// <summary>
    /// Keeps the rest of the pass within a rectangle, whatever clip is set in it; the next pass lifts it. On a texture that
    /// <see cref="RenderTexture.KeepsPicture"/>, what the pass then clears and draws must equal that rectangle of a drawing of
    /// the whole, and every pixel outside it must stay as it was.
    /// </summary>
    void LimitPass(Rect pixels);

    /// <summary>Clears to a premultiplied colour, and clears the depth.</summary>
    void Clear(Color color);

    void Draw(Mesh mesh, Material material, in Matrix4x4 localToWorld);

    /// <summary>Draws loose triangles in world space, with <paramref name="texture"/>, when given, as "_MainTex".</summary>
    void Draw(ReadOnlySpan<Vertex> triangles, Material material, Texture? texture);

    /// <summary>Copies a rectangle, pixel for pixel, to the same place in a plain texture. It ends the pass.</summary>
    void Copy(RenderTexture source, RenderTexture destination, Rect pixels);

    /// <summary>Starts to fetch a texture's present pixels without waiting for them. It ends the pass.</summary>
    IReadback BeginReadback(RenderTexture source);

    bool Uses(Shader shader, string property);

    /// <summary>Whether the shader reads the game's time, so that what it draws may change in every frame.</summary>
    bool ReadsTime(Shader shader);

    /// <summary>Raised as a painted picture is drawn, with whether the pass keeps its picture from frame to frame.</summary>
    event Action<Texture2D, bool>? PaintedPictureDrawn;

    /// <summary>What the device has freed of its memory so far, in bytes.</summary>
    long FreedBytes { get; }

    /// <summary>
    /// Ends every frame, also one that draws nothing: deletes what has been given up, which a pass does too, and lets go of
    /// what has long lain unused.
    /// </summary>
    void EndFrame();
}
