using Kelda.Desktop.Windowing;
using SDL;

namespace Kelda.App.Tests;

/// <summary>
/// What the real window cannot show: under X, SDL counts the button state of its motion reports itself, so the release
/// that it lost is lost there too, and the virtual display has no touch screen.
/// </summary>
public class WindowInputTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void AMotionWithTheButtonUpEndsTheMouseTouchAndAWindowChangedUnderHeldTouchesMapsThemAgain()
    {
        var window = new WindowInput();
        var game = new InputState(new SystemLayer());
        window.Resize(540, 960, 1, windowOrigin: new(100, 50));
        var finger = new SDL_Event
        {
            tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)7, x = 0.5f, y = 0.5f },
        };
        Send(finger, Click(270, 480));
        Send(Motion(270, 490, held: true));
        Assert.Equal([new(7, TouchPhase.Stationary, Middle), new(0, TouchPhase.Moved, new(270, 470), new(0, -10))], game.Touches);

        // Twice as wide, and moved to the left: the finger stays on its spot of the window, the mouse on its spot of the screen.
        Assert.True(window.Resize(1080, 960, 1, windowOrigin: new(0, 50)));
        window.Remap(game, pointer: new(370, 540));
        game.BeginFrame(paused: false);
        Assert.Equal(
            [new(7, TouchPhase.Moved, new(0, 480), new(-270, 0)), new(0, TouchPhase.Moved, new(100, 470), new(-170, 0))],
            game.Touches);

        Send(Motion(370, 490, held: false));
        Assert.Equal([new(7, TouchPhase.Stationary, new(0, 480)), new(0, TouchPhase.Ended, new(100, 470))], game.Touches);
        Assert.False(window.HoldsMouse);

        void Send(params SDL_Event[] reports)
        {
            foreach (var report in reports)
            {
                if (window.Translate(report) is { } translated)
                    game.Push(translated);
            }
            game.BeginFrame(paused: false);
        }
    }

    static SDL_Event Motion(float x, float y, bool held) => new()
    {
        motion = new()
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_MOTION,
            x = x,
            y = y,
            state = held ? SDL_MouseButtonFlags.SDL_BUTTON_LMASK : 0,
        },
    };

    static SDL_Event Click(float x, float y) => new()
    {
        button = new()
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = true,
            x = x,
            y = y,
        },
    };
}
