using Kelda.Desktop.OpenGL;
using Kelda.Engine.Inputs;
using Kelda.Engine.Platform;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelda.Desktop.Windowing;

/// <summary>The game's resizable, letterboxed window, and the source of its input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    // The rest is left for the title bar.
    const float LargestShareOfDisplay = 0.94f;

    readonly GlSurface surface;
    readonly WindowInput windowInput = new();

    /// <param name="size">Null is the game's own size, or less on a small display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, (int Width, int Height)? size)
    {
        StartVideo(title);
        var (width, height) = size ?? DefaultSize();
        surface = new GlSurface(title, width, height, Flags);
        SDL_SetWindowMinimumSize(surface.Window, Math.Min(width, Screen.Width / 4), Math.Min(height, Screen.Height / 4));
        SDL_GL_SetSwapInterval(1);
        Device = new GlDevice(GlSurface.GetProcAddress);
    }

    public GlDevice Device { get; }

    /// <summary>Real pixels for each pixel of the game's screen.</summary>
    public float PixelScale => windowInput.Viewport.Height / (float)Screen.Height;

    public bool IsMinimized { get; private set; }

    public bool CloseRequested { get; private set; }

    public void SetIcon(Sprite icon)
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas, bitmap.Info.Rect);
        var pixels =
            SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(surface.Window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Show() => SDL_ShowWindow(surface.Window);

    /// <summary>Takes in all that happened to the window, and queues what the player did.</summary>
    public void Poll(InputState input)
    {
        var moved = Measure();
        FollowTextEntry(input.WantsText);
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            switch (report.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    IsMinimized = true;
                    windowInput.CancelAll(input);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    windowInput.CancelAll(input);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    IsMinimized = false;
                    moved |= Measure();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_MOVED:
                    moved |= Measure();
                    break;
                default:
                    if (windowInput.Translate(report) is { } translated)
                        input.Push(translated);
                    break;
            }
        }
        FollowPointer(input, moved);
    }

    public void Present(RenderTexture frame)
    {
        Device.Present(frame, windowInput.Viewport.Area, bars: Color.Black);
        SDL_GL_SwapWindow(surface.Window);
    }

    public void Dispose()
    {
        surface.Dispose();
    }

    /// <summary>
    /// Starts SDL's video, which opens no window and loads no graphics driver yet. A window starts it too, and SDL counts the
    /// starts, so that it may be started early.
    /// </summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Left to itself, SDL falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException(
                "No display was found: start the game from a desktop, or set DISPLAY to a running X server.");
    }

    static (int Width, int Height) DefaultSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = Math.Min(scale, Math.Min(usable.w / (float)Screen.Width, usable.h * LargestShareOfDisplay / Screen.Height));
        return ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
    }

    bool Measure()
    {
        int width, height, left, top;
        SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
        SDL_GetWindowPosition(surface.Window, &left, &top);
        return windowInput.Resize(width, height, SDL_GetWindowPixelDensity(surface.Window), new Vector2(left, top));
    }

    // While the mouse is held its button is read from the device, as SDL can miss a release outside the window; and held
    // touches are mapped again after the window changed under them, so that what they drag stays under them.
    void FollowPointer(InputState input, bool moved)
    {
        if (!windowInput.FollowsPointer && !moved)
            return;
        float x, y;
        var buttons = SDL_GetGlobalMouseState(&x, &y);
        var sdlButtons = SDL_GetMouseState(null, null);
        var pointer = new Vector2(x, y);
        if (windowInput.FollowsPointer && windowInput.FollowButton(IsLeft(buttons), IsLeft(sdlButtons), pointer) is { } real)
            input.Push(real);
        if (moved)
            windowInput.Remap(input, pointer);
    }

    static bool IsLeft(SDL_MouseButtonFlags buttons) => (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    void FollowTextEntry(bool wanted)
    {
        if (wanted == SDL_TextInputActive(surface.Window))
            return;
        if (wanted)
            SDL_StartTextInput(surface.Window);
        else
            SDL_StopTextInput(surface.Window);
    }
}
