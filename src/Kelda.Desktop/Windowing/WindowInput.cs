using Kelda.Engine.Inputs;
using SDL;

namespace Kelda.Desktop.Windowing;

/// <summary>Translates SDL's reports, measured from the window's top left, into the engine's.</summary>
sealed class WindowInput
{
    Vector2 pixelSize;
    float density = 1;

    public Letterbox Viewport { get; private set; }

    public void Resize(int pixelWidth, int pixelHeight, float pixelDensity)
    {
        pixelSize = new Vector2(pixelWidth, pixelHeight);
        density = pixelDensity;
        Viewport = Letterbox.Fit(pixelWidth, pixelHeight);
    }

    public InputEvent? Translate(in SDL_Event report) => report.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => Move(Touch.MouseFinger, MousePixel(report.motion.x, report.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Click(report.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(report.wheel.x, report.wheel.y)),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Press(FingerId(report.tfinger), FingerPixel(report.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Move(FingerId(report.tfinger), FingerPixel(report.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_UP => Lift(FingerId(report.tfinger), FingerPixel(report.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => InputEvent.FingerCancel(FingerId(report.tfinger)),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(report.key.key) is { } key => InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(report.key.key) is { } key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when report.text.GetText() is { } text => InputEvent.Typed(text),
        _ => null,
    };

    InputEvent? Click(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT when click.down => Press(Touch.MouseFinger, MousePixel(click.x, click.y)),
        SDLButton.SDL_BUTTON_LEFT => Lift(Touch.MouseFinger, MousePixel(click.x, click.y)),
        SDLButton.SDL_BUTTON_RIGHT => InputEvent.RightButton(click.down),
        _ => null,
    };

    // A touch may wander into the bars, but cannot begin there.
    InputEvent? Press(int finger, Vector2 pixel) =>
        Viewport.Contains(pixel) ? InputEvent.FingerDown(finger, Viewport.ToGame(pixel)) : null;

    InputEvent Move(int finger, Vector2 pixel) => InputEvent.FingerMove(finger, Viewport.ToGame(pixel));

    InputEvent Lift(int finger, Vector2 pixel) => InputEvent.FingerUp(finger, Viewport.ToGame(pixel));

    Vector2 MousePixel(float x, float y) => new(x * density, pixelSize.Y - y * density);

    Vector2 FingerPixel(SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * pixelSize;

    // SDL never numbers a finger 0, so none is taken for the mouse.
    static int FingerId(SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };
}
