using Kelda.Desktop.OpenGL;
using Kelda.Desktop.Windowing;

namespace Kelda.Driver;

/// <summary>The process's one OpenGL device. Cached meshes and textures outlive a run, so their context must too.</summary>
static class SharedGraphics
{
    static OffscreenContext? context;
    static GlDevice? device;

    /// <summary>Takes the device for the calling thread, until <see cref="Release"/>.</summary>
    public static GlDevice Acquire()
    {
        context ??= new OffscreenContext();
        context.Acquire();
        return device ??= new GlDevice(context.GetProcAddress);
    }

    public static void Release() => context?.Release();
}
