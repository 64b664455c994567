using Kelda.Desktop.OpenGL;
using Kelda.Desktop.Windowing;

namespace Kelda.Driver;

/// <summary>The process's one OpenGL device. Cached meshes and textures outlive a run, so their context must too.</summary>
public static class SharedGraphics
{
    static OffscreenContext? context;
    static GlDevice? device;

    /// <summary>Has every run draw with a window's device, not with an unseen one. It must come before the first run.</summary>
    public static void Use(GlDevice windowDevice) => device = windowDevice;

    /// <summary>Takes the device for the calling thread, until <see cref="Release"/>.</summary>
    internal static GlDevice Acquire()
    {
        if (device is null)
            context ??= new OffscreenContext();
        context?.Acquire();
        return device ??= new GlDevice(context!.GetProcAddress);
    }

    internal static void Release() => context?.Release();
}
