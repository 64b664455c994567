using Kelda.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kelda.Desktop.OpenGL;

/// <summary>A copy of a framebuffer into a pixel buffer, with a fence behind it.</summary>
sealed unsafe class GlReadback : GlObject, IReadback
{
    const ulong PatienceNanoseconds = 10_000_000_000;

    readonly uint buffer;
    readonly nint fence;

    public GlReadback(GlDevice device, uint framebuffer, int width, int height) : base(device)
    {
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

    public bool Collect(Span<Color32> pixels)
    {
        if (Gl.ClientWaitSync(fence, SyncObjectMask.Bit, PatienceNanoseconds) is GLEnum.TimeoutExpired or GLEnum.WaitFailed)
            return false;
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, buffer);
        Gl.GetBufferSubData(BufferTargetARB.PixelPackBuffer, 0, pixels);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        return true;
    }

    protected override void Delete()
    {
        Gl.DeleteSync(fence);
        Gl.DeleteBuffer(buffer);
    }
}
