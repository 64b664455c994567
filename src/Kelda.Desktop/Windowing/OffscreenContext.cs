using Kelda.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Kelda.Desktop.Windowing;

/// <summary>Real OpenGL with nothing on screen. One thread at a time holds it; at first none does.</summary>
public sealed class OffscreenContext : IDisposable
{
    readonly GlSurface surface;

    public OffscreenContext()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Only Linux has OpenGL without a display; elsewhere a hidden window serves.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Cannot start video: {SDL_GetError()}");
        surface = new GlSurface("Offscreen", Screen.Width, Screen.Height, flags: 0);
        Release();
    }

    public Func<string, nint> GetProcAddress => GlSurface.GetProcAddress;

    public void Acquire()
    {
        if (!surface.MakeCurrent())
            throw new InvalidOperationException($"Another thread still holds the OpenGL context: {SDL_GetError()}");
    }

    public void Release() => surface.ReleaseCurrent();

    public void Dispose() => surface.Dispose();
}
