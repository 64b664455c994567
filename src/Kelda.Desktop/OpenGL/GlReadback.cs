using Kelda.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kelda.Desktop.OpenGL;

/// <summary>A copy of a framebuffer into a pixel buffer, with a fence behind it.</summary>
sealed unsafe class GlReadback : GlObject, IReadback
{
    const ulong PatienceNanoseconds = 10_000_000_000;

    readonly uint buffer;
    readonly nint fence;
    readonly int length;

    public GlReadback(GlDevice device, uint framebuffer, int width, int height) : base(device)
    {
        length = width * height;
        buffer = Gl.GenBuffer();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, buffer);
        Gl.BufferData(
            BufferTargetARB.PixelPackBuffer, (nuint)(width * height * sizeof(Color32)), null, BufferUsageARB.StreamRead);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        fence = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        Hold("read-back buffers", width * height * sizeof(Color32));
    }

    /// <summary>Lends the handler the buffer's own memory, so that no copy of the pixels is made.</summary>
    public bool Read(ReadbackHandler onPixels)
    {
        if (Gl.ClientWaitSync(fence, SyncObjectMask.Bit, PatienceNanoseconds) is GLEnum.TimeoutExpired or GLEnum.WaitFailed)
            return false;
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, buffer);
        var pixels = Gl.MapBufferRange(
            BufferTargetARB.PixelPackBuffer, 0, (nuint)(length * sizeof(Color32)), MapBufferAccessMask.ReadBit);

        // The handler may draw and read back in its turn, so the buffer is not left bound while it runs.
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        if (pixels is null)
            return false;
        try
        {
            onPixels(new ReadOnlySpan<Color32>(pixels, length));
        }
        finally
        {
            Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, buffer);
            Gl.UnmapBuffer(BufferTargetARB.PixelPackBuffer);
            Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        }
        return true;
    }

    protected override void Delete()
    {
        Gl.DeleteSync(fence);
        Gl.DeleteBuffer(buffer);
    }
}
