/*
 * Makes a hidden window and its context together, or throws with neither left behind. The caller
 * must have started SDL's video beforehand, since Dispose gives back one such start, even when the
 * constructor fails. To move the context to another thread, its holder calls ReleaseCurrent before
 * the other calls MakeCurrent.
 */
using Kelda.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Kelda.Desktop.Windowing;

/// <summary>An SDL window with an OpenGL 3.3 core context, current on the thread that made it.</summary>
sealed unsafe class GlSurface : IDisposable
{
    readonly SDL_GLContextState* context;

    public GlSurface(string title, int width, int height, SDL_WindowFlags flags)
    {
        // SDL reads these attributes as it creates the window and the context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The window only receives finished pictures.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        Window =
            SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is not null)
            return;

        // The error is read before Dispose, whose own SDL calls could replace it.
        var reason = SDL_GetError()?.ReplaceLineEndings(" ");
        Dispose();
        throw new StartupException(
            $"OpenGL 3.3 is not available ({reason}): update the graphics driver, or on Linux install Mesa.");
    }

    public SDL_Window* Window { get; }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public bool MakeCurrent() => SDL_GL_MakeCurrent(Window, context);

    public void ReleaseCurrent() => SDL_GL_MakeCurrent(Window, null);

    public void Dispose()
    {
        // Either may be null after a failed constructor. The context goes before the window it
        // belongs to.
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
