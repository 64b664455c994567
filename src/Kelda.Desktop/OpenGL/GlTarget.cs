using Kelda.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kelda.Desktop.OpenGL;

/// <summary>
/// A texture with a framebuffer. An antialiased one is drawn in a second, multisampled buffer and resolved when read.
/// </summary>
sealed class GlTarget : GlTexture
{
    readonly List<uint> renderbuffers = [];
    readonly uint plain;
    readonly int width, height;
    bool unresolved;

    public GlTarget(GlDevice device, RenderTexture texture) : base(device, texture)
    {
        (width, height) = (texture.Width, texture.Height);
        Framebuffer = plain = NewFramebuffer();
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Name, 0);

        var samples = texture.Antialiased ? (uint)texture.Samples : 0;
        if (texture.Antialiased)
        {
            Framebuffer = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            unresolved = true;
        }
        // A kept picture marks the area that a pass may touch in a stencil, which takes the depth's spare byte. Every depth has
        // that byte, so that what a camera draws anywhere, as the warm-up does, is drawn by the same programs as in the world.
        HasStencil = texture is { HasDepth: true, KeepsPicture: true };
        if (texture.HasDepth)
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        var layers = 1 + (texture.Antialiased ? texture.Samples : 0) + (texture.HasDepth ? texture.Samples : 0);
        Hold($"target {texture.Name} {width}x{height}{(texture.Antialiased ? $" {texture.Samples}x" : "")}"
            + (texture.HasDepth ? " with depth" : ""), (long)width * height * sizeof(uint) * layers);

        Gl.Disable(EnableCap.ScissorTest);
        Gl.DepthMask(true);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.ClearStencil(0);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        Device.RestorePass();
    }

    /// <summary>The framebuffer that is drawn into.</summary>
    public uint Framebuffer { get; }

    public bool HasStencil { get; }

    /// <summary>The stencil's value in the area of the last limited pass; no pixel outside it holds it.</summary>
    public int AreaMark { get; set; }

    public void MarkDrawn() => unresolved = Framebuffer != plain;

    /// <summary>The single-sampled framebuffer, up to date.</summary>
    public uint Resolved()
    {
        if (unresolved)
        {
            unresolved = false;
            Device.Blit(Framebuffer, plain, new Rect(0, 0, width, height));
            Device.RestorePass();
        }
        return plain;
    }

    public override void Bind()
    {
        Resolved();
        base.Bind();
    }

    protected override void Delete()
    {
        Gl.DeleteFramebuffer(plain);
        if (Framebuffer != plain)
            Gl.DeleteFramebuffer(Framebuffer);
        foreach (var buffer in renderbuffers)
            Gl.DeleteRenderbuffer(buffer);
        base.Delete();
    }

    uint NewFramebuffer()
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = Gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
