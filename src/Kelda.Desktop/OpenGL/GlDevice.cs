using System.Collections.Concurrent;
using Kelda.Engine.Rendering;
using Silk.NET.OpenGL;
using Shader = Kelda.Engine.Rendering.Shader;
using Texture = Kelda.Engine.Rendering.Texture;

namespace Kelda.Desktop.OpenGL;

/// <summary>The engine's graphics device on OpenGL 3.3 core. Its context must be current on the thread that calls it.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    // A software driver starts to fill only what it has been handed, so a long pass is handed over as it goes: its raster
    // threads then fill the first triangles while the rest are still being set up. The first handover comes soon, to set
    // them going; each one after it makes them wait for one another at its end, so those come only every many triangles.
    // Counting draws instead kept them idle through the first half of a busy room, whose first draws hold most triangles.
    const int TrianglesBeforeFirstHandover = 8000;
    const int TrianglesPerHandover = 14000;

    /// <summary>
    /// Buffers of meshes that no frame has drawn for so many frames, five seconds at full speed, are emptied: the mesh
    /// keeps its vertices, and filling them again costs a copy, while a mesh that no screen shows any more would else hold
    /// its copy in the driver for good.
    /// </summary>
    public const int IdleMeshFrames = 300;

    const int FramesPerIdleCheck = 60;

    readonly ConcurrentQueue<GlObject> retired = new();
    // The meshes whose buffers are filled.
    readonly HashSet<GlMesh> meshes = [];
    long frames;
    readonly GlMesh looseTriangles;
    GlTarget? target;
    Rect? clip;
    Rect? limit;
    View view;
    int trianglesUnhanded;
    bool handedOver;
    bool passIsKept;
    // Whether the stencil has yet to take the mark of the pass's area.
    bool unmarked;

    public GlDevice(Func<string, nint> getProcAddress)
    {
        Gl = GL.GetApi(getProcAddress);
        IsSoftwareRasterizer = IsSoftware(Gl.GetStringS(StringName.Renderer) ?? "");
        Gl.DepthFunc(DepthFunction.Lequal);
        looseTriangles = new GlMesh(this);
    }

    internal GL Gl { get; }

    public bool IsSoftwareRasterizer { get; }

    /// <summary>How many times a pass has been handed to the driver before its end.</summary>
    public long Handovers { get; private set; }

    /// <summary>What the textures, targets and buffers that are alive hold.</summary>
    public DeviceMemory Memory { get; } = new();

    public event Action<Texture2D, bool>? PaintedPictureDrawn;

    public long FreedBytes => Memory.LetGoBytes;

    /// <summary>Shows a frame in a rectangle of the window's pixels, with bars of one colour around it.</summary>
    public void Present(RenderTexture frame, Rect viewport, Color bars)
    {
        var source = TargetOf(frame).Resolved();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ClearColor(bars.R, bars.G, bars.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Blit(source, new Rect(Vector2.Zero, frame.Size), 0, viewport);
    }

    /// <summary>Waits until everything asked for so far has been drawn.</summary>
    public void Finish() => Gl.Finish();

    public void BeginPass(RenderTexture texture, in View passView)
    {
        (target, clip, limit, view, trianglesUnhanded, handedOver, unmarked) = (null, null, null, passView, 0, false, false);
        FreeRetired();
        target = TargetOf(texture);
        target.MarkDrawn();
        passIsKept = texture.KeepsPicture;
        Gl.Disable(EnableCap.StencilTest);
        RestorePass();
        Gl.Viewport(0, 0, (uint)texture.Width, (uint)texture.Height);
    }

    public void SetClip(Rect? pixels)
    {
        clip = pixels;
        var scissor = limit is not { } most ? pixels : pixels?.Intersect(most) ?? most;
        Switch(EnableCap.ScissorTest, scissor is not null);
        if (scissor is not { } area)
            return;
        var (left, bottom, right, top) = Edges(area);
        Gl.Scissor(left, bottom, (uint)Math.Max(0, right - left), (uint)Math.Max(0, top - bottom));
    }

    public void LimitPass(Rect pixels)
    {
        limit = pixels;
        SetClip(clip);
        // A multisampled draw that the scissor cuts still covers a few samples of the pixels just left of the scissor and just
        // below it, where a triangle's edge crosses. A kept picture never clears those again, so what is see-through there
        // would darken frame by frame: the pass marks its area in the stencil, and draws only where it finds the mark.
        if (target is not { HasStencil: true } kept)
            return;
        if (kept.AreaMark == byte.MaxValue)
        {
            // No pixel may still hold the mark that comes next.
            Gl.Disable(EnableCap.ScissorTest);
            Gl.ClearStencil(0);
            Gl.Clear(ClearBufferMask.StencilBufferBit);
            kept.AreaMark = 0;
            SetClip(clip);
        }
        kept.AreaMark++;
        unmarked = true;
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilFunc(StencilFunction.Equal, kept.AreaMark, byte.MaxValue);
    }

    public void Clear(Color color)
    {
        // A clear of the whole leaves no mark anywhere.
        if (target is { HasStencil: true } kept && limit is null && clip is null)
            (kept.AreaMark, unmarked) = (0, true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit | TakeMark());
    }

    public void Draw(Mesh mesh, Material material, in Matrix4x4 localToWorld)
    {
        if (!mesh.IsAlive() || mesh.Indices.Length == 0)
            return;
        Apply(material, localToWorld, null);
        Switch(EnableCap.CullFace, !material.TwoSided);
        Gl.FrontFace(localToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var copy = (GlMesh)(mesh.DeviceCopy ??= new GlMesh(this));
        if (!copy.IsFilled)
            meshes.Add(copy);
        copy.Draw(mesh, frames);
        HandOverNowAndThen(mesh.Indices.Length / 3);
    }

    public void Draw(ReadOnlySpan<Vertex> triangles, Material material, Texture? texture)
    {
        Apply(material, Matrix4x4.Identity, texture);
        Gl.Disable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.CW);
        looseTriangles.Draw(triangles);
        HandOverNowAndThen(triangles.Length / 3);
    }

    public void Copy(RenderTexture source, RenderTexture destination, Rect pixels) =>
        Blit(TargetOf(source).Framebuffer, TargetOf(destination).Framebuffer,
            pixels.Intersect(new Rect(Vector2.Zero, source.Size)));

    public IReadback BeginReadback(RenderTexture source) =>
        new GlReadback(this, TargetOf(source).Resolved(), source.Width, source.Height);

    public bool Uses(Shader shader, string property) => ProgramOf(shader).Uses(property);

    public bool ReadsTime(Shader shader) => ProgramOf(shader).ReadsTime;

    public void EndFrame()
    {
        FreeRetired();
        if (++frames % FramesPerIdleCheck == 0 && Traits.IsOn(Trait.IdleMeshes))
            EmptyIdleMeshes();
    }

    internal void Retire(GlObject unused) => retired.Enqueue(unused);

    internal void Forget(GlMesh deleted) => meshes.Remove(deleted);

    void FreeRetired()
    {
        while (retired.TryDequeue(out var unused))
            unused.Free();
    }

    void EmptyIdleMeshes()
    {
        foreach (var mesh in meshes)
        {
            if (frames - mesh.LastDrawn > IdleMeshFrames)
                mesh.Empty();
        }
        meshes.RemoveWhere(static mesh => !mesh.IsFilled);
    }

    /// <summary>Binds the pass's framebuffer and clip again, after work on another framebuffer.</summary>
    internal void RestorePass()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target?.Framebuffer ?? 0);
        SetClip(clip);
    }

    internal void BindTexture(int unit, Texture texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = texture is RenderTexture drawn
            ? TargetOf(drawn)
            : (GlTexture)(texture.DeviceCopy ??= new GlTexture(this, texture));
        copy.Bind();
        if (texture is Texture2D { IsPainted: true } picture)
            PaintedPictureDrawn?.Invoke(picture, passIsKept);
    }

    internal void Blit(uint source, uint destination, Rect area) => Blit(source, area, destination, area);

    // Mesa's rasterisers on the processor name themselves so; a driver for a graphics card names the card.
    static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);

    static (int Left, int Bottom, int Right, int Top) Edges(Rect area) =>
        (Scalar.RoundToInt(area.X), Scalar.RoundToInt(area.Y), Scalar.RoundToInt(area.Right), Scalar.RoundToInt(area.Top));

    void Blit(uint source, Rect sourceArea, uint destination, Rect destinationArea)
    {
        var (from, to) = (Edges(sourceArea), Edges(destinationArea));
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(
            from.Left, from.Bottom, from.Right, from.Top, to.Left, to.Bottom, to.Right, to.Top, ClearBufferMask.ColorBufferBit,
            sourceArea.Size == destinationArea.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    // What else a clear must clear for the stencil to take the mark of the pass's area, which it takes only once.
    ClearBufferMask TakeMark()
    {
        if (!unmarked)
            return default;
        Gl.ClearStencil(target!.AreaMark);
        unmarked = false;
        return ClearBufferMask.StencilBufferBit;
    }

    void HandOverNowAndThen(int triangles)
    {
        if (!Traits.IsOn(Trait.Handover, IsSoftwareRasterizer))
            return;
        trianglesUnhanded += triangles;
        if (trianglesUnhanded < (handedOver ? TrianglesPerHandover : TrianglesBeforeFirstHandover))
            return;
        Gl.Flush();
        (trianglesUnhanded, handedOver) = (0, true);
        Handovers++;
    }

    void Apply(Material material, in Matrix4x4 localToWorld, Texture? mainTexture)
    {
        // A limited pass that draws before it clears marks its area all the same.
        if (unmarked)
            Gl.Clear(TakeMark());
        ProgramOf(material.Shader).Use(view, localToWorld, material, mainTexture);
        var blend = material.Blend;
        Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        Gl.DepthMask(blend == BlendMode.Opaque);
        Gl.BlendEquation(blend == BlendMode.Max ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    GlProgram ProgramOf(Shader shader) => (GlProgram)(shader.DeviceCopy ??= new GlProgram(this, shader));

    GlTarget TargetOf(RenderTexture texture)
    {
        ObjectDisposedException.ThrowIf(!texture.IsAlive(), texture!);
        return (GlTarget)(texture.DeviceCopy ??= new GlTarget(this, texture));
    }
}
