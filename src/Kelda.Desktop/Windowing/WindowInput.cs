using Kelda.Engine.Inputs;
using SDL;

namespace Kelda.Desktop.Windowing;

/// <summary>Translates SDL's reports, measured from the window's top left, into the engine's.</summary>
sealed class WindowInput
{
    // Every touch that the game was told began and not yet that it ended, where it was last seen: real pixels from the
    // window's top left, the mouse as Touch.MouseFinger.
    readonly Dictionary<int, Vector2> held = [];
    Vector2 pixelSize;
    float density = 1;
    Vector2 origin;
    bool pressWillBeSwallowed;
    bool releaseAwaited;

    public Letterbox Viewport { get; private set; }

    public bool HoldsMouse => held.ContainsKey(Touch.MouseFinger);

    /// <summary>Whether the game must hear of the real button and pointer after this turn's reports.</summary>
    public bool FollowsPointer => HoldsMouse || pressWillBeSwallowed || releaseAwaited;

    /// <summary>Returns whether a touch that stays where it is on the screen now lies elsewhere in the game.</summary>
    /// <param name="windowOrigin">The window's top left on the screen, where the global pointer is measured from.</param>
    public bool Resize(int pixelWidth, int pixelHeight, float pixelDensity, Vector2 windowOrigin)
    {
        var size = new Vector2(pixelWidth, pixelHeight);
        if (size == pixelSize && pixelDensity == density && windowOrigin == origin)
            return false;
        (pixelSize, density, origin) = (size, pixelDensity, windowOrigin);
        Viewport = Letterbox.Fit(pixelWidth, pixelHeight);
        return true;
    }

    public InputEvent? Translate(in SDL_Event report) => report.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => Motion(report.motion),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Click(report.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(report.wheel.x, report.wheel.y)),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Press(FingerId(report.tfinger), FingerPixel(report.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Move(FingerId(report.tfinger), FingerPixel(report.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_UP => Lift(FingerId(report.tfinger), FingerPixel(report.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => Cancel(FingerId(report.tfinger)),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(report.key.key) is { } key => InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(report.key.key) is { } key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when report.text.GetText() is { } text => InputEvent.Typed(text),
        _ => null,
    };

    /// <summary>
    /// Squares the mouse touch with the left button as it really is: SDL can lose a release outside the window, and then
    /// swallows the next press as no change.
    /// </summary>
    /// <param name="pointer">The pointer on the screen, in the units of the window's origin.</param>
    public InputEvent? FollowButton(bool isDown, bool sdlSeesDown, Vector2 pointer)
    {
        var pixel = (pointer - origin) * density;
        if (releaseAwaited)
        {
            // A touch cancelled with its button down: the release that SDL may miss is not the game's to hear.
            releaseAwaited = isDown;
            pressWillBeSwallowed = !isDown && sdlSeesDown;
            return null;
        }
        if (HoldsMouse && !isDown)
        {
            pressWillBeSwallowed = sdlSeesDown;
            return Lift(Touch.MouseFinger, pixel);
        }
        if (!pressWillBeSwallowed || !isDown || !sdlSeesDown)
        {
            pressWillBeSwallowed &= sdlSeesDown;
            return null;
        }
        pressWillBeSwallowed = false;
        return Press(Touch.MouseFinger, pixel);
    }

    /// <summary>Tells the game where its touches lie after the window changed under them; the mouse is where it really is.</summary>
    public void Remap(InputState input, Vector2 pointer)
    {
        if (HoldsMouse)
            held[Touch.MouseFinger] = (pointer - origin) * density;
        foreach (var (finger, pixel) in held)
            input.Push(InputEvent.FingerMove(finger, Viewport.ToGame(FromBottom(pixel))));
    }

    /// <summary>Ends every touch, as when the window loses the focus.</summary>
    public void CancelAll(InputState input)
    {
        releaseAwaited |= HoldsMouse;
        foreach (var finger in held.Keys)
            input.Push(InputEvent.FingerCancel(finger));
        held.Clear();
    }

    InputEvent Motion(SDL_MouseMotionEvent motion)
    {
        var pixel = MousePixel(motion.x, motion.y);
        return HoldsMouse && (motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0
            ? Lift(Touch.MouseFinger, pixel)
            : Move(Touch.MouseFinger, pixel);
    }

    InputEvent? Click(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT when click.down => PressMouse(MousePixel(click.x, click.y)),
        SDLButton.SDL_BUTTON_LEFT => Lift(Touch.MouseFinger, MousePixel(click.x, click.y)),
        SDLButton.SDL_BUTTON_RIGHT => InputEvent.RightButton(click.down),
        _ => null,
    };

    // SDL heard this press, so it knows the button to have come up since.
    InputEvent? PressMouse(Vector2 pixel)
    {
        (releaseAwaited, pressWillBeSwallowed) = (false, false);
        return Press(Touch.MouseFinger, pixel);
    }

    // A touch may wander into the bars, but cannot begin there.
    InputEvent? Press(int finger, Vector2 pixel)
    {
        var fromBottom = FromBottom(pixel);
        if (!Viewport.Contains(fromBottom))
            return null;
        held[finger] = pixel;
        return InputEvent.FingerDown(finger, Viewport.ToGame(fromBottom));
    }

    InputEvent Move(int finger, Vector2 pixel)
    {
        if (held.ContainsKey(finger))
            held[finger] = pixel;
        return InputEvent.FingerMove(finger, Viewport.ToGame(FromBottom(pixel)));
    }

    InputEvent Lift(int finger, Vector2 pixel)
    {
        held.Remove(finger);
        return InputEvent.FingerUp(finger, Viewport.ToGame(FromBottom(pixel)));
    }

    InputEvent Cancel(int finger)
    {
        held.Remove(finger);
        return InputEvent.FingerCancel(finger);
    }

    Vector2 FromBottom(Vector2 pixel) => new(pixel.X, pixelSize.Y - pixel.Y);

    Vector2 MousePixel(float x, float y) => new Vector2(x, y) * density;

    Vector2 FingerPixel(SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * pixelSize;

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
